/*
 * Sends analytics events, some a few seconds after launch and some when a normal level is left.
 * The delayed ones are lazy routines that log nothing until they are run, while Save calls
 * AnalyticGuessedWord directly, once progress is written.
 */
namespace Vorlane.Game.Data;

public sealed partial class GameModel
{
    // Gives the analytics services time to start.
    private const float LaunchEventDelay = 3;

    public IEnumerable<Wait> LogRetentionTwo() => LogDelayed(AnalyticKey.DAY_RETENTION_TWO);

    public IEnumerable<Wait> LogRetentionSeven() => LogDelayed(AnalyticKey.DAY_RETENTION_SEVEN);

    private static IEnumerable<Wait> LogInstallEvent() => LogDelayed(AnalyticKey.INSTALL_TOTAL);

    private static IEnumerable<Wait> LogDelayed(string name)
    {
        yield return Wait.Seconds(LaunchEventDelay);
        AnalyticManager.Inst.LogEvent(name);
    }

    private static void AnalyticGuessedWord(ActiveLevel level)
    {
        var number = level.levelData.GameLevelNumber;
        var words = level.levelSaveData.hintIndicesUsed;
        // Unfinished words are reported only if at least one word has no false flag. In level 12,
        // CAT [true, true, true] and DOG [true, false, true] send just "12_DOG"; without CAT,
        // nothing is sent here.
        if (words.Values.Any(flags => !flags.Contains(false)))
        {
            foreach (var (word, _) in words.Where(entry => entry.Value.Contains(false)))
            {
                AnalyticManager.Inst.LogEvent(AnalyticKey.QUIT_LEVEL_WORD, "word", $"{number}_{word}");
            }
        }

        var items = CharModel.Inst;
        // Sent on every call, whatever the flags hold, with the item counts of this moment.
        AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_QUIT, new OrderedDictionary<string, object>
        {
            [AnalyticKey.KEY_LEVEL] = number,
            [AnalyticKey.KEY_COIN] = items.GetItemCnt(ItemType.COIN),
            [AnalyticKey.KEY_RANDOM_HINT] = items.GetItemCnt(ItemType.HINT),
            [AnalyticKey.KEY_LIGHTNING_HINT] = items.GetItemCnt(ItemType.MULTI_HINT),
            [AnalyticKey.KEY_TARGET_HINT] = items.GetItemCnt(ItemType.TARGET_HINT),
        });
    }
}
