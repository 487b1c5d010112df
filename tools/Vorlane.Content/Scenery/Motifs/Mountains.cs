/*
 * Builds mountains from two flanks, left and right, and paints them as lit and shaded rock with
 * snow and haze. Massif and Range only choose positions and call Peak; Peak and Volcano shape the
 * flanks and pass them to Faces, which does the painting. A flank runs from the summit down to the
 * foot, and Faces relies on that order: it reads the summit from the first point and the foot from
 * the last.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Peaks and volcanoes, each with a lit and a shaded face.</summary>
internal static class Mountains
{
    /// <summary>A massif: a summit with lower shoulders on both sides.</summary>
    public static void Massif(this Scene s, float x, float top, float foot, float depth, float snow)
    {
        var height = foot - top;
        // Shoulders are painted from far to near: this one gets a greater depth and lies behind
        // the summit, while the last two get smaller depths and overlap it.
        s.Peak(x + height * s.Any(0.42f, 0.6f), top + height * s.Any(0.12f, 0.24f), foot, depth + 0.14f, snow * 0.9f);
        s.Peak(x, top, foot, depth, snow);
        s.Peak(x - height * s.Any(0.4f, 0.5f), top + height * s.Any(0.4f, 0.48f), foot, depth - 0.03f, snow * 0.75f);
        s.Peak(x + height * s.Any(0.3f, 0.5f), top + height * s.Any(0.52f, 0.6f), foot, depth - 0.06f, snow * 0.6f);
    }

    /// <summary>A row of small far peaks.</summary>
    public static void Range(this Scene s, float foot, float height, float depth, float snow)
    {
        // A random order keeps overlapping peaks from all covering the same neighbour, as they
        // would if painted from left to right.
        foreach (var x in s.Along(-40, Scene.Width + 80, height * 1.1f).OrderBy(_ => s.Any(0, 1)).ToList())
        {
            s.Peak(x, foot - height * s.Any(0.65f, 1), foot, depth, snow);
        }
    }

    /// <summary>One peak; <paramref name="snow"/> is the share of its height that is white.</summary>
    public static void Peak(this Scene s, float x, float top, float foot, float depth, float snow)
    {
        var (height, summit) = (foot - top, new SKPoint(x, top));
        // From the summit the flank drops steeply, nearly levels out at a shelf, then slopes to
        // the foot. With a height of 400 the foot lies 440 to 540 from the axis. The two sides
        // draw their own random numbers and so differ.
        SKPoint[] Flank(float side) => s.Rough(0.11f, 3, summit,
            new(x + side * height * s.Any(0.26f, 0.36f), top + height * s.Any(0.3f, 0.36f)),
            new(x + side * height * s.Any(0.44f, 0.54f), top + height * s.Any(0.37f, 0.45f)),
            new(x + side * height * s.Any(1.1f, 1.35f), foot));
        var (left, right) = (Flank(-1), Flank(1));
        s.Faces(left, right, Materials.Granite, depth, snow);
    }

    /// <summary>A cone with hollow flanks and a crater <paramref name="crater"/> wide.</summary>
    public static void Volcano(this Scene s, SKPoint top, float foot, float crater, SKColor material, float depth, float snow)
    {
        var height = foot - top.Y;
        SKPoint[] Flank(float side)
        {
            var rim = new SKPoint(top.X + side * crater / 2, top.Y - 4);
            // The pull point makes the flank hollow: a straight line from rim to foot would have
            // dropped only about 0.34 of the height at this distance, not 0.72.
            var pull = new SKPoint(rim.X + side * height * 0.55f, top.Y + height * 0.72f);
            var end = new SKPoint(rim.X + side * height * 1.6f, foot);
            return s.Rough(0.05f, 2, [top, .. Shapes.Sample(5, t => Shapes.OnCurve(rim, pull, end, t))]);
        }

        s.Faces(Flank(-1), Flank(1), material, depth, snow);
    }

    private static void Faces(this Scene s, SKPoint[] left, SKPoint[] right, SKColor material, float depth, float snow)
    {
        var (summit, foot) = (left[0], left[^1].Y);
        var height = foot - summit.Y;
        var (west, east, sky, floor) = (left[^1].X, right[^1].X, summit.Y - 60, foot + 80);
        var outline = Shapes.Polygon([.. Enumerable.Reverse(left), .. right, new(east, floor), new(west, floor)]);
        // The snow line zigzags: even points stay above the snow's share of the height and odd
        // ones hang below it, pushed away from the summit. With height 500 and snow 0.4 they fall
        // 144 to 190 and 200 to 260 below the summit.
        var teeth = s.Along(west, east + height, height * 0.07f).Select((x, i) => i % 2 == 0
            ? new SKPoint(x, summit.Y + height * snow * s.Any(0.72f, 0.95f))
            : new SKPoint(x + (x - summit.X) * 0.14f, summit.Y + height * snow * s.Any(1, 1.3f)));
        var cap = Shapes.Polygon([new(west, sky), .. s.Rough(0.2f, 2, [.. teeth]), new(east, sky)]);
        var spine = Shapes.Sample(5, t => summit + new SKPoint(height * t * (0.02f + s.Jitter(0.2f)), (height + 80) * t));
        var farSide = Shapes.Polygon([.. s.Rough(0.2f, 2, spine), new(east, floor), new(east, sky), new(summit.X, sky)]);

        using var inside = s.Inside(outline);
        // Order matters, as a later coat covers an earlier one: the whole face in full light, the
        // far side in shadow, then gullies that are darker than the lit side but lighter than the
        // shaded one.
        Coat(outline, 1);
        Coat(farSide, 0);
        Coat(s.Gullies(left, height, 0.1f), 0.35f);
        Coat(s.Gullies(right, height, -0.02f), 0.3f);
        s.Fill(
            outline,
            Ink.Down(summit.Y + height * 0.45f, foot, s.Light.Haze.Faded(0), s.Light.Haze.Faded(0.2f + depth * 0.7f)));

        void Coat(SKPath area, float exposure)
        {
            // The clip limits the coat to its area, yet rock and snow are filled from the same two
            // paths in each coat, so the snow line runs on unbroken between them.
            using var clip = s.Inside(area);
            s.Fill(outline, s.Tone(material, depth, exposure * 0.85f));
            if (snow > 0)
            {
                // Sunlit snow takes some of the sky's colour, or white cells would be lost against it.
                var white = s.Tone(Materials.Snow, depth * 0.7f + 0.2f - exposure * 0.1f, 0.3f + exposure * 0.7f);
                s.Fill(cap, white.Mix(s.Light.Upper, s.IsBright ? 0.18f * exposure : 0));
            }
        }
    }

    /// <summary>Ragged wedges that hang from a flank.</summary>
    private static SKPath Gullies(this Scene s, SKPoint[] flank, float height, float lean) => Shapes.Build(path =>
    {
        // Both ends of the flank are kept free of gullies, and a flank of eight points or fewer
        // gets none.
        for (var i = 4; i < flank.Length - 4; i += 4)
        {
            var start = flank[i];
            var end = start + new SKPoint(
                (start.X - flank[0].X) * 0.2f + height * (lean + s.Jitter(0.06f)),
                height * s.Any(0.25f, 0.48f));
            var bulge = Shapes.Lerp(start, end, s.Any(0.3f, 0.55f)) + new SKPoint(height * s.Any(0.05f, 0.1f), -height * 0.03f);
            path.AddPoly(s.Rough(0.14f, 2, start, bulge, end, start));
        }
    });
}
