namespace Vorlane.Engine;

/// <summary>A timer. It fires at most once a frame; with an interval of 0, in every frame.</summary>
public sealed class Alarm(IOwner? owner, float interval, int times, Action callback) : Activity(owner)
{
    public const int Forever = -1;

    private float _elapsed;
    private int _timesLeft = times;

    protected internal override void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < interval - Timeline.Tolerance)
        {
            return;
        }

        _elapsed = Math.Min(_elapsed - interval, interval);
        if (_timesLeft != Forever && --_timesLeft <= 0)
        {
            Stop();
        }

        callback();
    }
}
