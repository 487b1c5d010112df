/*
 * Checks the accepted bonus words against fixed samples and against the reviewed word lists kept
 * with the content tool. The lists are read from the source tree and raised to upper case, then
 * compared as sets with the shipped words and the levels' answers. Most tests expect an empty
 * difference or intersection, so a failure shows the offending words themselves.
 */
namespace Vorlane.Content.Tests.Levels;

public class VocabularyTests
{
    /// <summary>
    /// Gathered from normal and daily levels alike, without repeats.
    /// </summary>
    private static readonly HashSet<string> Answers = [.. ShippedData.All.SelectMany(level => level.Answers)];

    [Fact]
    public void Bonus_words_are_written_as_the_wheel_spells_them() =>
        Assert.DoesNotContain(ShippedData.BonusWords, word => word.Length is < 3 or > 7 || !word.All(char.IsAsciiLetterUpper));

    [Theory]
    [InlineData("SPICES ASSESS COCKPIT TITLE GRAPE")] // They only look like blocked words.
    [InlineData("COLOR COLOUR GRAY GREY DONUT")]
    [InlineData("CAFE FIANCE SAUTE")]
    [InlineData("PEAR TUNA SOFA KITTEN TOFU SELFIE TECH APP INTRO ROOMIE")]
    public void Real_words_are_accepted(string words) => Assert.Empty(words.Split(' ').Except(ShippedData.BonusWords));

    [Fact]
    public void Junk_and_slurs_in_the_sources_are_refused() =>
        Assert.Empty(ShippedData.BonusWords.Intersect(
            ["MES", "CSC", "DKL", "HHD", "CESAR", "ERT", "GIP", "GIMP", "MAMMY", "LIMEY", "HUSSY", "COMMIE"]));

    /// <summary>Also fails when a reviewed list was edited and the data not made again.</summary>
    [Fact]
    public void The_reviewed_lists_are_obeyed()
    {
        Assert.Empty(ReviewedList("offensive.txt").Concat(ReviewedList("not-words.txt")).Intersect(ShippedData.BonusWords));
        // Words in this list may earn a bonus but must not be an answer in a grid. The next check
        // makes sure that they are still accepted.
        Assert.Empty(ReviewedList("bonus-only.txt").Intersect(Answers));
        Assert.Empty(ReviewedList("bonus-only.txt").Concat(ReviewedList("extra-words.txt")).Except(ShippedData.BonusWords));
    }

    [Fact]
    public void No_plural_of_an_offensive_word_slips_through()
    {
        var refusedFlagged = ReviewedList("flagged.txt").Except(HarmlessFlagged);
        // LADY would give LADYS, LADYES and LADIES. A word without a final Y yields itself as the
        // third form, which adds nothing, since the other tests already keep it out.
        var plurals = ReviewedList("offensive.txt").Concat(refusedFlagged)
            .SelectMany(word => new[] { word + "S", word + "ES", word.EndsWith('Y') ? word[..^1] + "IES" : word });
        // These five are real words that only happen to match a built plural. A newly accepted
        // word of that kind has to be added here, in sorted order.
        Assert.Equal(["ASSESS", "CRAPES", "POMES", "SPICES", "SPIKES"], plurals.Intersect(ShippedData.BonusWords).Order());
    }

    /// <summary>The copy of the flagged words is made with the data, so that this needs no network.</summary>
    [Fact]
    public void A_word_that_the_profanity_list_flags_is_accepted_only_when_reviewed_as_harmless()
    {
        // Equality works both ways: an accepted flagged word without a review fails, and so does a
        // reviewed word that is no longer flagged or accepted.
        Assert.Equal(HarmlessFlagged.Order(), ReviewedList("flagged.txt").Intersect(ShippedData.BonusWords).Order());
    }

    /// <summary>
    /// Only the first word of a line counts; the rest can hold a remark. In the other lists each
    /// word on a line is an entry.
    /// </summary>
    private static IEnumerable<string> HarmlessFlagged => Lines("flagged-harmless.txt").Select(line => line.Split(' ')[0]);

    private static IEnumerable<string> ReviewedList(string name) => Lines(name).SelectMany(line => line.Split(' '));

    /// <summary>
    /// Skips empty lines and those that start with #. Upper case is needed because the sets compare
    /// letters exactly and the shipped words are in capitals.
    /// </summary>
    private static IEnumerable<string> Lines(string name) =>
        File.ReadLines(Path.Combine(Repository.Root, "tools", "Vorlane.Content", "Words", name))
            .Where(line => line is not ("" or ['#', ..]))
            .Select(line => line.ToUpperInvariant());
}
