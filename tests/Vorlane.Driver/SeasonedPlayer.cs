/*
 * Fills the preferences and the save file so that the game starts as it would for a returning
 * player. The GameDriver constructor calls Write before Boot, so everything is in place when the
 * game starts.
 */
using System.Globalization;

namespace Vorlane.Driver;

/// <summary>Writes the stored state of a player whom no tutorial and no popup is waiting for.</summary>
internal static class SeasonedPlayer
{
    private static readonly string[] Seen =
    [
        PrefsKey.POLICY_ACCEPT_POLICY, PrefsKey.GUIDE_LINK_WORD, PrefsKey.GUIDE_DAILY_LINK, PrefsKey.GUIDE_VIDEO,
        PrefsKey.GUIDE_USE_HINT, PrefsKey.GUIDE_USE_MULTI_HINT, PrefsKey.GUIDE_USE_TARGET_HINT, PrefsKey.GUIDE_USE_SHUFFLE,
        PrefsKey.GUIDE_COIN_WORD, PrefsKey.GUIDE_BONUS_WORD, PrefsKey.RATE_POPUP_HAVE_SHOWED, PrefsKey.COOKIE_SHOW_GUIDE,
        PrefsKey.NOTIFICATION_GUIDE_HAVE_SHOWED, PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW, PrefsKey.TOURNAMENT_REMIND_HAD_SHOW,
        PrefsKey.TOURNAMENT_USERINFO_GUIDE_HAD_SHOW, PrefsKey.JIGSAW_SHOW_GUIDE, PrefsKey.FIRST_VIDEO_SHOW,
    ];

    public static void Write(int level)
    {
        Array.ForEach(Seen, key => Run.Prefs.SetInt(key, 1));
        Run.Prefs.SetInt(PrefsKey.GUIDE_DAILY_CALENDAR_SHOULD_SHOW, 0);
        Run.Prefs.SetInt(PrefsKey.LAUNCH_TIME, 5);
        Run.Prefs.SetInt(PrefsKey.CURRENT_NORMAL_LEVEL_NUMBER, level);
        Run.Prefs.SetInt(PrefsKey.DAILY_GIFT_AWARD_TIME, TimeTool.GetUtcSecond());
        // The invariant culture keeps the stored text the same whatever the machine's locale.
        Run.Prefs.SetString(PrefsKey.LAST_LAUNCH_DATE, Run.Clock.Now.ToString("G", CultureInfo.InvariantCulture));
        // In this raw string single braces are plain JSON and double braces insert a value: level
        // 30 gives 600 game points, with 30 as both the playing and the highest level.
        Run.Files.TrySave(
            GameDefine.SAVE_FILE_NAME + ".json",
            $$"""{"level":{},"playing_level_number":{{level}},"game_points":{{level * 20}},"highest_level_number":{{level}},"bonus_words":[]}""");
    }
}
