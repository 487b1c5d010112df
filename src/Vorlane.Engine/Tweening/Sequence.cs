namespace Vorlane.Engine;

/// <summary>Steps with pauses between them. A long frame runs every step that has come due, in order.</summary>
public sealed class Sequence(IOwner? owner) : Activity(owner)
{
    private readonly Queue<(float Time, Action Step)> _steps = new();
    private float _length;
    private float _elapsed;
    private Action? _onComplete;

    public Sequence Then(Action step)
    {
        _steps.Enqueue((_length, step));
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _length += seconds;
        return this;
    }

    public Sequence OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Starts the sequence; until then it only waits.</summary>
    public Sequence Play() => Run.Timeline.Add(this);

    protected internal override void Advance(float seconds)
    {
        _elapsed += seconds;
        while (IsRunning && _steps.TryPeek(out var next) && next.Time <= _elapsed + Timeline.Tolerance)
        {
            _steps.Dequeue().Step();
        }

        if (IsRunning && _length <= _elapsed + Timeline.Tolerance)
        {
            Stop();
            _onComplete?.Invoke();
        }
    }
}
