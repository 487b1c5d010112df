using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vorlane.Game.Data;
using Vorlane.Testing;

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

    // The wheel of tiles, in window pixels, and the buttons that lead on: the consent, PLAY on the home screen, and NO THANKS
    // below a finished level.
    private static readonly (float X, float Y, float Radius) Wheel = (270, 745, 104);
    private static readonly (int X, int Y)[] WaysOn = [(270, 683), (270, 635), (270, 886)];
    private static readonly (int X, int Y) Play = (270, 635);
    private static readonly (int X, int Y) Back = (47, 48);

    public static string Run(string program, int seed, int kills)
    {
        program = Path.GetFullPath(program);
        var chance = new Random(seed);
        var scratch = Directory.CreateTempSubdirectory("vorlane-crash-").FullName;
        var data = Path.Combine(scratch, "data");
        var answers = StartAsSeasonedPlayer(data);
        var levels = 0;
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                PlayAndKill(program, data, scratch, chance, answers);
                var atDeath = Standing.Read(data);
                var shown = Shown(data);
                Require(atDeath.Highest >= shown, $"kill {kill}: the files hold level {atDeath.Highest}, but level {shown} was shown");

                levels = RelaunchAndClose(program, data, scratch, chance, atDeath, $"kill {kill}").Highest;
                Console.WriteLine($"kill {kill}: {atDeath}, kept");
            }

            return $"{kills} kills of the real program, up to level {levels}";
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Plays for up to 16 seconds from the launch on, so that some kills come while it loads, and kills it.</summary>
    private static void PlayAndKill(
        string program, string data, string scratch, Random chance, Dictionary<int, (string Letters, string[] Words)> answers)
    {
        using var game = Launch(program, data, scratch);
        var until = Stopwatch.StartNew();
        var playFor = TimeSpan.FromSeconds(1 + (chance.NextDouble() * 15));
        while (until.Elapsed < playFor)
        {
            Act(game, chance, answers, data);
        }

        game.Kill();
        game.WaitForExit();
    }

    /// <summary>
    /// Starts it again and closes it as a desktop would, while it loads or once it is on the home screen. It must end well,
    /// keep all that its files held at its death, set no file aside and log no error. Returns what its files then hold.
    /// </summary>
    private static Standing RelaunchAndClose(string program, string data, string scratch, Random chance, Standing atDeath, string which)
    {
        var logged = LogLength(data);
        using (var check = Launch(program, data, scratch))
        {
            Thread.Sleep(chance.Next(1000, 10_000));
            Signal(check.Id, "TERM");
            check.WaitForExit();
            Require(check.ExitCode == 0, $"{which}: the relaunch ended with code {check.ExitCode}");
        }

        var relaunched = Standing.Read(data);
        Require(
            relaunched.Highest >= atDeath.Highest && relaunched.Points >= atDeath.Points && relaunched.Coins >= atDeath.Coins
                && (relaunched.Highest > atDeath.Highest || relaunched.Letters >= atDeath.Letters),
            $"{which}: the relaunch has {relaunched} where the files held {atDeath}");
        Require(Directory.GetFiles(data, "*.damaged*", SearchOption.AllDirectories).Length == 0, $"{which}: a file was set aside");
        var errors = File.ReadLines(Path.Combine(data, "log.txt")).Skip(logged).Where(line => ErrorLine().IsMatch(line)).ToList();
        Require(errors.Count == 0, $"{which}: the log holds errors:\n{string.Join('\n', errors)}");
        return relaunched;
    }

    /// <summary>
    /// Begins with the files of a player at level 30, today, whom no tutorial holds up; the random input does not get
    /// through those. Returns the letters and answers of every level.
    /// </summary>
    private static Dictionary<int, (string Letters, string[] Words)> StartAsSeasonedPlayer(string data)
    {
        Directory.CreateDirectory(data);
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 30, Clock = new VirtualClock(DateTime.Now, TimeZoneInfo.Local) });
        game.Run.MakeCurrent();
        var answers = GameCfg.Inst.NormalLevels.ToDictionary(
            level => level.GameLevelNumber, level => (level.Letters, level.Words.Select(word => word.Word).ToArray()));
        game.Run.Quit();
        foreach (var file in new[] { "preferences.json", "save_data_grid.json" })
        {
            File.Copy(Path.Combine(game.DataFolder, file), Path.Combine(data, file));
        }

        return answers;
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

    /// <summary>
    /// A drag over the tiles of an answer of the level in play, or over some points of the wheel, or a tap on a button that
    /// leads on, or on any point.
    /// </summary>
    private static void Act(Process game, Random chance, Dictionary<int, (string Letters, string[] Words)> answers, string data)
    {
        if (game.HasExited || Window() is not { } window)
        {
            return;
        }

        // The analytics tell which screen is on top; the home screen's DAILY lies under the wheel, so it gets PLAY instead.
        var roll = chance.Next(10);
        switch (TopScreen(data))
        {
            case "Home" when roll < 8:
                Drag(window, [Play]);
                break;
            case "Daily" or "Lobby" or "Event" when roll < 8:
                Drag(window, [Back]);
                break;
            case "Game" when roll < 5 && answers.TryGetValue(Standing.PlayingLevel(data), out var level):
                Spell(window, level.Letters, level.Words[chance.Next(level.Words.Length)]);
                break;
            case var _ when roll < 6:
                var letters = chance.Next(3, 8);
                Drag(window, [.. Enumerable.Range(0, letters).OrderBy(_ => chance.Next()).Take(chance.Next(2, letters + 1))
                    .Select(tile => TileAt(tile, letters))]);
                break;
            default:
                Drag(window, [roll < 9 ? WaysOn[chance.Next(WaysOn.Length)] : (chance.Next(Width), chance.Next(Height))]);
                break;
        }

        Thread.Sleep(chance.Next(50, 400));
    }

    /// <summary>Drags over the tiles of a word, each tile once.</summary>
    private static void Spell(string window, string letters, string word)
    {
        var free = Enumerable.Range(0, letters.Length).ToList();
        Drag(window, [.. word.Select(letter => free.Find(tile => letters[tile] == letter)).Select(tile =>
        {
            free.Remove(tile);
            return TileAt(tile, letters.Length);
        })]);
    }

    /// <summary>The tiles of a wheel stand at equal angles from the top, clockwise in the order of the level's letters.</summary>
    private static (int X, int Y) TileAt(int tile, int tiles) =>
        ((int)(Wheel.X + (Wheel.Radius * Math.Sin(tile * Math.Tau / tiles))), (int)(Wheel.Y - (Wheel.Radius * Math.Cos(tile * Math.Tau / tiles))));

    /// <summary>The screen that was entered last.</summary>
    private static string? TopScreen(string data) => Lines(Path.Combine(data, "analytics.jsonl"))
        .Where(line => line.TryGetProperty("name", out var name) && name.ValueEquals("Screen_enter"))
        .Select(line => line.TryGetProperty("fields", out var fields) && fields.ValueKind == JsonValueKind.Object
            && fields.TryGetProperty("screen", out var screen) ? screen.GetString() : null)
        .LastOrDefault();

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
                && fields.TryGetProperty("level", out var number) ? LevelOf(number) : 0;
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

    // Some services log their fields as texts.
    private static int LevelOf(JsonElement number) => number.ValueKind switch
    {
        JsonValueKind.Number when number.TryGetInt32(out var level) => level,
        JsonValueKind.String when int.TryParse(number.GetString(), CultureInfo.InvariantCulture, out var level) => level,
        _ => 0,
    };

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

    /// <summary>What the files hold: the highest level, the points, the coins, and the letters shown in the level in play.</summary>
    private sealed record Standing(int Highest, int Points, int Coins, int Letters)
    {
        /// <summary>A player killed before the first save has nothing yet.</summary>
        public static Standing Read(string data)
        {
            using var save = Open(Path.Combine(data, "save_data_grid.json"));
            using var prefs = Open(Path.Combine(data, "preferences.json"));
            return new(
                save.RootElement.TryGetProperty("highest_level_number", out var highest) ? highest.GetInt32() : 0,
                save.RootElement.TryGetProperty("game_points", out var points) ? points.GetInt32() : 0,
                prefs.RootElement.TryGetProperty("player_coin", out var coins) ? (int)coins.GetDouble() : 0,
                LettersIn(save.RootElement));
        }

        // Each answer of the level in play flags which of its letters are shown.
        private static int LettersIn(JsonElement save) =>
            save.TryGetProperty("level", out var level) && level.ValueKind == JsonValueKind.Object
            && level.TryGetProperty("hint_indices", out var words) && words.ValueKind == JsonValueKind.Array
                ? words.EnumerateArray()
                    .Where(word => word.ValueKind == JsonValueKind.Object && word.TryGetProperty("value", out var flags)
                        && flags.ValueKind == JsonValueKind.Array)
                    .SelectMany(word => word.GetProperty("value").EnumerateArray())
                    .Count(flag => flag.ValueKind == JsonValueKind.True)
                : 0;

        /// <summary>The normal level that was opened last.</summary>
        public static int PlayingLevel(string data)
        {
            using var save = Open(Path.Combine(data, "save_data_grid.json"));
            return save.RootElement.TryGetProperty("playing_level_number", out var level) && level.TryGetInt32(out var number) ? number : 0;
        }

        private static JsonDocument Open(string path) => JsonDocument.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}");

        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"level {Highest} with {Letters} letters shown, {Points} points, {Coins} coins");
    }
}
