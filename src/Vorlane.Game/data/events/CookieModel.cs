using System.Globalization;

namespace Vorlane.Game.Data;

/// <summary>The day's two fortune cookies and the levels cleared toward them. Only a launch starts a new day.</summary>
public sealed class CookieModel
{
    private const int LuckyNumberCount = 5;
    private const int MaxLuckyNumber = 69;
    private const int MaxBonusNumber = 26;

    private readonly DateTime _dateTime = Run.Clock.Now;

    private CookieModel()
    {
        if (ReadRecord() is [var seconds, var exp, var opened]
            && TimeTool.GetDatetimeFromUtcsecond(seconds) is var day && TimeTool.IsSameDay(day, _dateTime))
        {
            (_dateTime, CurExp, AwardCount) = (day, exp, opened);
        }
    }

    public static CookieModel Inst => Run.Single(static () => new CookieModel());

    public static int CookiesPerDay => GameDefine.LST_COOKIE_PASS_LEVEL.Count;

    /// <summary>The time stamp of the stored record, which may be an earlier day's; null if there is none.</summary>
    public static int? RecordedSecond => ReadRecord() is [var second, ..] ? second : null;

    /// <summary>Levels cleared toward the next cookie.</summary>
    public int CurExp { get; private set; }

    /// <summary>Cookies opened today.</summary>
    public int AwardCount { get; private set; }

    /// <summary>Levels that the next cookie needs.</summary>
    public int NeedExp => GameDefine.LST_COOKIE_PASS_LEVEL[Math.Min(AwardCount, CookiesPerDay - 1)];

    /// <summary>Counts a cleared level.</summary>
    public void AddExp()
    {
        CurExp++;
        SaveAndAnnounce();
    }

    public bool CanReward() => CurExp >= NeedExp && !IsCompleted();

    /// <summary>Records that the cookie that is ready was opened.</summary>
    public void Reward()
    {
        if (!CanReward())
        {
            return;
        }

        CurExp -= NeedExp;
        AwardCount++;
        SaveAndAnnounce();
        AnalyticManager.Inst.LogEvent(AwardCount == 1 ? AnalyticKey.FORTUNE_COOKIE_ONE_GET : AnalyticKey.FORTUNE_COOKIE_TWO_GET);
    }

    public bool IsCompleted() => AwardCount >= CookiesPerDay;

    public string GetBtnReminderText()
    {
        if (AwardCount == 0)
        {
            return GameText.COOKIE_REMINDER_ONE;
        }

        return CanReward() ? "" : string.Format(CultureInfo.InvariantCulture, GameText.COOKIE_REMINDER_TWO, NeedExp - CurExp);
    }

    public CookieFortuneTemplete GetFortuneTemplete() => Run.Random.Pick(DataManager.Inst.GetCookieFortuneTemplete());

    public CookieColorTemplete GetColorTemplete() => Run.Random.Pick(DataManager.Inst.GetCookieColorTemplete());

    /// <summary>Five different lucky numbers in rising order and, set apart, a bonus number.</summary>
    public string GetNumber()
    {
        var numbers = new SortedSet<int>();
        while (numbers.Count < LuckyNumberCount)
        {
            numbers.Add(Run.Random.Between(1, MaxLuckyNumber));
        }

        return $"{string.Join(' ', numbers)}  {Run.Random.Between(1, MaxBonusNumber)}";
    }

    /// <summary>The stored time, progress and cookies opened; empty without a sound record.</summary>
    private static int[] ReadRecord()
    {
        var text = Run.Prefs.GetString(PrefsKey.COOKIE_SAVE_DATA);
        if (text.Length == 0)
        {
            return [];
        }

        var numbers = Array.ConvertAll(
            text.Split('_'), part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : -1);
        if (numbers is [>= 0, >= 0, >= 0 and var opened] && opened <= CookiesPerDay)
        {
            return numbers;
        }

        StoredValue.Drop(PrefsKey.COOKIE_SAVE_DATA);
        return [];
    }

    private void SaveAndAnnounce()
    {
        Run.Prefs.SetString(PrefsKey.COOKIE_SAVE_DATA, $"{TimeTool.GetUtcSecond(_dateTime)}_{CurExp}_{AwardCount}");
        Message.Send(MsgType.COOKIE_INFO_UPDATA);
    }
}
