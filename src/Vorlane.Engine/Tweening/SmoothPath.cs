using System.Numerics;

namespace Vorlane.Engine;

/// <summary>A uniform Catmull-Rom curve through points; each stretch between two of them takes an equal share of it.</summary>
public static class SmoothPath
{
    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of the curve through two or more points.</summary>
    public static Vector2 PointAt(IReadOnlyList<Vector2> points, float t)
    {
        var stretches = points.Count - 1;
        var i = Math.Clamp((int)(t * stretches), 0, stretches - 1);
        var u = (t * stretches) - i;
        var (from, to) = (points[i], points[i + 1]);

        // Beyond either end, the neighbour is mirrored through the end point.
        var before = i > 0 ? points[i - 1] : (2 * from) - to;
        var after = i + 1 < stretches ? points[i + 2] : (2 * to) - from;

        var cubic = (3 * (from - to)) + after - before;
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        return from + (0.5f * u * (to - before + (u * (square + (u * cubic)))));
    }
}
