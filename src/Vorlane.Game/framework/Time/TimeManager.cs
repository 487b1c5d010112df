namespace Vorlane.Game.Framework;

/// <summary>The game's timer table, which <see cref="Core"/> advances. Main thread only.</summary>
public static class TimeManager
{
    private const int Forever = 0;

    private static List<TimerStruct> Timers => Run.Single<State>().Timers;

    /// <summary>Adds a timer that fires <paramref name="repeatCount"/> times, or for ever if that is 0 or less.</summary>
    /// <returns>The smallest id, from 1, that no other timer has.</returns>
    public static uint Add(float interval, Action callBack, int repeatCount, object? target)
    {
        var timers = Timers;
        var id = 1u;
        while (timers.Exists(timer => timer.TimerId == id))
        {
            id++;
        }

        timers.Add(new TimerStruct(id, interval, callBack, repeatCount, target));
        return id;
    }

    public static uint Add(float delaySecond, Action callBack, bool isLoop, object? target) =>
        Add(delaySecond, callBack, isLoop ? Forever : 1, target);

    /// <summary>Removes every timer of that owner.</summary>
    public static void Remove(object? target)
    {
        if (target is not null)
        {
            Timers.RemoveAll(timer => ReferenceEquals(timer.Target, target));
        }
    }

    public static void Update(float deltaTime)
    {
        if (deltaTime == 0)
        {
            return;
        }

        var timers = Timers;
        List<Action>? due = null;
        foreach (var timer in timers)
        {
            if (timer.Advance(deltaTime))
            {
                (due ??= []).Add(timer.CallBack);
            }
        }

        timers.RemoveAll(static timer => timer.IsSpent);
        due?.ForEach(Fire);
    }

    private static void Fire(Action callBack)
    {
        if (!Run.Log.Guard(callBack))
        {
            Timers.RemoveAll(timer => timer.CallBack == callBack);
        }
    }

    private sealed class State
    {
        public List<TimerStruct> Timers { get; } = [];
    }
}
