using System.Diagnostics;

namespace Vorlane.Driver;

/// <summary>The long runs that shake the whole game, each from a seed. A failure names the seed that replays it.</summary>
public static class Soaks
{
    /// <summary>
    /// Random actions in rounds, on a player well into the game. After each round a player must still get from wherever the
    /// game stands to a level, and finish it.
    /// </summary>
    public static TimeSpan Monkey(int seed, int actions, int round = 10_000, Action<string>? progress = null)
    {
        var watch = Stopwatch.StartNew();
        using var game = GameDriver.Launch(new LaunchOptions { AtLevel = 30, Coins = 200, Seed = seed });
        var ward = new Ward(game);
        var monkey = new Monkey(game, seed);
        var player = new Player(game);
        for (var done = 0; done < actions; done += round)
        {
            monkey.Act(Math.Min(round, actions - done));
            ward.Checkpoint();
            Finish(player, $"seed {seed}, after {done + Math.Min(round, actions - done)} actions");
            progress?.Invoke($"{done + Math.Min(round, actions - done)} actions, {watch.Elapsed:hh\\:mm\\:ss}: {string.Join(", ", monkey.Taken.Select(kind => $"{kind.Key} {kind.Value}"))}");
        }

        ward.Checkpoint();
        return watch.Elapsed;
    }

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
