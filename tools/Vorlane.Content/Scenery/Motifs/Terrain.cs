using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Hills, banks and the ways across them.</summary>
internal static class Terrain
{
    /// <summary>A skyline through the given heights, with some life added.</summary>
    public static Ridge Rolling(this Scene s, float swell, params float[] heights) =>
        Ridge.Through(heights).Plus(s.Wave(s.Any(600, 900), 0.26f), swell);

    public static Ridge Rugged(this Scene s, float swell, params float[] heights) =>
        Ridge.Through(heights).Plus(s.Wave(s.Any(420, 620), 0.47f), swell);

    /// <summary>Distant land: a silhouette that pales into haze at its foot.</summary>
    public static Ridge FarLand(this Scene s, Ridge ridge, SKColor material, float depth)
    {
        var top = ridge.Points.Min(point => point.Y);
        var color = s.Tone(material, depth, 0.35f);
        s.Fill(ridge.Shape, Ink.Down(top, top + 260, color, color.Mix(s.Light.Haze, depth * 0.85f)));
        return ridge;
    }

    /// <summary>Near land: lit along its brow and falling into shadow, with swathes that follow its shape.</summary>
    public static Ridge Land(this Scene s, Ridge ridge, SKColor material, float depth, float exposure = 1)
    {
        var top = ridge.Points.Average(point => point.Y) - 60;
        var shape = ridge.Shape;
        s.Fill(
            shape,
            Ink.Between(
                new(460, top),
                new(540, top + 360),
                s.Tone(material, depth, exposure),
                s.Tone(material, depth, exposure * 0.35f)));
        using var inside = s.Inside(shape);
        var step = 26 + 60 * (1 - depth) * (1 - depth);
        for (var swathe = 1; swathe <= 2; swathe++)
        {
            s.Fill(
                ridge.Lowered(step * (swathe - 0.6f)).Plus(s.Wave(700), step * 0.6f).Shape,
                s.Shade(material, depth).Faded(0.13f));
        }

        if (depth < 0.25f && !s.IsSnowy && material == s.Foliage.Ground)
        {
            s.Tussocks(ridge, material, depth);
        }

        return ridge;
    }

    /// <summary>The ground at the viewer's feet: high at both edges and dipping under the wheel.</summary>
    public static Ridge Foreground(this Scene s, SKColor material, float left = 1760, float right = 1800) =>
        s.Land(s.Rolling(16, left, left / 2 + 960, 1940, right / 2 + 960, right), material, 0, exposure: 0.35f);

    /// <summary>A road or river that widens as it winds from a far point to the foot of the picture.</summary>
    public static SKPath Winding(this Scene s, SKPoint from, float toX, float width, float sway)
    {
        var (turns, first) = (s.Any(13, 17), s.Chance(0.5f) ? 1 : -1);
        float Middle(float t) => float.Lerp(from.X, toX, t) + MathF.Sin(t * turns) * sway * first * (0.45f + 0.55f * t);
        SKPoint Edge(float t, float side) => new(
            Middle(t) + side * width * t * (t / 2.4f + 0.17f),
            float.Lerp(from.Y - 2, Scene.Bottom, t * t * (0.6f + 0.4f * t)));
        return Shapes.Polygon([.. Shapes.Sample(200, t => Edge(t, -1)), .. Shapes.Sample(200, t => Edge(1 - t, 1))]);
    }

    /// <summary>Fills a winding shape as a track of trodden earth or snow.</summary>
    public static void Lane(this Scene s, SKPath shape)
    {
        var surface = s.IsSnowy ? Materials.Snow : Materials.PaleSand.Mix(Materials.Sand, 0.5f);
        s.Fill(shape, Ink.Down(1400, 2100, s.Lit(surface, 0.15f), s.Tone(surface, 0, 0.6f)));
        using var inside = s.Inside(shape);
        foreach (var pebble in s.Scatter(130, 200, 1450, 900, Scene.Bottom))
        {
            var size = (pebble.Y - 1350) * s.Any(0.008f, 0.02f);
            s.Oval(pebble.X, pebble.Y, size, size * 0.35f, s.Shade(surface).Faded(0.22f));
        }
    }

    /// <summary>A low mound standing in water, to be painted with its reflection.</summary>
    public static Ridge Islet(this Scene s, float x, float y, float radius, float height, SKColor material, float depth)
    {
        var ridge = new Ridge(at => y - height * (1 - MathF.Pow((at - x) / radius, 2))).Plus(s.Wave(170, 0.4f), height * 0.1f);
        using var inside = s.Inside(Shapes.Box(0, Scene.Top, Scene.Width, y - Scene.Top));
        s.Fill(ridge.Shape, Ink.Down(y - height, y, s.Tone(material, depth, 0.9f), s.Tone(material, depth, 0.15f)));
        return ridge;
    }

    private static void Tussocks(this Scene s, Ridge ridge, SKColor grass, float depth)
    {
        foreach (var spot in s.Scatter(36, 0, 24, Scene.Width, 300))
        {
            var color = s.Tone(grass, depth, s.Chance(0.5f) ? 0.9f : 0.1f).Faded(0.5f);
            s.Tuft(spot.X, ridge[spot.X] + spot.Y, 12 + spot.Y * 0.05f + (0.25f - depth) * 50, color, blades: 4);
        }
    }
}
