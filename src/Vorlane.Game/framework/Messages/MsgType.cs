namespace Vorlane.Game.Framework;

/// <summary>The kinds of <see cref="Message"/>. A kind carries no payload unless its comment names one.</summary>
public enum MsgType
{
    /// <summary>Carries the next level.</summary>
    NEXT_LEVEL = 0,

    /// <summary>Carries the item type whose count changed.</summary>
    ITEM_UPDATE = 1,

    /// <summary>Carries the item type whose sale began or ended.</summary>
    ITEM_SALE_UPDATE = 2,

    /// <summary>Carries the last grid cell of the word.</summary>
    COLLECT_DAILY_ITEM = 3,

    BONUS_INFO_UPDATE = 5,

    /// <summary>Carries the grid cell.</summary>
    COLLECT_CHIP_ITEM = 6,

    GUIDE_CLOSE = 7,
    SPELL_WORD = 8,

    /// <summary>Carries the word to guide.</summary>
    COMMON_GET_GUIDE_LINK_WORD = 10,

    COMMON_HIDE_GUIDE_LINK_WORD = 11,

    /// <summary>Carries an int.</summary>
    COMMON_SHOW_GUIDE_LINK_WORD = 12,

    COIN_FLY_END = 13,

    /// <summary>Carries the id of the window.</summary>
    WINDOW_CLOSE = 14,

    REWARD_ADS_CHANGE_STATE = 18,
    COOKIE_INFO_UPDATA = 22,
    JIGSAW_INFO_UPDATA = 23,
    JIGSAW_DETAIL_UPDATA = 24,

    /// <summary>Carries whether a tournament runs, or nothing after an award was collected.</summary>
    TOURNAMENT_STATUS_CHANGE = 27,

    /// <summary>Carries the countdown text.</summary>
    TOURNAMENT_COUNTDOWN_CHANGE = 28,

    TOURNAMENT_STATUS_REFRESH = 29,
}
