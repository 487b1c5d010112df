using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorlane.Content.Words;

/// <summary>The published word lists, cut down to plain words that fit on the wheel and put in upper case.</summary>
/// <param name="scowl">The folder of SCOWL's lists, in which a lower size means more common words.</param>
/// <param name="popularWords">The file <c>words.js</c> of popular-english-words, most frequent word first.</param>
/// <param name="profaneWords">The file <c>index.js</c> of cuss: profanities, slurs and obscenities, each rated 0 to 2.</param>
internal sealed partial class WordSources(DirectoryInfo scowl, FileInfo popularWords, FileInfo profaneWords)
{
    private const string Accented = "àáâäåçèéêëíîïñóôöûü";
    private const string Unaccented = "aaaaaceeeeiiinooouu";

    /// <summary>The words of every dialect and spelling variant.</summary>
    public IEnumerable<string> AllSpellings(int maxSize) =>
        scowl.EnumerateFiles("*-words.*")
            .Where(file => int.Parse(file.Extension[1..], CultureInfo.InvariantCulture) <= maxSize)
            .SelectMany(file => Playable(File.ReadLines(file.FullName)));

    /// <summary>The words that SCOWL adds at exactly this size, in the spelling that the game's own texts use.</summary>
    public IEnumerable<string> AmericanSpellings(int size) => Playable(Read($"english-words.{size}", $"american-words.{size}"));

    /// <summary>Each word's place by frequency, from 1.</summary>
    public Dictionary<string, int> FrequencyRanks()
    {
        var ranks = new Dictionary<string, int>();
        foreach (var (index, match) in QuotedWord().Matches(File.ReadAllText(popularWords.FullName)).Index())
        {
            ranks.TryAdd(match.Groups[1].Value.ToUpperInvariant(), index + 1);
        }

        return ranks;
    }

    /// <summary>The words that cuss rates maybe or likely profane. It rates 0 those that are usually clean, as BEAVER.</summary>
    public IEnumerable<string> ProfaneWords() =>
        Playable(RatedWord().Matches(File.ReadAllText(profaneWords.FullName))
            .Where(match => match.Groups[2].Value != "0")
            .Select(match => match.Groups[1].Value));

    private IEnumerable<string> Read(params string[] names) =>
        names.SelectMany(name => File.ReadLines(Path.Combine(scowl.FullName, name)));

    private static IEnumerable<string> Playable(IEnumerable<string> lines) =>
        lines.Select(WithoutAccents).Where(line => PlayableWord().IsMatch(line)).Select(line => line.ToUpperInvariant());

    /// <summary>SCOWL has CAFE and its kin only with their accents, which the wheel lacks.</summary>
    private static string WithoutAccents(string word) =>
        string.Concat(word.Select(letter => Accented.IndexOf(letter) is >= 0 and var index ? Unaccented[index] : letter));

    [GeneratedRegex("^[a-z]{3,7}$")]
    private static partial Regex PlayableWord();

    [GeneratedRegex("'([^']*)'")]
    private static partial Regex QuotedWord();

    /// <summary>A member of the map, such as <c>  abuse: 1,</c>; a key with a blank in it is quoted.</summary>
    [GeneratedRegex(@"^\s*'?([^':]+)'?: ([0-2]),?$", RegexOptions.Multiline)]
    private static partial Regex RatedWord();
}
