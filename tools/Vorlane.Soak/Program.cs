/*
 * Turns each kind of soak into a subcommand with a seed and an optional count. Add hands the
 * parsed values to a delegate that runs the soak and returns its summary, and Report times that
 * delegate and turns its outcome into an exit code. The crash command is built by hand because it
 * also needs the path of a program, but it ends in Report too. The options and the root must exist
 * before the first Add, which uses them.
 */
using System.CommandLine;
using System.Diagnostics;
using Vorlane.Soak;

var seedOption = new Option<int>("--seed") { Description = "The seed that the run replays from.", DefaultValueFactory = _ => 1 };
var countOption = new Option<int?>("--count") { Description = "How many actions, kills or rounds; each command has its own default." };

var root = new RootCommand("Shakes the whole game for a long time, from a seed, and fails on the first fault it finds.");
Add("levels", "Plays every level in turn by pointer, from a new player to the last and beyond.", (seed, count) =>
    $"{count ?? 2000} levels in {Soaks.Levels(seed, upTo: count, progress: Console.WriteLine)}");
// The count becomes a range from 1, so --count 3 passes 1, 2 and 3, and the default passes 1 to
// 12.
Add("days", "Plays the daily puzzle of every day of a leap year by pointer.", (seed, count) =>
    $"{Soaks.Days(seed, Enumerable.Range(1, count ?? 12), progress: Console.WriteLine)} daily puzzles");
Add("monkey", "Random taps, drags, skipped videos, long frames, pauses, clock jumps and failing services.", (seed, count) =>
    $"{count ?? 1_000_000} actions in {Soaks.Monkey(seed, count ?? 1_000_000, progress: Console.WriteLine)}");
Add("kills", "Kills the game at random frames, and checks each relaunch.", (seed, count) =>
    $"{count ?? 1000} kills in {Soaks.Kills(seed, count ?? 1000, Console.WriteLine)}");
Add("hostile", "The monkey in a running tournament, against a web service that spoils most of its replies.", (seed, count) =>
    $"{count ?? 200_000} actions in {Soaks.Hostile(seed, count ?? 200_000, progress: Console.WriteLine)}");
Add("damage", "Damages a stored file at random between launches, and checks that the game goes on.", (seed, count) =>
    $"{Soaks.Damaged(seed, count ?? 200, Console.WriteLine)} files spoilt in {count ?? 200} launches");

var programOption = new Option<string>("--program") { Description = "The published game.", Required = true };
var crash = new Command("crash", "Kills the real program with SIGKILL at random moments on the current X display.")
{
    seedOption, countOption, programOption,
};
crash.SetAction(arguments => Report(arguments.GetValue(seedOption), () => Crashes.Run(
    arguments.GetRequiredValue(programOption), arguments.GetValue(seedOption), arguments.GetValue(countOption) ?? 50)));
root.Subcommands.Add(crash);
return root.Parse(args).Invoke();

void Add(string name, string description, Func<int, int?, string> run)
{
    var command = new Command(name, description) { seedOption, countOption };
    command.SetAction(arguments => Report(arguments.GetValue(seedOption), () => run(arguments.GetValue(seedOption), arguments.GetValue(countOption))));
    root.Subcommands.Add(command);
}

static int Report(int seed, Func<string> run)
{
    var watch = Stopwatch.StartNew();
    try
    {
        // The soak runs while this string is being built. Its parts are evaluated from left to
        // right, so the elapsed time is read after run() has returned and covers the whole soak.
        Console.WriteLine($"seed {seed}: {run()}, {watch.Elapsed:hh\\:mm\\:ss} in all. No fault found.");
        return 0;
    }
    catch (Exception exception)
    {
        // A soak reports a fault by throwing, so this is the one way to exit code 1 here. The seed
        // is printed with it to replay the run.
        Console.Error.WriteLine($"seed {seed}: FAULT after {watch.Elapsed:hh\\:mm\\:ss}: {exception}");
        return 1;
    }
}
