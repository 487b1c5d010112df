using System.Text.Json;

namespace Vorlane.Driver;

/// <summary>The real game without a window: virtual time, a seed, a temporary data folder, and input through real hit testing.</summary>
public sealed partial class GameDriver : TestRun
{
    private static readonly TimeSpan WorkerPatience = TimeSpan.FromSeconds(60);

    private readonly LaunchOptions _options;

    private GameDriver(LaunchOptions options) : base(options.Seed, options.Clock)
    {
        _options = options;
        if (options.AtLevel is { } level)
        {
            SeasonedPlayer.Write(level);
        }

        Run.Prefs.SetInt(PrefsKey.PLAYER_COIN, options.Coins);
        options.Prepare?.Invoke();
        Boot();
    }

    /// <summary>Raised before every frame, when the input for it has been handled and the workers have finished.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public LocalPlatform Platform { get; private set; } = null!;

    public FakeShell Shell { get; } = new();

    public int Coins => Use(() => CharModel.Inst.GetItemCnt(ItemType.COIN));

    /// <summary>The open windows from the bottom to the top, those that are opening or closing included.</summary>
    public WindowId[] Windows => [.. Stage.Windows.OfType<WindowExtend>().Select(window => window.windowInfo.windowId)];

    public WindowId TopWindow => Windows.LastOrDefault();

    public Stage Stage => Use(() => Stage.Current);

    /// <summary>The names of the analytics events logged so far, oldest first.</summary>
    public IEnumerable<string> Events => AnalyticsLines().Select(line => line.GetProperty("name").GetString()!);

    public static GameDriver Launch(int? atLevel = null, int coins = 0, Action? prepare = null) =>
        Launch(new LaunchOptions { AtLevel = atLevel, Coins = coins, Prepare = prepare });

    public static GameDriver Launch(LaunchOptions options) => new(options);

    /// <summary>The fields of the latest analytics event of that name.</summary>
    public JsonElement FieldsOf(string name) => AnalyticsLines().Last(line => line.GetProperty("name").ValueEquals(name)).GetProperty("fields");

    /// <summary>Runs a frame. Work on other threads finishes first, so that a run does not depend on the machine's speed.</summary>
    public override void Step(float seconds = FrameSeconds)
    {
        if (!Use(() => Loom.Current.WaitForWorkers(WorkerPatience)))
        {
            throw new TimeoutException("A worker did not finish.");
        }

        Stepping?.Invoke();
        base.Step(seconds);
        Stepped?.Invoke();
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = 20)
    {
        for (var frame = 0; !Use(condition); frame++)
        {
            if (frame * FrameSeconds > seconds)
            {
                AssertNoUnexpectedErrors();
                throw new TimeoutException($"Waited in vain for {what}. Open: {string.Join(", ", Windows)}.");
            }

            Step();
        }
    }

    /// <summary>Waits until the window has finished opening.</summary>
    public void WaitFor(WindowId window) => WaitUntil(() => WindowManager.IsOpened(window) && !WindowManager.IsClosing(window), $"{window} to open");

    public void WaitUntilGone(WindowId window) => WaitUntil(() => !Windows.Contains(window), $"{window} to close");

    /// <summary>Lets the video that is playing, or about to, run to its end.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Platform.Videos.IsShowing, "a video to start");
        WaitUntil(() => !Platform.Videos.IsShowing, "the video to end");
    }

    public void SkipVideo()
    {
        WaitUntil(() => Platform.Videos.IsShowing, "a video to start");
        TapWhenReady("btnSkip");
        WaitUntil(() => !Platform.Videos.IsShowing, "the video to end");
    }

    public override void KillAndRelaunch(Action? meanwhile = null)
    {
        Use(() => Loom.Current.WaitForWorkers(WorkerPatience));
        base.KillAndRelaunch(meanwhile);
        Boot();
    }

    /// <summary>Closes the game as its window would, and starts it again.</summary>
    public void QuitAndRelaunch(Action? meanwhile = null)
    {
        Run.MakeCurrent();
        Run.Quit();
        KillAndRelaunch(meanwhile);
    }

    public void SavePicture(string path)
    {
        using var picture = Stage.Capture();
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public override void Dispose()
    {
        Use(() => Loom.Current.WaitForWorkers(WorkerPatience));
        base.Dispose();
    }

    // Several games may stand side by side in one test, so each makes its own run current before it looks at it.
    private T Use<T>(Func<T> read)
    {
        Run.MakeCurrent();
        return read();
    }

    private void Boot()
    {
        Platform = LocalPlatform.Install(Run, _options.Settings, Shell);
        Run.Registry.Provide<IClipboard>(Shell);
        Stage.SetScreenSize(_options.Screen.Width, _options.Screen.Height);
        GameBoot.Start();
        if (_options.WaitForHome)
        {
            WaitFor(WindowId.Home);
        }
    }

    private IEnumerable<JsonElement> AnalyticsLines()
    {
        var path = Path.Combine(DataFolder, "analytics.jsonl");
        return (File.Exists(path) ? File.ReadAllLines(path) : [])
            .Select(ParseLine)
            .Where(line => line is { ValueKind: JsonValueKind.Object } && line.Value.TryGetProperty("service", out var service)
                && service.ValueEquals("engine"))
            .Select(line => line!.Value);

        // A journal spoilt on purpose holds lines that are not events.
        static JsonElement? ParseLine(string line)
        {
            try
            {
                return JsonElement.Parse(line);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
