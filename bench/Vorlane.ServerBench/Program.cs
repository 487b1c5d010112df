namespace Vorlane.ServerBench;

/// <summary>Measures a server process of its own over loopback, and exits with 1 when the goal is missed.</summary>
internal static class Program
{
    private const int Players = 100_000;
    private const int RequestsPerSecond = 1000;
    private const int GoalP99Milliseconds = 50;
    private const int WarmUpSeconds = 5;
    private const int MeasuredSeconds = 30;

    private static async Task<int> Main(string[] args)
    {
        if (args is [ServerProcess.UrlsOption, _])
        {
            return await ServerProcess.ServeOnSaturdayAsync(args);
        }

        var folder = Directory.CreateTempSubdirectory("vorlane-bench-");
        try
        {
            return await MeasureAsync(folder.FullName) ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<bool> MeasureAsync(string dataFolder)
    {
        Console.WriteLine($"Entering {Players:N0} players...");
        var traffic = new Traffic(Players);
        await traffic.PopulateAsync(dataFolder);

        Console.WriteLine($"Warming up for {WarmUpSeconds} s, then measuring for {MeasuredSeconds} s...");
        using var server = new ServerProcess(typeof(Program), dataFolder);
        using var load = new SteadyLoad(await server.AddressAsync(), RequestsPerSecond);
        await load.RunAsync(traffic.Draw(WarmUpSeconds * RequestsPerSecond));
        var (samples, elapsed) = await load.RunAsync(traffic.Draw(MeasuredSeconds * RequestsPerSecond));

        Console.WriteLine($"\n{"",-14}{"requests",9}{"p50 ms",9}{"p99 ms",9}{"max ms",9}");
        foreach (var kind in samples.GroupBy(sample => sample.Kind).OrderByDescending(kind => kind.Count()))
        {
            PrintRow(kind.Key, [.. kind]);
        }

        PrintRow("all", samples);

        var failures = samples.Count(sample => !sample.Succeeded);
        var p99 = Percentile(samples, 99);
        var met = failures == 0 && p99 < GoalP99Milliseconds;
        Console.WriteLine($"""

            took      {elapsed.TotalSeconds,8:N1} s         (goal: {MeasuredSeconds}, at {RequestsPerSecond:N0} a second)
            p99       {p99,8:N1} ms        (goal: under {GoalP99Milliseconds})
            failures  {failures,8:N0}           (goal: 0)
            memory    {server.PeakMemory / 1e6,8:N0} MB at the server's peak
            The goal is {(met ? "met" : "MISSED")}.
            """);
        return met;
    }

    private static void PrintRow(string name, Sample[] samples)
    {
        var (median, p99, max) = (Percentile(samples, 50), Percentile(samples, 99), Percentile(samples, 100));
        Console.WriteLine($"{name,-14}{samples.Length,9:N0}{median,9:N1}{p99,9:N1}{max,9:N1}");
    }

    private static double Percentile(Sample[] samples, int percent) =>
        samples.Select(sample => sample.Milliseconds).Order().ElementAt((int)Math.Ceiling(samples.Length * percent / 100.0) - 1);
}
