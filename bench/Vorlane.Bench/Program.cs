namespace Vorlane.Bench;

/// <summary>
/// Measures the published game in real windows and prints each figure beside its goal; bench/run publishes it and this, and
/// starts this on a virtual display. The other commands are the processes that it measures.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // The processes that stand for the game manage memory as it does.
        using var trimmer = new HeapTrimmer();
        return args switch
        {
            ["--game", var program] => Bench.Run(Path.GetFullPath(program)),
            ["bare"] => BareWindow.Show(),
            ["seasoned", var folder] => Bench.PrepareSeasonedPlayer(folder),
            ["play", var size, var data, var results] => WindowedRun.Play(Size(size), data, results),
            ["growth", var results] => Growth.Measure(results),
            _ => Usage(),
        };
    }

    private static SKSizeI Size(string text) => text.Split('x') is [var w, var h] ? new(int.Parse(w), int.Parse(h)) : throw new FormatException(text);

    private static int Usage()
    {
        Console.Error.WriteLine("Usage: Vorlane.Bench --game PUBLISHED_PROGRAM (bench/run does this for you)");
        return 2;
    }
}
