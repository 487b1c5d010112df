/*
 * Checks the shipped level set against the design rules of the game: how many levels there are,
 * how the letter wheel grows, how full the grids are and how often an answer may return. The
 * levels come from ShippedData, which reads them once, so the tests share the same arrays and must
 * not change them. Normal is in playing order, so level n is Normal[n - 1], and the tests about
 * ranges and repeats depend on that.
 */
using static Vorlane.Content.Tests.Levels.ShippedData;

namespace Vorlane.Content.Tests.Levels;

public class LevelSetTests
{
    [Fact]
    public void The_journey_has_2000_levels_in_40_distinct_packs()
    {
        Assert.Equal((40, 2000), (Packs.Length, Normal.Length));
        Assert.Distinct(Packs.Select(pack => pack.PackName));
        Assert.Distinct(Packs.Select(pack => pack.Color));
        Assert.All(Packs, pack => Assert.InRange(pack.CategoryInfos.Sum(chapter => chapter.LevelCount), 1, 60));
        Assert.All(Packs.SelectMany(pack => pack.CategoryInfos), chapter => Assert.InRange(chapter.LevelCount, 4, 16));
        // Three channels and a final 1, joined by underscores, as in "0.2_0.5_1_1". SceneryTests
        // parses the first three as red, green and blue from 0 to 1.
        Assert.All(Packs.Concat(DailyPacks), pack => Assert.Matches(@"^((1|0|0\.\d+)_){3}1$", pack.Color));

        // The free spin comes when the first chapter ends at highest level 5.
        Assert.Equal(4, Packs[0].CategoryInfos[0].LevelCount);
    }

    [Fact]
    public void Every_day_of_a_leap_year_has_a_level()
    {
        var months = Assert.Single(DailyPacks).CategoryInfos;
        Assert.Equal([31, 29, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31], months.Select(month => month.LevelCount));
    }

    [Fact]
    public void No_two_levels_share_an_id_or_a_set_of_letters()
    {
        Assert.Distinct(All.Select(level => level.Id));
        // Sorting the letters makes wheels with the same letters in another order equal, so they
        // count as a repeat.
        Assert.Distinct(All.Select(level => string.Concat(level.Letters.Order())));
    }

    /// <summary>
    /// Bounds are one-based and inclusive: 5 to 19 slices [4..19], which is 15 levels. "67" means
    /// that both lengths occur in the range and no other does.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "3")]
    [InlineData(5, 19, "4")]
    [InlineData(20, 79, "5")]
    [InlineData(80, 399, "6")]
    [InlineData(400, 450, "67")]
    [InlineData(1950, 2000, "67")]
    public void The_wheel_grows_gently(int first, int last, string letterCounts) => Assert.Equal(
        letterCounts, string.Concat(Normal[(first - 1)..last].Select(level => level.Letters.Length).Distinct().Order()));

    [Fact]
    public void About_one_normal_level_in_three_has_a_coin_word() =>
        Assert.InRange(Normal.Count(level => level.Words.Any(entry => entry.AwardCoins)), 600, 730);

    [Fact]
    public void The_grids_are_dense()
    {
        var fills = All.Select(level => (double)level.Cells.Count / (level.RowCount * level.ColCount)).Order().ToList();
        // The median, so a few sparse grids are tolerated as long as half of them fill 50% or
        // more.
        Assert.InRange(fills[(fills.Count - 1) / 2], 0.5, 1);
    }

    [Fact]
    public void The_answers_are_varied()
    {
        var played = All.SelectMany(level => level.Answers).ToList();
        var uses = played.CountBy(answer => answer).ToList();

        Assert.InRange(uses.Count, 5000, int.MaxValue);
        // The limit follows the number of levels: 2000 normal and 366 daily ones let one answer
        // appear 141 times.
        Assert.InRange(uses.Max(use => use.Value), 1, All.Length * 6 / 100);
        Assert.InRange(played.Count(answer => answer.Length == 3), 0, played.Count / 3);
    }

    /// <summary>
    /// A window of ten slides over each series by itself, so a daily level may repeat a normal
    /// level's answer. It also catches a word placed twice in one level.
    /// </summary>
    [Fact]
    public void No_answer_comes_back_within_ten_levels() => Assert.All([Normal, Daily], series =>
        Assert.All(Enumerable.Range(0, series.Length), start =>
            Assert.Distinct(series.Skip(start).Take(10).SelectMany(level => level.Answers))));
}
