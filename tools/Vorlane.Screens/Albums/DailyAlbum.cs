/*
 * Opens the daily puzzle's windows in two games, one with stored stars and one on a set date.
 */
namespace Vorlane.Screens;

/// <summary>The daily puzzle's calendar, in a month of five weeks and one of six, and its result.</summary>
internal sealed class DailyAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        ShootCalendarAndResult(camera);

        // The clock stands in a month of 31 days that begins on a Saturday, so it spans six weeks
        // whether they start on Sunday or Monday.
        using var game = camera.Launch(new LaunchOptions { AtLevel = 12, Clock = new(new DateTime(2026, 8, 3, 12, 0, 0)) });
        PrefsX.SetBool(PrefsKey.GUIDE_DAILY_CALENDAR_SHOULD_SHOW, true);
        WinTool.OpenWindow(WindowId.Daily);
        game.Wait(seconds: 1);
        camera.Snap(game, "daily-guide");
        game.Tap("btnOK");
        camera.Snap(game, "daily-six-weeks");
    }

    private static void ShootCalendarAndResult(Camera camera)
    {
        using var game = camera.Launch(atLevel: 12, prepare: () => StoredProgress.DailyStars(3, 2, 3, -1, 1, 3, 0, -1, 3));
        WinTool.OpenWindow(WindowId.Daily);
        game.Wait(seconds: 3);
        camera.Snap(game, "daily-calendar");
        foreach (var (name, stars) in new[] { ("daily-result", 3), ("daily-result-replay", 2) })
        {
            WinTool.OpenWindow(WindowId.DailyComplete, stars);
            game.Wait(seconds: 3);
            camera.Snap(game, name);
            // The same window serves both results, so the first must be gone before the second
            // opens.
            WindowManager.Close(WindowId.DailyComplete);
            game.WaitUntilGone(WindowId.DailyComplete);
        }
    }
}
