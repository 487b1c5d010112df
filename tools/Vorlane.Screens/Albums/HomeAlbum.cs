/*
 * Each part launches its own game, since the pictures need different progress: a new player, level
 * 60 with a hint still due, and level 5 for the popups and menus. Popups and menus are opened by
 * code, pictured, closed and waited out, one after another.
 */
namespace Vorlane.Screens;

/// <summary>The home screen, the popups of its launch queue, and the menus.</summary>
internal sealed class HomeAlbum : IAlbum
{
    private const string UpdateNews = "Ten new chapters are waiting for you, and the daily puzzle has a fresh look.";

    // About 2,000 letters, far more than the popup has room for, in the lines that an operator might send.
    private static readonly string LongUpdateNews = string.Join('\n', Enumerable.Range(1, 20).Select(chapter =>
        $"Chapter {chapter}: new levels with rarer words, and a scenery of its own to unlock along the way.")) + "\nHave fun!";

    public void Shoot(Camera camera)
    {
        ShootNewPlayer(camera);
        ShootHint(camera);
        ShootPopups(camera);
        ShootMenus(camera);
    }

    private static void ShootNewPlayer(Camera camera)
    {
        using var game = camera.Launch(coins: 0);
        game.Wait(seconds: 1.5f);
        camera.Snap(game, "consent");
        WindowManager.Close(WindowId.Policy);
        game.Wait(seconds: 0.5f);
        camera.Snap(game, "home-new-player");
    }

    private static void ShootHint(Camera camera)
    {
        using var game = camera.Launch(atLevel: 60, prepare: static () =>
        {
            // Marks the tournament's guide as not yet shown, so that its hint comes up on home.
            PrefsX.SetBool(PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW, false);
            PrefsX.SetIntArray(PrefsKey.JIGSAW_COMPLETE_PICTURE_ID, [0]);
        });
        game.Wait(seconds: 2);
        camera.Snap(game, "home-tournament-hint");
        // This tap takes the hint away, so the next picture is home alone.
        game.TapAt(new(540, 300));
        game.Wait(seconds: 0.5f);
        camera.Snap(game, "home");
    }

    private static void ShootPopups(Camera camera)
    {
        using var game = camera.Launch(atLevel: 5);
        game.Wait(seconds: 1);
        Show("settings", WindowId.Setting, tap: "btnViration");
        Show("rate", WindowId.Rate);
        Show("rate-four-stars", WindowId.Rate, tap: "comStar4");
        // The null for `tap` has to be written out: `UpdateNews` is a string too, and would
        // otherwise be taken for the name of a widget to tap.
        Show("update", WindowId.Update, tap: null, UpdateNews, true, "");
        // Five times the 76 characters of the news, with four spaces between, make 384, a length
        // between the short text and the long one.
        Show("update-medium", WindowId.Update, tap: null, string.Join(' ', Enumerable.Repeat(UpdateNews, 5)), true, "");
        Show("update-long", WindowId.Update, tap: null, LongUpdateNews, true, "");
        Show("update-forced-short", WindowId.Update, tap: null, UpdateNews, false, "");
        Show("update-forced", WindowId.Update, tap: null, LongUpdateNews, false, "");
        Show("update-forced-end", WindowId.Update, tap: null, LongUpdateNews, false, "");
        Show("daily-bonus", WindowId.DailyBonus);
        Show("developer-panel", WindowId.Cheat);
        Show("screenshot", WindowId.Screen);

        void Show(string name, WindowId window, string? tap = null, params object[] values)
        {
            WinTool.OpenWindow(window, values);
            game.Wait(seconds: 0.9f);
            if (tap is not null)
            {
                game.Tap(tap);
                game.Wait(seconds: 0.5f);
            }

            // The picture's name decides this step: `update-forced-end` is wheeled towards the end
            // of its list before it is saved. Another name with that ending would need a `lstDes`
            // as well.
            if (name.EndsWith("-end", StringComparison.Ordinal))
            {
                game.Wheel(game.Find("lstDes").StageCenter, notches: -100);
                game.Wait(seconds: 1);
            }

            camera.Snap(game, name);
            WindowManager.Close(window);
            // Rate and Update are opened several times running, so each must be gone before the
            // next.
            game.WaitUntilGone(window);
        }
    }

    // The menu belongs to the play screen: a classic level with the daily puzzle still locked, and a daily puzzle.
    private static void ShootMenus(Camera camera)
    {
        using var game = camera.Launch(atLevel: 5);
        ShootMenu("menu", GameModel.Inst.GetNextLevelData());
        // Raised only after the first menu, which needs the daily puzzle locked; level 12 opens it
        // up.
        GameModel.Inst.UpdateHighestLevelNumber(12);
        ShootMenu("menu-daily", DailyModel.Inst.GetDailyData(dayIndex: 0)!);

        void ShootMenu(string name, ActiveLevel level)
        {
            WinTool.OpenWindow(WindowId.Game, level);
            game.Wait(seconds: 1);
            game.OpenMenu();
            game.Wait(seconds: 0.9f);
            camera.Snap(game, name);
            WindowManager.Close(WindowId.Pause);
            game.WaitUntilGone(WindowId.Pause);
        }
    }
}
