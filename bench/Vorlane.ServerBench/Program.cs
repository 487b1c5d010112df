/*
 * Runs the benchmark in a temporary folder and turns its verdict into the exit code. Started with
 * the server's option first, the same program serves instead of measuring. MeasureAsync fills the
 * data folder before it creates the server, then sends a warm-up, a calm run and a run under flood
 * to that one server, in this order.
 */
using System.Net;

namespace Vorlane.ServerBench;

/// <summary>
/// Measures a server process of its own over loopback, first under the players' load alone and then while one network floods
/// it with install reports, and exits with 1 when the goal is missed. With --year it measures the database after a year.
/// </summary>
internal static class Program
{
    private const string YearOption = "--year";
    private const int Players = 100_000;
    private const int RequestsPerSecond = 1000;
    private const int PlayerNetworks = 200;
    private const int FloodPerSecond = 4500;
    private const int WarmUpSeconds = 5;
    private const int MeasuredSeconds = 30;

    private static readonly IPAddress FloodNetwork = IPAddress.Parse("127.0.0.2");

    private static async Task<int> Main(string[] args)
    {
        if (args is [ServerProcess.UrlsOption, ..])
        {
            return await ServerProcess.ServeOnSaturdayAsync(args);
        }

        var folder = Directory.CreateTempSubdirectory("vorlane-bench-");
        try
        {
            // Only a lone --year matches; with a further argument the ordinary measurement runs.
            var met = args is [YearOption]
                ? await YearOfPlay.MeasureAsync(folder.FullName, Players)
                : await MeasureAsync(folder.FullName);
            return met ? 0 : 1;
        }
        finally
        {
            // Reached also after an exception, and only once the measurement has disposed of its
            // server and clients.
            folder.Delete(recursive: true);
        }
    }

    private static async Task<bool> MeasureAsync(string dataFolder)
    {
        Console.WriteLine($"Entering {Players:N0} players...");
        var traffic = new Traffic(Players);
        await traffic.PopulateAsync(dataFolder);

        Console.WriteLine($"Warming up for {WarmUpSeconds} s, then measuring for {MeasuredSeconds} s, twice...");
        using var server = new ServerProcess(typeof(Program), dataFolder);
        var address = await server.AddressAsync();
        var networks = Enumerable.Range(1, PlayerNetworks).Select(network => IPAddress.Parse($"127.0.1.{network}")).ToList();
        using var players = new SteadyLoad(address, RequestsPerSecond, networks);
        // These 5,000 samples are thrown away, so that the cost of starting up does not count in
        // the calm run.
        await players.RunAsync(traffic.Draw(WarmUpSeconds * RequestsPerSecond));
        var calm = await players.RunAsync(traffic.Draw(MeasuredSeconds * RequestsPerSecond));

        using var flooder = new SteadyLoad(address, FloodPerSecond, [FloodNetwork]);
        // Not awaited yet, so that the players' run below goes on beside it. Both timetables last
        // 30 seconds, here with 135,000 reports.
        var flood = flooder.RunAsync(Traffic.Flood(MeasuredSeconds * FloodPerSecond));
        var stormy = await players.RunAsync(traffic.Draw(MeasuredSeconds * RequestsPerSecond));
        var (floodSamples, floodElapsed) = await flood;

        var goal = new Goal(MeasuredSeconds, RequestsPerSecond);
        var met = goal.Report($"The players alone, from {PlayerNetworks} networks", calm);
        // Unlike &&, this calls Report even when the calm run missed the goal, so both tables are
        // printed.
        met &= goal.Report($"The players while one more network sends {FloodPerSecond:N0} install reports a second", stormy);
        // A 429 is a right answer to a flood report, so lost holds only other statuses and missing
        // replies. None of the three affects the verdict.
        var (taken, refused, lost) = (Goal.Count(floodSamples, 200), Goal.Count(floodSamples, 429), Goal.Failures(floodSamples));
        Console.WriteLine($"""

            flood     {floodSamples.Length,8:N0} install reports in {floodElapsed.TotalSeconds:N1} s
                      {taken,8:N0} taken, {refused:N0} refused with 429, {lost:N0} failed
            memory    {server.PeakMemory / 1e6,8:N0} MB at the server's peak
            The goal is {(met ? "met" : "MISSED")}.
            """);
        return met;
    }
}
