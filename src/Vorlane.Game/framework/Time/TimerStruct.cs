namespace Vorlane.Game.Framework;

/// <summary>One timer of <see cref="TimeManager"/>.</summary>
internal sealed class TimerStruct(uint timerId, float timerDelay, Action callBack, int repeatCount, object? target)
{
    private readonly float _timerDelay = timerDelay;
    private float _curTime = timerDelay;
    private int _repeatCount = repeatCount;

    public uint TimerId => timerId;

    public Action CallBack => callBack;

    public object? Target => target;

    /// <summary>Whether it has fired for the last time.</summary>
    public bool IsSpent { get; private set; }

    /// <summary>Counts down, and says whether the timer fires in this frame.</summary>
    public bool Advance(float seconds)
    {
        _curTime -= seconds;
        if (_curTime > 0)
        {
            return false;
        }

        IsSpent = _repeatCount > 0 && --_repeatCount == 0;

        // Of the firings that a long frame has skipped, only one is made up for.
        _curTime = Math.Max(0, _curTime + _timerDelay);
        return true;
    }
}
