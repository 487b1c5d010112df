using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>What is strung up for a feast: cords of paper lanterns and of little flags.</summary>
internal static class Festoons
{
    /// <summary>The colours of lantern paper: red, orange, gold and rose.</summary>
    private static readonly SKColor[] Papers =
        Array.ConvertAll<uint, SKColor>([0xE8372C, 0xFF7A1F, 0xFFB52E, 0xF0506E], Materials.Rgb);

    /// <summary>The colours of the flags, bolder than the house paints so that they stand out from the fronts.</summary>
    private static readonly SKColor[] Flags =
        Array.ConvertAll<uint, SKColor>([0xF4483A, 0xFFC933, 0x3D8FF0, 0xFFF6E6, 0x3FBF5F, 0xF5A01A], Materials.Rgb);

    /// <summary>A cord that sags between two points, as much as <paramref name="sag"/> below their midpoint.</summary>
    public static Func<float, SKPoint> Cord(SKPoint from, SKPoint to, float sag) =>
        t => Shapes.Lerp(from, to, t) + new SKPoint(0, 4 * sag * t * (1 - t));

    /// <summary>A cord of lanterns about <paramref name="spacing"/> apart, each hanging a little below it.</summary>
    public static void Garland(
        this Scene s,
        SKPoint from,
        SKPoint to,
        float sag,
        float size,
        float spacing,
        float depth)
    {
        var cord = Cord(from, to, sag);
        s.Stroke(Shapes.Polyline(Shapes.Sample(24, cord)), MathF.Max(1.2f, size * 0.16f), CordColor(s, depth));
        var count = Math.Max(1, (int)MathF.Round(SKPoint.Distance(from, to) / spacing));
        var paper = (int)s.Any(0, Papers.Length);
        foreach (var t in Enumerable.Range(0, count).Select(i => (i + 0.5f) / count))
        {
            var knot = cord(t);
            var drop = size * s.Any(0.9f, 1.5f);
            s.Line(knot.X, knot.Y, knot.X, knot.Y + drop, MathF.Max(1, size * 0.1f), CordColor(s, depth));
            s.PaperLantern(knot.X, knot.Y + drop + size, size * s.Any(0.9f, 1.1f), Papers[paper], depth);

            // Never two of a colour side by side.
            paper = (paper + (int)s.Any(1, Papers.Length)) % Papers.Length;
        }
    }

    /// <summary>A round paper lantern, its middle at the point; lit from within once the lamps are.</summary>
    public static void PaperLantern(this Scene s, float x, float y, float size, SKColor paper, float depth)
    {
        var (width, top, bottom) = (size * 0.92f, y - size, y + size);
        if (s.HasLamps)
        {
            s.Glow(x, y, size * 3.6f, size * 3.6f, paper.Mix(Materials.Lamp, 0.5f).Faded(0.7f * (1 - depth * 0.5f)));
            var (rim, core) = (paper.Mix(Materials.Bark, 0.12f), paper.Mix(Materials.Lamp, 0.4f));
            s.Oval(x, y, width, size, Ink.Down(top, bottom, rim, core, core, rim));
        }
        else
        {
            s.Oval(x, y, width, size, Ink.Down(top, bottom, s.Lit(paper, depth), s.Tone(paper, depth, 0.45f)));
        }

        if (size > 8)
        {
            // The ribs that the paper is stretched over.
            var rib = (s.HasLamps ? paper.Mix(Materials.Bark, 0.3f) : s.Shade(paper, depth)).Faded(0.55f);
            s.Stroke(Shapes.Build(path => path.AddOval(SKRect.Create(x - width * 0.45f, top, width * 0.9f, size * 2))), size * 0.07f, rib);
            s.Line(x - width, y, x + width, y, size * 0.06f, rib);
        }

        s.Oval(x - width * 0.42f, y - size * 0.42f, width * 0.22f, size * 0.3f, s.Lit(Materials.Plaster, depth).Faded(0.5f));
        var cap = s.Shade(Materials.Bark, depth);
        s.Box(x - width * 0.45f, top - size * 0.14f, width * 0.9f, size * 0.26f, cap);
        s.Box(x - width * 0.38f, bottom - size * 0.12f, width * 0.76f, size * 0.24f, cap);
        if (size > 8)
        {
            s.Line(x, bottom + size * 0.1f, x, bottom + size * 0.55f, size * 0.16f, paper.Mix(Materials.Bark, 0.35f));
        }
    }

    /// <summary>A cord of little pennants in turns of colour, about <paramref name="size"/> wide.</summary>
    public static void Bunting(this Scene s, SKPoint from, SKPoint to, float sag, float size, float depth)
    {
        var cord = Cord(from, to, sag);
        var count = Math.Max(2, (int)(SKPoint.Distance(from, to) / (size * 1.35f)));
        var first = (int)s.Any(0, Flags.Length);
        foreach (var i in Enumerable.Range(0, count))
        {
            var (left, right) = (cord((i + 0.12f) / count), cord((i + 0.88f) / count));
            var tip = Shapes.Lerp(left, right, 0.5f) + new SKPoint(0, size * 1.1f);
            var paint = Flags[(first + i) % Flags.Length];
            s.Fill(Shapes.Polygon(left, right, tip), s.Tone(paint, depth, 0.85f));
            s.Fill(Shapes.Polygon(Shapes.Lerp(left, right, 0.55f), right, tip), s.Tone(paint, depth, 0.45f));
        }

        s.Stroke(Shapes.Polyline(Shapes.Sample(24, cord)), MathF.Max(1.2f, size * 0.07f), CordColor(s, depth));
    }

    private static SKColor CordColor(Scene s, float depth) => s.Shade(Materials.Bark, depth).Mix(s.Light.Shadow, 0.3f);
}
