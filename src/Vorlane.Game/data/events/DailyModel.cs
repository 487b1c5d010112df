namespace Vorlane.Game.Data;

/// <summary>
/// The daily puzzle's month: each day's stars and the monthly rewards claimed. It is the month of the launch, also after
/// midnight, so that the calendar, its stars, its levels and the daily save file always agree.
/// </summary>
public sealed class DailyModel
{
    /// <summary>The stars of a day without a result.</summary>
    public const int NotPlayed = -1;

    public const int MaxStars = 3;

    private const int MaxDays = 31;
    private const int Claimed = 1;

    // Made first: it stores the launch date and clears the stars of a past month.
    private readonly GameModel _game = GameModel.Inst;
    private readonly int[] _starCnt;
    private int[] _awardProgress;
    private int _curDayIndex;

    private DailyModel()
    {
        var launchText = Run.Prefs.GetString(PrefsKey.LAST_LAUNCH_DATE);
        Run.Log.Info("DailyModel :" + launchText);
        var launch = GameModel.ReadLastLaunchDate();
        if (launch is null)
        {
            Run.Log.Info($"DailyModel  data is error:{launchText.Length == 0}");
        }

        GetLastDate = launch ?? Run.Clock.Now;
        var stars = StoredValue.IntArray(PrefsKey.DAILY_LEVEL_PROGRESS, IsMonthOfStars);
        _starCnt = stars.Length > 0 ? stars : UnplayedMonth();
        _awardProgress = StoredValue.IntArray(PrefsKey.DAILY_LEVEL_AWARD_PROGRESS, AreClaimMarks);
    }

    public static DailyModel Inst => Run.Single(static () => new DailyModel());

    /// <summary>The date that the calendar shows.</summary>
    public DateTime GetLastDate { get; }

    /// <summary>Stars by day of the month, from 0.</summary>
    public IReadOnlyList<int> GetStarCnt => _starCnt;

    public IReadOnlyList<int> GetAwardProgress => _awardProgress;

    /// <summary>
    /// Switches to the daily puzzle and makes that day's level current. While the calendar's month is still loading, a later
    /// month stands in; null if none has the day, or if the calendar's month has no such day.
    /// </summary>
    public ActiveLevel? GetDailyData(int dayIndex)
    {
        var monthsBefore = GetLastDate.Month - 1;
        if (GameCfg.Inst.DailyPackInfos is [var pack, ..]
            && pack.categoryInfos.ElementAtOrDefault(monthsBefore) is { } shown && dayIndex < shown.levelCount)
        {
            foreach (var month in pack.categoryInfos.Skip(monthsBefore).Concat(pack.categoryInfos.Take(monthsBefore)))
            {
                if (month.LevelDatas.Find(level => level.LevelIndex == dayIndex) is { } level)
                {
                    _curDayIndex = dayIndex;
                    return _game.OpenDailyLevel(pack, month, level);
                }
            }
        }

        Run.Log.Error("Daily Cfg is null");
        return null;
    }

    /// <summary>Stores the result of the current day, in place of an earlier one.</summary>
    public void SetStarCnt(int starCnt)
    {
        if (starCnt is < 0 or > MaxStars)
        {
            Run.Log.Error($"DailyModel : the value is wrong :{starCnt}");
        }
        else if (_curDayIndex < MaxDays)
        {
            _starCnt[_curDayIndex] = starCnt;
            PrefsX.SetIntArray(PrefsKey.DAILY_LEVEL_PROGRESS, _starCnt);
        }
    }

    public bool IsCompletedToday()
    {
        var today = Run.Clock.Now;
        return (today.Year, today.Month) == (GetLastDate.Year, GetLastDate.Month) && _starCnt[today.Day - 1] != NotPlayed;
    }

    /// <summary>Whether the current day has no result yet.</summary>
    public bool IsFirstComplete() => _starCnt[_curDayIndex] == NotPlayed;

    public bool IsClaimedAward(int index) =>
        _awardProgress.Length > 0 && (index >= _awardProgress.Length || _awardProgress[index] == Claimed);

    public void ClaimAward(int index)
    {
        if (_awardProgress.Length == 0)
        {
            _awardProgress = new int[GameDefine.DIC_DAILY_MONTH_REWARD.Count];
        }

        if (index < _awardProgress.Length)
        {
            _awardProgress[index] = Claimed;
        }

        PrefsX.SetIntArray(PrefsKey.DAILY_LEVEL_AWARD_PROGRESS, _awardProgress);
    }

    internal static int[] UnplayedMonth() => Utilities.IntArray(MaxDays, NotPlayed);

    private static bool IsMonthOfStars(int[] days) =>
        days.Length == MaxDays && days.All(day => day is >= NotPlayed and <= MaxStars);

    private static bool AreClaimMarks(int[] steps) => steps.All(step => step is 0 or Claimed);
}
