/*
 * Plays 52 virtual weeks against the service and notes the size of its database files after each.
 * A week sets the clock to Saturday noon, sends the scores in parallel, moves on two days and lets
 * the first hundred players claim. The verdict sets the largest size of the year against the
 * largest of the first four weeks.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Vorlane.WebService;

namespace Vorlane.ServerBench;

/// <summary>
/// A year of weekly tournaments in virtual time, through the service in process: every player reports a level each weekend,
/// and a hundred players claim after it. The database must stay the size that it reached in the first weeks.
/// </summary>
internal static class YearOfPlay
{
    private const int Weeks = 52;
    private const int ReportsPerPlayer = 1;
    private const int Claimants = 100;
    private const int WeeksToSettle = 4;
    private const double GoalGrowth = 1.1;

    public static async Task<bool> MeasureAsync(string dataFolder, int players)
    {
        // The service is given this same clock, so moving it below moves the service's time.
        var clock = new FakeTimeProvider(ServerProcess.SaturdayNoon);
        using var client = new HttpClient(new InProcessHandler(new ServiceOptions(dataFolder, Request.Key, clock)))
        {
            BaseAddress = new Uri("http://localhost/"),
        };
        var random = new Random(1);
        var uids = Enumerable.Range(0, players).Select(Traffic.Uid).ToArray();
        await SendAllAsync(client, uids.Select(uid => Request.Profile(uid, $"Player {random.Next(players)}", random.Next(15))));

        Console.WriteLine($"A year of {players:N0} players, with {ReportsPerPlayer} report each a weekend:");
        var watch = Stopwatch.StartNew();
        var reports = 0;
        var sizes = new List<long>();
        for (var week = 0; week < Weeks; week++)
        {
            // Counted from the first Saturday, so the two days added below do not pile up: each
            // later week starts five days after the last claims.
            clock.SetUtcNow(ServerProcess.SaturdayNoon.AddDays(7 * week));
            // The lambda captures reports itself, so ToArray must run before the count grows. With
            // 100,000 players the second week's last arguments run from 100,000 to 199,999; a lazy
            // query would start them at 200,000.
            var weekly = Enumerable.Range(0, ReportsPerPlayer * players)
                .Select(report => Request.Score(uids[report % players], 1 + random.Next(200), reports + report))
                .ToArray();
            reports += weekly.Length;
            await SendAllAsync(client, weekly);

            clock.Advance(TimeSpan.FromDays(2));
            // Only the status is checked, so a claim that is answered with 200 but turned down
            // does not stop the run.
            await SendAllAsync(client, uids.Take(Claimants).Select(Request.Claim));
            var size = BytesOf(dataFolder);
            sizes.Add(size);
            Console.WriteLine($"week {week + 1,2}: {size / 1e6,7:N1} MB after {reports:N0} reports, {watch.Elapsed:mm\\:ss}");
        }

        // If the first four weeks peak at 50 MB, a later week must stay under 55 MB.
        var (largest, goal) = (sizes.Max(), sizes.Take(WeeksToSettle).Max() * GoalGrowth);
        Console.WriteLine($"""

            largest   {largest / 1e6,8:N1} MB       (goal: under {goal / 1e6:N1}, a tenth over the first weeks)
            """);
        return largest < goal;
    }

    /// <summary>
    /// The pattern also counts files whose names go on after "service.db".
    /// </summary>
    private static long BytesOf(string dataFolder) =>
        Directory.GetFiles(dataFolder, "service.db*").Sum(file => new FileInfo(file).Length);

    private static Task SendAllAsync(HttpClient client, IEnumerable<Request> requests) =>
        Parallel.ForEachAsync(requests, async (request, _) =>
        {
            if (await request.SendAsync(client) is { Status: not 200 } reply)
            {
                throw new InvalidOperationException($"A request failed: {reply.Message}");
            }
        });
}
