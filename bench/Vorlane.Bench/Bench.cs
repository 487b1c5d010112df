using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vorlane.Driver;

namespace Vorlane.Bench;

/// <summary>Runs every measurement in processes of its own, one after another so that none slows another, and reports.</summary>
internal static class Bench
{
    public static int Run(string program)
    {
        if (!Directory.Exists("/dev/snd"))
        {
            // Without a sound card the mixer would stand still; this device pulls the music at its real pace.
            Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        }

        var scratch = Directory.CreateTempSubdirectory("vorlane-bench-").FullName;
        try
        {
            Console.WriteLine("Preparing a player at level 50 who has seen every tutorial...");
            var seasoned = Path.Combine(scratch, "seasoned");
            PrepareSeasonedPlayer(seasoned);

            Console.WriteLine("Starting a bare window and the game, five times each...");
            var start = Startup.Measure(program, seasoned, scratch);

            Console.WriteLine("Playing in a window of 540x960...");
            var small = Play("540x960", seasoned, scratch);
            Console.WriteLine("Playing in a window of 1080x1920...");
            var large = Play("1080x1920", seasoned, scratch);

            Console.WriteLine("Playing from level 50 to level 500 without a window...");
            var growth = RunChild(ResultJson.Default.GrowthResult, scratch, "growth");

            return Report.Print(start, small, large, growth, Report.LoadingWaitsOf(program)) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    /// <summary>Asks the process to quit as a window manager would, and waits for it.</summary>
    public static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            Process.Start("kill", ["-TERM", $"{process.Id}"])!.WaitForExit();
        }

        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill();
        }
    }

    private static PlayResult Play(string size, string seasoned, string scratch)
    {
        var data = Path.Combine(scratch, $"play-{size}");
        CopyFolder(seasoned, data);
        return RunChild(ResultJson.Default.PlayResult, scratch, "play", size, data);
    }

    private static T RunChild<T>(JsonTypeInfo<T> type, string scratch, params string[] args)
    {
        var results = Path.Combine(scratch, $"{string.Join('-', args.Take(2))}.json");
        using var child = Process.Start(Environment.ProcessPath!, [.. args, results]);
        child.WaitForExit();
        return child.ExitCode == 0 && File.Exists(results)
            ? JsonSerializer.Deserialize(File.ReadAllText(results), type)!
            : throw new InvalidOperationException($"\"{string.Join(' ', args)}\" failed with exit code {child.ExitCode}.");
    }

    /// <summary>Writes the data folder of a player at level 50 for whom nothing is pending today.</summary>
    /// <returns>0, as a command.</returns>
    public static int PrepareSeasonedPlayer(string folder)
    {
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 50, Clock = new VirtualClock(DateTime.Now, TimeZoneInfo.Local) });
        game.Run.MakeCurrent();
        game.Run.Quit();
        CopyFolder(game.DataFolder, folder);
        return 0;
    }
}
