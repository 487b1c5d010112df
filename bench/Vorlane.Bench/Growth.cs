using System.Text.Json;
using Vorlane.Driver;

namespace Vorlane.Bench;

/// <summary>Memory after a collection, in play at level 50 and again at level 500.</summary>
internal sealed record GrowthResult(long ResidentAt50, long ResidentAt500, long HeapAt50, long HeapAt500, int LevelsPlayed, double Seconds)
{
    /// <summary>The resident size every 50 levels on the way, which tells a leak from a level that was reached once.</summary>
    public List<long> ResidentOnTheWay { get; init; } = [];
}

/// <summary>
/// Plays from level 50 to level 500 without a window but with every frame painted as a window's would be, on game time, so
/// that 450 levels take minutes. What grows here would grow in a window.
/// </summary>
internal static class Growth
{
    public static int Measure(string results)
    {
        var started = System.Diagnostics.Stopwatch.StartNew();
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 50, Clock = new VirtualClock(DateTime.Now, TimeZoneInfo.Local) });
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Opaque));
        game.Stepped += () => game.Stage.PaintChanges(surface.Canvas);
        var player = new Player(game) { FrameSeconds = 1f / 20 };

        player.ReachLevel();
        var (resident50, heap50) = Settle(game);
        var played = 0;
        List<long> onTheWay = [];
        while (game.Level.GameLevelNumber < 500)
        {
            player.FinishLevel();
            player.ReachLevel();
            if (++played % 50 == 0)
            {
                onTheWay.Add(Settle(game).Resident);
                Console.WriteLine($"  level {game.Level.GameLevelNumber}: {onTheWay[^1] / 1e6:N1} MB");
            }
        }

        var (resident500, heap500) = Settle(game);
        var result = new GrowthResult(resident50, resident500, heap50, heap500, played, started.Elapsed.TotalSeconds)
        {
            ResidentOnTheWay = onTheWay,
        };
        File.WriteAllText(results, JsonSerializer.Serialize(result, ResultJson.Default.GrowthResult));
        return 0;
    }

    /// <summary>Lets the screen come to rest, and collects everything that can go.</summary>
    private static (long Resident, long Heap) Settle(GameDriver game)
    {
        game.Wait(3);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: true));
    }
}
