/*
 * Holds the tables that translate the game's events for other code. AnalyticManager.LogEvent looks
 * up each event name in attributionDic and sends the event to attribution only if it finds a
 * token. AdManager indexes RewardedVideoShow and RewardedVideoEnd by a video's purpose to choose
 * the event for its start and its end.
 */
namespace Vorlane.Game.Services;

public static partial class AnalyticKey
{
    /// <summary>The events that also go to attribution. Built-in tokens follow this order: add only at the end.</summary>
    public static IReadOnlyList<string> AttributedEvents { get; } =
    [
        LEVEL_CLEAR, DAILY_PUZZLE_CLEAR, LEVEL_CLEAR_TEN, LEVEL_CLEAR_TWENTY, LEVEL_CLEAR_THIRTY, LEVEL_CLEAR_FOURTY,
        LEVEL_CLEAR_FIFTY, LEVEL_CLEAR_SIXTY, LEVEL_CLEAR_SEVENTY, LEVEL_CLEAR_EIGHTY, LEVEL_CLEAR_NINTH, LEVEL_CLEAR_HUNDRED,
        QUIT_LEVEL, REWARDED_VIDEO_WATCH, REWARDED_VIDEO_SHOW, REWARDED_VIDEO_END, LEVEL_COIN_COST,
        LEVEL_LIGHTNING_LETTER_HINT_USE, LEVEL_RANDOM_LETTER_HINT_USE, LEVEL_TARGET_LETTER_HINT_USE, DAY_RETENTION_TWO,
        DAY_RETENTION_SEVEN,
    ];

    /// <summary>Event name to attribution token.</summary>
    public static IReadOnlyDictionary<string, string> attributionDic => Run.Single<Tokens>().ByEvent;

    /// <summary>
    /// None has no entry, and the indexer throws for a missing key. AdManager reads this before it
    /// shows the video, in test builds too, so a new purpose without an entry would never play.
    /// </summary>
    public static IReadOnlyDictionary<RewardedVideoType, string> RewardedVideoShow { get; } =
        new Dictionary<RewardedVideoType, string>
        {
            [RewardedVideoType.Normal] = LEVEL_FREE_COIN_VIDEO_SHOW,
            [RewardedVideoType.NormalAgain] = LEVEL_FREE_COIN_ONE_MORE_VIDEO_SHOW,
            [RewardedVideoType.CategoryComplete] = CHAPTER_CLEAR_VIDEO_SHOW,
            [RewardedVideoType.ExtraWord] = BONUS_WORD_FULL_VIDEO_SHOW,
            [RewardedVideoType.PlayDailyLevel] = DAILY_PUZZLE_VIDEO_SHOW,
            [RewardedVideoType.LevelComplete] = LEVEL_CLEAR_VIDEO_SHOW,
            [RewardedVideoType.DailyGift] = DAILY_GIFT_VIDEO_SHOW,
            [RewardedVideoType.DailyLevelComplete] = DAILY_REWARD_VIDEO_SHOW,
            [RewardedVideoType.Dial] = LUCKY_SPIN_VIDEO_SHOW,
            [RewardedVideoType.DialAgain] = LUCKY_SPIN_AGAIN_VIDEO_SHOW,
            [RewardedVideoType.JigsawComplete] = JIGSAW_FINISH_VIDEO_SHOW,
            [RewardedVideoType.Cookie] = FORTUNE_COOKIE_POP_SHOW,
        };

    /// <summary>
    /// Read only after the reward has run, so a purpose missing here throws once the player has
    /// been paid. Keep its keys the same as those of RewardedVideoShow.
    /// </summary>
    public static IReadOnlyDictionary<RewardedVideoType, string> RewardedVideoEnd { get; } =
        new Dictionary<RewardedVideoType, string>
        {
            [RewardedVideoType.Normal] = LEVEL_FREE_COIN_VIDEO_END,
            [RewardedVideoType.NormalAgain] = LEVEL_FREE_COIN_ONE_MORE_VIDEO_END,
            [RewardedVideoType.CategoryComplete] = CHAPTER_CLEAR_VIDEO_END,
            [RewardedVideoType.ExtraWord] = BONUS_WORD_FULL_VIDEO_END,
            [RewardedVideoType.PlayDailyLevel] = DAILY_PUZZLE_VIDEO_END,
            [RewardedVideoType.LevelComplete] = LEVEL_CLEAR_VIDEO_END,
            [RewardedVideoType.DailyGift] = DAILY_GIFT_VIDEO_END,
            [RewardedVideoType.DailyLevelComplete] = DAILY_REWARD_VIDEO_END,
            [RewardedVideoType.Dial] = LUCKY_SPIN_VIDEO_END,
            [RewardedVideoType.DialAgain] = LUCKY_SPIN_AGAIN_VIDEO_END,
            [RewardedVideoType.JigsawComplete] = JIGSAW_FINISH_VIDEO_END,
            [RewardedVideoType.Cookie] = FORTUNE_COOKIE_VIDEO_END,
        };

    private sealed class Tokens
    {
        /// <summary>
        /// A token from the settings wins; otherwise it is built from the event's position, counted
        /// from one and padded to three digits. LEVEL_CLEAR at index 0 gives evt001, and
        /// DAY_RETENTION_SEVEN at index 21 gives evt022. An event inserted in the middle would
        /// shift the built-in tokens after it, and one listed twice would make ToDictionary throw.
        /// </summary>
        public Dictionary<string, string> ByEvent { get; } = AttributedEvents.Index().ToDictionary(
            static entry => entry.Item,
            static entry =>
                GameSettings.Current.AttributionEventTokens.GetValueOrDefault(entry.Item, $"evt{entry.Index + 1:D3}"));
    }
}
