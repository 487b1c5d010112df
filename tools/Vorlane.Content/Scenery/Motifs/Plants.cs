/*
 * Draws low plants, from single leaves up to whole meadows. Fern fans out several Fronds, and Tuft
 * is the shared brush for blades, used by Grass, Reeds and Wildflowers. Methods that take a Ridge
 * read the ground's height from it at a given x and add an offset to move down the slope.
 * Wildflowers lays the grass first and then sets a Spike or a Daisy on each scattered spot.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>What grows close to the ground.</summary>
internal static class Plants
{
    /// <summary>An arching leaf with leaflets down both sides, for palms and ferns.</summary>
    public static void Frond(this Scene s, SKPoint root, float degrees, float length, SKColor color)
    {
        // Angles count from straight up. The pull point keeps to 80% of the angle and the tip
        // sinks by 22% of the length, so the leaf rises first and then droops outward.
        var pull = Shapes.Toward(root, degrees * 0.8f, length * 0.6f);
        var tip = Shapes.Toward(root, degrees, length) + new SKSize(0, length * 0.22f);
        s.Fill(Shapes.Limb(root, pull, tip, length * 0.025f, 1), color);
        foreach (var t in Shapes.Sample(length > 90 ? 17 : 8, t => 0.12f + t * 0.86f))
        {
            // This blend of the curve's two legs gives its direction at t, up to a factor of 2
            // that the angle doesn't need. Taking X against -Y then turns it into degrees from
            // upright: a level stretch to the right gives 90.
            var along = Shapes.Lerp(pull - root, tip - pull, t);
            var heading = float.RadiansToDegrees(MathF.Atan2(along.X, -along.Y));
            // The sine makes leaflets longest halfway along: for a length of 100 they measure
            // about 12 near the root, 23 in the middle and 11 near the tip.
            var (stem, size) = (Shapes.OnCurve(root, pull, tip, t), length * (0.06f + 0.17f * MathF.Sin(t * 2.9f)));
            foreach (var side in new[] { -56, 56 })
            {
                s.Fill(
                    Shapes.Leaf(
                        stem,
                        Shapes.Toward(stem, heading + side, size) + new SKSize(0, size * 0.25f),
                        length * (length > 90 ? 0.036f : 0.05f)),
                    color);
            }
        }
    }

    public static void Fern(this Scene s, float x, float y, float size, float exposure = 0.6f)
    {
        foreach (var angle in new[] { -8, 22, -36, 50, -64, 76 })
        {
            var leaves = s.Season is Season.Autumn or Season.Winter ? s.Foliage.Leaves[0] : Materials.Green;
            s.Frond(new(x, y), angle + s.Jitter(8), size * s.Any(0.8f, 1.1f), s.Tone(leaves, 0, exposure * s.Any(0.15f, 1)));
        }
    }

    public static void Tuft(this Scene s, float x, float y, float height, SKColor color, int blades = 6)
    {
        for (var i = 0; i < blades; i++)
        {
            // Lean spreads evenly about zero before the jitter: six blades run from about -0.42 to
            // 0.42. It moves the root a little and the tip much more, so the tuft fans out. With
            // no blades nothing is drawn.
            var (lean, h) = ((i + 0.5f) / blades - 0.5f + s.Jitter(0.15f), height * s.Any(0.55f, 1));
            var root = new SKPoint(x + lean * height * 0.25f, y + s.Any(0, height * 0.14f));
            s.Fill(
                Shapes.Limb(root, new(root.X, y - h * 0.6f), new(root.X + lean * h, y - h), 1.5f + height * 0.045f, 0.4f),
                color);
        }
    }

    /// <summary>Grass along a skyline.</summary>
    public static void Grass(this Scene s, Ridge ridge, float height, SKColor material, float exposure = 0.35f)
    {
        foreach (var x in s.Along(0, Scene.Width, height * 0.6f))
        {
            // Roots sit 4 to 22 below the skyline, so the blades grow out of the ground and only
            // their tops break the edge.
            s.Tuft(x, ridge[x] + s.Any(4, 22), height * s.Any(0.6f, 1.2f), s.Tone(material, 0, exposure * s.Any(0.2f, 1.2f)));
        }
    }

    public static void Reeds(this Scene s, float x, float y, float height)
    {
        var color = s.Tone(s.Season is Season.Spring or Season.Summer ? Materials.Green : Materials.Straw, 0, 0.15f);
        s.Tuft(x, y, height * 0.85f, color, blades: 8);
        for (var i = 0; i < 4; i++)
        {
            // Dividing by 100 lets the stalk be drawn in fixed units, so a height of 100 gives a
            // scale of 0.8 to 1.15.
            using var place = s.At(x + s.Jitter(20), y, height / 100 * s.Any(0.8f, 1.15f), s.Jitter(13));
            s.Line(0, 0, 0, -106, 1.4f, color);
            s.Line(0, -82, 0, -97, 5, s.Tone(Materials.Bark, 0, 0.3f));
        }
    }

    /// <summary>Grass and the season's flowers over the ground below a skyline; in winter only dry stalks.</summary>
    public static void Wildflowers(this Scene s, Ridge ridge, int count)
    {
        if (s.IsSnowy)
        {
            foreach (var x in s.Along(30, Scene.Width, 170))
            {
                s.Tuft(x, ridge[x] + s.Any(20, 160), s.Any(40, 70), s.Shade(Materials.Wood));
            }

            return;
        }

        s.Grass(ridge, 56, s.Foliage.Ground);
        foreach (var spot in s.Scatter(count, 0, 20, Scene.Width, 330))
        {
            // Flowers lower on the slope are nearer and so taller: an offset of 20 adds 4 to the
            // height, one of 330 adds 66.
            var (x, y, height) = (spot.X, ridge[spot.X] + spot.Y, s.Any(50, 90) + spot.Y * 0.2f);
            var stem = s.Tone(s.Foliage.Ground, 0, s.Any(0.1f, 0.5f));
            s.Tuft(x, y, height * 0.7f, stem, blades: 3);
            if (s.Chance(0.25f))
            {
                // The last flower colour serves the spikes, while daisies pick from the whole
                // list, so the list needs at least one entry.
                s.Spike(x, y, height * 1.5f, s.Foliage.Flowers[^1], stem);
            }
            else
            {
                s.Daisy(x, y, height, s.Pick(s.Foliage.Flowers), stem);
            }
        }
    }

    /// <summary>A tall spike of florets, as of lupin or lavender.</summary>
    public static void Spike(this Scene s, float x, float y, float height, SKColor petals, SKColor stem)
    {
        using var place = s.At(x, y, height / 100, s.Jitter(12));
        s.Line(0, 0, 0, -90, 2, stem);
        foreach (var t in Shapes.Sample(7, t => t))
        {
            // Florets climb from -52 to -98 and shrink from 5 to 2.2. The left one of each pair
            // gets the brighter tone.
            var (up, size) = (-52 - t * 46, 5 - t * 2.8f);
            s.Oval(size * 0.8f, up, size, size * 0.75f, s.Tone(petals, 0, 0.45f + t * 0.3f));
            s.Oval(-size * 0.8f, up - 2, size, size * 0.75f, s.Tone(petals, 0, 0.7f + t * 0.3f));
        }
    }

    public static void Daisy(this Scene s, float x, float y, float height, SKColor petals, SKColor stem)
    {
        using var place = s.At(x, y, height / 100, s.Jitter(14));
        s.Stroke("M0 0Q5-50 0-100", 2.6f, stem);
        var color = s.Tone(petals, 0, s.Any(0.65f, 1));
        for (var angle = 0; angle < 360; angle += 72)
        {
            var petal = Shapes.Toward(default, angle, 8);
            s.Oval(petal.X, petal.Y * 0.8f - 100, 6, 5.2f, color);
        }

        // The centre comes last so that it covers the inner ends of the petals.
        s.Disc(0, -100, 3.8f, s.Lit(Materials.Flame));
    }

    public static void Toadstool(this Scene s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale, s.Jitter(12));
        s.Fill("M-6-34H6L9 0Q0 5-9 0Z", s.Tone(Materials.Plaster, 0, 0.6f));
        s.Fill("M-30-30C-28-62 28-62 30-30Q0-22-30-30", s.Tone(Materials.Red, 0, 0.9f));
        s.Stroke("M-15-38h1M0-47h1M14-37h1", 6, s.Lit(Materials.Plaster));
    }
}
