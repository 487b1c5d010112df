/*
 * Checks the shipped level data against the rules that make a level playable: its letters, its
 * answers, the shape of its grid and, for daily levels, the stars within reach. Each test puts one
 * set of rules to its levels through Assert.All, which goes on past a failing level and reports
 * the failures together.
 */
namespace Vorlane.Content.Tests.Levels;

public class EveryLevelTests
{
    [Fact]
    public void The_wheel_spells_every_answer_and_gives_none_away() => Assert.All(ShippedData.All, level =>
    {
        Assert.Matches("^[A-Z]{3,7}$", level.Letters);
        // Counts each letter, not just its presence: a wheel of L, A, T, E cannot spell TALL,
        // which needs two Ls.
        Assert.All(level.Answers, answer =>
            Assert.True(answer.All(letter => answer.Count(letter) <= level.Letters.Count(letter)), answer));
        // Some answer must use the whole wheel, but the wheel must not show an answer when read in
        // its stored order, which the next line checks.
        Assert.Contains(level.Answers, answer => answer.Length == level.Letters.Length);
        Assert.DoesNotContain(level.Letters, level.Answers);
    });

    [Fact]
    public void There_are_enough_answers_and_none_is_padding() => Assert.All(ShippedData.All, level =>
    {
        // The last case stands for 7 letters, since the wheel test allows only 3 to 7.
        var fewest = level.Letters.Length switch { 3 => 2, 4 => 3, 5 => 5, 6 => 7, _ => 9 };
        Assert.True(level.Words.Length >= fewest);
        Assert.Distinct(level.Answers);
        Assert.All(level.Answers, answer => Assert.Contains(answer, ShippedData.BonusWords));
        // CAT and CATS may not both be answers. Words that already end in S are left out, so BUS
        // does not rule out BUSS.
        var plurals = level.Answers.Where(answer => !answer.EndsWith('S')).Select(answer => answer + "S");
        Assert.Empty(plurals.Intersect(level.Answers));
    });

    [Fact]
    public void The_grid_fits_the_screen_and_has_no_empty_border() => Assert.All(ShippedData.All, level =>
    {
        Assert.Equal(0, level.Type);
        Assert.True(level is { RowCount: <= 10, ColCount: <= 11 });
        var cells = level.Cells;
        // The least row must be 0 and the greatest RowCount - 1, so a blank outer row fails, and
        // so does a cell beyond the stated size.
        Assert.Equal((0, level.RowCount - 1), (cells.Min(cell => cell.Row), cells.Max(cell => cell.Row)));
        Assert.Equal((0, level.ColCount - 1), (cells.Min(cell => cell.Col), cells.Max(cell => cell.Col)));
    });

    [Fact]
    public void The_runs_of_letters_in_the_grid_are_exactly_the_answers() => Assert.All(ShippedData.All, level =>
    {
        var rows = level.Solve();
        var columns = Enumerable.Range(0, level.ColCount).Select(col => rows.Select(row => row[col]).ToArray());
        // Empty cells are spaces, so a line "CAT O" splits into CAT and O, and the single letter
        // is dropped as part of a crossing word. Two words laid side by side form extra runs,
        // which the comparison below catches.
        var runs = rows.Concat(columns).SelectMany(line => new string(line).Split(' ')).Where(run => run.Length > 1);
        Assert.Equal(level.Answers.Order(), runs.Order());
    });

    [Fact]
    public void The_crossword_is_in_one_piece() => Assert.All(ShippedData.All, level =>
    {
        var unreached = level.Cells;
        var frontier = new Stack<(int Row, int Col)>([unreached.First()]);
        while (frontier.TryPop(out var cell))
        {
            // Remove is false for an empty cell or one already visited, and this ends the walk.
            // Cells that touch only at a corner do not count as joined.
            if (unreached.Remove(cell))
            {
                frontier.Push((cell.Row - 1, cell.Col));
                frontier.Push((cell.Row + 1, cell.Col));
                frontier.Push((cell.Row, cell.Col - 1));
                frontier.Push((cell.Row, cell.Col + 1));
            }
        }

        Assert.Empty(unreached);
    });

    [Fact]
    public void Following_the_star_earns_three_stars_in_every_daily_level() => Assert.All(ShippedData.Daily, level =>
    {
        const int FindsForThreeStars = 8;

        // The star sits on a hidden cell of the first open word, shortest first. A word with no hidden cell strands it.
        var hidden = level.Cells;
        var finds = 0;
        foreach (var entry in level.Words.OrderBy(entry => entry.Word.Length).ThenBy(entry => entry.Word, StringComparer.Ordinal))
        {
            // Crossings are already gone with earlier words, so 0 means that those words have
            // uncovered all of this one, and the count stops here.
            if (hidden.RemoveWhere(entry.Cells.Contains) == 0)
            {
                break;
            }

            finds++;
        }

        Assert.True(level.Words.Length >= 10);
        Assert.True(finds >= FindsForThreeStars);
    });
}
