using System.Diagnostics;

namespace Vorlane.Desktop;

/// <summary>One frame after another: deliver the events in order, step the game, paint what changed and present it.</summary>
public sealed class FrameLoop
{
    /// <summary>How long a minimised game may sleep before it looks for a signal to quit.</summary>
    private const int PausedWaitMilliseconds = 250;

    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly SpareTimeCollector _collector = new();
    private readonly GameRun _run;
    private readonly DesktopWindow _window;
    private readonly WindowSurface _surface;
    private readonly WindowInput _input;
    private readonly AudioDevice _audio;
    private Task<SKBitmap?>? _icon;
    private bool _hasPresented;
    private bool _isPaused;

    internal FrameLoop(GameRun run, DesktopWindow window, WindowSurface surface, WindowInput input, AudioDevice audio) =>
        (_run, _window, _surface, _input, _audio) = (run, window, surface, input, audio);

    /// <summary>Whether the player has closed the window.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Runs a frame. While the window is minimised, it only takes the events.</summary>
    /// <param name="scriptedInput">Acts on the stage after the window's own events, and counts as part of the step.</param>
    public FrameTimes RunFrame(Action? scriptedInput = null)
    {
        var start = Stopwatch.GetTimestamp();
        DeliverEvents();
        if (_isPaused)
        {
            return default;
        }

        scriptedInput?.Invoke();
        _run.Step(_pacer.BeginFrame());
        _input.FollowStage();
        var stepped = Stopwatch.GetTimestamp();
        var areas = _surface.Paint();
        var painted = Stopwatch.GetTimestamp();
        _surface.Present(areas);
        return new FrameTimes(
            Stopwatch.GetElapsedTime(start, stepped),
            Stopwatch.GetElapsedTime(stepped, painted),
            Stopwatch.GetElapsedTime(painted),
            areas.Length > 0);
    }

    /// <summary>Sleeps until the next frame is due or, while the window is minimised, until an event comes.</summary>
    public unsafe void WaitForNextFrame()
    {
        FinishStarting();
        if (_isPaused)
        {
            SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
        }
        else
        {
            var start = Stopwatch.GetTimestamp();
            var wait = _pacer.NextBeat(_run.TargetFrameRate);
            _collector.CollectIfDue(wait);
            var left = wait - Stopwatch.GetElapsedTime(start);
            if (left > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)left.TotalNanoseconds);
            }
        }
    }

    /// <summary>Sound and the icon are left until the player has something to look at.</summary>
    private void FinishStarting()
    {
        if (!_hasPresented && !_isPaused)
        {
            _hasPresented = true;
            _icon = AppIcon.DrawAsync();
            _audio.SetPlaying(true);
        }

        if (_icon is { IsCompleted: true })
        {
            using var icon = _icon.Result;
            _icon = null;
            if (icon is not null)
            {
                _window.SetIcon(icon);
            }
        }
    }

    private unsafe void DeliverEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT: IsClosed = true; break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: SetPaused(true); break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: SetPaused(false); break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: _surface.Attach(); break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED: Stage.Current.RepaintAll(); break;
                default: _input.Deliver(next); break;
            }
        }
    }

    private void SetPaused(bool paused)
    {
        if (paused != _isPaused)
        {
            _isPaused = paused;
            Stage.Current.Pointer.Leave();
            _audio.SetPlaying(!paused);
            _run.SetPaused(paused);
        }
    }
}
