namespace Vorlane.Game.Framework;

/// <summary>The only bridge between worker threads and the main thread. Any thread may call it once it is initialised.</summary>
public sealed class Loom : SceneComponent
{
    public const int maxThreads = 8;

    private readonly List<Action> _actions = [];
    private readonly List<Action> _currentActions = [];
    private readonly SemaphoreSlim _freeThreads = new(maxThreads);
    private readonly HashSet<Task> _inFlight = [];

    private Loom() => SurvivesSceneLoads = true;

    public static Loom Current => Run.Single(static () => Run.Scene.Add(new Loom()));

    /// <summary>Whether no job or request is in flight and nothing waits for the main thread.</summary>
    public bool IsIdle
    {
        get
        {
            // In this order: a job queues its result before it ends.
            if (AnyInFlight() is not null)
            {
                return false;
            }

            lock (_actions)
            {
                return _actions.Count == 0;
            }
        }
    }

    /// <summary>Creates the dispatcher. This must happen on the main thread, before a worker needs it.</summary>
    public static void Initialize() => _ = Current;

    /// <summary>Runs the action in the next frame.</summary>
    public static void QueueOnMainThread(Action action)
    {
        var actions = Current._actions;
        lock (actions)
        {
            actions.Add(action);
        }
    }

    /// <summary>Runs a job on a pool thread. While <see cref="maxThreads"/> jobs run, the caller waits for one to end.</summary>
    public static void RunAsync(Action action)
    {
        var freeThreads = Current._freeThreads;
        freeThreads.Wait();
        Current.Track(Task.Run(() =>
        {
            Run.Log.Guard(action);
            freeThreads.Release();
        }));
    }

    /// <summary>
    /// Starts work that mostly waits, such as a request, and hands its result to the main thread. It holds no thread
    /// meanwhile, so it does not count as a job and never makes the caller wait.
    /// </summary>
    public static void RunThenOnMainThread<T>(Func<Task<T>> work, Action<T> then) => Current.Track(Task.Run(async () =>
    {
        try
        {
            var result = await work();
            QueueOnMainThread(() => then(result));
        }
        catch (Exception exception)
        {
            Run.Log.Exception(exception);
        }
    }));

    /// <summary>
    /// Blocks until no job or request is in flight; their results then arrive in the next frame. A host on virtual time
    /// calls this before each frame, so that a run does not depend on the speed of the machine.
    /// </summary>
    /// <returns>False if one of them outlasted <paramref name="patience"/>.</returns>
    public bool WaitForWorkers(TimeSpan patience)
    {
        while (AnyInFlight() is { } task)
        {
            if (!task.Wait(patience))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnFrame()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        foreach (var action in _currentActions)
        {
            Run.Log.Guard(action);
        }

        _currentActions.Clear();
    }

    private void Track(Task task)
    {
        lock (_inFlight)
        {
            _inFlight.RemoveWhere(static other => other.IsCompleted);
            _inFlight.Add(task);
        }
    }

    private Task? AnyInFlight()
    {
        lock (_inFlight)
        {
            _inFlight.RemoveWhere(static task => task.IsCompleted);
            return _inFlight.Count > 0 ? _inFlight.First() : null;
        }
    }
}
