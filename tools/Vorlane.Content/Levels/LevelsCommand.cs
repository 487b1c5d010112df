/*
 * Defines the command that reads three word sources and generates the game's level data from them.
 * Create declares the options and hands their parsed values to Run, which builds one lexicon, one
 * dice and one level maker. The daily and normal levels share all three, so the order in which
 * they are made decides which letter sets and random numbers each gets. The catalogues and word
 * lists are written last.
 */
using System.CommandLine;
using Vorlane.Content.Words;
using Vorlane.Content.World;

namespace Vorlane.Content.Levels;

/// <summary>The <c>levels</c> subcommand: catalogues, level files and the bonus word list.</summary>
internal static class LevelsCommand
{
    /// <summary>
    /// Starts the one sequence of random numbers behind the daily and normal levels, so another
    /// value changes which letter sets, grids and wheels come out.
    /// </summary>
    private const ulong Seed = 2366;

    /// <summary>
    /// Only one of the two blank lines at the end shows in the file, because the line break before
    /// the closing quotes is not part of the string.
    /// </summary>
    private const string FlaggedHeader = """
        # Written by tools/make-content.sh levels: the words that cuss flags and no other list refuses. Only the ones in
        # flagged-harmless.txt are accepted; this copy lets the tests check that without fetching cuss.


        """;

    public static Command Create()
    {
        var scowl = new Option<DirectoryInfo>("--scowl")
        {
            Description = "The folder of SCOWL's word lists.",
            DefaultValueFactory = _ => new("/usr/share/dict/scowl"),
        }.AcceptExistingOnly();
        var popularWords = new Option<FileInfo>("--popular-words")
        {
            Description = "The file words.js of the npm package popular-english-words.",
            Required = true,
        }.AcceptExistingOnly();

        var profaneWords = new Option<FileInfo>("--profane-words")
        {
            Description = "The file index.js of the npm package cuss.",
            Required = true,
        }.AcceptExistingOnly();

        var command = new Command("levels", "Makes the catalogues, every level and the bonus word list.")
        {
            scowl, popularWords, profaneWords,
        };
        command.SetAction(result => Run(new WordSources(
            result.GetRequiredValue(scowl), result.GetRequiredValue(popularWords), result.GetRequiredValue(profaneWords))));
        return command;
    }

    private static void Run(WordSources sources)
    {
        var lexicon = new Lexicon(sources);
        var dice = new Dice(Seed);
        // The maker draws from the same dice that Curve does, so an extra draw in either place
        // shifts the levels that follow.
        var maker = new LevelMaker(lexicon, dice);

        // The daily levels choose first: they are played from the first week on, and must not get what is left over.
        var daily = MakeDaily(maker, dice);
        var normal = MakeNormal(maker, dice);

        // Both lists are complete by now, so a level that cannot be made throws before this method
        // writes a file.
        var folder = Path.Combine(Repository.Resources, "Data");
        var writer = new CatalogueWriter(folder);
        writer.WriteNormal(normal);
        writer.WriteDaily(daily);
        File.WriteAllText(Path.Combine(folder, "BonusWords.txt"), Lines(lexicon.Accepted));
        File.WriteAllText(Path.Combine(Lexicon.ListFolder, "flagged.txt"), FlaggedHeader + Lines(lexicon.Flagged));
        Console.WriteLine($"Wrote {normal.Count} levels, {daily.Count} daily levels and {lexicon.Accepted.Count} words.");
    }

    /// <summary>
    /// Ordinal order keeps the file the same under any culture. An empty sequence still gives a
    /// single line break.
    /// </summary>
    private static string Lines(IEnumerable<string> words) => string.Join('\n', words.Order(StringComparer.Ordinal)) + "\n";

    /// <summary>
    /// The history is separate from that of the normal levels, so answers recorded here do not rest
    /// there. The spread runs the lazy query to its end, which keeps these draws ahead of the
    /// normal ones.
    /// </summary>
    private static List<Level> MakeDaily(LevelMaker maker, Dice dice)
    {
        var history = new AnswerHistory();
        var days = CatalogueWriter.Months.Sum(month => month.Days);
        return [.. Enumerable.Range(1, days).Select(_ => maker.Make(Curve.Daily(dice), history))];
    }

    private static List<Level> MakeNormal(LevelMaker maker, Dice dice)
    {
        var history = new AnswerHistory();
        var count = PackPlan.Packs.SelectMany(pack => pack.Chapters).Sum(chapter => chapter.LevelCount);
        // Levels 1 to 4 come from the opening list, level 1 at index 0, and level 5 is the first
        // from the curve. Their three and four letter sets are still unused, since daily levels
        // take six or seven. The numbers must run in order, as the history builds up from level to
        // level.
        return
        [
            .. Enumerable.Range(1, count).Select(number => number <= Curve.Opening.Count
                ? maker.Make(Curve.Opening[number - 1], history)
                : maker.Make(Curve.Normal(number, dice), history)),
        ];
    }
}
