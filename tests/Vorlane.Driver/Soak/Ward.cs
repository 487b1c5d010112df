namespace Vorlane.Driver;

/// <summary>
/// Watches a game after every frame for what must never happen: a count below zero, or points paid without a new level.
/// It carries on across kills and relaunches. At a checkpoint it also reads the analytics for rewards that came twice.
/// </summary>
public sealed class Ward
{
    private readonly GameDriver _game;
    private readonly HashSet<DateOnly> _daysSeen = [];
    private (int Points, int Highest, bool IsAllDone)? _last;

    public Ward(GameDriver game)
    {
        _game = game;
        game.Stepped += AfterFrame;
    }

    /// <summary>Takes the standing afresh at the next frame, after a file of progress was spoilt on purpose.</summary>
    public void Forget() => _last = null;

    /// <summary>Fails if an unexpected error was logged, or a once-a-day gift came more often than days went by.</summary>
    public void Checkpoint()
    {
        _game.AssertNoUnexpectedErrors();
        var gifts = _game.Events.Count(name => name == "Daily_gift_collect");
        if (gifts > _daysSeen.Count)
        {
            throw new InvalidOperationException($"The daily gift was paid {gifts} times in {_daysSeen.Count} days.");
        }
    }

    private static (int Points, int Highest, bool IsAllDone) Standing =>
        (GameModel.Inst.GamePoints, GameModel.Inst.HighestLevelNumber, GameModel.Inst.LastLevelCompleted);

    private void AfterFrame()
    {
        _game.Run.MakeCurrent();
        _daysSeen.Add(DateOnly.FromDateTime(Run.Clock.Now));
        foreach (var item in Enum.GetValues<ItemType>())
        {
            if (CharModel.Inst.GetItemCnt(item) < 0)
            {
                throw new InvalidOperationException($"The player has {CharModel.Inst.GetItemCnt(item)} of {item}.");
            }
        }

        // While the catalogue loads, the last level is not yet known, and neither is the standing.
        if (_game.Windows.Contains(WindowId.Preload))
        {
            return;
        }

        // The standing is carried across kills and relaunches, so that a relaunch that loses progress fails too.
        var now = Standing;
        var last = _last ?? now;
        if (now.Points < last.Points || now.Highest < last.Highest)
        {
            throw new InvalidOperationException($"Progress went back from {last} to {now}.");
        }

        if (now.Points > last.Points && (now.Highest, now.IsAllDone) == (last.Highest, last.IsAllDone))
        {
            throw new InvalidOperationException($"Points were paid again, at level {now.Highest}: {last} to {now}.");
        }

        _last = now;
    }
}
