using System.Diagnostics;
using System.Text.Json;
using UI.Common;
using UI.Game;

namespace Vorlane.Bench;

/// <summary>What a windowed run found: each frame's cost by activity, and the load of an idle play screen.</summary>
internal sealed record PlayResult(Dictionary<string, List<double>> FrameMilliseconds, double IdleCpu, double MinimisedCpu, long ResidentBytes);

/// <summary>
/// The game in a real window of this process, played by a hand that acts on the stage between frames as the window's
/// pointer would: it drags over the tiles, finds words, opens the menu, finishes the level and scrolls the map.
/// </summary>
internal sealed unsafe class WindowedRun(DesktopGame game)
{
    private const int FramesBetweenTiles = 4;
    private const int RevealFrames = 45;
    private const float Patience = 30;
    private const float CpuSeconds = 10;

    /// <summary>What leads on from the screens between two levels, refusals of videos first.</summary>
    private static readonly string[] GoOnButtons = ["btnContinue", "txtThanks", "btnDone", "btnCollect", "btnOK", "btnClose"];

    /// <summary>The frames after a screen or a level is replaced that still count as part of the change.</summary>
    private const int SettlingFrames = 6;

    private readonly Dictionary<string, List<double>> _frames = [];
    private object? _screen;
    private int _settling;

    private static Stage Stage => Stage.Current;

    private UIGameFrame PlayScreen => Stage.Windows.Select(window => window.ContentPane).OfType<UIGameFrame>().Last();

    public static int Play(SKSizeI size, string data, string results)
    {
        var options = new DesktopOptions { DataFolder = data, WindowSize = size };
        var settings = options.ApplyTo(SettingsFile.Load(SettingsFile.BesideProgram, Environment.GetEnvironmentVariable));
        using var game = new DesktopGame(options, settings);
        var result = new WindowedRun(game).PlayThrough();
        GameRun.Current.Quit();
        File.WriteAllText(results, JsonSerializer.Serialize(result, ResultJson.Default.PlayResult));
        return 0;
    }

    private PlayResult PlayThrough()
    {
        WaitUntil(() => IsSettled(WindowId.Home), Activity.Loading);
        Idle(30);
        Tap("btnPlay");
        WaitForTiles();
        Idle(30);

        Wander();
        var words = OpenWords();
        foreach (var word in words.SkipLast(1))
        {
            Spell(word);
        }

        Tap("btnPause");
        WaitUntil(() => IsSettled(WindowId.Pause), Activity.Idle);
        Idle(20);
        Tap("comBaseAlert/btnClose");
        WaitUntil(() => !IsOpen(WindowId.Pause), Activity.Idle);

        FlyCoins();
        Spell(words[^1]);
        FinishLevel();
        WaitForTiles();
        Idle(30);

        Tap("btnPause");
        WaitUntil(() => IsSettled(WindowId.Pause), Activity.Idle);
        Tap("btnLobby");
        WaitUntil(() => IsSettled(WindowId.Lobby), Activity.Idle);
        Idle(30);
        ScrollMap();
        Tap("gLoadBack");
        WaitForTiles();

        Idle(180);
        var idleCpu = CpuWhile(() => Frame(Activity.Idle));
        var resident = Environment.WorkingSet;
        SendWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        var minimisedCpu = CpuWhile(() => Frame(Activity.Idle));
        SendWindowEvent(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        Idle(30);
        return new PlayResult(_frames, idleCpu, minimisedCpu, resident);
    }

    /// <summary>Runs one frame with the input, and files its cost under what the game turned out to be doing.</summary>
    private void Frame(string activity, Action? input = null)
    {
        var times = game.Loop.RunFrame(input);
        if (times.Total.Ticks > 0)
        {
            var kind = activity == Activity.Loading ? activity : Classify() ?? activity;
            (_frames.TryGetValue(kind, out var list) ? list : _frames[kind] = []).Add(times.Total.TotalMilliseconds);
        }

        game.Loop.WaitForNextFrame();
    }

    /// <summary>A new screen or level, a popup that opens or closes, or coins on their way outrank what the hand is doing.</summary>
    private string? Classify()
    {
        var windows = Stage.Windows.OfType<WindowExtend>().ToList();
        var screen = (object?)windows.LastOrDefault(window => window.windowInfo.isScene);
        if (screen is WindowExtend { ContentPane: UIGameFrame } && GameModel.Inst.CurActiveLevel is { } level)
        {
            screen = level;
        }

        if (screen != _screen)
        {
            (_screen, _settling) = (screen, SettlingFrames);
        }

        return _settling-- > 0 ? Activity.Change
            : windows.Any(window => WindowManager.IsOpening(window.windowInfo.windowId) || WindowManager.IsClosing(window.windowInfo.windowId))
                ? Activity.Popup
            : UIComCoin.Inst is { IsAnimating: true } ? Activity.Coins
            : null;
    }

    private void Idle(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame(Activity.Idle);
        }
    }

    private void WaitUntil(Func<bool> condition, string activity)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(Patience * Stopwatch.Frequency);
        while (!condition())
        {
            if (Stopwatch.GetTimestamp() > deadline)
            {
                throw new TimeoutException($"The game did not get where the hand wanted. Open: {string.Join(", ", OpenWindows())}.");
            }

            Frame(activity);
        }
    }

    private static IEnumerable<WindowId> OpenWindows() => Stage.Windows.OfType<WindowExtend>().Select(window => window.windowInfo.windowId);

    private static bool IsOpen(WindowId id) => Stage.Windows.OfType<WindowExtend>().Any(window => window.windowInfo.windowId == id);

    private static bool IsSettled(WindowId id) =>
        WindowManager.IsOpened(id) && !WindowManager.IsOpening(id) && !WindowManager.IsClosing(id)
        && Stage.Windows.OfType<WindowExtend>().LastOrDefault()?.windowInfo.windowId == id;

    private void WaitForTiles() => WaitUntil(
        () => IsSettled(WindowId.Game) && PlayScreen is { Touchable: true } screen && screen.hlLetters.IsShown && Tiles().All(CanReach),
        Activity.Idle);

    private List<UILetterBlock> Tiles() => [.. PlayScreen.hlLetters.Children.OfType<UILetterBlock>()];

    private List<string> OpenWords() =>
        [.. PlayScreen.frmWordGrid.GetAnswerWords().Where(word => !PlayScreen.frmWordGrid.HasDiscoverWord(word))];

    private static bool CanReach(Widget widget) => Stage.WidgetAt(widget.StageCenter)?.SelfAndAncestors().Contains(widget) == true;

    /// <summary>Taps the topmost widget of that name that a press would reach, as soon as there is one.</summary>
    private void Tap(string path)
    {
        WaitUntil(() => Reachable(path) is not null, Activity.Idle);
        TapAt(Reachable(path)!.StageCenter);
    }

    private void TapAt(Vector2 point)
    {
        Frame(Activity.Idle, () => Stage.Pointer.Press(point));
        Frame(Activity.Idle, () =>
        {
            Stage.Pointer.Release(point);
            Stage.Pointer.Leave();
        });
    }

    private static Widget? Reachable(string path)
    {
        var names = path.Split('/');
        return Stage.Descendants().Where(widget => widget.Name == names[^1] && widget.IsSeen && CanReach(widget))
            .LastOrDefault(widget => names.SkipLast(1).All(name => widget.SelfAndAncestors().Any(above => above.Name == name)));
    }

    /// <summary>Holds a finger on the wheel and circles it twice over every tile, then lets go where it began.</summary>
    private void Wander()
    {
        var tiles = Tiles().Select(tile => tile.StageCenter).ToList();
        var centre = tiles.Aggregate(Vector2.Zero, (sum, tile) => sum + tile) / tiles.Count;
        var radius = Vector2.Distance(centre, tiles[0]);
        var start = MathF.Atan2(tiles[0].Y - centre.Y, tiles[0].X - centre.X);
        const int Frames = 240;
        Frame(Activity.Drag, () => Stage.Pointer.Press(tiles[0]));
        for (var i = 1; i <= Frames; i++)
        {
            var angle = start + (4 * MathF.PI * i / Frames);
            var point = centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            Frame(Activity.Drag, () => Stage.Pointer.Move(point));
        }

        Frame(Activity.Drag, () => Stage.Pointer.Move(tiles[0]));
        Frame(Activity.Drag, () =>
        {
            Stage.Pointer.Release(tiles[0]);
            Stage.Pointer.Leave();
        });
        Idle(30);
    }

    /// <summary>Drags in straight lines over a word's tiles, and watches its cells being revealed.</summary>
    private void Spell(string word)
    {
        WaitForTiles();
        var free = Tiles();
        var stops = word.Select(letter =>
        {
            var tile = free.First(tile => tile.Letter == letter);
            free.Remove(tile);
            return tile.StageCenter;
        }).ToList();
        Frame(Activity.Drag, () => Stage.Pointer.Press(stops[0]));
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            for (var i = 1; i <= FramesBetweenTiles; i++)
            {
                var point = Vector2.Lerp(from, to, (float)i / FramesBetweenTiles);
                Frame(Activity.Drag, () => Stage.Pointer.Move(point));
            }
        }

        Frame(Activity.Reveal, () =>
        {
            Stage.Pointer.Release(stops[^1]);
            Stage.Pointer.Leave();
        });
        // After the last word the level's end takes over, and that is no longer the grid's doing.
        for (var i = 0; i < RevealFrames && OpenWindows().All(id => id == WindowId.Game); i++)
        {
            Frame(Activity.Reveal);
        }
    }

    /// <summary>Grants coins from the middle of the grid as a reward does, and watches them fly to the counter.</summary>
    private void FlyCoins()
    {
        var from = PlayScreen.frmWordGrid.StageCenter;
        Frame(Activity.Coins, () => CoinTool.AddCoin(60, from));
        WaitUntil(() => UIComCoin.Inst is not { IsAnimating: true }, Activity.Coins);
        Idle(30);
    }

    /// <summary>Goes through the screens that follow a level to the next one, declining every video that they offer.</summary>
    private void FinishLevel()
    {
        var level = GameModel.Inst.CurActiveLevel!.levelData.GameLevelNumber;
        var deadline = Stopwatch.GetTimestamp() + (long)(Patience * Stopwatch.Frequency);
        while (!(IsSettled(WindowId.Game) && GameModel.Inst.CurActiveLevel!.levelData.GameLevelNumber != level))
        {
            if (Stopwatch.GetTimestamp() > deadline)
            {
                throw new TimeoutException($"The next level did not come. Open: {string.Join(", ", OpenWindows())}.");
            }

            if (!IsSettled(WindowId.Game) && GoOnButtons.Select(Reachable).FirstOrDefault(LeadsOn) is { } button)
            {
                TapAt(button.StageCenter);
            }

            Idle(10);
        }
    }

    /// <summary>Whether a tap goes on without asking for a video, or for saving a picture.</summary>
    private static bool LeadsOn(Widget? button) => button switch
    {
        null => false,
        UIbtnBase offer => !offer.ctrlIcon.IsOn && offer.Title != GameText.COMMON_SAVE,
        _ => true,
    };

    /// <summary>Flicks the list of packs up and down, and lets each flick run out.</summary>
    private void ScrollMap()
    {
        var list = Stage.Descendants().Last(widget => widget.Name == "lstItems" && widget.IsSeen);
        var low = list.ToStage(list.Size * new Vector2(0.5f, 0.8f));
        var high = list.ToStage(list.Size * new Vector2(0.5f, 0.2f));
        for (var round = 0; round < 3; round++)
        {
            foreach (var (from, to) in new[] { (low, high), (high, low) })
            {
                Frame(Activity.Scroll, () => Stage.Pointer.Press(from));
                for (var i = 1; i <= 20; i++)
                {
                    var point = Vector2.Lerp(from, to, i / 20f);
                    Frame(Activity.Scroll, () => Stage.Pointer.Move(point));
                }

                Frame(Activity.Scroll, () =>
                {
                    Stage.Pointer.Release(to);
                    Stage.Pointer.Leave();
                });
                for (var i = 0; i < 60; i++)
                {
                    Frame(Activity.Scroll);
                }
            }
        }
    }

    /// <returns>The share of one core that the whole process used while the frames ran.</returns>
    private static double CpuWhile(Action frame)
    {
        using var process = Process.GetCurrentProcess();
        var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        while (Stopwatch.GetElapsedTime(wall).TotalSeconds < CpuSeconds)
        {
            frame();
        }

        process.Refresh();
        return (process.TotalProcessorTime - cpu).TotalSeconds / Stopwatch.GetElapsedTime(wall).TotalSeconds;
    }

    /// <summary>As the window manager would say it. A virtual display has none to minimise the window.</summary>
    private static void SendWindowEvent(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&sent);
    }
}
