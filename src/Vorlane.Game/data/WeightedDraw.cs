namespace Vorlane.Game.Data;

internal static class WeightedDraw
{
    /// <summary>
    /// Draws a number from <paramref name="lowestDraw"/> to the sum of the weights, and returns the first row whose running
    /// total reaches it.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> rows, Func<T, int> weight, int lowestDraw)
    {
        var draw = Run.Random.Between(lowestDraw, Math.Max(lowestDraw, rows.Sum(weight)));
        var total = 0;
        foreach (var row in rows)
        {
            total += weight(row);
            if (total >= draw)
            {
                return row;
            }
        }

        return rows[^1];
    }
}
