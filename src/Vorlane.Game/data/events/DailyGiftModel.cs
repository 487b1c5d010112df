namespace Vorlane.Game.Data;

/// <summary>The gift of coins that can be claimed every 24 hours and rises over a cycle of claims.</summary>
public sealed class DailyGiftModel
{
    public static DailyGiftModel Inst => Run.Single(static () => new DailyGiftModel());

    /// <summary>The next gift's day of the cycle, from 0. Past the last day it starts again.</summary>
    public int AwardGrade
    {
        get => StoredValue.Int(PrefsKey.DAILY_GIFT_AWARD_GRADE, max: CycleLength - 1);
        set => Run.Prefs.SetInt(PrefsKey.DAILY_GIFT_AWARD_GRADE, value < CycleLength ? value : 0);
    }

    /// <summary>In Unix seconds; 0 if no gift was ever claimed.</summary>
    public int LastClaimDailyGiftTime
    {
        get => StoredValue.Int(PrefsKey.DAILY_GIFT_AWARD_TIME);
        set => Run.Prefs.SetInt(PrefsKey.DAILY_GIFT_AWARD_TIME, value);
    }

    private static int CycleLength => GameDefine.LST_DAILY_GIFT_AWARD.Count;

    public int GetAwardCoinCnt() => GameDefine.LST_DAILY_GIFT_AWARD[AwardGrade];

    /// <summary>Records a claim. The caller grants the coins.</summary>
    public void ClaimAward()
    {
        AwardGrade++;
        LastClaimDailyGiftTime = TimeTool.GetUtcSecond();
    }

    public bool CanClaimDailyGift() => LastClaimDailyGiftTime == 0
        || Run.Clock.Now - TimeTool.GetDatetimeFromUtcsecond(LastClaimDailyGiftTime) >= TimeSpan.FromDays(1);

    /// <summary>Whether the next gift is the first of a cycle.</summary>
    public bool IsFirstClaim() => AwardGrade == 0;
}
