/*
 * Paints rock by filling an outline and then adding facets, strata and haze inside it. Crag does
 * this for any outline and returns the finished path, so that a caller can paint more within the
 * same shape; Bluff passes it straight to Turf. Butte and Bluff build their outlines from two
 * mirrored sides, while Boulder draws its own few flat faces and doesn't use Crag.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Cliffs and boulders.</summary>
internal static class Rocks
{
    /// <summary>Fills an outline as a rock face: lit from the left, split into upright facets and crossed by strata.</summary>
    public static SKPath Crag(this Scene s, SKPoint[] outline, SKColor material, float depth, float exposure = 1)
    {
        var shape = Shapes.Polygon(outline);
        var box = shape.Bounds;
        s.Fill(shape, s.Tone(material, depth, exposure));
        using var inside = s.Inside(shape);
        // Six facets across is the aim, within limits: a width of 300 gives steps of 50, while 60
        // gives 16 and 600 gives 74.
        var step = Math.Clamp(box.Width / 6, 16, 74);
        foreach (var x in s.Along(box.Left + step * 0.7f, box.Right, step))
        {
            var edge = s.Rough(
                0.11f, 3, new(x, box.Top), new(x + s.Jitter(step * 0.5f), box.MidY), new(x + (x - box.MidX) * 0.3f, box.Bottom));
            // Facets darken from left to right: before the jitter, one at the middle keeps 0.45 of
            // the exposure and one at 0.95 of the width falls to 0. Each facet fills everything to
            // the right of its edge and the next paints over the rest, so the order must stay left
            // to right.
            var turned = (x - box.Left) / box.Width;
            var color = s.Tone(material, depth, exposure * Math.Clamp(1 - turned * 1.1f + s.Jitter(0.34f), 0, 1));
            s.Fill(Shapes.Polygon([.. edge, new(box.Right, box.Bottom), new(box.Right, box.Top)]), color);
        }

        foreach (var y in s.Along(box.Top + 24, box.Bottom, 22 + box.Height / 18))
        {
            var color = s.Chance(
                0.6f) ? s.Shade(material,
                depth).Faded(0.3f) : s.Lit(material.Mix(SKColors.White, 0.4f),
                depth).Faded(0.16f);
            s.Fill(Shapes.Sliver(box.MidX + s.Jitter(box.Width * 0.3f), y, box.Width * s.Any(0.6f, 1.3f), s.Any(4, 14)), color);
        }

        // Haze starts at mid-height and thickens to the foot; at depth 0 it adds nothing.
        s.Fill(shape, Ink.Down(box.MidY, box.Bottom, s.Light.Haze.Faded(0), s.Light.Haze.Faded(depth * 0.75f)));
        return shape;
    }

    /// <summary>A flat-topped tower of rock; <paramref name="skirt"/> is how far its foot spreads.</summary>
    public static SKPath Butte(
        this Scene s, float x, float top, float foot, float width, float skirt, SKColor material, float depth)
    {
        var (height, half) = (foot - top, width / 2);
        SKPoint[] Side(float side)
        {
            var ledge = top + height * s.Any(0.1f, 0.3f);
            return
            [
                new(x + side * half * 0.72f, top + s.Any(0, 8)), new(x + side * half * 0.8f, ledge),
                new(x + side * half * 0.97f, ledge + 9), new(x + side * half * 1.08f, top + height * 0.6f),
                new(x + side * (half + skirt * 0.5f), top + height * 0.83f), new(x + side * (half * 1.1f + skirt), foot),
            ];
        }

        // Sides are listed from top to foot, so the left one is reversed to make the outline run
        // up one side, across the top and down the other.
        return s.Crag(s.Rough(0.09f, 2, [.. Enumerable.Reverse(Side(-1)), .. Side(1)]), material, depth);
    }

    /// <summary>Lays turf or snow over the top of a rock, down to about <paramref name="hem"/>.</summary>
    public static void Turf(this Scene s, SKPath rock, float hem, float depth)
    {
        using var inside = s.Inside(rock);
        // The edge spans the whole scene and the cover reaches up to its top; only the clip
        // confines them to the rock. The dark cover hangs 9 units lower than the lit one, which
        // leaves a shadowed rim under the turf.
        var edge = Ridge.Through(hem).Plus(s.Wave(110, 0.5f), 8);
        foreach (var (drop, exposure) in new[] { (9, 0f), (0, 0.85f) })
        {
            var cover = Shapes.Polygon([.. edge.Lowered(drop).Points, new(Scene.Width, Scene.Top), new(0, Scene.Top)]);
            s.Fill(cover, s.Tone(s.Foliage.Ground, depth, exposure));
        }
    }

    /// <summary>A broad column of rock with a grassy, rounded top; a few side by side make a cliff.</summary>
    public static void Bluff(this Scene s, float x, float top, float foot, float width, SKColor material, float depth)
    {
        var (half, height) = (width / 2, foot - top);
        SKPoint[] Side(float side) =>
        [
            new(x + side * half * 0.45f, top + s.Any(0, 5)), new(x + side * half * 0.94f, top + 16),
            new(x + side * half * s.Any(0.88f, 1.05f), top + height * 0.55f), new(x + side * half * s.Any(1.08f, 1.25f), foot),
        ];
        // The hem lies 28 below the top and the shoulders only about 16, so the turf covers the
        // rounded corners.
        s.Turf(s.Crag(s.Rough(0.08f, 3, [.. Enumerable.Reverse(Side(-1)), .. Side(1)]), material, depth), top + 28, depth);
    }

    public static void Boulder(this Scene s, float x, float y, float size, SKColor material, float depth = 0)
    {
        using var place = s.At(x, y, size / 100, s.Jitter(7));
        SKPoint[] c =
            [new(-62, 4), new(-50, -34), new(-16, -62), new(26, -56), new(56, -24), new(66, 6), new(4, 14), new(2, -30)];
        // Corners are moved once, before any face is built, so that faces sharing a corner still
        // meet.
        c = [.. c.Select(corner => corner + new SKPoint(s.Jitter(8), s.Jitter(7)))];
        s.CastShadow(0, 8, 120, depth);
        // The first seven corners form the silhouette and the eighth is the inner point where the
        // faces meet. The silhouette is filled dark, then the left and top faces go over it, and
        // what stays uncovered is the shaded right side. Snow lies on the top face only.
        s.Fill(Shapes.Polygon(c[..7]), s.Shade(material, depth));
        s.Fill(Shapes.Polygon(c[0], c[1], c[2], c[7], c[6]), s.Tone(material, depth, 0.36f));
        s.Fill(Shapes.Polygon(c[1], c[2], c[3], c[4], c[7]), s.Tone(s.IsSnowy ? Materials.Snow : material, depth, 0.7f));
    }

    /// <summary>A big boulder with smaller ones at its foot.</summary>
    public static void Boulders(this Scene s, float x, float y, float size, SKColor material, float depth = 0)
    {
        s.Boulder(x, y, size, material, depth);
        s.Boulder(x + size * 0.62f, y + size * 0.12f, size * 0.55f, material, depth);
        s.Boulder(x - size * 0.55f, y + size * 0.17f, size * 0.38f, material, depth);
    }
}
