/*
 * Measures rectangles by their inclusive edges, so Top 2 and Bottom 4 make three rows, and joins
 * two into the smallest that holds both, with any gap between them.
 */
namespace Vorlane.Content.Levels;

/// <summary>A rectangle of cells, both ends included.</summary>
internal readonly record struct Bounds(int Top, int Left, int Bottom, int Right)
{
    public int Rows => Bottom - Top + 1;

    public int Columns => Right - Left + 1;

    public int Area => Rows * Columns;

    public int LongSide => Math.Max(Rows, Columns);

    public int ShortSide => Math.Min(Rows, Columns);

    public Bounds Union(Bounds other) =>
        new(Math.Min(Top, other.Top), Math.Min(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Max(Right, other.Right));
}
