/*
 * Draws evergreens either as single trees or as one merged skyline. Pine and Cypress work in a
 * frame where the tree is 100 units tall, with its root at 0 and its tip near -100. Pine stacks
 * outlines from Skirt, using each one both as a fill and as a clip for its light or snow. TreeLine
 * stays in scene coordinates and gathers the land and its spires into a single path, so that one
 * gradient covers them all.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Evergreens, singly and as far forests.</summary>
internal static class Conifers
{
    public static void Pine(this Scene s, float x, float y, float height, float depth, float exposure = 0.75f)
    {
        using var place = s.At(x, y, height / 100, s.Jitter(1.5f));
        var needles = s.Foliage.Needles.Turned(s.Jitter(10));
        // A pine 180 high gets 7 tiers, or 5 under snow, where fewer and deeper tiers leave room
        // for the drifts. The clamp keeps small trees at 4 or more.
        var tiers = (int)Math.Clamp(height / (s.IsSnowy ? 90 : 45) + 3, 4, 12);
        var spread = s.Any(19, 24);
        s.CastShadow(0, 3, 26, depth);
        s.Box(-1.6f, -20, 3.2f, 24, s.Shade(Materials.Bark, depth));
        // Runs from the lowest tier to the top, so that each tier overlaps the one beneath it.
        for (var tier = tiers; tier >= 1; tier--)
        {
            var hem = -100 + 90f * tier / tiers;
            // With 7 tiers the hems are about 13 apart but a tier is up to 27 deep, so no gap
            // shows between them. The Max stops the upper tiers from rising past the tip.
            var (apex, half) = (MathF.Max(-101, hem - 190f / tiers), spread * (tier + 0.35f) / tiers * s.Any(0.9f, 1.1f));
            var skirt = s.Skirt(apex, hem, half, height > 150 ? 9 : 3);
            s.Fill(
                skirt,
                Ink.Down(
                    apex,
                    hem,
                    s.Shade(needles, depth).Mix(s.Light.Shadow, 0.3f * (1 - depth)),
                    s.Tone(needles, depth, exposure * 0.2f)));
            // The clip lasts for this pass only, so the next tier can reach beyond this outline.
            using var inside = s.Inside(skirt);
            if (s.IsSnowy)
            {
                var drift = s.Blob(-half * 0.25f, apex, half * 1.5f, (hem - apex) * 0.86f, wobble: 0.07f);
                s.Fill(
                    drift,
                    Ink.Across(
                        -half * 0.3f,
                        half * 0.5f,
                        s.Tone(Materials.Snow, depth, 0.3f + exposure * 0.8f),
                        s.Tone(Materials.Snow, depth + 0.2f, 0.3f)));
            }
            else
            {
                // The same skirt is painted again, shifted left. The clip stays where it was, so
                // only the overlap is lit and the right side keeps its shade.
                using var shifted = s.At(-half * 0.62f, -0.6f);
                s.Fill(skirt, s.Tone(needles, depth, exposure));
            }
        }
    }

    /// <summary>A far forest: small spires along a skyline, and the land under them.</summary>
    public static void TreeLine(this Scene s, Ridge ridge, float height, float depth)
    {
        var clearing = s.Wave(380, 0.4f);
        var forest = Shapes.Build(path =>
        {
            path.AddPath(ridge.Shape);
            foreach (var x in s.Along(-10, Scene.Width + 10, height * 0.22f))
            {
                // Spires are rooted a fifth of the height below the ridge, which hides their feet
                // in the land.
                var (h, y) = (height * s.Any(0.6f, 1.1f) * (1 + 0.35f * clearing(x)), ridge[x] + height * 0.2f);
                // Half an outline from foot to tip, as fractions of the height: how far out, then
                // how far up.
                SKPoint[] side =
                    [new(0.25f, 0), new(0.13f, 0.3f), new(0.19f, 0.28f), new(0.07f, 0.62f), new(0.12f, 0.6f), new(0, 1)];
                SKPoint Placed(SKPoint corner, float sign) => new(x + sign * corner.X * h, y - corner.Y * h);
                // The left side runs up to the tip and the reversed right side runs back down, so
                // the corners stay in order round the outline.
                path.AddPoly(
                    [.. side.Select(
                        corner => Placed(corner, -1)), .. Enumerable.Reverse(side).Select(corner => Placed(corner, 1))]);
            }
        });
        var top = forest.Bounds.Top;
        var color = s.Tone(s.Foliage.Needles, depth, 0.3f);
        s.Fill(forest, Ink.Down(top + height, top + height + 240, color, color.Mix(s.Light.Haze, depth * 0.8f)));
    }

    public static void Cypress(this Scene s, float x, float y, float height, float depth)
    {
        using var place = s.At(x, y, height / 100);
        s.Fill("M0-100C8-78 16-30 8-4L1.5 0V4H-1.5V0L-8-4C-16-30-8-78 0-100", s.Shade(s.Foliage.Needles, depth));
        // Repeats the left contour of the full shape above and returns near the axis. The two
        // paths must change together.
        s.Fill("M0-100C1-70 2-30-3-2L-8-4C-16-30-8-78 0-100", s.Tone(s.Foliage.Needles, depth, 0.7f));
    }

    /// <summary>One whorl of a pine's branches, with a ragged hem.</summary>
    private static SKPath Skirt(this Scene s, float apex, float hem, float half, int points) => Shapes.Build(path =>
    {
        var drop = hem - apex;
        path.MoveTo(0, apex);
        path.QuadTo(half * 0.35f, hem - drop * 0.35f, half, hem - drop * 0.08f);
        // Odd steps are notches, drawn in to 86% and raised at random; even steps are the tips of
        // the branches. The hem also sags by a tenth of the drop at the middle.
        for (var i = 1; i < points * 2; i++)
        {
            var across = 1 - i / (float)points;
            path.LineTo(
                half * across * (i % 2 == 1 ? 0.86f : 1),
                hem + drop * (0.1f * (1 - across * across) - (i % 2 == 1 ? s.Any(0.1f, 0.2f) : 0)));
        }

        path.LineTo(-half, hem - drop * 0.08f);
        path.QuadTo(-half * 0.35f, hem - drop * 0.35f, 0, apex);
    });
}
