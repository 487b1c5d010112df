using Vorlane.Content.Words;

namespace Vorlane.Content.Levels;

/// <summary>A crossword under construction. It is connected and every run of letters in it is an answer, at every step.</summary>
internal sealed class Crossword
{
    private const int MaxLongSide = 10;
    private const int MaxShortSide = 9;

    /// <summary>Room to grow to full size in any direction from the middle, with an empty rim.</summary>
    private const int SheetSize = (2 * MaxLongSide) + 3;

    private const char Empty = '\0';

    private readonly char[,] _letters = new char[SheetSize, SheetSize];

    /// <summary>For each filled cell, the index of the word that filled it.</summary>
    private readonly byte[,] _owners = new byte[SheetSize, SheetSize];

    /// <summary>For each word, how many of its cells no other word crosses.</summary>
    private readonly List<int> _ownCells = [];

    private readonly List<Placement> _words = [];

    public Crossword(Answer first)
    {
        var placement = new Placement(first, SheetSize / 2, SheetSize / 2, IsVertical: false);
        Bounds = placement.Bounds;
        Add(placement);
    }

    public IReadOnlyList<Placement> Words => _words;

    public Bounds Bounds { get; private set; }

    public int LetterCount { get; private set; }

    public int FillPercent => 100 * LetterCount / Bounds.Area;

    /// <summary>Every place where the answer may go, with the number of words that it crosses there.</summary>
    public IEnumerable<(Placement Placement, int Crossings)> PlacesFor(Answer answer)
    {
        foreach (var crossed in _words)
        {
            for (var theirs = 0; theirs < crossed.Answer.Length; theirs++)
            {
                var letter = crossed.Answer.Text[theirs];
                var (row, column) = crossed.CellAt(theirs);
                for (var ours = answer.Text.IndexOf(letter); ours >= 0; ours = answer.Text.IndexOf(letter, ours + 1))
                {
                    var placement = crossed.IsVertical
                        ? new Placement(answer, row, column - ours, IsVertical: false)
                        : new Placement(answer, row - ours, column, IsVertical: true);
                    if (CountCrossings(placement) is { } crossings)
                    {
                        yield return (placement, crossings);
                    }
                }
            }
        }
    }

    public void Add(Placement placement)
    {
        var ownCells = 0;
        for (var index = 0; index < placement.Answer.Length; index++)
        {
            var (row, column) = placement.CellAt(index);
            if (_letters[row, column] == Empty)
            {
                _letters[row, column] = placement.Answer.Text[index];
                _owners[row, column] = (byte)_words.Count;
                ownCells++;
            }
            else
            {
                _ownCells[_owners[row, column]]--;
            }
        }

        _words.Add(placement);
        _ownCells.Add(ownCells);
        LetterCount += ownCells;
        Bounds = Bounds.Union(placement.Bounds);
    }

    /// <summary>The words counted from the top left corner, turned so that the grid is no taller than it is wide.</summary>
    public List<Placement> Normalized() =>
    [
        .. _words
            .Select(word => word with { Row = word.Row - Bounds.Top, Column = word.Column - Bounds.Left })
            .Select(word => Bounds.Rows > Bounds.Columns ? new(word.Answer, word.Column, word.Row, !word.IsVertical) : word),
    ];

    /// <summary>
    /// Null when the placement breaks a rule. Every word keeps a cell of its own: one that its neighbours spell out
    /// completely would leave the daily star no hidden cell to sit on.
    /// </summary>
    private int? CountCrossings(Placement placement)
    {
        var length = placement.Answer.Length;
        if (Bounds.Union(placement.Bounds) is { LongSide: > MaxLongSide } or { ShortSide: > MaxShortSide }
            || IsFilled(placement.CellAt(-1))
            || IsFilled(placement.CellAt(length)))
        {
            return null;
        }

        var crossings = 0;
        for (var index = 0; index < length; index++)
        {
            var (row, column) = placement.CellAt(index);
            if (_letters[row, column] == Empty)
            {
                var touchesSideways = placement.IsVertical
                    ? IsFilled((row, column - 1)) || IsFilled((row, column + 1))
                    : IsFilled((row - 1, column)) || IsFilled((row + 1, column));
                if (touchesSideways)
                {
                    return null;
                }

                continue;
            }

            var owner = _owners[row, column];
            if (_letters[row, column] != placement.Answer.Text[index]
                || _words[owner].IsVertical == placement.IsVertical
                || _ownCells[owner] == 1)
            {
                return null;
            }

            crossings++;
        }

        return crossings < length ? crossings : null;
    }

    private bool IsFilled((int Row, int Column) cell) => _letters[cell.Row, cell.Column] != Empty;
}
