using System.Runtime.InteropServices;

namespace Vorlane.Game.Play;

/// <summary>
/// A thick line as convex faces: a quad for each segment, a fan at each end, and a fan or a wedge at each corner. All are
/// wound the same way, and neighbours share their vertices exactly, so that together they fill as one shape without seams.
/// </summary>
public sealed class LineMesh(LineSettings settings)
{
    private const float HalfTurn = 180;

    private readonly List<Vector2> _vertices = [];
    private readonly List<Range> _faces = [];

    public int FaceCount => _faces.Count;

    public ReadOnlySpan<Vector2> Face(int index) => CollectionsMarshal.AsSpan(_vertices)[_faces[index]];

    /// <param name="points">No two neighbours are equal.</param>
    public void Build(IReadOnlyList<Vector2> points)
    {
        _vertices.Clear();
        _faces.Clear();
        if (points.Count < 2)
        {
            return;
        }

        var side = SideOf(points[1] - points[0]);
        PopulateCircle(points[0], side, -side, HalfTurn, settings.LineRoundness);
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to, sideBefore) = (points[i - 1], points[i], side);
            side = SideOf(to - from);
            FillGap(from, sideBefore, side);

            // The points themselves are vertices too, since the fans' centres lie there.
            _vertices.AddRange(from, from - side, to - side, to, to + side, from + side);
            EndFace();
        }

        PopulateCircle(points[^1], -side, side, HalfTurn, settings.LineRoundness);
    }

    /// <summary>From the centre line to the edge, across a direction.</summary>
    private Vector2 SideOf(Vector2 direction) => new Vector2(direction.Y, -direction.X).Normalized() * settings.Thickness;

    /// <summary>Closes the gap that two quads leave on the outer side of their corner.</summary>
    private void FillGap(Vector2 pivot, Vector2 before, Vector2 after)
    {
        var turn = float.RadiansToDegrees(MathF.Atan2((before.X * after.Y) - (before.Y * after.X), Vector2.Dot(before, after)));
        if (turn != 0)
        {
            var (first, last) = turn > 0 ? (after, before) : (-before, -after);
            PopulateCircle(pivot, first, last, MathF.Abs(turn), settings.CubicSpline ? 1 : settings.LineRoundness);
        }
    }

    /// <summary>A fan from one radius to another, which lies <paramref name="angle"/> degrees before it.</summary>
    private void PopulateCircle(Vector2 center, Vector2 first, Vector2 last, float angle, int triangles)
    {
        if (triangles == 0)
        {
            return;
        }

        _vertices.Add(center);
        for (var k = 0; k < triangles; k++)
        {
            _vertices.Add(center + first.Rotate(-k * angle / triangles));
        }

        _vertices.Add(center + last);
        EndFace();
    }

    private void EndFace() => _faces.Add((_faces.Count > 0 ? _faces[^1].End : 0).._vertices.Count);
}
