/*
 * Measures start-up time by comparing clock readings across processes: the parent notes a
 * Stopwatch timestamp just before launching a child, and the child reports timestamps of its own.
 * The bare window prints its timestamp on standard output, while the game writes a log of frames
 * that is polled until a line names the home screen. Each round runs one after the other, never
 * together, and gets its own data folder.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vorlane.Bench;

/// <summary>The medians of several starts, each timed from just before the process is created.</summary>
internal sealed record StartResult(double BareFirstFrame, double GameFirstFrame, double GameHome, long ResidentAtHome);

/// <summary>Starts the bare window and the published game in turn, the game with its frame log on.</summary>
internal static class Startup
{
    private const int Starts = 5;
    private const string FrameLogVariable = "VORLANE_FRAME_LOG";

    public static StartResult Measure(string program, string seasoned, string scratch)
    {
        List<double> bare = [], first = [], home = [];
        List<long> resident = [];
        for (var i = 0; i < Starts; i++)
        {
            bare.Add(StartBare());
            var (frame, atHome, memory) = StartGame(program, seasoned, Path.Combine(scratch, $"start-{i}"));
            first.Add(frame);
            home.Add(atHome);
            resident.Add(memory);
        }

        return new StartResult(Median(bare), Median(first), Median(home), resident.Order().ElementAt(Starts / 2));
    }

    /// <summary>
    /// Takes the upper middle of the sorted values: index 2, the third smallest, for five starts.
    /// An empty list throws.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static double StartBare()
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!, "bare") { RedirectStandardOutput = true };
        var before = Stopwatch.GetTimestamp();
        using var process = Process.Start(info)!;
        // Blocks until the child prints its raw tick count, so the time is the child's own and not
        // that of this read.
        var shown = long.Parse(process.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
        process.WaitForExit();
        return Seconds(before, shown);
    }

    /// <returns>Seconds to the first frame and to the settled home screen, and the memory then.</returns>
    private static (double FirstFrame, double Home, long Resident) StartGame(string program, string seasoned, string folder)
    {
        var data = Path.Combine(folder, "data");
        // Must come before the launch: it also creates the parent folder, which is the game's
        // working directory. A fresh copy keeps one start's saves out of the next.
        Bench.CopyFolder(seasoned, data);
        var log = Path.Combine(folder, "frames.txt");
        var info = new ProcessStartInfo(program, ["--data-dir", data, "--size", "540x960"])
        {
            WorkingDirectory = folder,
            RedirectStandardError = true,
            Environment = { [FrameLogVariable] = log },
        };
        var before = Stopwatch.GetTimestamp();
        using var process = Process.Start(info)!;
        try
        {
            var deadline = Stopwatch.GetTimestamp() + (60 * Stopwatch.Frequency);
            while (HomeLine(log) is null)
            {
                if (process.HasExited || Stopwatch.GetTimestamp() > deadline)
                {
                    throw new InvalidOperationException($"The game did not reach its home screen: {process.StandardError.ReadToEnd()}");
                }

                // The pause does not coarsen the timings, which come from the log; only the memory
                // reading can lag by it.
                Thread.Sleep(20);
            }

            process.Refresh();
            var resident = process.WorkingSet64;
            var lines = ReadLines(log);
            var firstFrame = lines.First(line => line[4] == "1");
            return (Seconds(before, long.Parse(firstFrame[0], CultureInfo.InvariantCulture)),
                Seconds(before, long.Parse(HomeLine(log)![0], CultureInfo.InvariantCulture)),
                resident);
        }
        finally
        {
            Bench.Stop(process);
        }
    }

    private static string[]? HomeLine(string log) => ReadLines(log).FirstOrDefault(line => line[5] == nameof(WindowId.Home));

    private static List<string[]> ReadLines(string log)
    {
        if (!File.Exists(log))
        {
            return [];
        }

        // Sharing for writing lets the log be read while the game still has it open. Lines without
        // exactly six fields, such as one cut short, are dropped, so callers can index up to 5.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n').Select(line => line.Split(' ')).Where(fields => fields.Length == 6)];
    }

    /// <summary>
    /// The cast keeps fractions: 50 ticks at 200 a second give 0.25, not 0.
    /// </summary>
    private static double Seconds(long from, long to) => (double)(to - from) / Stopwatch.Frequency;
}
