namespace Vorlane.Game.Services;

/// <summary>The purpose of a video, which selects its analytics events.</summary>
public enum RewardedVideoType
{
    None = 0,

    /// <summary>The play screen's free coins.</summary>
    Normal = 1,

    NormalAgain = 2,
    CategoryComplete = 3,
    ExtraWord = 4,
    PlayDailyLevel = 5,
    LevelComplete = 9,
    DailyGift = 11,
    DailyLevelComplete = 12,
    Dial = 14,
    DialAgain = 15,
    JigsawComplete = 16,
    Cookie = 20,
}
