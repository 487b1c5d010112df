/*
 * Turns the samples of a run into printed figures and a verdict. Report prints a row for each kind
 * of request, the most frequent first, and then one over all samples. The verdict rests on that
 * whole set, so a slow kind fails the run only by raising the overall p99.
 */
namespace Vorlane.ServerBench;

/// <summary>The players' goal, a p99 under 50 ms with no failure, and the table that shows how a run went beside it.</summary>
internal sealed class Goal(int seconds, int requestsPerSecond)
{
    private const int GoalP99Milliseconds = 50;

    public static int Count(Sample[] samples, int status) => samples.Count(sample => sample.Status == status);

    /// <summary>
    /// Counts replies that came but were wrong as well as requests that got none.
    /// </summary>
    public static int Failures(Sample[] samples) => samples.Count(sample => !sample.Succeeded);

    /// <summary>Prints the run's figures and says whether it met the goal.</summary>
    public bool Report(string title, (Sample[] Samples, TimeSpan Elapsed) run)
    {
        var (samples, elapsed) = run;
        Console.WriteLine($"\n{title}:\n{"",-14}{"requests",9}{"p50 ms",9}{"p99 ms",9}{"max ms",9}");
        foreach (var kind in samples.GroupBy(sample => sample.Kind).OrderByDescending(kind => kind.Count()))
        {
            PrintRow(kind.Key, [.. kind]);
        }

        PrintRow("all", samples);

        var failures = Failures(samples);
        var p99 = Percentile(samples, 99);
        Console.WriteLine($"""
            took      {elapsed.TotalSeconds,8:N1} s         (goal: {seconds}, at {requestsPerSecond:N0} a second)
            p99       {p99,8:N1} ms        (goal: under {GoalP99Milliseconds})
            failures  {failures,8:N0}           (goal: 0)
            """);
        return failures == 0 && p99 < GoalP99Milliseconds;
    }

    private static void PrintRow(string name, Sample[] samples)
    {
        var (median, p99, max) = (Percentile(samples, 50), Percentile(samples, 99), Percentile(samples, 100));
        Console.WriteLine($"{name,-14}{samples.Length,9:N0}{median,9:N1}{p99,9:N1}{max,9:N1}");
    }

    /// <summary>
    /// Sorts the times and takes the one at ceil(n * percent / 100) - 1: for 30,000 samples p99 is
    /// index 29,699, and 100 percent is the last. An empty array gives index -1, and ElementAt
    /// throws.
    /// </summary>
    private static double Percentile(Sample[] samples, int percent) =>
        samples.Select(sample => sample.Milliseconds).Order().ElementAt((int)Math.Ceiling(samples.Length * percent / 100.0) - 1);
}
