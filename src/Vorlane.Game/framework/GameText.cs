/*
 * Holds the English texts as compile-time constants, so an assembly that uses one carries its own
 * copy and must be rebuilt after a change. Some are whole captions, some are formats, and some are
 * fragments whose closing space or lack of one matters to whatever is joined on. A format's slots
 * are a contract with its caller: string.Format throws when a slot has no argument and silently
 * drops an argument that has no slot.
 */
namespace Vorlane.Game.Framework;

/// <summary>The captions and messages that windows set in code. A text with {0} is a format that its screen fills.</summary>
public static class GameText
{
    // Loading
    public const string PRELOAD = "LOADING";

    // Common buttons and labels
    public const string COMMON_AD = "AD";
    public const string COMMON_OK = "OK";
    public const string COMMON_COLLECT = "COLLECT";
    public const string COMMON_BTN_NO_THANKS = "NO THANKS";
    public const string COMMON_CONTINUE = "CONTINUE";
    public const string COMMON_BTN_GO = "GO";
    public const string COMMON_BTN_CLOSE = "CLOSE";
    public const string COMMON_ONE_MORE = "ONE MORE";
    public const string COMMON_CLAIM = "CLAIM";
    public const string COMMON_SAVE = "SAVE";
    public const string COMMON_GET_NOW = "GET NOW";
    public const string COMMON_NEW = "NEW";
    public const string COMMON_GOT_IT = "GOT IT";

    /// <summary>Follows an amount in a caption, where the button font draws it as a coin.</summary>
    public const string COMMON_BTN_FONT_COIN_CHAR = " &";

    // Play screen
    public const string GAME_LEVEL_TITLE = "LEVEL ";
    /// <summary>
    /// Takes three arguments in this order: "Forest", 3 and "levels" give "Unlock Forest in 3
    /// levels".
    /// </summary>
    public const string GAME_UNLOCK_GUIDE = "Unlock {0} in {1} {2}";
    /// <summary>
    /// Singular and plural are separate words in lower case, to stand inside a sentence; formatting
    /// a number does not choose between them.
    /// </summary>
    public const string GAME_LEVEL = "level";
    public const string GAME_LEVELS = "levels";
    public const string TARGET_HINT_REMIND = "Tap to reveal a letter";

    // Home
    public const string HOME_PLAY_NORMAL_BTN = "PLAY";
    public const string HOME_PLAY_DAILY_BTN = "DAILY PUZZLE";
    /// <summary>
    /// Mixed case, unlike COMMON_NEW, so the two are not interchangeable on screen.
    /// </summary>
    public const string HOME_PLAY_DAILY_LABLE = "New";
    public const string HOME_PLAY_DAILY_EVENTS = "EVENTS";
    public const string RETURNGIFT_WELCOME_BACK = "WELCOME BACK";

    // Daily puzzle
    public const string DAILY_MONTHLY_STAR_PROGRESS = "Monthly Star Progress:";
    /// <summary>
    /// Same word as HOME_PLAY_NORMAL_BTN but a constant of its own, so either button can be
    /// reworded alone.
    /// </summary>
    public const string DAILY_BTN_PLAY = "PLAY";
    public const string DAILY_BTN_REPLAY = "REPLAY";
    /// <summary>
    /// With 12 it reads "Clear level 12 to unlock".
    /// </summary>
    public const string DAILY_UNLOCK_TOAST = "Clear level {0} to unlock";
    public const string DAILY_COMPLETE_TITLE = "REWARD";

    // Daily gift
    public const string DAILY_GIFT_TITLE = "DAILY GIFT";
    public const string DAILY_GIFT_FIRST_DES = "Pick your daily gift!";
    public const string DAILY_GIFT_FIRST_CLICKED_DES = "Come back tomorrow to pick next gift!";
    public const string DAILY_GIFT_NORMAL_DES = "Welcome back! Pick your daily gift!";
    /// <summary>
    /// The factor 3 is plain text and follows no value, so a change of the reward has to be made
    /// here too.
    /// </summary>
    public const string DAILY_GIFT_COLLECT_DOUBLE = "COINS X3";

    // Level complete
    public const string COMPLETE_SUCCESS = "SUCCESS";
    public const string COMPLETE_WISDOM = "WISDOM";
    /// <summary>
    /// The capitals are in the text itself; formatting does not raise the case of an argument.
    /// </summary>
    public const string COMPLETE_LEVEL_COMPLETE = "LEVEL {0} COMPLETE";
    public const string COMPLETE_BTN_NEXT = "NEXT";

    // Settings
    public const string SETTING_TITLE = "SETTINGS";
    public const string SETTING_MUSIC = "MUSIC";
    public const string SETTING_SOUND = "SOUND";
    public const string SETTING_NOTIFICATION = "NOTIFICATION";
    public const string SETTING_VIBRATION = "VIBRATION";
    public const string SETTING_RATE = "RATE";
    public const string SETTING_SHARE = "SHARE";
    /// <summary>
    /// The same words as the second link in POLICY_CONTENT, so a new wording belongs in both
    /// places.
    /// </summary>
    public const string SETTING_TEAM = "Terms of Use";
    /// <summary>
    /// No space follows, so a version joined on reads "V1.2.0".
    /// </summary>
    public const string SETTING_VERSION = "V";
    public const string SETTING_PRIVACY = "Privacy Policy";

    // Consent
    public const string POLICY_TITLE = "WELCOME";
    /// <summary>
    /// The url tags are markup that makes the enclosed words links, and link1 and link2 tell the
    /// two apart, so a rewording must keep both identifiers with their documents. The line breaks
    /// are fixed by hand.
    /// </summary>
    public const string POLICY_CONTENT =
        "By tapping ACCEPT,you agree to\nFerrow's [url=link1]Privacy Policy[/url] and\n[url=link2]Terms of Use[/url]";
    /// <summary>
    /// POLICY_CONTENT quotes this word, so the two have to change together.
    /// </summary>
    public const string POLICY_BTN_TITLE = "ACCEPT";

    // Bonus words
    public const string BONUS_TITLE = "BONUS WORD";
    public const string BONUS_DEC = "Find Bonus Words to earn coins";
    public const string BONUS_CONTENT = "Bonus Words you get";
    public const string BONUS_BACK = "BACK";

    // Rating
    public const string RATE_TITLE = "RATE US";
    public const string RATE_DES = "We really appreciate your five stars and feedback.";

    // Video reward
    public const string VIDEO_TITLE = "FREE COINS";
    public const string VIDEO_WATCH_DES = "Watch a video to get free coins!";
    public const string VIDEO_WATHC = "WATCH";
    public const string VODEO_AWRAD_DES = "Thank you for watching!";

    // Notification prompt
    public const string NOTIFICATION_GUIDE_TITLE = "REMINDER";
    public const string NOTIFICATION_GUIDE_DES = "Would you like to get notified with free coins and game news?";

    // Menu
    public const string PAUSE_TITLE = "MENU";
    public const string PAUSE_BTN_DAILY_TITLE = "Find star words to win coins";
    public const string PAUSE_BTN_NORMAL_TITLE = "Beat levels to unlock sceneries";
    public const string PAUSE_BTN_EVENT_TITLE = "Join various events for fun";
    public const string PAUSE_BTN_HOME_TITLE = "HOME";
    /// <summary>
    /// Singular here and plural in SETTING_TITLE: the button and the window have separate texts.
    /// </summary>
    public const string PAUSE_BTN_SETTING_TITLE = "SETTING";
    /// <summary>
    /// The player reads MAP, so search for this text rather than the name when tracing a screen.
    /// </summary>
    public const string PAUSE_BTN_LOBBY_TITLE = "MAP";

    // Toasts
    public const string REMINDER_NO_COINS = "Not enough coins";
    public const string REMINDER_NO_VIDEO = "Your video is on the way. Please try again later.";

    // Update prompt
    public const string UPDATE_TITLE = "WE'VE IMPROVED";
    public const string UPDATE_UPDATE = "UPDATE";

    // Daily coin bonus
    public const string DAILY_BONUS_TITLE = "VORLANE GIFT";
    public const string DAILY_BONUS_DES = "Come back tomorrow for Vorlane Daily Gift!";

    // Links and screenshots
    public const string LINK_COPIED = "Link copied. Paste it to a friend!";
    /// <summary>
    /// GameSettings.StoreUrl is empty by default, and such a build has no page to open.
    /// </summary>
    public const string LINK_NO_STORE = "This game has no store page yet.";
    /// <summary>
    /// Names no cause, so it fits whatever made the action fail.
    /// </summary>
    public const string LINK_FAILED = "Sorry, that didn't work. Please try again.";
    public const string SCREEN_SHOT_FAILED = "Sorry, the picture could not be saved.";

    // Dial
    public const string DIAL_TITLE = "LUCKY SPIN";
    public const string DIAL_SPIN = "SPIN";
    public const string DIAL_SPIN_AGAIN = "SPIN AGAIN";
    public const string DIAL_FREE_SPIN = "FREE SPIN";

    // Fortune cookie
    public const string COOKIE_TITLE = "FORTUNE COOKIE";
    /// <summary>
    /// The goal of 3 is written out in the text, so a different goal needs an edit here as well.
    /// </summary>
    public const string COOKIE_DES = "Beat 3 levels every day to open Daily Fortune Cookie!";
    public const string COOKIE_CRACK = "CRACK TO OPEN";
    public const string COOKIE_COLOR_DES = "Daily Lucky Color:";
    /// <summary>
    /// Takes no argument, whereas COOKIE_REMINDER_TWO has a slot for the number of levels.
    /// </summary>
    public const string COOKIE_REMINDER_ONE = "Clear this level to get!";
    public const string COOKIE_REMINDER_TWO = "Clear {0} more level to get!";
    public const string COOKIE_REMINDER_NEW_LEVEL = "Play new level to get!";
    public const string COOKIE_SCREEN_SHOT_REMINDER = "Grant permission to save your cookie.";
    public const string COOKIE_VIDEO_FORTUNE = "You won a lotto!";
    public const string COOKIE_VIDEO_BTN_TITLE = "TRY YOUR LUCK";

    // Jigsaw
    public const string JIGSAW_PROGRESS_TITLE = "JIGSAW VORLANE";
    public const string JIGSAW_PREGRESS_GUIDE = "Complete Jigsaw to unlock the Gallery and earn rewards!";
    /// <summary>
    /// Differs from JIGSAW_PREGRESS_GUIDE only in the small j, so a case-sensitive search for one
    /// misses the other.
    /// </summary>
    public const string JIGSAW_PREGRESS_DES = "Complete jigsaw to unlock the Gallery and earn rewards!";
    public const string JIGSAW_GALLERY = "GALLERY";
    public const string JIGSAW_DETAIL_DO_YOU_KNOW = "Did you know?";
    public const string JIGSAW_FIRST_GET_CHIP = "Check out your progress here!";
    public const string JIGSAW_FIRST_COMPLETE_PICTURE = "Gallery unlocked!";

    // Tournament
    public const string TOURNAMENT_TITLE = "TOURNAMENT";
    public const string TOURNAMENT_COUNTDOWN_CONTENT = "Collect badges for huge rewards!";
    public const string TOURNAMENT_NEXT_WEEK_CONTENT = "Come back next week for new tournament.";
    /// <summary>
    /// The break is part of the text, so a longer wording needs it placed anew to keep the two
    /// lines balanced.
    /// </summary>
    public const string TOURNAMENT_NO_WEB_MESSAGE = "Oops,internet connection is required\nfor leaderboard updates.";
    public const string TOURNAMENT_WRONG_LEVEL_MESSAGE = "Complete your current level\nto enter the leaderboard!";
    public const string TOURNAMENT_WAIT_MESSAGE = "PLEASE WAIT...";
    public const string TOURNAMENT_BANNER_RESULT = "Result";
    public const string TOURNAMENT_BANNER_GETAWARD = "Get Award";
    public const string TOURNAMENT_GUIDE_TITLE = "HOW TO PLAY";
    /// <summary>
    /// The three step titles follow the course of a tournament: collect, climb, claim. Their order
    /// carries the meaning.
    /// </summary>
    public const string TOURNAMENT_GUIDE_STEP1_TITLE = "Spell words to collect badges";
    public const string TOURNAMENT_GUIDE_STEP2_TITLE = "Beat levels to improve your ranking";
    public const string TOURNAMENT_GUIDE_STEP3_TITLE = "Claim rewards after the tournament";
    /// <summary>
    /// Repeats COMMON_GOT_IT, so changing that one leaves this button as it is.
    /// </summary>
    public const string TOURNAMENT_GUIDE_BTN_TITLE = "GOT IT";
    public const string TOURNAMENT_IN_GAME_GUIDE_CONTENT = "The Tournament is on!\nJoin to get huge rewards!";

    // Player profile
    public const string USERINFO_TITLE = "PROFILE";
    public const string USERINFO_NAME_TITLE = "Nickname";
    public const string USERINFO_ICON_TITLE = "Avatar";
    public const string USERINFO_BTN_TITLE = "CONFIRM";
    public const string USERINFO_NAME_REMINDER = "Enter your nickname";
    public const string USERINFO_NAME_BLANK = "Your nickname looks blank";
    /// <summary>
    /// Direction marks are invisible characters, such as U+202E, that can reverse the order in
    /// which text is shown. The message names them because the player cannot see what is wrong.
    /// </summary>
    public const string USERINFO_NAME_BACKWARDS = "Your nickname has hidden direction marks";

    // Events hub
    public const string EVENT_TITLE = "EVENTS";
    /// <summary>
    /// This title and the next two repeat COOKIE_TITLE, JIGSAW_PROGRESS_TITLE and TOURNAMENT_TITLE,
    /// so renaming an event means changing both of its constants.
    /// </summary>
    public const string EVENT_COOKIE_TITLE = "FORTUNE COOKIE";
    public const string EVENT_JIGSAW_TITLE = "JIGSAW VORLANE";
    public const string EVENT_TOURNAMENT_TITLE = "TOURNAMENT";
    /// <summary>
    /// This and the next two are openings for a time and end without a space: "2d" joined on
    /// directly would give "Unlock in2d".
    /// </summary>
    public const string EVENT_SUATUS_UNLOCK = "Unlock in";
    public const string EVENT_SUATUS_PROGRESS = "End in";
    /// <summary>
    /// The wording for DONE looks ahead to a start instead of saying that something is over.
    /// </summary>
    public const string EVENT_SUATUS_DONE = "Start in";
    public const string EVENT_TOURNAMENT_RANKING = "Ranking";
}
