namespace Vorlane.Engine;

/// <summary>The developer log. Any thread may write to it.</summary>
public sealed class DebugLog(GameClock clock, string path) : IDisposable
{
    private readonly CappedFile _file = new(path);

    /// <summary>Raised for each entry, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(new LogEntry(LogType.Log, message, ""));

    public void Warn(string message) => Write(new LogEntry(LogType.Warning, message, ""));

    public void Error(string message) => Write(new LogEntry(LogType.Error, message, ""));

    public void Exception(Exception exception) =>
        Write(new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs game code on behalf of the engine: if it throws, that is logged and the game goes on.</summary>
    public bool Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public bool Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    public void Dispose() => _file.Dispose();

    private void Write(LogEntry entry)
    {
        var text = entry.StackTrace.Length > 0 ? entry.StackTrace : entry.Message;
        _file.AppendLine(FormattableString.Invariant($"{clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Type,-7} {text}"));
        Written?.Invoke(entry);
    }
}
