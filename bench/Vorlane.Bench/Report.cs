using System.Text.Json;

namespace Vorlane.Bench;

/// <summary>The table of figures beside their goals.</summary>
internal static class Report
{
    private const double StartGoalRatio = 1.25;
    private const double HomeAllowance = 0.5;
    private const double WorstChangeGoal = 33;
    private const double IdleCpuGoal = 0.03;
    private const double MinimisedCpuGoal = 0.01;
    private const double ResidentGoal = 120e6;

    /// <summary>What counts as no growth: a collection leaves the resident size this much to either side.</summary>
    private const double GrowthGoal = 4e6;

    /// <summary>The frames of a second of the game's own steps.</summary>
    private const double FramesPerSecond = 60;

    private static bool _allMet = true;

    /// <summary>
    /// The loading screen's own waits, in seconds: its bar moves in two timed steps, and the catalogue reads one level file
    /// of each pack a frame, so that it takes a frame for each level of the largest pack.
    /// </summary>
    public static double LoadingWaitsOf(string program)
    {
        var catalogue = Path.Combine(Path.GetDirectoryName(program)!, "resources", "Data", "NormalGameCfg.json");
        using var packs = JsonDocument.Parse(File.ReadAllText(catalogue));
        var largestPack = packs.RootElement.EnumerateArray()
            .Max(pack => pack.GetProperty("categoryInfos").EnumerateArray().Sum(chapter => chapter.GetProperty("levelCount").GetInt32()));
        return (2 * PreloadWindow.TWEEN_DURATION) + (largestPack / FramesPerSecond);
    }

    /// <returns>Whether every goal was met.</returns>
    public static bool Print(StartResult start, PlayResult small, PlayResult large, GrowthResult growth, double loadingWaits)
    {
        Console.WriteLine($"\n{"what",-58}{"measured",14}   {"goal",-18}");
        Row("process start to first frame", start.GameFirstFrame * 1000, StartGoalRatio * start.BareFirstFrame * 1000, "ms",
            $"(a bare window: {start.BareFirstFrame * 1000:N0} ms)");
        Row("process start to the home screen", start.GameHome * 1000, (loadingWaits + HomeAllowance) * 1000, "ms",
            $"(the loading screen waits {loadingWaits * 1000:N0} ms)");
        foreach (var (size, result, goal) in new[] { ("540x960", small, 4.0), ("1080x1920", large, 8.0) })
        {
            foreach (var activity in Activity.Busy)
            {
                var frames = result.FrameMilliseconds.GetValueOrDefault(activity) ?? [];
                Row($"p99 frame {activity}, {size}", Percentile(frames, 99), goal, "ms", $"({frames.Count} frames)");
            }

            var changes = result.FrameMilliseconds.GetValueOrDefault(Activity.Change) ?? [];
            Row($"worst frame on a change of screen or level, {size}", Percentile(changes, 100), WorstChangeGoal, "ms",
                $"({changes.Count} frames)");
        }

        Row("CPU on an idle play screen, music on", small.IdleCpu * 100, IdleCpuGoal * 100, "%", "of one core");
        Row("CPU on an idle play screen, minimised", small.MinimisedCpu * 100, MinimisedCpuGoal * 100, "%", "of one core");
        Row("resident memory in play, 540x960", small.ResidentBytes / 1e6, ResidentGoal / 1e6, "MB",
            $"(the game itself at home: {start.ResidentAtHome / 1e6:N0} MB)");
        Row($"growth from level 50 to level 500 ({growth.LevelsPlayed} levels)", (growth.ResidentAt500 - growth.ResidentAt50) / 1e6,
            GrowthGoal / 1e6, "MB", $"(managed heap: {(growth.HeapAt500 - growth.HeapAt50) / 1e6:+0.0;-0.0} MB, {growth.Seconds:N0} s)");

        Console.WriteLine($"\nResident memory every 50 levels from 50: {growth.ResidentAt50 / 1e6:N0}, "
            + string.Join(", ", growth.ResidentOnTheWay.Select(bytes => $"{bytes / 1e6:N0}")) + " MB.");
        if (growth.ResidentOnTheWay is [var at100, .., var at500])
        {
            Console.WriteLine($"From level 100 to level 500, once every screen between levels has been shown: {(at500 - at100) / 1e6:+0.0;-0.0} MB.");
        }

        var loading = small.FrameMilliseconds.GetValueOrDefault(Activity.Loading) ?? [];
        Console.WriteLine($"For reference: the worst frame of the loading screen, 540x960: {Percentile(loading, 100):N1} ms.");
        Console.WriteLine(_allMet ? "Every goal is met." : "Some goals are MISSED.");
        return _allMet;
    }

    private static void Row(string what, double measured, double goal, string unit, string note)
    {
        var met = measured <= goal;
        _allMet &= met;
        Console.WriteLine($"{what,-58}{measured,11:N1} {unit,-3}{(met ? "" : "MISSED"),-7}at most {goal:N1} {unit}  {note}");
    }

    /// <summary>The nearest-rank percentile; NaN, which misses every goal, where there was nothing to measure.</summary>
    private static double Percentile(List<double> values, double percent) => values.Count == 0
        ? double.NaN
        : values.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(percent / 100 * values.Count) - 1));
}
