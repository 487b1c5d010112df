using Vorlane.Content.Words;

namespace Vorlane.Content.Levels;

/// <summary>An answer at its place in a crossword.</summary>
internal readonly record struct Placement(Answer Answer, int Row, int Column, bool IsVertical)
{
    public Bounds Bounds
    {
        get
        {
            var (lastRow, lastColumn) = CellAt(Answer.Length - 1);
            return new(Row, Column, lastRow, lastColumn);
        }
    }

    /// <summary>The cell of a letter; -1 and the word's length give the cells just outside its ends.</summary>
    public (int Row, int Column) CellAt(int index) => IsVertical ? (Row + index, Column) : (Row, Column + index);
}
