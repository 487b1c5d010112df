/*
 * Models one level as its file stores it: a wheel of letters, a grid size and words with a start
 * cell and a direction. The cells are not stored but computed from the words, so the grid, its
 * fill and its solution all follow from the entries.
 */
namespace Vorlane.Content.Tests.Levels;

/// <summary>A level file.</summary>
internal sealed record ShippedLevel(string Id, int Type, string Letters, int RowCount, int ColCount, ShippedLevel.Entry[] Words)
{
    public IEnumerable<string> Answers => Words.Select(entry => entry.Word);

    /// <summary>
    /// A set, so a cell where two words cross counts once. It is built anew on each call.
    /// </summary>
    public HashSet<(int Row, int Col)> Cells => [.. Words.SelectMany(entry => entry.Cells)];

    /// <summary>The solved grid with blanks in its empty cells. Where two words disagree, the later one shows.</summary>
    public char[][] Solve()
    {
        var rows = Enumerable.Range(0, RowCount).Select(_ => new string(' ', ColCount).ToCharArray()).ToArray();
        // Zip pairs each cell with its letter. A word that runs outside the grid throws here.
        foreach (var ((row, col), letter) in Words.SelectMany(entry => entry.Cells.Zip(entry.Word)))
        {
            rows[row][col] = letter;
        }

        return rows;
    }

    public override string ToString() => $"{Id} ({Letters}: {string.Join(' ', Answers)})";

    internal sealed record Entry(string Word, bool Vertical, int RowIndex, int ColIndex, bool AwardCoins, int[] CoinIndices)
    {
        /// <summary>
        /// A three-letter vertical word at row 2, column 3 covers (2, 3), (3, 3) and (4, 3).
        /// </summary>
        public IEnumerable<(int Row, int Col)> Cells =>
            Word.Select((_, index) => Vertical ? (RowIndex + index, ColIndex) : (RowIndex, ColIndex + index));
    }
}
