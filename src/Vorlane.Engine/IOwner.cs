namespace Vorlane.Engine;

/// <summary>Something whose tweens, timers and routines end when it does.</summary>
public interface IOwner
{
    bool IsDisposed { get; }
}
