using System.Globalization;

namespace Vorlane.Game.Data;

public sealed partial class GameModel
{
    private static readonly string[] CountsSeededZero =
    [
        PrefsKey.LAUNCH_TIME, PrefsKey.LAUNCH_DAY, PrefsKey.HINT_TICKET, PrefsKey.MULTI_HINT_TICKET, PrefsKey.TARGET_HINT_TICKET,
    ];

    private static readonly string[] FlagsSeededTrue =
        [PrefsKey.SETTING_MUSIC, PrefsKey.SETTING_EFFECT, PrefsKey.SETTING_VIBRATE, PrefsKey.SETTING_NOTIFICATION];

    private static readonly string[] FlagsSeededFalse =
    [
        PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW, PrefsKey.RATE_POPUP_HAVE_SHOWED, PrefsKey.NOTIFICATION_GUIDE_HAVE_SHOWED,
        PrefsKey.RETURNED_GIFT_HAD_SHOW, PrefsKey.FIRST_VIDEO_SHOW, PrefsKey.POLICY_ACCEPT_POLICY,
        PrefsKey.COOKIE_SHOW_WATCHED_VIDEO,
    ];

    /// <summary>Whether this launch began a new day. The daily coin bonus clears it.</summary>
    public bool NewDay { get; set; }

    /// <summary>Whether the daily coin bonus has yet to be offered. The very first day has none.</summary>
    public bool HasDailyBonus => NewDay && !IsNewPlayer();

    public bool IsNewPlayer() => Run.Prefs.GetInt(PrefsKey.LAUNCH_TIME) == 1;

    /// <summary>The stored time of the latest launch; null if it cannot be read.</summary>
    internal static DateTime? ReadLastLaunchDate() =>
        DateTime.TryParse(Run.Prefs.GetString(PrefsKey.LAST_LAUNCH_DATE), CultureInfo.InvariantCulture, out var date)
            ? date
            : null;

    private static void SetDefaultValue()
    {
        foreach (var key in CountsSeededZero)
        {
            Run.Prefs.SetInt(key, StoredValue.Int(key));
        }

        foreach (var key in FlagsSeededTrue.Concat(FlagsSeededFalse))
        {
            Run.Prefs.SetInt(key, StoredValue.Int(key, FlagsSeededTrue.Contains(key) ? 1 : 0, max: 1));
        }

        if (!Run.Prefs.HasKey(PrefsKey.DAILY_LEVEL_PROGRESS))
        {
            PrefsX.SetIntArray(PrefsKey.DAILY_LEVEL_PROGRESS, DailyModel.UnplayedMonth());
        }
    }

    private void NewDayCheck()
    {
        var now = Run.Clock.Now;
        var stored = ReadLastLaunchDate();
        if (stored is null && Run.Prefs.HasKey(PrefsKey.LAST_LAUNCH_DATE))
        {
            StoredValue.Drop(PrefsKey.LAST_LAUNCH_DATE);
        }

        var last = stored ?? now;
        if ((last.Year, last.Month) != (now.Year, now.Month))
        {
            PrefsX.SetIntArray(PrefsKey.DAILY_LEVEL_PROGRESS, DailyModel.UnplayedMonth());
            PrefsX.SetIntArray(PrefsKey.DAILY_LEVEL_AWARD_PROGRESS, []);
            DeletedDailySave();
        }

        if (now - last > TimeSpan.FromDays(1) || IsNewPlayer())
        {
            Run.Log.Info("初始化调试————新的一天");
            Utilities.AddForPrefs(PrefsKey.LAUNCH_DAY, 1);
            NewDay = true;
        }

        Run.Prefs.SetString(PrefsKey.LAST_LAUNCH_DATE, now.ToString("G", CultureInfo.InvariantCulture));

        // The next launch will not see this day as new, so its bonus is owed from here on, long before COLLECT.
        if (HasDailyBonus)
        {
            OwedCoins.Promise(GameDefine.DAILY_BONUS_AWARD_COIN);
        }
    }
}
