using System.Globalization;
using UI.Console;

namespace Vorlane.Game.Framework.Util;

/// <summary>The developer console of a test build: it collects the log from every thread and shows it above the game.</summary>
public sealed class Log : SceneComponent
{
    // Held, because a sound device's thread also writes to the log, and no run is current there.
    private readonly GameClock _clock = Run.Clock;
    private readonly Queue<LogInfo> _messages = new();
    private readonly Lock _lock = new();
    private volatile bool _hasNews;
    private UIComConsole? _overlay;

    public int MaxMessage { get; set; } = 100;

    /// <summary>While it is false, messages are ignored and nothing is drawn.</summary>
    public bool IsShowLog { get; set; } = true;

    /// <summary>Whether the list scrolls to its end when a message arrives.</summary>
    public bool FollowNewLine { get; set; }

    /// <summary>A copy of the collected messages, oldest first.</summary>
    public IReadOnlyList<LogInfo> messages
    {
        get
        {
            lock (_lock)
            {
                return [.. _messages];
            }
        }
    }

    protected override void OnFirstFrame()
    {
        if (Run.Single(() => this) != this)
        {
            Destroy();
            return;
        }

        SurvivesSceneLoads = true;
        Run.Log.Written += HandleLog;
    }

    protected override void OnFrame()
    {
        _overlay?.Visible = IsShowLog;
        if (!IsShowLog)
        {
            return;
        }

        if (_overlay is null)
        {
            // Switched off meanwhile: an overlay that cannot be built is reported once, not in every frame.
            IsShowLog = false;
            _overlay = UIComConsole.AddToStage();
            IsShowLog = true;
        }

        if (_hasNews && _overlay.IsOpen)
        {
            _hasNews = false;
            _overlay.Show(messages, FollowNewLine);
        }
    }

    protected override void OnDestroyed()
    {
        Run.Log.Written -= HandleLog;
        _overlay?.Dispose();
    }

    private void HandleLog(LogEntry entry)
    {
        if (!IsShowLog)
        {
            return;
        }

        var text = entry.Type == LogType.Exception
            ? $"[{_clock.Now.ToString("T", CultureInfo.InvariantCulture)}]{entry.Message}\n{entry.StackTrace}"
            : entry.Message;
        lock (_lock)
        {
            _messages.Enqueue(new LogInfo(text, entry.StackTrace, entry.Type));
            if (_messages.Count > MaxMessage)
            {
                _messages.Dequeue();
            }
        }

        _hasNews = true;
    }
}
