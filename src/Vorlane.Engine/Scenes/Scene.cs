namespace Vorlane.Engine;

/// <summary>The live scene components, in order of creation, and the scenes that can be loaded by name.</summary>
public sealed class Scene(DebugLog log)
{
    private readonly Dictionary<string, Func<SceneComponent[]>> _definitions = [];
    private readonly Queue<SceneLoad> _pendingLoads = new();

    // Replaced, never changed, so that a component can add or destroy others while it is being called.
    private SceneComponent[] _components = [];

    public void Define(string name, Func<SceneComponent[]> createComponents) => _definitions[name] = createComponents;

    /// <summary>Replaces the scene. All of its components are created before any of them gets its first frame.</summary>
    public void Load(string name)
    {
        var created = _definitions[name]();
        foreach (var leaving in _components.Where(component => !component.SurvivesSceneLoads))
        {
            Destroy(leaving);
        }

        _components = [.. _components, .. created];
        Call(created, static component => component.OnCreated());
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        _pendingLoads.Enqueue(load);
        return load;
    }

    public T Add<T>(T component) where T : SceneComponent
    {
        _components = [.. _components, component];
        log.Guard(component, static created => created.OnCreated());
        return component;
    }

    public T? Find<T>() where T : SceneComponent => _components.OfType<T>().FirstOrDefault();

    internal void Destroy(SceneComponent component)
    {
        if (!component.IsDisposed)
        {
            component.IsDisposed = true;
            _components = [.. _components.Where(other => other != component)];
            log.Guard(component, static destroyed => destroyed.OnDestroyed());
        }
    }

    internal void Step()
    {
        while (_pendingLoads.TryDequeue(out var load))
        {
            log.Guard(load.Name, Load);
            load.Progress = 1;
        }

        var components = _components;
        Call(components, static component =>
        {
            if (!component.HasStarted)
            {
                component.HasStarted = true;
                component.OnFirstFrame();
            }
        });
        Call(components, static component => component.OnFrame());
    }

    internal void Pause(bool paused) => Call(_components, component => component.OnPause(paused));

    internal void Quit()
    {
        Call(_components, static component => component.OnQuit());

        // Newest first: a component may rely to the last on those that were there when it was created.
        foreach (var component in _components.Reverse())
        {
            Destroy(component);
        }
    }

    private void Call(SceneComponent[] components, Action<SceneComponent> moment)
    {
        foreach (var component in components)
        {
            if (!component.IsDisposed)
            {
                log.Guard(component, moment);
            }
        }
    }
}
