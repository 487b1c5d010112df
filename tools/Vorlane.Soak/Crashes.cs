using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vorlane.Soak;

/// <summary>
/// Plays the published program in a real window with random drags and taps, and kills it with SIGKILL at a random moment.
/// The files at its death must hold every level that it had started or shown as complete; a relaunch must read them without
/// setting anything aside and keep what they hold.
/// </summary>
internal static partial class Crashes
{
    private const int Width = 540;
    private const int Height = 960;

    // The wheel of tiles, in window pixels, and the buttons that lead on: the consent, and NO THANKS below a finished level.
    private static readonly (float X, float Y, float Radius) Wheel = (270, 745, 104);
    private static readonly (int X, int Y)[] WaysOn = [(270, 683), (270, 886), (270, 800), (270, 600)];

    public static string Run(string program, int seed, int kills)
    {
        program = Path.GetFullPath(program);
        var chance = new Random(seed);
        var scratch = Directory.CreateTempSubdirectory("vorlane-crash-").FullName;
        var data = Path.Combine(scratch, "data");
        var levels = 0;
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                using (var game = Launch(program, data, scratch))
                {
                    var until = Stopwatch.StartNew();
                    var playFor = TimeSpan.FromSeconds(1 + (chance.NextDouble() * 9));
                    while (until.Elapsed < playFor)
                    {
                        Act(game, chance);
                    }

                    game.Kill();
                    game.WaitForExit();
                }

                var atDeath = Standing.Read(data);
                var shown = Shown(data);
                Require(atDeath.Highest >= shown, $"kill {kill}: the files hold level {atDeath.Highest}, but level {shown} was shown");

                var logged = LogLength(data);
                using (var check = Launch(program, data, scratch))
                {
                    // Long enough to load the files and reach the home screen; then it is closed as a desktop would.
                    Thread.Sleep(2500);
                    Signal(check.Id, "TERM");
                    check.WaitForExit();
                    Require(check.ExitCode == 0, $"kill {kill}: the relaunch ended with code {check.ExitCode}");
                }

                var relaunched = Standing.Read(data);
                Require(
                    relaunched.Highest >= atDeath.Highest && relaunched.Points >= atDeath.Points && relaunched.Coins >= atDeath.Coins,
                    $"kill {kill}: the relaunch has {relaunched} where the files held {atDeath}");
                Require(Directory.GetFiles(data, "*.damaged*", SearchOption.AllDirectories).Length == 0, $"kill {kill}: a file was set aside");
                var errors = File.ReadLines(Path.Combine(data, "log.txt")).Skip(logged).Where(line => ErrorLine().IsMatch(line)).ToList();
                Require(errors.Count == 0, $"kill {kill}: the log holds errors:\n{string.Join('\n', errors)}");
                levels = relaunched.Highest;
                Console.WriteLine($"kill {kill}: {atDeath}, kept");
            }

            return $"{kills} kills of the real program, up to level {levels}";
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static Process Launch(string program, string data, string scratch)
    {
        var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", data, "--size", $"{Width}x{Height}"])
        {
            WorkingDirectory = scratch,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var deadline = Stopwatch.StartNew();
        while (Window() is null)
        {
            Require(deadline.Elapsed < TimeSpan.FromMinutes(1) && !game.HasExited, "the window did not open");
            Thread.Sleep(100);
        }

        return game;
    }

    private static string? Window() => Xdo("search", "--onlyvisible", "--name", "^Vorlane$") is { Length: > 0 } found
        ? found.Split('\n')[0]
        : null;

    /// <summary>A drag over some points of the wheel, or a tap on a button that leads on, or on any point.</summary>
    private static void Act(Process game, Random chance)
    {
        if (game.HasExited || Window() is not { } window)
        {
            return;
        }

        var roll = chance.Next(10);
        if (roll < 6)
        {
            var points = Enumerable.Range(0, chance.Next(2, 6)).Select(_ => chance.NextDouble() * Math.Tau)
                .Select(angle => ((int)(Wheel.X + (Wheel.Radius * Math.Sin(angle))), (int)(Wheel.Y - (Wheel.Radius * Math.Cos(angle)))))
                .ToList();
            Drag(window, points);
        }
        else
        {
            Drag(window, [roll < 9 ? WaysOn[chance.Next(WaysOn.Length)] : (chance.Next(Width), chance.Next(Height))]);
        }

        Thread.Sleep(chance.Next(50, 400));
    }

    private static void Drag(string window, List<(int X, int Y)> points)
    {
        var args = new List<string> { "mousemove", "--window", window, $"{points[0].X}", $"{points[0].Y}", "mousedown", "1" };
        foreach (var (x, y) in points.Skip(1))
        {
            args.AddRange(["sleep", "0.05", "mousemove", "--window", window, $"{x}", $"{y}"]);
        }

        args.AddRange(["mouseup", "1"]);
        Xdo([.. args]);
    }

    /// <summary>The highest level that the game had started, or shown as complete, as its analytics say.</summary>
    private static int Shown(string data)
    {
        var (highest, finished) = (0, 0);
        foreach (var line in Lines(Path.Combine(data, "analytics.jsonl")))
        {
            var name = line.TryGetProperty("name", out var value) ? value.GetString() : null;
            var level = line.TryGetProperty("fields", out var fields) && fields.ValueKind == JsonValueKind.Object
                && fields.TryGetProperty("level", out var number) && number.TryGetInt32(out var n) ? n : 0;
            if (name == "start_level")
            {
                highest = Math.Max(highest, level);
            }
            else if (name == "Level_finish")
            {
                finished = level;
            }
            else if (name == "Screen_enter" && fields.ValueKind == JsonValueKind.Object && fields.TryGetProperty("screen", out var screen)
                && screen.ValueEquals("Complete"))
            {
                highest = Math.Max(highest, finished + 1);
            }
        }

        return highest;
    }

    private static IEnumerable<JsonElement> Lines(string path)
    {
        foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
        {
            JsonElement? parsed;
            try
            {
                parsed = JsonElement.Parse(line);
            }
            catch (JsonException)
            {
                // The last line may have been cut by the kill.
                parsed = null;
            }

            if (parsed is { ValueKind: JsonValueKind.Object } element)
            {
                yield return element;
            }
        }
    }

    private static int LogLength(string data) =>
        File.Exists(Path.Combine(data, "log.txt")) ? File.ReadLines(Path.Combine(data, "log.txt")).Count() : 0;

    private static void Signal(int process, string signal) => Process.Start("kill", [$"-{signal}", $"{process}"])?.WaitForExit();

    private static string Xdo(params string[] args)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidOperationException(fault);
        }
    }

    [GeneratedRegex(@"^[0-9-]+ [0-9:.]+ (Error|Assert|Exception) ")]
    private static partial Regex ErrorLine();

    /// <summary>What the files hold: the highest level, the points and the coins.</summary>
    private sealed record Standing(int Highest, int Points, int Coins)
    {
        /// <summary>A player killed before the first save has nothing yet.</summary>
        public static Standing Read(string data)
        {
            using var save = Open(Path.Combine(data, "save_data_grid.json"));
            using var prefs = Open(Path.Combine(data, "preferences.json"));
            return new(
                save.RootElement.TryGetProperty("highest_level_number", out var highest) ? highest.GetInt32() : 0,
                save.RootElement.TryGetProperty("game_points", out var points) ? points.GetInt32() : 0,
                prefs.RootElement.TryGetProperty("player_coin", out var coins) ? (int)coins.GetDouble() : 0);
        }

        private static JsonDocument Open(string path) => JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");

        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"level {Highest}, {Points} points, {Coins} coins");
    }
}
