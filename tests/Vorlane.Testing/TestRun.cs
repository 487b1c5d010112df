using System.Collections.Concurrent;

namespace Vorlane.Testing;

/// <summary>
/// The engine with virtual time, a seed and a temporary data folder. Disposing it fails the test if an error was logged
/// that the test did not expect.
/// </summary>
public class TestRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A Wednesday noon: no tournament runs, and neither midnight nor a new month is near.</summary>
    public static readonly DateTime DefaultStart = new(2026, 6, 10, 12, 0, 0);

    private const int LogEntriesKept = 2000;

    private readonly ConcurrentQueue<(int Number, LogEntry Entry)> _log = new();
    private readonly ConcurrentQueue<LogEntry> _errors = new();
    private readonly ConcurrentBag<string> _expectedErrors = [];
    private readonly string _resources;
    private int _seed;
    private int _logCount;

    public TestRun(int seed = 1, VirtualClock? clock = null, string? resources = null)
    {
        _seed = seed;
        _resources = resources ?? Repository.Resources;
        Clock = clock ?? new VirtualClock(DefaultStart);
        Run = Start();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vorlane-").FullName;

    public VirtualClock Clock { get; }

    public GameRun Run { get; private set; }

    /// <summary>The latest log messages, oldest first, across restarts.</summary>
    public IEnumerable<string> Logged => _log.Select(logged => logged.Entry.Message);

    /// <summary>How many messages were logged in all, those no longer kept included: a mark for <see cref="LoggedSince"/>.</summary>
    public int LogCount => Volatile.Read(ref _logCount);

    /// <summary>
    /// The kept messages logged after the mark. Each entry carries its number, so that lines that worker threads log while
    /// this is read neither push earlier ones out of the answer nor slip into it twice.
    /// </summary>
    public IEnumerable<string> LoggedSince(int mark) =>
        _log.ToArray().Where(logged => logged.Number > mark).Select(logged => logged.Entry.Message);

    public virtual void Step(float seconds = FrameSeconds)
    {
        Run.MakeCurrent();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Run.Step(seconds);
    }

    public void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Step();
        }
    }

    /// <summary>Drops the run as a crash would, and starts another on the same data folder.</summary>
    /// <param name="meanwhile">What happens to the folder or the clock while the game is down.</param>
    public virtual void KillAndRelaunch(Action? meanwhile = null)
    {
        Run.Dispose();
        meanwhile?.Invoke();
        Run = Start();
    }

    /// <summary>Allows errors that contain the text, whenever they are logged.</summary>
    public void AllowError(string text) => _expectedErrors.Add(text);

    /// <summary>Requires that an error containing the text has been logged, and allows it.</summary>
    public void AssertError(string text)
    {
        AllowError(text);
        if (!_errors.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal)))
        {
            throw new InvalidOperationException($"No error containing \"{text}\" was logged.");
        }
    }

    public void AssertNoUnexpectedErrors()
    {
        var unexpected = _errors
            .Where(entry => !_expectedErrors.Any(text => entry.Message.Contains(text, StringComparison.Ordinal)))
            .Select(entry => $"{entry.Message}\n{entry.StackTrace}")
            .Distinct()
            .ToList();
        if (unexpected.Count > 0)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', unexpected));
        }
    }

    public virtual void Dispose()
    {
        Run.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        AssertNoUnexpectedErrors();
    }

    private GameRun Start() => new(new RunOptions
    {
        DataFolder = DataFolder,
        ResourceFolder = _resources,
        Clock = Clock,
        Seed = _seed++,
        FlushToDevice = false,
        LogListener = Record,
    });

    private void Record(LogEntry entry)
    {
        _log.Enqueue((Interlocked.Increment(ref _logCount), entry));
        if (_log.Count > LogEntriesKept)
        {
            _log.TryDequeue(out _);
        }

        if (entry.Type is not (LogType.Log or LogType.Warning))
        {
            _errors.Enqueue(entry);
        }
    }
}
