namespace Vorlane.Engine;

/// <summary>
/// One life of the application, from launch to exit. It owns all state, so several runs can follow one another, or
/// stand side by side, in one process. A host creates it and steps it; game code reaches it through <see cref="Run"/>.
/// </summary>
public sealed class GameRun : IDisposable
{
    private static readonly AsyncLocal<GameRun?> Ambient = new();

    /// <summary>Creates the run and makes it current for the calling thread and the work that it starts.</summary>
    public GameRun(RunOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        Clock = new GameClock(options.Clock);
        Random = new RandomSource(options.Seed);
        Log = new DebugLog(Clock, Path.Combine(options.DataFolder, "log.txt"));
        Log.Written += options.LogListener;
        Files = new DataFolder(options.DataFolder, Log, options.FlushToDevice);
        Prefs = new Preferences(Files, Log);
        Resources = new ResourceFolder(options.ResourceFolder);
        Audio = new AudioMixer(Resources, Log);
        Scene = new Scene(Log);
        Timeline = new Timeline(Log);
        Routines = new RoutineRunner(Log);
        MakeCurrent();
    }

    public static GameRun Current => Ambient.Value ?? throw new InvalidOperationException("No run is current on this thread.");

    public GameClock Clock { get; }

    public RandomSource Random { get; }

    public DebugLog Log { get; }

    public DataFolder Files { get; }

    public Preferences Prefs { get; }

    public ResourceFolder Resources { get; }

    public AudioMixer Audio { get; }

    public Scene Scene { get; }

    public Timeline Timeline { get; }

    public RoutineRunner Routines { get; }

    public Registry Registry { get; } = new();

    /// <summary>How many frames a second the host should step.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The factor on every frame's time; 0 freezes timers, tweens and waits.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The scaled time of the current frame, in seconds.</summary>
    public float DeltaTime { get; private set; }

    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>
    /// Runs one frame. What it saves, and what was saved since the last step (by the input of this frame), is on disk before
    /// the host can show it.
    /// </summary>
    public void Step(float seconds)
    {
        try
        {
            DeltaTime = seconds * TimeScale;
            Scene.Step();
            Timeline.Advance(DeltaTime);
            Routines.Advance(DeltaTime);
            Prefs.FlushFrame();
        }
        finally
        {
            Files.LandHeld(keepHolding: true);
            Files.HoldSaves();
        }
    }

    /// <summary>Pauses or resumes the run; either way, everything that it has saved is on disk before this returns.</summary>
    public void SetPaused(bool paused)
    {
        Scene.Pause(paused);
        Prefs.Flush();
        Files.LandHeld(keepHolding: false);
    }

    /// <summary>Ends the run in good order. Disposing it without this call is what a crash does.</summary>
    public void Quit()
    {
        Scene.Quit();
        Prefs.Flush();
        Files.LandHeld(keepHolding: false);
    }

    /// <summary>Releases files and memory. It saves nothing.</summary>
    public void Dispose()
    {
        Registry.Dispose();
        Audio.Dispose();
        Log.Dispose();
    }
}
