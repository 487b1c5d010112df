/*
 * Pictures the events hub at four combinations of level and clock, with a new game for each.
 */
namespace Vorlane.Screens;

/// <summary>The events hub of a beginner, on a weekday, during a tournament, and during one in which the clocks go back.</summary>
internal sealed class EventsAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        Shoot(camera, "events-locked", level: 8, TestRun.DefaultStart);
        Shoot(camera, "events-weekday", level: 24, TestRun.DefaultStart.AddDays(-1));
        Shoot(camera, "events-weekend", level: 24, GameDriver.TournamentNoon);
        // Noon of a Saturday; only this picture passes a zone, since the change of the clocks
        // depends on its rules.
        Shoot(camera, "events-clocks-go-back", level: 24, new DateTime(2026, 10, 24, 12, 0, 0), Zones.WithSummerTime);
    }

    private static void Shoot(Camera camera, string name, int level, DateTime now, TimeZoneInfo? zone = null)
    {
        // The cookie's stored time is worked out from `now`, so it keeps step with the clock: a
        // start at noon stores 09:00.
        using var game = camera.Launch(new LaunchOptions
        {
            AtLevel = level,
            Coins = 1240,
            Clock = new VirtualClock(now, zone),
            Prepare = () => Run.Prefs.SetString(PrefsKey.COOKIE_SAVE_DATA, $"{TimeTool.GetUtcSecond(now.AddHours(-3))}_0_1"),
        });
        game.Wait(seconds: 1);
        game.TapWhenReady("btnEvent");
        game.Wait(seconds: 1);
        camera.Snap(game, name);
    }
}
