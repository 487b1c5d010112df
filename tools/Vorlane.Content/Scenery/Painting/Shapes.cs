using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Builds paths. They are small and short-lived, so they are left to the garbage collector.</summary>
internal static class Shapes
{
    public static SKPath Parse(string pathData) =>
        SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad path data: {pathData}");

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }

    public static SKPath Box(float x, float y, float width, float height) =>
        Build(path => path.AddRect(SKRect.Create(x, y, width, height)));

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    public static SKPath Polyline(IEnumerable<SKPoint> points) => Build(path => path.AddPoly(points.ToArray(), close: false));

    /// <summary>The values of a function at even steps from 0 to 1, both included.</summary>
    public static T[] Sample<T>(int steps, Func<float, T> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at(i / (float)steps))];

    /// <summary>The point a fraction of the way along a curve that is pulled toward <paramref name="pull"/>.</summary>
    public static SKPoint OnCurve(SKPoint from, SKPoint pull, SKPoint to, float t) =>
        Lerp(Lerp(from, pull, t), Lerp(pull, to, t), t);

    public static SKPoint Lerp(SKPoint from, SKPoint to, float t) =>
        new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t));

    /// <summary>The point at a distance from another, at an angle in degrees clockwise from straight up.</summary>
    public static SKPoint Toward(SKPoint from, float degrees, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(from.X + sin * distance, from.Y - cos * distance);
    }

    /// <summary>A bent stem that tapers from one thickness to another: a trunk, a branch or a blade of grass.</summary>
    public static SKPath Limb(SKPoint from, SKPoint pull, SKPoint to, float startWidth, float endWidth)
    {
        SKPoint Edge(float t, float side)
        {
            var along = SKPoint.Normalize(Lerp(pull - from, to - pull, t));
            var reach = side * float.Lerp(startWidth, endWidth, t) / 2;
            return OnCurve(from, pull, to, t) + new SKPoint(-along.Y * reach, along.X * reach);
        }

        return Polygon([.. Sample(14, t => Edge(t, 1)), .. Sample(14, t => Edge(1 - t, -1))]);
    }

    /// <summary>A shape pointed at both ends: a leaf, a ripple or a wisp of cloud.</summary>
    public static SKPath Leaf(SKPoint from, SKPoint to, float width) => Build(path =>
    {
        var along = SKPoint.Normalize(to - from);
        var side = new SKPoint(-along.Y * width, along.X * width);
        path.MoveTo(from);
        path.QuadTo(Lerp(from, to, 0.42f) + side, to);
        path.QuadTo(Lerp(from, to, 0.42f) - side, from);
    });

    public static SKPath Sliver(float x, float y, float length, float width) =>
        Leaf(new(x - length / 2, y), new(x + length / 2, y), width);

    /// <summary>A line through the given corners, broken up by repeatedly nudging the middle of each stretch.</summary>
    public static SKPoint[] Rough(this Scene s, float amount, int passes, params SKPoint[] corners)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            corners = [corners[0], .. corners.Zip(corners.Skip(1)).SelectMany(pair => Split(pair.First, pair.Second))];
        }

        return corners;

        SKPoint[] Split(SKPoint from, SKPoint to)
        {
            var (along, nudge) = (to - from, s.Jitter(amount));
            return [Lerp(from, to, s.Any(0.38f, 0.62f)) + new SKPoint(-along.Y * nudge, along.X * nudge), to];
        }
    }

    /// <summary>An oval with a wandering edge: a pool, a floe or a patch of ground.</summary>
    public static SKPath Blob(this Scene s, float x, float y, float radiusX, float radiusY, float wobble = 0.12f)
    {
        var (first, second) = (s.Any(0, MathF.Tau), s.Any(0, MathF.Tau));
        return Polygon(Sample(120, t =>
        {
            var angle = t * MathF.Tau;
            var reach = 1 + wobble * (MathF.Sin(3 * angle + first) + 0.6f * MathF.Sin(7 * angle + second));
            return new SKPoint(x + MathF.Cos(angle) * radiusX * reach, y + MathF.Sin(angle) * radiusY * reach);
        }));
    }
}
