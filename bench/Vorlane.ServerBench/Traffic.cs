using Microsoft.Extensions.Time.Testing;
using Vorlane.WebService;

namespace Vorlane.ServerBench;

/// <summary>The players of a running tournament and the requests that they make, the same at every run.</summary>
internal sealed class Traffic(int players)
{
    private const int PictureBytes = 2_000_000;

    private readonly Random _random = new(1);
    private int _reports;

    /// <summary>Enters every player through the service's own requests, and gives it a background.</summary>
    public async Task PopulateAsync(string dataFolder)
    {
        var backgrounds = Directory.CreateDirectory(Path.Combine(dataFolder, "backgrounds"));
        await File.WriteAllBytesAsync(Path.Combine(backgrounds.FullName, "Main-0-0.png"), new byte[PictureBytes]);

        var options = new ServiceOptions(dataFolder, Request.Key, new FakeTimeProvider(ServerProcess.SaturdayNoon));
        using var client = new HttpClient(new InProcessHandler(options)) { BaseAddress = new Uri("http://localhost/") };
        var entries = Enumerable.Range(0, players).Select(Uid).SelectMany(uid => new[] { Score(uid), Profile(uid) });
        await Parallel.ForEachAsync(entries, async (entry, _) =>
        {
            if (await entry.SendAsync(client) is { Result: false } reply)
            {
                throw new InvalidOperationException($"A player could not be entered: {reply.Message}");
            }
        });
    }

    /// <summary>Install reports that need no key, of which the server should take a few and refuse the rest.</summary>
    public static Errand[] Flood(int count) =>
    [
        .. Enumerable.Range(0, count).Select(report => new Errand(
            "install report",
            new Request(GameService.InstallReportPath, $"packagename=vorlane&referrer=flood{report}"),
            reply => reply.Status is 200 or 429)),
    ];

    public Errand[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => Next(Uid(_random.Next(players))))];

    // Scattered like real device identifiers, so that neighbours in time are not neighbours on disk.
    public static string Uid(int player) => $"{unchecked((ulong)player * 0x9E3779B97F4A7C15):x16}{player:x16}";

    private Errand Next(string uid) => _random.Next(100) switch
    {
        < 35 => new("status", Request.Status(uid), reply => reply is { Result: true, Ranking: > 0 }),
        < 65 => new("score", Score(uid), reply => reply is { Result: true, Score: > 1 }),
        < 85 => new("leaderboard", Request.Leaderboard(uid), reply => reply is { Result: true, RankingList.Length: > 5000 }),
        < 93 => new("background", Request.Wallpaper("Main", 0, 0), reply => reply.Result),
        < 98 => new("profile", Profile(uid), reply => reply.Result),
        _ => new("early claim", Request.Claim(uid), reply => reply is { Status: 200, Result: false }),
    };

    // Most players hold few badges, which makes the long ties that are hardest to rank.
    private Request Score(string uid) => Request.Score(uid, 1 + (int)(200 * Math.Pow(_random.NextDouble(), 2)), _reports++);

    private Request Profile(string uid) => Request.Profile(uid, $"Player {_random.Next(players)}", _random.Next(15));
}
