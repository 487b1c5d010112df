namespace Vorlane.Engine;

/// <summary>Something that runs on the <see cref="Timeline"/> until it is done, is stopped, or its owner is disposed.</summary>
public abstract class Activity(IOwner? owner)
{
    private bool _stopped;

    public IOwner? Owner => owner;

    public bool IsRunning => !_stopped && owner?.IsDisposed != true;

    /// <summary>Ends it where it stands. None of its callbacks runs afterwards.</summary>
    public void Stop() => _stopped = true;

    protected internal abstract void Advance(float seconds);
}
