/*
 * Paints leafy plants as extension methods on Scene, with y growing downward, so a height is
 * subtracted from the foot's y. Broadleaf, Hedge and Grove all end in Clump, which lays one mass
 * of leaves in three tones: Broadleaf hangs several on a trunk, Hedge sets them along a Ridge, and
 * Grove mixes Broadleaf with pines. Later shapes cover earlier ones, so the order of calls is also
 * the order from back to front.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Leafy trees and bushes.</summary>
internal static class Trees
{
    /// <summary>The masses of a leafy tree, back to front, as shares of its height.</summary>
    private static readonly (float Across, float Up, float Size)[] Crown =
    [
        (0, 0.8f, 0.24f), (0.2f, 0.62f, 0.22f), (-0.19f, 0.64f, 0.22f),
        (0.25f, 0.45f, 0.15f), (-0.22f, 0.46f, 0.16f), (0.02f, 0.58f, 0.18f),
    ];

    /// <summary>A round-headed tree in the season's leaves.</summary>
    public static void Broadleaf(this Scene s, float x, float y, float height, float depth, float exposure = 1)
    {
        // Picked once for the tree, so that its leaf masses share a colour.
        var leaves = s.Pick(s.Foliage.Leaves);
        var bark = s.Tone(Materials.Bark, depth, 0.2f);
        // The branches all start here. At height 200 the fork is 52 above the foot, while the
        // trunk's tip runs on to 92, up among the leaves.
        var fork = new SKPoint(x + s.Jitter(height * 0.03f), y - height * 0.26f);
        s.CastShadow(x, y + 2, height * 0.45f, depth);
        s.Fill(
            Shapes.Limb(
                new(x, y + 3),
                new(x + height * 0.02f, y - height * 0.15f),
                fork - new SKSize(0, height * 0.2f),
                height * 0.075f,
                height * 0.03f),
            bark);
        foreach (var (across, up, size) in Crown)
        {
            // Jitter is added to the share before the height multiplies it, so a small tree
            // wobbles less. Without jitter, the first mass at height 200 is centred 160 above the
            // foot, with radii 48 and 38.4.
            var centre = new SKPoint(x + height * (across + s.Jitter(0.03f)), y - height * (up + s.Jitter(0.03f)));
            // Painted before its own clump, so that the leaves cover the branch's tip.
            s.Fill(Shapes.Limb(fork, new(centre.X, fork.Y - height * 0.08f), centre, height * 0.03f, height * 0.012f), bark);
            s.Clump(centre.X, centre.Y, height * size, height * size * 0.8f, leaves, depth, exposure);
        }
    }

    /// <summary>A mass of leaves in three tones, lit from the upper left.</summary>
    public static void Clump(
        this Scene s, float x, float y, float radiusX, float radiusY, SKColor leaves, float depth, float exposure = 1)
    {
        var leaf = Math.Clamp(radiusY * 0.26f, 3, 15);
        foreach (var (share, light) in new[] { (1f, 0.36f), (0.82f, 0.7f), (0.55f, 1f) })
        {
            // The smaller, lighter tones move up and to the left. At share 0.55 the shift is 0.225
            // of radiusX and 0.36 of radiusY; as 0.36 + 0.55 is 0.91, the top stays within the
            // mass.
            var (centreX, centreY) = (x - radiusX * (1 - share) * 0.5f, y - radiusY * (1 - share) * 0.8f);
            // Half a leaf comes off because the leaves set round the rim stick out past the oval.
            var (reachX, reachY) = (radiusX * share - leaf / 2, radiusY * share - leaf / 2);
            var color = s.Tone(leaves, depth, light * exposure);
            s.Oval(centreX, centreY, reachX, reachY, color);
            // The step is an arc of about 0.85 leaf at the oval's mean radius. The Max keeps the
            // divisor at leaf or more, so tiny or negative reaches cannot give a zero or backward
            // step.
            foreach (var angle in s.Along(0, MathF.Tau, leaf * 1.7f / MathF.Max(leaf, reachX + reachY)))
            {
                var reach = s.Any(0.86f, 1.1f);
                var size = leaf * s.Any(0.55f, 1.1f);
                s.Oval(
                    centreX + MathF.Cos(angle) * reachX * reach,
                    centreY + MathF.Sin(angle) * reachY * reach,
                    size,
                    size * 0.78f,
                    color);
            }

            // Loose leaves break up the edge between one tone and the next.
            foreach (var angle in s.Along(0, 360, 34).Where(_ => radiusY > 30 && share < 1))
            {
                // These angles are degrees, unlike the radians above. Abs folds the upper flecks
                // down, so they fall on the tone's lower side, over the darker one.
                var fleck = Shapes.Toward(default, angle, s.Any(1.15f, 1.5f));
                s.Oval(
                    centreX + fleck.X * reachX * 0.85f, centreY + MathF.Abs(fleck.Y) * reachY, leaf * 0.5f, leaf * 0.32f, color);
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
        // Shuffled, so that overlaps do not all run from left to right. ToList settles places and
        // order before the first tree is painted.
        foreach (var x in s.Along(from, to, height * 0.3f).OrderBy(_ => s.Any(0, 1)).ToList())
        {
            // Snow allows pines only. The foot is set a tenth of the height below the skyline, so
            // that the trunk does not hover on a slope.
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
}
