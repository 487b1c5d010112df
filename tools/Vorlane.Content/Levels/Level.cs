using Vorlane.Content.Words;

namespace Vorlane.Content.Levels;

/// <summary>A finished puzzle.</summary>
/// <param name="Letters">Clockwise from the top of the wheel.</param>
internal sealed record Level(string Letters, IReadOnlyList<Placement> Words, Answer? CoinWord)
{
    public int Rows => Words.Max(word => word.Bounds.Bottom) + 1;

    public int Columns => Words.Max(word => word.Bounds.Right) + 1;
}
