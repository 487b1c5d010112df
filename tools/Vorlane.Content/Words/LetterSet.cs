namespace Vorlane.Content.Words;

/// <summary>The letters of a wheel, with every answer that they spell.</summary>
/// <param name="Letters">In alphabetical order.</param>
/// <param name="Answers">At least one of them uses all the letters.</param>
internal sealed record LetterSet(string Letters, IReadOnlyList<Answer> Answers)
{
    private const int ShortestAnswer = 3;

    /// <summary>Nobody takes CARP or THIS amiss for what their letters also spell.</summary>
    private const int LongestShortWord = 4;

    /// <summary>Every set that spells an answer, except those whose letters also spell something offensive.</summary>
    public static List<LetterSet> AllOf(Lexicon lexicon)
    {
        var anagrams = lexicon.Answers.ToLookup(answer => Sort(answer.Text));
        return
        [
            .. anagrams.Select(group => group.Key)
                .Except(lexicon.Offensive.Where(word => word.Length > LongestShortWord).Select(Sort))
                .Select(letters => new LetterSet(letters, [.. Subsets(letters).SelectMany(subset => anagrams[subset])])),
        ];
    }

    public static string Sort(string word) => string.Concat(word.Order());

    private static IEnumerable<string> Subsets(string letters) =>
        Enumerable.Range(0, 1 << letters.Length)
            .Select(mask => string.Concat(letters.Where((_, index) => (mask & (1 << index)) != 0)))
            .Where(subset => subset.Length >= ShortestAnswer)
            .Distinct();
}
