namespace Vorlane.Engine;

/// <summary>Moves a value over time: it reports its eased progress, from 0 to 1, once a frame.</summary>
public sealed class Tween(IOwner? owner, float duration, Action<float> apply) : Activity(owner)
{
    private Ease _ease = Ease.QuadOut;
    private float _elapsed;
    private bool _started;
    private Action? _onStart;
    private Action? _onComplete;

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Adds an action for the moment when the delay is over, before the first value.</summary>
    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    protected internal override void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
        {
            return;
        }

        if (!_started)
        {
            _started = true;
            _onStart?.Invoke();
        }

        var done = _elapsed >= duration - Timeline.Tolerance;
        if (IsRunning)
        {
            apply(done ? 1 : _ease.Apply(_elapsed / duration));
        }

        if (done && IsRunning)
        {
            Stop();
            _onComplete?.Invoke();
        }
    }
}
