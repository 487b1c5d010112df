/*
 * Reports the course of play to analytics: entering and starting a level, paying for a hint, and
 * finishing. Entering and starting pick their event by _isDailyState, while the two finish methods
 * are called from the matching completion routine. All of them send through LogEvent, and values
 * such as Coins are read at the moment of the call, so where a call stands decides what is
 * reported.
 */
namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    private const int MilestoneInterval = 10;
    private const int LastMilestone = 100;

    private static int Coins => CharModel.Inst.GetItemCnt(ItemType.COIN);

    private static void LogEvent(string name, params (string Key, object Value)[] fields)
    {
        var pairs = fields.Select(static pair => KeyValuePair.Create(pair.Key, pair.Value));
        // An event without fields passes null, not an empty dictionary. Fields keep their written
        // order, and a repeated key would throw.
        AnalyticManager.Inst.LogEvent(name, fields.Length == 0 ? null : new OrderedDictionary<string, object>(pairs));
    }

    private void AnalyticLevelEnter()
    {
        if (_isDailyState)
        {
            LogEvent(AnalyticKey.DAILY_PUZZLE_ENTER);
        }
        else
        {
            LogEvent(AnalyticKey.START_LEVEL, (AnalyticKey.KEY_LEVEL, LevelNumber));
        }
    }

    private void AnalyticLevelStart()
    {
        if (_isDailyState)
        {
            LogDailyEvent(AnalyticKey.DAILY_START);
        }
        else
        {
            LogEvent(
                AnalyticKey.LEVEL_START,
                (AnalyticKey.KEY_LEVEL, LevelNumber),
                (AnalyticKey.KEY_COIN, Coins),
                (AnalyticKey.KEY_HIGH_LEVEL, _gameModel.HighestLevelNumber));
        }
    }

    /// <summary>
    /// The caller reads both balances before it pays, so the event shows what the player held when
    /// choosing the hint.
    /// </summary>
    private void AnalyticItemUse(ItemType type, int price, int ticketsBefore, int coinsBefore) => LogEvent(
        AnalyticKey.ITEM_USE,
        (AnalyticKey.KEY_LEVEL, LevelNumber),
        (AnalyticKey.KEY_MODE, _isDailyState ? "daily" : "normal"),
        (AnalyticKey.KEY_ITEM_PRICE, price),
        (AnalyticKey.KEY_ITEM_TYPE, type.ToString()),
        (AnalyticKey.KEY_ITEM_COUNT, ticketsBefore),
        (AnalyticKey.KEY_COIN, coinsBefore));

    /// <summary>
    /// Runs before the model records the completion, so Coins is the balance at that point. A
    /// replay leaves the time field out.
    /// </summary>
    private void AnalyticLevelFinish()
    {
        (string, object)[] time = _isReplay ? [] : [(AnalyticKey.KEY_TIME, TimeTool.GetUtcSecond() - _startTime)];
        LogEvent(AnalyticKey.LEVEL_FINISH, [(AnalyticKey.KEY_LEVEL, LevelNumber), (AnalyticKey.KEY_COIN, Coins), .. time]);
        LogEvent(AnalyticKey.LEVEL_CLEAR);
        if (IsCategoryComplete())
        {
            LogEvent(AnalyticKey.CHAPTER_CLEAR);
        }

        if (IsPackComplete())
        {
            LogEvent(AnalyticKey.SECTION_CLEAR);
        }

        // Levels 10, 20 and so on up to 100 get an event name of their own; 25 and 110 do not.
        if (LevelNumber <= LastMilestone && LevelNumber % MilestoneInterval == 0)
        {
            LogEvent(AnalyticKey.LEVEL_CLEAR_ + LevelNumber);
        }

        LogEvent(AnalyticKey.FINISH_LEVEL, (AnalyticKey.KEY_LEVEL, LevelNumber));
    }

    private void AnalyticDailyFinish()
    {
        LogEvent(AnalyticKey.DAILY_PUZZLE_CLEAR);
        LogDailyEvent(AnalyticKey.DAILY_FINISH);
    }

    private void LogDailyEvent(string name) => LogEvent(
        name,
        (AnalyticKey.KEY_HIGH_LEVEL, _gameModel.HighestLevelNumber),
        (AnalyticKey.KEY_VIDEO_END, false),
        (AnalyticKey.KEY_COIN, Coins));
}
