using System.Numerics;

namespace Vorlane.Content.Words;

/// <summary>The game's vocabulary: the published lists, corrected by the reviewed lists beside this file.</summary>
internal sealed class Lexicon
{
    private const int LargestBonusSize = 70;

    /// <summary>Words of SCOWL's size 35 are answers only when they are at least this frequent.</summary>
    private const int FamiliarRank = 20_000;

    /// <summary>Every word that is at least this frequent is equally easy.</summary>
    private const int EverydayRank = 1_024;

    private const int RarestRank = 65_536;

    public Lexicon(WordSources sources)
    {
        var offensive = ReadReviewedList("offensive.txt");
        var published = sources.AllSpellings(LargestBonusSize)
            .Concat(ReadReviewedList("extra-words.txt"))
            .Except(ReadReviewedList("not-words.txt"))
            .Except(offensive)
            .ToHashSet();
        Flagged = published.Intersect(sources.ProfaneWords()).ToHashSet();
        Offensive = offensive.Union(Flagged.Except(ReadFirstWords("flagged-harmless.txt"))).ToHashSet();
        Accepted = published.Except(Offensive).ToHashSet();

        var ranks = sources.FrequencyRanks();
        var bonusOnly = ReadReviewedList("bonus-only.txt");
        int RankOf(string word) => ranks.GetValueOrDefault(word, RarestRank);
        IEnumerable<Answer> AnswersOfSize(int size, int rarity, int worstRank = int.MaxValue) =>
            sources.AmericanSpellings(size)
                .Where(word => RankOf(word) <= worstRank && Accepted.Contains(word) && !bonusOnly.Contains(word))
                .Select(word => new Answer(word, rarity + RarityOfRank(RankOf(word)), StemOf(word)));

        Answers =
        [
            .. AnswersOfSize(10, rarity: 0)
                .Concat(AnswersOfSize(20, rarity: 2))
                .Concat(AnswersOfSize(35, rarity: 5, FamiliarRank))
                .DistinctBy(answer => answer.Text)
                .OrderBy(answer => answer.Text, StringComparer.Ordinal),
        ];
    }

    /// <summary>Every word that the game accepts, answers included.</summary>
    public IReadOnlySet<string> Accepted { get; }

    /// <summary>Words that must not even be readable by accident.</summary>
    public IReadOnlySet<string> Offensive { get; }

    /// <summary>The words that the profanity list flags and the other lists have not refused already, harmless ones too.</summary>
    public IReadOnlySet<string> Flagged { get; }

    /// <summary>In alphabetical order.</summary>
    public IReadOnlyList<Answer> Answers { get; }

    /// <summary>Two points for each halving of frequency, in whole numbers so that every machine agrees.</summary>
    private static int RarityOfRank(int rank)
    {
        var clamped = (ulong)Math.Clamp(rank, EverydayRank, RarestRank);
        return BitOperations.Log2(clamped * clamped / (EverydayRank * EverydayRank));
    }

    private string StemOf(string word) => word switch
    {
        [.., not 'S', 'S'] when Accepted.Contains(word[..^1]) => word[..^1],
        [.., 'S' or 'X' or 'Z' or 'H' or 'O', 'E', 'S'] when Accepted.Contains(word[..^2]) => word[..^2],
        _ => word,
    };

    /// <summary>The folder of the reviewed lists.</summary>
    public static string ListFolder { get; } = Path.Combine(Repository.Root, "tools", "Vorlane.Content", "Words");

    private static HashSet<string> ReadReviewedList(string name) =>
        [.. ReadLines(name).SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>The first word of each line; the rest of the line says why it is there.</summary>
    private static HashSet<string> ReadFirstWords(string name) =>
        [.. ReadLines(name).Where(line => line != "").Select(line => line.Split(' ')[0])];

    private static IEnumerable<string> ReadLines(string name) =>
        File.ReadLines(Path.Combine(ListFolder, name)).Where(line => !line.StartsWith('#')).Select(line => line.ToUpperInvariant());
}
