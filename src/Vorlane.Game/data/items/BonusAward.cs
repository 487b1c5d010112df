namespace Vorlane.Game.Data;

/// <summary>One award level: <paramref name="NeedExp"/> bonus words earn <paramref name="AwardCnt"/> coins.</summary>
public sealed record BonusAward(int Id, int NeedExp, int AwardType, int AwardCnt);
