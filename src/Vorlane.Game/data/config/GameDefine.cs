namespace Vorlane.Game.Data;

/// <summary>The game's fixed paths, amounts and reward tables.</summary>
public static class GameDefine
{
    public const string GAME_CFG_PATH = "Data/";
    public const string NORMAL_GAME_TEMPLETE_PATH = "Data/LevelFiles_Grid/";
    public const string DAILY_GAME_TEMPLETE_PATH = "Data/Daily_LevelFiles_Grid/";
    public const string BONUS_AWARD_CFG_NAME = "BonusCfg";

    public const string SAVE_FILE_NAME = "save_data_grid";
    public const string DAILY_SAVE_FILE_NAME = "daily_save_data_grid";

    public const string BACKGROUND_PATH = "/Background/";
    public const string BACKGROUND_HD_PATH = "/Background/HD/";
    public const string BACKGROUND_THUMBNAIL_PATH = "/Background/Thumbnail/";

    public const int COIN_DEFAULT = 0;
    public const int LEVEL_DEFAULT = 1;
    public const int MULTI_HINT_MAX_CNT = 6;
    public const int AWARD_LETTER_COINS = 1;
    public const int GAME_GRID_GAP = 2;
    public const int GAME_GUIDE_LINE_LEVEL = 1;
    public const int DAILY_BONUS_AWARD_COIN = 500;
    public const int VIDEO_REWARD_COIN = 45;
    public const int JIGSAW_CHIP_COUNT = 16;
    public const int JIGSAW_REWARD_COIN_CNT = 10;

    /// <summary>The level-complete reward is one of these, picked at random.</summary>
    public static readonly IReadOnlyList<int> LEVEL_REWARD_COINS = [48, 50, 52, 54, 58];

    /// <summary>Coins for a daily level, by its stars.</summary>
    public static readonly IReadOnlyList<int> LST_DAILY_REWARD = [10, 15, 20, 25];

    /// <summary>The monthly reward steps, in order.</summary>
    public static readonly IReadOnlyList<(int Stars, int Coins)> DIC_DAILY_MONTH_REWARD =
        [(10, 200), (30, 300), (50, 400), (80, 500)];

    /// <summary>Coins of the daily gift, by day of its cycle.</summary>
    public static readonly IReadOnlyList<int> LST_DAILY_GIFT_AWARD = [10, 15, 20, 25, 30, 35, 40];

    /// <summary>Levels to clear for each fortune cookie of a day.</summary>
    public static readonly IReadOnlyList<int> LST_COOKIE_PASS_LEVEL = [1, 2];

    /// <inheritdoc cref="GameSettings.PrivacyUrl"/>
    public static string PRIVACY_URL => GameSettings.Current.PrivacyUrl;

    /// <inheritdoc cref="GameSettings.TermsUrl"/>
    public static string TERM_URL => GameSettings.Current.TermsUrl;
}
