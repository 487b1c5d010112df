using System.Diagnostics;

namespace Vorlane.Driver;

/// <summary>The long runs that shake the whole game, each from a seed. A failure names the seed that replays it.</summary>
public static class Soaks
{
    /// <summary>
    /// Random actions in rounds, on a player well into the game. After each round a player must still get from wherever the
    /// game stands to a level, and finish it.
    /// </summary>
    public static TimeSpan Monkey(int seed, int actions, int round = 10_000, Action<string>? progress = null) =>
        Shake(new LaunchOptions { AtLevel = 30, Coins = 200, Seed = seed }, actions, round, isHostile: false, progress);

    /// <summary>
    /// Plays every normal level in turn by pointer, from <paramref name="fromLevel"/> (a new player at 1) to the last, and
    /// some beyond it if it gets there; taking or declining each offer of a video as chance has it.
    /// </summary>
    public static TimeSpan Levels(int seed, int fromLevel = 1, int? upTo = null, int beyond = 3, Action<string>? progress = null)
    {
        var watch = Stopwatch.StartNew();
        var chance = new Random(seed);
        using var game = GameDriver.Launch(
            new LaunchOptions { AtLevel = fromLevel == 1 ? null : fromLevel, Seed = seed, WaitForHome = false });
        var ward = new Ward(game);
        var player = new Player(game);
        // The catalogue is still loading when the first level starts, so its end is read after each level.
        for (var expected = fromLevel; ; expected++)
        {
            player.TakesOffers = chance.Next(2) == 0;
            var number = player.FinishLevel();
            if (number != expected)
            {
                throw new InvalidOperationException($"Seed {seed}: level {number} was played where {expected} was due.");
            }

            if (number % 100 == 0)
            {
                ward.Checkpoint();
                progress?.Invoke($"level {number}, {watch.Elapsed:hh\\:mm\\:ss}, {game.Coins} coins");
            }

            if (number >= Math.Min(upTo ?? int.MaxValue, GameCfg.Inst.TotalLevelNumber))
            {
                break;
            }
        }

        for (var extra = 0; GameModel.Inst.LastLevelCompleted && extra < beyond; extra++)
        {
            var number = player.FinishLevel();
            if (number is < 1 || number > GameCfg.Inst.TotalLevelNumber)
            {
                throw new InvalidOperationException($"Seed {seed}: past the end, level {number} was played.");
            }
        }

        ward.Checkpoint();
        return watch.Elapsed;
    }

    /// <summary>
    /// Plays the daily puzzle of each day of the months of a leap year by pointer, each month on its last day, when the
    /// calendar offers all of them. Returns the number of puzzles finished.
    /// </summary>
    public static int Days(int seed, IEnumerable<int> months, Func<int, int, bool>? isWanted = null, Action<string>? progress = null)
    {
        const int LeapYear = 2028;
        var clock = new VirtualClock(new DateTime(LeapYear, 1, 1, 12, 0, 0));
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 200, Seed = seed, Clock = clock });
        var ward = new Ward(game);
        var player = new Player(game);
        var played = 0;
        foreach (var month in months)
        {
            var days = DateTime.DaysInMonth(LeapYear, month);
            game.QuitAndRelaunch(() => clock.SetLocalNow(new DateTime(LeapYear, month, days, 12, 0, 0)));
            foreach (var day in Enumerable.Range(1, days).Where(day => isWanted?.Invoke(month, day) ?? true))
            {
                player.FinishDailyLevel(day);
                if (DailyModel.Inst.GetStarCnt[day - 1] == DailyModel.NotPlayed)
                {
                    throw new InvalidOperationException($"Seed {seed}: the puzzle of {LeapYear}-{month}-{day} has no result.");
                }

                played++;
            }

            ward.Checkpoint();
            progress?.Invoke($"month {month}: {played} puzzles");
        }

        return played;
    }

    /// <summary>
    /// Kills the game at random frames while a player plays and a monkey meddles. Each relaunch must have every level,
    /// coin and letter that the player had been shown.
    /// </summary>
    public static TimeSpan Kills(int seed, int kills, Action<string>? progress = null)
    {
        var watch = Stopwatch.StartNew();
        var chance = new Random(seed);
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 30, Coins = 100, Seed = seed });
        var ward = new Ward(game);
        var player = new Player(game) { TakesOffers = true };
        for (var kill = 1; kill <= kills; kill++)
        {
            var monkey = new Monkey(game, seed + kill);
            for (var moves = chance.Next(1, 600); moves > 0; moves--)
            {
                if (chance.Next(5) == 0)
                {
                    monkey.Act(1);
                }
                else
                {
                    player.Move();
                }
            }

            var shown = Shown.Of(game);
            game.KillAndRelaunch();
            shown.AssertKeptBy(game, $"seed {seed}, kill {kill}");
            if (kill % 100 == 0)
            {
                ward.Checkpoint();
                progress?.Invoke($"{kill} kills, {watch.Elapsed:hh\\:mm\\:ss}, level {GameModel.Inst.HighestLevelNumber}, {game.Coins} coins");
            }
        }

        ward.Checkpoint();
        return watch.Elapsed;
    }

    /// <summary>
    /// Between launches, spoils one stored file after another in each way in turn. Each time the game must start, log what
    /// it set aside, keep what the other files hold, and still let the player finish a level.
    /// </summary>
    /// <returns>How many files were there to be spoilt.</returns>
    public static int Damaged(int seed, int rounds, Action<string>? progress = null)
    {
        var (watch, spoilt) = (Stopwatch.StartNew(), 0);
        var chance = new Random(seed);
        var cases = Damage.StoredFiles.SelectMany(file => Enum.GetValues<Spoiling>().Select(how => (File: file, How: how))).ToArray();
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 30, Coins = 100, Seed = seed });
        Array.ForEach(
            [
                "is damaged", "holds a value of the wrong kind", "holds a value that makes no sense", "is neither a number nor a text",
                "Corrupt preference file for", "The damaged database was put aside",
            ],
            game.AllowError);
        var ward = new Ward(game);
        var player = new Player(game);
        for (var round = 0; round < rounds; round++)
        {
            Finish(player, $"seed {seed}, round {round}");
            if (round % 3 == 0)
            {
                player.FinishDailyLevel(game.Run.Clock.Now.Day);
            }

            var (file, how) = cases[round % cases.Length];
            var path = Path.Combine(game.DataFolder, file);
            var (coins, highest) = (game.Coins, GameModel.Inst.HighestLevelNumber);
            var logged = game.LogCount;
            game.KillAndRelaunch(() =>
            {
                if (File.Exists(path))
                {
                    Damage.Spoil(path, how, chance);
                    ward.Forget();
                    spoilt++;
                }
            });

            RequireOthersKept(game, file, how, (coins, highest, logged), $"seed {seed}, round {round}, {file} {how}");
            if (round % 10 == 9)
            {
                ward.Checkpoint();
                progress?.Invoke($"{round + 1} launches, {spoilt} files spoilt, {watch.Elapsed:hh\\:mm\\:ss}");
            }
        }

        ward.Checkpoint();
        return spoilt;
    }

    /// <summary>After a launch on a spoilt file: what the other files hold is kept, and a spoilt file of progress is logged.</summary>
    private static void RequireOthersKept(GameDriver game, string file, Spoiling how, (int Coins, int Highest, int Logged) before, string where)
    {
        if (file.StartsWith("daily", StringComparison.Ordinal))
        {
            // The daily file is read when the calendar hands out a puzzle.
            game.Run.MakeCurrent();
            DailyModel.Inst.GetDailyData(0);
        }

        var (coins, highest, logged) = before;
        Require(file.StartsWith("preferences", StringComparison.Ordinal) || game.Coins >= coins, $"{coins} coins became {game.Coins}", where);
        Require(
            file.StartsWith("save_data_grid", StringComparison.Ordinal) || GameModel.Inst.HighestLevelNumber >= highest,
            $"level {highest} became {GameModel.Inst.HighestLevelNumber}",
            where);
        Require(
            how is not (Spoiling.Emptied or Spoiling.Noise) || file.EndsWith(".bak", StringComparison.Ordinal) || !IsProgress(file)
                || game.LoggedSince(logged).Any(line => line.Contains(file, StringComparison.Ordinal)),
            "nothing was logged about it",
            where);

        static bool IsProgress(string file) => file.EndsWith(".json", StringComparison.Ordinal) && !file.StartsWith("remote", StringComparison.Ordinal);
    }

    /// <summary>The monkey in a running tournament, with a web service that spoils most of its replies.</summary>
    public static TimeSpan Hostile(int seed, int actions, int round = 5_000, Action<string>? progress = null) => Shake(
        new LaunchOptions { AtLevel = 60, Coins = 100, Seed = seed, Clock = new VirtualClock(GameDriver.TournamentNoon) },
        actions,
        round,
        isHostile: true,
        progress);

    private static TimeSpan Shake(LaunchOptions options, int actions, int round, bool isHostile, Action<string>? progress)
    {
        var watch = Stopwatch.StartNew();
        using var game = GameDriver.Launch(options);
        var server = isHostile ? new HostileServer(game, options.Seed) : null;
        var ward = new Ward(game);
        var monkey = new Monkey(game, options.Seed);
        var player = new Player(game);
        for (var done = 0; done < actions;)
        {
            monkey.Act(Math.Min(round, actions - done));
            done += Math.Min(round, actions - done);
            ward.Checkpoint();
            Finish(player, $"seed {options.Seed}, after {done} actions");
            var spoilt = server is null ? "" : $", {server.Spoilt} replies spoilt";
            progress?.Invoke($"{done} actions{spoilt}, {watch.Elapsed:hh\\:mm\\:ss}: {string.Join(", ", monkey.Taken.Select(kind => $"{kind.Key} {kind.Value}"))}");
        }

        return watch.Elapsed;
    }

    private static void Require(bool isKept, string loss, string where)
    {
        if (!isKept)
        {
            throw new InvalidOperationException($"{where}: {loss}.");
        }
    }

    private static void Finish(Player player, string where)
    {
        try
        {
            player.ReachLevel();
            player.FinishLevel();
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"No way to a level's end, {where}.", exception);
        }
    }
}
