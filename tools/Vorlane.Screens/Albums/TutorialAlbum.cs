/*
 * Brings up each tutorial by clearing the flag that marks it as seen and launching a game at a
 * level where it is due. `Tutorial` does this for one picture at a time, and two longer scenes
 * follow it.
 */
namespace Vorlane.Screens;

/// <summary>Every tutorial of the play screen, and with them the smallest grid and the daily puzzle's head bar.</summary>
internal sealed class TutorialAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        Tutorial(camera, "link", level: 1, PrefsKey.GUIDE_LINK_WORD, seconds: 2.3f);
        Tutorial(camera, "shuffle", level: 2, PrefsKey.GUIDE_USE_SHUFFLE);
        Tutorial(camera, "hint", level: 3, PrefsKey.GUIDE_USE_HINT);
        Tutorial(camera, "video", level: 4, PrefsKey.GUIDE_VIDEO);
        Tutorial(camera, "target-hint", level: 11, PrefsKey.GUIDE_USE_TARGET_HINT);
        Tutorial(camera, "multi-hint", level: 13, PrefsKey.GUIDE_USE_MULTI_HINT);
        Tutorial(camera, "bonus-word", level: 4, PrefsKey.GUIDE_BONUS_WORD, game => game.Spell(game.BonusWords[0]));
        // The game is at level 12, but the coin word's tutorial is shown on level 10, opened after
        // the next level has begun.
        Tutorial(camera, "coin-word", level: 12, PrefsKey.GUIDE_COIN_WORD, game => game.OpenLevel(10));
        Tutorial(camera, "daily-link", level: 12, PrefsKey.GUIDE_DAILY_LINK, game => game.OpenDailyLevel(), seconds: 2.3f);
        DailyStars(camera);
        SmallestGrid(camera);
    }

    /// <summary>
    /// `then` runs after the level has started, for tutorials that need one more step, and
    /// `seconds` counts from there.
    /// </summary>
    private static void Tutorial(
        Camera camera, string name, int level, string flag, Action<GameDriver>? then = null, float seconds = 1.2f)
    {
        using var game = camera.Launch(level, prepare: () => Run.Prefs.DeleteKey(flag));
        game.StartLevel();
        then?.Invoke(game);
        game.Wait(seconds);
        camera.Snap(game, "tutorial-" + name);
    }

    private static void DailyStars(Camera camera)
    {
        using var game = camera.Launch(atLevel: 14, prepare: () => Run.Prefs.DeleteKey(PrefsKey.GUIDE_DAILY_LINK));
        game.OpenDailyLevel();
        game.Spell(game.OpenWords[0]);
        game.Wait(seconds: 2);
        camera.Snap(game, "tutorial-daily-stars");

        // The guide has to be dismissed before another word is spelled; index 0 then gives a
        // different word, as the first one has been found.
        game.Tap("Guide/btnOK");
        game.Spell(game.OpenWords[0]);
        game.Wait(seconds: 2);
        camera.Snap(game, "play-daily");
    }

    private static void SmallestGrid(Camera camera)
    {
        // No flag is cleared here, so the link tutorial stays away from the first level.
        using var game = camera.Launch(atLevel: 1, coins: 0);
        game.StartLevel();
        game.Spell(game.OpenWords[0]);
        game.Wait(seconds: 1.5f);
        camera.Snap(game, "play-smallest");
    }
}
