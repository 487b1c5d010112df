namespace Vorlane.Engine;

/// <summary>An object of the scene, which the engine calls at fixed moments of its life.</summary>
public abstract class SceneComponent : IOwner
{
    /// <summary>Whether the component has been destroyed.</summary>
    public bool IsDisposed { get; internal set; }

    internal bool HasStarted { get; set; }

    /// <summary>Whether the component stays when another scene is loaded.</summary>
    protected internal bool SurvivesSceneLoads { get; protected set; }

    public void Destroy() => Run.Scene.Destroy(this);

    /// <summary>
    /// Runs the routine up to its first wait, and from then on once a frame. It ends with <paramref name="owner"/>,
    /// or else with this component.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, IOwner? owner = null) =>
        GameRun.Current.Routines.Start(steps, owner ?? this);

    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }
}
