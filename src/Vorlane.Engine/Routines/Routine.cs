/*
 * Drives an iterator whose yielded waits each set a countdown and perhaps a condition. Resume must
 * run first, since Advance reads the current wait.
 */
namespace Vorlane.Engine;

/// <summary>A running frame-stepped routine.</summary>
public sealed class Routine(IEnumerator<Wait> steps, IOwner owner)
{
    private bool _stopped;
    private float _secondsLeft;

    public bool IsRunning => !_stopped && !owner.IsDisposed;

    /// <summary>Whether it has already run in the current frame.</summary>
    internal bool IsFresh { get; set; }

    public void Stop() => _stopped = true;

    internal void Resume()
    {
        if (steps.MoveNext())
        {
            _secondsLeft = steps.Current.Duration;
        }
        else
        {
            Stop();
        }
    }

    internal void Advance(float seconds)
    {
        _secondsLeft -= seconds;
        // The condition is tested only once the time is up; without one, null differs from false
        // and the wait ends.
        if (_secondsLeft <= Timeline.Tolerance && steps.Current.Condition?.Invoke() != false)
        {
            Resume();
        }
    }
}
