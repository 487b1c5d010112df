namespace Vorlane.Game.Data;

/// <summary>A feature's row in the unlock table. Row 7 belongs to none.</summary>
public enum UNLOCK_LEVEL
{
    DailyGift = 0,
    FortuneCookie = 1,
    JigsawVorlane = 2,
    Tournament = 3,
    DailyPuzzle = 4,
    Feedback = 5,
    Interstitial = 6,
    Notification = 8,
    Shuffle = 9,
    Hint = 10,
    TargetHint = 11,
    MultiHint = 12,
    Video = 13,
}
