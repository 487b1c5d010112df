/*
 * Draws a palm, an acacia, a cactus and a stem of bamboo. Palm, Acacia and Bamboo build tapering
 * limbs from a start, a pull point and an end, and feed the same kind of curve to Shapes.OnCurve
 * to place rings, twigs or joints, so the points given to both must agree. The palm and the acacia
 * size their parts as fractions of the height, whereas the cactus uses a frame 100 units tall.
 * Bamboo takes no y, since it rises from the bottom of the scene.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>The trees of hot lands.</summary>
internal static class ExoticTrees
{
    /// <summary>A palm whose crown stands <paramref name="lean"/> to the side of its root.</summary>
    public static void Palm(this Scene s, float x, float y, float height, float lean, float depth, float exposure = 0.8f)
    {
        var root = new SKPoint(x, y);
        // The pull point stands almost above the root, so the trunk rises straight and bends late.
        // With height 300 and lean 60 it lies 6 across and 165 up, and the crown 60 across and 300
        // up.
        var pull = new SKPoint(x + lean * 0.1f, y - height * 0.55f);
        var crown = new SKPoint(x + lean, y - height);
        var trunk = Shapes.Limb(root, pull, crown, height * 0.06f, height * 0.028f);
        s.Fill(trunk, s.Tone(Materials.Wood, depth, exposure * 0.5f));
        // The clip trims the offset shadow and the rings, which are wider than the trunk. It must
        // end before the fronds, which reach far outside it.
        using (s.Inside(trunk))
        {
            var aside = new SKSize(height * 0.02f, 0);
            var shadow = Shapes.Limb(root + aside, pull + aside, crown + aside, height * 0.05f, height * 0.03f);
            s.Fill(shadow, s.Shade(Materials.Wood, depth));
            foreach (var ring in Shapes.Sample(22, t => Shapes.OnCurve(root, pull, crown, t)))
            {
                s.Fill(Shapes.Sliver(ring.X, ring.Y, height * 0.1f, height * 0.006f), s.Shade(Materials.Bark, depth));
            }
        }

        // The order is that of painting: the drooping fronds lie at the back and the pair at -54
        // and 58 in front.
        foreach (var angle in new[] { -118, 120, -22, 24, -88, 90, -54, 58 })
        {
            // Fronds at -22, -88 and -54 get extra exposure, as they face the light on the left.
            var color =
                s.Tone(Materials.Green, depth, exposure * s.Any(0.1f, 0.5f) + (angle is < 0 and > -100 ? exposure * 0.45f : 0));
            s.Frond(crown, angle + s.Jitter(9) + lean / height * 20, height * s.Any(0.36f, 0.44f), color);
        }

        // The middle nut comes last and hangs lowest, so it overlaps the two beside it.
        foreach (var across in new[] { -0.02f, 0.02f, 0 })
        {
            s.Disc(
                crown.X + height * across,
                crown.Y + height * (0.035f - MathF.Abs(across) * 0.8f),
                height * 0.019f,
                s.Tone(Materials.Bark, depth, 0.3f));
        }
    }

    public static void Acacia(this Scene s, float x, float y, float height, float depth)
    {
        var bark = s.Shade(Materials.Bark, depth);
        s.CastShadow(x, y + 3, height * 0.6f, depth);
        var fork = new SKPoint(x + s.Jitter(height * 0.08f), y - height * 0.34f);
        s.Fill(
            Shapes.Limb(new(x, y + 4), new(x - height * 0.04f, y - height * 0.2f), fork, height * 0.08f, height * 0.05f),
            bark);
        SKPoint[] spots = [new(-0.16f, 0.92f), new(0.2f, 0.94f), new(-0.46f, 0.78f), new(0.48f, 0.8f), new(0.04f, 0.84f)];
        // The list fixes the jittered points. Both the branches and the leaves read them, and a
        // lazy query would draw new jitter the second time and part the leaves from their
        // branches.
        var crowns = spots
            .Select(spot => new SKPoint(x + height * (spot.X + s.Jitter(0.04f)), y - height * (spot.Y + s.Jitter(0.03f))))
            .ToList();
        foreach (var crown in crowns)
        {
            var pull = new SKPoint(float.Lerp(fork.X, crown.X, 0.75f), fork.Y - height * 0.2f);
            // The limb starts a little below the fork, so that the joint is buried in the trunk.
            s.Fill(Shapes.Limb(fork + new SKSize(0, height * 0.03f), pull, crown, height * 0.036f, height * 0.01f), bark);
            var twig = Shapes.OnCurve(fork, pull, crown, 0.6f);
            s.Line(twig.X, twig.Y, crown.X + (x - crown.X) * 0.35f, crown.Y, height * 0.009f, bark);
        }

        // Leaves go on after all the branches, so that they cover the ends.
        crowns.ForEach(crown => s.Clump(crown.X, crown.Y, height * 0.28f, height * 0.062f, Materials.Scrub, depth, 0.8f));
    }

    public static void Cactus(this Scene s, float x, float y, float height, float depth)
    {
        using var place = s.At(x, y, height / 100);
        s.CastShadow(0, 4, 34, depth);
        // The ranges meet only at 46, so the right arm never leaves the trunk below the left one.
        var (left, right) = (s.Any(34, 46), s.Any(46, 58));
        var arms = Shapes.Build(path =>
        {
            path.AddPath(Shapes.Parse("M0 0V-93"));
            path.AddPath(Shapes.Parse("M0 0H-9Q-20 0-20-11V-28"), 0, -left);
            path.AddPath(Shapes.Parse("M0 0H9Q19 0 19-10V-24"), 0, -right);
        });
        // Three strokes of one path, each narrower, brighter and further left. Their left edges
        // fall at about -6, -5.3 and -4.2, so the light stays within the stem.
        foreach (var (shift, width, exposure) in new[] { (0f, 12f, 0f), (-1.8f, 7f, 0.4f), (-3.2f, 2f, 0.8f) })
        {
            using var rib = s.At(shift, shift * 0.3f);
            s.Stroke(arms, width, s.Tone(Materials.Rgb(0x4FA862), depth, exposure));
        }
    }

    public static void Bamboo(this Scene s, float x, float height, float lean)
    {
        var root = new SKPoint(x, Scene.Bottom);
        var pull = new SKPoint(x, Scene.Bottom - height * 0.6f);
        var tip = new SKPoint(x + lean, Scene.Bottom - height);
        var exposure = s.Any(0.05f, 0.5f);
        s.Fill(Shapes.Limb(root, pull, tip, 24, 5), s.Tone(Materials.Green, 0, exposure));
        // The last step may pass 1, so the joint is held at the tip by the Min below.
        foreach (var t in s.Along(0.1f, 1.03f, 0.085f))
        {
            var joint = Shapes.OnCurve(root, pull, tip, MathF.Min(t, 1));
            // Half of the stem's width, which tapers from 24 to 5; a change to the limb must be
            // matched here.
            var half = float.Lerp(12, 2.5f, t);
            s.Line(joint.X - half, joint.Y, joint.X + half, joint.Y, 4, s.Tone(Materials.Green, 0, exposure + 0.3f));
            if (t > 0.35f)
            {
                // One sign mirrors both the twig and its leaves, so they stay on the same side of
                // the stem.
                var side = s.Chance(0.5f) ? 1 : -1;
                var twig = Shapes.Toward(joint, side * 55, s.Any(30, 70));
                var color = s.Tone(Materials.Green, 0, s.Any(0.1f, 0.75f));
                s.Line(joint.X, joint.Y, twig.X, twig.Y, 2.5f, color);
                foreach (var angle in s.Along(60, 165, 30))
                {
                    s.Fill(Shapes.Leaf(twig, Shapes.Toward(twig, side * angle, s.Any(60, 105)), 15), color);
                }
            }
        }
    }
}
