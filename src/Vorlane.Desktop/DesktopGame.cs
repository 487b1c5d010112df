using Vorlane.LocalServices;

namespace Vorlane.Desktop;

/// <summary>The game in a window: the one place where the engine, the services and the desktop are wired together.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> _parts = new();

    private readonly FrameLog? _frameLog;

    /// <summary>Opens the window and loads the first scene. It must be called on the process's main thread.</summary>
    /// <exception cref="LaunchException">The game cannot start here.</exception>
    public DesktopGame(DesktopOptions options, GameSettings settings)
    {
        try
        {
            var resources = FindResources();
            Own(new DataFolderLock(options.DataFolder));

            // Before the window, so that a log that cannot be written is refused like a data folder.
            _frameLog = FrameLog.FromEnvironment();
            if (_frameLog is not null)
            {
                Own(_frameLog);
            }

            var window = Own(new DesktopWindow(settings, options.WindowSize));
            var run = Own(new GameRun(new RunOptions { DataFolder = options.DataFolder, ResourceFolder = resources }));

            var shell = new DesktopShell();
            run.Registry.Provide<IClipboard>(shell);
            LocalPlatform.Install(run, settings, shell);

            // The stage takes its shape from the size that was asked for, whatever the window manager makes of it.
            Stage.Current.SetScreenSize(window.AskedSize.Width, window.AskedSize.Height);
            var surface = Own(new WindowSurface(window, Stage.Current));
            var input = Own(new WindowInput(window, Stage.Current));
            Loop = new FrameLoop(run, window, surface, input, Own(new AudioDevice(run)));
            GameBoot.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public FrameLoop Loop { get; }

    /// <summary>Runs frames until the window is closed or the token is cancelled, and then quits in good order.</summary>
    public void Play(CancellationToken quit)
    {
        try
        {
            while (!Loop.IsClosed && !quit.IsCancellationRequested)
            {
                if (Loop.RunFrame() is { Total.Ticks: > 0 } times)
                {
                    _frameLog?.Write(times);
                }

                Loop.WaitForNextFrame();
            }
        }
        finally
        {
            GameRun.Current.Quit();
        }
    }

    public void Dispose()
    {
        while (_parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private static string FindResources() =>
        Path.Combine(AppContext.BaseDirectory, "resources") is var folder && Directory.Exists(folder)
            ? folder
            : throw new LaunchException($"The folder \"{folder}\" is missing. It must stay beside the program.");

    private T Own<T>(T part) where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
