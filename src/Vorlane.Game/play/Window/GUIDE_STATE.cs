namespace Vorlane.Game.Play;

/// <summary>The tutorial that the play screen shows.</summary>
public enum GUIDE_STATE
{
    NONE = 0,
    LINK_WORD = 1,
    SHUFFLE = 2,
    HINT = 3,
    TARGET_HINT = 4,
    MULTI_HINT = 5,
    BONUS_WORD = 6,
    COIN_WORD = 7,
    DAILY_CALENDAR = 8,
    DAILY_LEVEL = 9,
    VIDEO = 10,
}
