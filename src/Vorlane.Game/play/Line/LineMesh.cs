namespace Vorlane.Game.Play;

/// <summary>The triangles of a thick line with rounded ends: a quad for each segment, and a fan or a wedge at each corner.</summary>
public sealed class LineMesh(LineSettings settings)
{
    private const float HalfTurn = 180;

    private readonly List<(Vector2 A, Vector2 B, Vector2 C)> _triangles = [];

    public IReadOnlyList<(Vector2 A, Vector2 B, Vector2 C)> Triangles => _triangles;

    /// <param name="points">No two neighbours are equal.</param>
    public void Build(IReadOnlyList<Vector2> points)
    {
        _triangles.Clear();
        if (points.Count < 2)
        {
            return;
        }

        PopulateCircle(points[0], points[0] - points[1], HalfTurn);
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var side = SideOf(to - from);
            _triangles.Add((from - side, to - side, to + side));
            _triangles.Add((to + side, from + side, from - side));
            if (i >= 2)
            {
                FillGap(from, SideOf(from - points[i - 2]), side);
            }
        }

        PopulateCircle(points[^1], points[^1] - points[^2], HalfTurn);
    }

    /// <summary>From the centre line to the edge, across a direction.</summary>
    private Vector2 SideOf(Vector2 direction) => new Vector2(direction.Y, -direction.X).Normalized() * settings.Thickness;

    /// <summary>Closes the gap that two quads leave on the outer side of their corner.</summary>
    private void FillGap(Vector2 pivot, Vector2 sideBefore, Vector2 sideAfter)
    {
        var cross = (sideBefore.X * sideAfter.Y) - (sideBefore.Y * sideAfter.X);
        var turn = float.RadiansToDegrees(MathF.Atan2(cross, Vector2.Dot(sideBefore, sideAfter)));
        if (turn == 0)
        {
            return;
        }

        var outward = MathF.Sign(turn);
        if (settings.CubicSpline)
        {
            _triangles.Add((pivot + (outward * sideAfter), pivot + (outward * sideBefore), pivot));
        }
        else
        {
            // Found by turning, since the corners' midpoint is the pivot itself when the line doubles back.
            PopulateCircle(pivot, (outward * sideBefore).Rotate(turn / 2), turn);
        }
    }

    /// <summary>A fan that sweeps an angle evenly about a direction.</summary>
    private void PopulateCircle(Vector2 center, Vector2 direction, float angle)
    {
        var first = direction.Rotate(angle / 2).Normalized() * settings.Thickness;
        var previous = first;
        for (var k = 1; k <= settings.LineRoundness; k++)
        {
            var current = first.Rotate(-k * angle / settings.LineRoundness);
            _triangles.Add((center + previous, center + current, center));
            previous = current;
        }
    }
}
