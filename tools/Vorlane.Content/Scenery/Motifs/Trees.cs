using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>The trees of temperate lands.</summary>
internal static class Trees
{
    public static void Pine(this Scene s, float x, float y, float height, float depth, float exposure = 0.75f)
    {
        using var place = s.At(x, y, height / 100, s.Jitter(1.5f));
        var needles = s.Foliage.Needles.Turned(s.Jitter(10));
        var tiers = (int)Math.Clamp(height / 45 + 3, 4, 12);
        var spread = s.Any(19, 24);
        s.Box(-1.6f, -20, 3.2f, 24, s.Shade(Materials.Bark, depth));
        for (var tier = tiers; tier >= 1; tier--)
        {
            var hem = -100 + 90f * tier / tiers;
            var (apex, half) = (MathF.Max(-101, hem - 190f / tiers), spread * (tier + 0.35f) / tiers * s.Any(0.9f, 1.1f));
            var skirt = s.Skirt(apex, hem, half, height > 150 ? 9 : 3);
            s.Fill(skirt, Ink.Down(apex, hem, s.Shade(needles, depth).Mix(s.Light.Shadow, 0.3f * (1 - depth)), s.Tone(needles, depth, exposure * 0.2f)));
            using var inside = s.Inside(skirt);
            var lit = s.IsSnowy ? s.Tone(Materials.Snow, depth, 0.25f + exposure * 0.7f) : s.Tone(needles, depth, exposure);
            using var shifted = s.At(-half * (s.IsSnowy ? 0.2f : 0.62f), s.IsSnowy ? -26f / tiers : -0.6f);
            s.Fill(skirt, lit);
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
                var (h, y) = (height * s.Any(0.6f, 1.1f) * (1 + 0.35f * clearing(x)), ridge[x] + height * 0.2f);
                SKPoint[] side = [new(0.25f, 0), new(0.13f, 0.3f), new(0.19f, 0.28f), new(0.07f, 0.62f), new(0.12f, 0.6f), new(0, 1)];
                SKPoint Placed(SKPoint corner, float sign) => new(x + sign * corner.X * h, y - corner.Y * h);
                path.AddPoly([.. side.Select(corner => Placed(corner, -1)), .. Enumerable.Reverse(side).Select(corner => Placed(corner, 1))]);
            }
        });
        var top = forest.Bounds.Top;
        var color = s.Tone(s.Foliage.Needles, depth, 0.3f);
        s.Fill(forest, Ink.Down(top + height, top + height + 240, color, color.Mix(s.Light.Haze, depth * 0.8f)));
    }

    /// <summary>A round-headed tree in the season's leaves.</summary>
    public static void Broadleaf(this Scene s, float x, float y, float height, float depth, float exposure = 1)
    {
        var leaves = s.Pick(s.Foliage.Leaves);
        var bark = s.Tone(Materials.Bark, depth, 0.2f);
        var fork = new SKPoint(x + s.Jitter(height * 0.03f), y - height * 0.28f);
        s.Fill(Shapes.Limb(new(x, y + 3), new(x + height * 0.02f, y - height * 0.15f), fork - new SKSize(0, height * 0.2f), height * 0.075f, height * 0.03f), bark);
        foreach (var (across, up, size) in new[] { (0f, 0.8f, 0.24f), (0.2f, 0.62f, 0.22f), (-0.19f, 0.64f, 0.22f), (0.25f, 0.45f, 0.15f), (-0.22f, 0.46f, 0.16f), (0.02f, 0.58f, 0.18f) })
        {
            var centre = new SKPoint(x + height * (across + s.Jitter(0.03f)), y - height * (up + s.Jitter(0.03f)));
            s.Fill(Shapes.Limb(fork, new(centre.X, fork.Y - height * 0.08f), centre, height * 0.03f, height * 0.012f), bark);
            s.Clump(centre.X, centre.Y, height * size, height * size * 0.8f, leaves, depth, exposure);
        }
    }

    /// <summary>A mass of leaves in three tones, lit from the upper left.</summary>
    public static void Clump(this Scene s, float x, float y, float radiusX, float radiusY, SKColor leaves, float depth, float exposure = 1)
    {
        var leaf = Math.Clamp(radiusY * 0.26f, 3, 15);
        foreach (var (share, light) in new[] { (1f, 0.22f), (0.8f, 0.6f), (0.5f, 1f) })
        {
            var (centreX, centreY) = (x - radiusX * (1 - share) * 0.5f, y - radiusY * (1 - share) * 0.8f);
            var (reachX, reachY) = (radiusX * share - leaf / 2, radiusY * share - leaf / 2);
            var color = s.Tone(leaves, depth, light * exposure);
            s.Oval(centreX, centreY, reachX, reachY, color);
            foreach (var angle in s.Along(0, MathF.Tau, leaf * 1.7f / MathF.Max(leaf, reachX + reachY)))
            {
                var reach = s.Any(0.86f, 1.1f);
                var size = leaf * s.Any(0.55f, 1.1f);
                s.Oval(centreX + MathF.Cos(angle) * reachX * reach, centreY + MathF.Sin(angle) * reachY * reach, size, size * 0.78f, color);
            }
        }
    }

    /// <summary>Bushes along a stretch of a skyline.</summary>
    public static void Hedge(this Scene s, Ridge ridge, float from, float to, float size, float depth, float exposure = 1)
    {
        foreach (var x in s.Along(from, to, size * 1.1f))
        {
            var radius = size * s.Any(0.7f, 1.2f);
            s.Clump(x, ridge[x] - radius * 0.2f, radius, radius * 0.78f, s.Pick(s.Foliage.Leaves), depth, exposure);
        }
    }

    /// <summary>Pines and leafy trees mixed along a stretch of a skyline.</summary>
    public static void Grove(this Scene s, Ridge ridge, float from, float to, float height, float depth)
    {
        foreach (var x in s.Along(from, to, height * 0.3f).OrderBy(_ => s.Any(0, 1)).ToList())
        {
            if (s.IsSnowy || s.Chance(s.Season == Season.Summer ? 0.72f : 0.45f))
            {
                s.Pine(x, ridge[x] + height * 0.1f, height * s.Any(0.7f, 1.2f), depth);
            }
            else
            {
                s.Broadleaf(x, ridge[x] + height * 0.1f, height * s.Any(0.55f, 0.8f), depth);
            }
        }
    }

    public static void Cypress(this Scene s, float x, float y, float height, float depth)
    {
        using var place = s.At(x, y, height / 100);
        s.Fill("M0-100C8-78 16-30 8-4L1.5 0V4H-1.5V0L-8-4C-16-30-8-78 0-100", s.Shade(s.Foliage.Needles, depth));
        s.Fill("M0-100C1-70 2-30-3-2L-8-4C-16-30-8-78 0-100", s.Tone(s.Foliage.Needles, depth, 0.7f));
    }

    /// <summary>One whorl of a pine's branches, with a ragged hem.</summary>
    private static SKPath Skirt(this Scene s, float apex, float hem, float half, int points) => Shapes.Build(path =>
    {
        var drop = hem - apex;
        path.MoveTo(0, apex);
        path.QuadTo(half * 0.35f, hem - drop * 0.35f, half, hem - drop * 0.08f);
        for (var i = 1; i < points * 2; i++)
        {
            var across = 1 - i / (float)points;
            path.LineTo(half * across * (i % 2 == 1 ? 0.86f : 1), hem + drop * (0.1f * (1 - across * across) - (i % 2 == 1 ? s.Any(0.1f, 0.2f) : 0)));
        }

        path.LineTo(-half, hem - drop * 0.08f);
        path.QuadTo(-half * 0.35f, hem - drop * 0.35f, 0, apex);
    });
}
