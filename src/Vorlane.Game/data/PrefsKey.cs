/*
 * Names the entries of the preference store, so that the code that reads a value and the code that
 * writes it share one spelling. CookieModel, for instance, uses its key to load and save through
 * Run.Prefs, and hands it to StoredValue.Drop, which deletes an entry whose value makes no sense.
 * A constant can be renamed freely, but with a changed string the value a player has already saved
 * would no longer be found. A new key needs a string that no other constant holds, or the two
 * would overwrite each other.
 */
namespace Vorlane.Game.Data;

/// <summary>Every key of the preference store. Players' data is stored under these spellings, so they never change.</summary>
public static class PrefsKey
{
    // Launches
    public const string LAUNCH_TIME = "launch_time";
    public const string LAUNCH_DAY = "launch_day";
    public const string LAST_LAUNCH_DATE = "last_launch_date";
    public const string INSTALL_DATA = "install_data";
    public const string WAS_ANALYTICED_RETENTION_TWO = "was_analyticed_retention_two";
    public const string WAS_ANALYTICED_RETENTION_SEVEN = "was_analyticed_retention_seven";

    // Settings
    public const string SETTING_MUSIC = "setting_music";
    public const string SETTING_EFFECT = "setting_effect";
    public const string SETTING_VIBRATE = "setting_vibrate";
    public const string SETTING_NOTIFICATION = "setting_notification";
    public const string POLICY_ACCEPT_POLICY = "policy_accept_policy";

    // Levels and bonus words
    public const string CURRENT_NORMAL_LEVEL_NUMBER = "Current_normal_level_number";
    public const string DAILY_LEVEL_PROGRESS = "daily_level_progress";
    public const string DAILY_LEVEL_AWARD_PROGRESS = "daily_level_award_progress";
    /// <summary>
    /// The closing underscore belongs to the stored spelling and has to stay.
    /// </summary>
    public const string BONUS_WORD_SPEED_COUNT = "bonus_word_speed_count_";
    public const string BONUS_WORD_REWARD_LEVEL = "bonus_word_reward_level";

    // Items
    public const string PLAYER_COIN = "player_coin";
    public const string OWED_COINS = "owed_coins";
    public const string HINT_TICKET = "hint_ticket";
    public const string MULTI_HINT_TICKET = "multi_hint_ticket";
    public const string TARGET_HINT_TICKET = "target_hint_ticket";
    public const string HINT_EXPIRE_TIME = "hint_expire_time";
    public const string MULTI_HINT_EXPIRE_TIME = "multi_hint_expire_time";
    public const string TARGET_HINT_EXPIRE_TIME = "target_hint_expire_time";

    // Tutorials
    public const string GUIDE_LINK_WORD = "Guide_link_word";
    public const string GUIDE_DAILY_LINK = "Guide_daily_link";
    public const string GUIDE_VIDEO = "Guide_video";
    public const string GUIDE_USE_HINT = "Guide_use_hint";
    public const string GUIDE_USE_MULTI_HINT = "Guide_use_multi_hint";
    public const string GUIDE_USE_TARGET_HINT = "Guide_use_target_hint";
    public const string GUIDE_USE_SHUFFLE = "Guide_use_shuffle";
    public const string GUIDE_COIN_WORD = "Guide_coin_word";
    public const string GUIDE_BONUS_WORD = "Guide_bonus_word";
    public const string GUIDE_DAILY_CALENDAR_SHOULD_SHOW = "Guide_daily_calendar_should_show";

    // Prompts that are shown once
    public const string RATE_POPUP_HAVE_SHOWED = "rate_popup_have_showed";
    public const string NOTIFICATION_GUIDE_HAVE_SHOWED = "notification_guide_have_showed";
    public const string RETURNED_GIFT_HAD_SHOW = "Returned_gift_had_show";
    public const string FIRST_VIDEO_SHOW = "first_video_show";
    public const string TOURNAMENT_GUIDE_HAD_SHOW = "tournament_guide_had_show";
    public const string TOURNAMENT_REMIND_HAD_SHOW = "tournament_remind_had_show";
    public const string TOURNAMENT_USERINFO_GUIDE_HAD_SHOW = "tournament_userinfo_guide_had_show";

    // Jigsaw
    public const string JIGSAW_CUR_PICTURE_ID = "Jigsaw_cur_picture_id";
    public const string JIGSAW_CUR_PICTURE_START_LEVEL = "Jigsaw_cur_picture_start_level";
    public const string JIGSAW_CUR_PICTURE_PROGRESS = "Jigsaw_cur_picture_progress";
    public const string JIGSAW_COMPLETE_PICTURE_ID = "Jigsaw_complete_picture_id";
    /// <summary>
    /// The string begins with "Jigsw", unlike its neighbours. Matching it to the constant's name
    /// would cut players off from the value they have stored.
    /// </summary>
    public const string JIGSAW_OPENED_PICTURE_DETAIL_ID = "Jigsw_opened_picture_detail_id";
    public const string JIGSAW_FIRST_GET_CHIP = "Jigsaw_first_get_chip";
    public const string JIGSAW_FIRST_COMPLETE_PICTURE = "Jigsaw_first_complete_picture";
    public const string JIGSAW_SHOW_GUIDE = "Jigsaw_show_guide";

    // Fortune cookie
    public const string COOKIE_SAVE_DATA = "Cookie_save_data";
    /// <summary>
    /// Holds three whole numbers joined by underscores: the time in seconds, the levels cleared
    /// toward the next cookie and the cookies opened. With T as the time, T_1_0 means one level
    /// cleared and none opened, which is enough for the first cookie; opening it stores T_0_1.
    /// CookieModel drops the entry if a part is missing, extra, negative or not a number, or if
    /// more cookies are opened than a day has, so a fourth part would make older code discard the
    /// record.
    /// </summary>
    public const string COOKIE_SHOW_GUIDE = "Cookie_show_guide";
    /// <summary>
    /// Starts in lower case, unlike the other cookie keys; the case is part of the spelling.
    /// </summary>
    public const string COOKIE_SHOW_WATCHED_VIDEO = "cookie_show_watched_video";
    public const string COOKIE_GUIDE_SCREEN_SHOT_PERMISSION = "Cookie_guide_screen_shot_permission";

    // Dial and daily gift
    public const string DIAL_FIRST_AWARD = "dial_first_award";
    public const string DIAL_FIRST_SPIN_AGAIN = "dial_first_spin_again";
    public const string DIAL_LAST_AWARD_INDEX = "Dial_last_award_index";
    public const string DAILY_GIFT_AWARD_GRADE = "Daily_gift_award_grade";
    public const string DAILY_GIFT_AWARD_TIME = "Daily_gift_award_time";

    // Services
    public const string REMOVE_AD_BY_WATCH_VIDEO_LEFT_LEVEL = "Remove_ad_by_watch_video_left_level";
    public const string BACKGROUND_INFO = "Background_info";
}
