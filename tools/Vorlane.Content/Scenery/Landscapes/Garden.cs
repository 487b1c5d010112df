/*
 * Paints a garden by a pond, working from the mountains down to the near bank, with Shore as the
 * waterline. Paint fixes the sun's x and the temple's x first, because several later calls have to
 * agree on them. The water must follow the lawn and the pagoda and precede the bridge, lily pads
 * and carp that lie on it. Bridge, Carp, StoneLantern and Bough each draw one motif at a position
 * given by Paint, and Bough calls itself to branch.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>A temple garden: pagoda, arched bridge and pond under a snowy cone.</summary>
internal static class Garden
{
    private const int Shore = 1380;

    public static void Paint(Scene s)
    {
        // Used for the sky and again for the water, so that the light on the pond lines up with
        // the sun.
        var sunX = s.ByLayout(330, 470, 350);
        s.Sky(sunX);
        if (s.Layout == 1)
        {
            s.FarLand(s.Rugged(34, 1060, 1170, 1210, 1080, 960), s.Foliage.Needles, 0.72f);
        }
        else
        {
            s.Volcano(s.Layout == 0 ? new(720, 880) : new(780, 840), 1300, 70, Materials.Granite, 0.5f, 0.36f);
        }

        s.TreeLine(s.Rolling(14, 1250, 1285, 1280, 1250, 1220), 40, 0.55f);
        s.Mist(1300, 60);
        var lawn = s.Land(s.Rolling(5, 1320, 1345, 1365, 1335, 1310), s.Foliage.Ground, 0.25f);
        s.Hedge(lawn.Lowered(-16), 0, Scene.Width, 40, 0.4f);
        // The tree beside the pagoda and the hedge at its foot are offset from this x and move
        // along with it.
        var temple = s.ByLayout(880, 830, 130);
        s.Broadleaf(temple + s.ByLayout(150, 170, -110), 1345, 230, 0.22f);
        s.Broadleaf(s.ByLayout(130, 200, 980), 1350, 250, 0.2f);
        s.Pagoda(temple, 1335, s.ByLayout(1.3f, 1.75f, 1.25f), s.ByLayout(5, 3, 4), 0.12f);
        s.Hedge(lawn.Lowered(44), temple - 130, temple + 200, 28, 0.15f);
        s.StillWater(Shore, sunX);

        // The mirror line and the bridge's own y are both 1470. They have to change together, or
        // the reflection comes away from the bridge.
        s.Reflected(1470, () => Bridge(s, s.ByLayout(330, 300, 740), 1470));
        s.LilyPads(220, 1720, 130);
        s.LilyPads(850, 1680, 120);
        Carp(s, 480, 1790, 70);
        Carp(s, 620, 1740, -110);
        var near = s.Foreground(s.Foliage.Ground, 1820, 1790);
        s.Vignette();
        StoneLantern(s, 980, 1860);
        s.Boulders(130, near[130] + 30, 140, Materials.Granite);
        s.Wildflowers(near, 22);
        Bough(s, new(-60, -230), 104, 300, 3);
        Bough(s, new(1130, -250), -104, 270, 3);
        s.Broadleaf(0, 1880, 380, 0, 0.9f);
        s.Drift();
    }

    private static void Bridge(Scene s, float x, float y)
    {
        foreach (var side in new[] { -1, 1 })
        {
            s.Islet(x + side * 250, y, 120, 34, s.Foliage.Ground, 0.1f);
        }

        // A parabola: the deck is 100 above y in the middle and drops by 84 at 200 units to either
        // side, ending 16 above y.
        var deck = new Ridge(at => y - 100 + MathF.Pow((at - x) / 200, 2) * 84);
        // Lift is negated because Lowered moves down. Span(-9) therefore lies under the deck as
        // its shaded edge, while 22 and 42 are the rails above it.
        SKPath Span(float lift) => Shapes.Polyline(Shapes.Sample(30, t => deck.Lowered(-lift).At(x - 200 + t * 400)));
        s.Stroke(Span(-9), 14, s.Tone(Materials.Red, 0.05f, 0.2f));
        s.Stroke(Span(0), 12, s.Lit(Materials.Red, 0.05f));
        s.Stroke(Span(22), 4, s.Tone(Materials.Red, 0.05f, 0.7f));
        s.Stroke(Span(42), 7, s.Lit(Materials.Red, 0.05f));
        // Posts start 4 units in from the ends of the deck. At 50 tall they rise 8 above the top
        // rail, and the lantern sits 7 above that.
        foreach (var post in Shapes.Sample(8, t => deck.At(x - 196 + t * 392)))
        {
            s.Line(post.X, post.Y, post.X, post.Y - 50, 7, s.Tone(Materials.Red, 0.05f, 0.8f));
            s.Lantern(post.X, post.Y - 57, s.HasLamps ? 7 : 4.5f);
        }

        // Painted last, on the islets' centres, to cover the places where the bridge meets the
        // ground.
        s.Clump(x - 250, y - 34, 50, 32, s.Foliage.Leaves[0], 0.08f);
        s.Boulders(x + 250, y - 4, 64, Materials.Granite, 0.08f);
    }

    private static void Carp(Scene s, float x, float y, float heading)
    {
        // The fish is drawn with its nose pointing up, so heading turns it away from upright: 70
        // sends it to the right, -110 to the left.
        using var place = s.At(x, y, 1, heading);
        s.Fill(
            "M0-36C16-26 10 6 4 20L16 38L2 32L-8 42L-2 20C-12 4-14-28 0-36M-8-16L-20-6L-8-6M9-16L21-6L9-6",
            s.Lit(Materials.Flame, 0.2f));
        s.Oval(0, -12, 6, 9, s.Lit(Materials.Plaster, 0.2f));
    }

    private static void StoneLantern(Scene s, float x, float y)
    {
        using var place = s.At(x, y, 1.5f);
        var stone = Ink.Across(-24, 24, s.Tone(Materials.Granite, 0, 0.75f), s.Shade(Materials.Granite));
        s.Fill("M-30 0V-12H-12V-62L-30-74V-82H-21V-118H21V-82H30V-74L12-62V-12H30V0Z", stone);
        s.Window(-11, -110, 22, 22, 0);
        s.Fill("M-50-122Q-18-126-6-148Q-12-158 0-166Q12-158 6-148Q18-126 50-122L40-113H-40Z", stone);
    }

    /// <summary>A branch reaching in above the header of the tall layout, forking until it ends in leaves or blossom.</summary>
    private static void Bough(Scene s, SKPoint root, float heading, float length, int forks)
    {
        // A limb covers only 0.6 of length, and both children start at its tip. Thickness follows
        // the forks left, from 22 to 14 units at 3 down to 4 to 2 units at 0.
        var tip = Shapes.Toward(root, heading, length * 0.6f);
        s.Fill(
            Shapes.Limb(root, Shapes.Toward(root, heading + s.Jitter(20), length * 0.3f), tip, 4 + forks * 6, 2 + forks * 4),
            s.Shade(Materials.Bark));
        // Stops at 0 forks. Starting with 3 gives 1 + 2 + 4 + 8 = 15 limbs, so each extra fork
        // about doubles the work.
        if (forks > 0)
        {
            Bough(s, tip, heading - s.Any(12, 26), length * 0.72f, forks - 1);
            Bough(s, tip, heading + s.Any(8, 18), length * 0.62f, forks - 1);
        }

        // The thickest limb stays bare. Blooms follow the recursive calls, so they lie over the
        // twigs growing from this tip.
        foreach (var bloom in s.Scatter(forks < 3 ? 11 : 0, tip.X - 55, tip.Y - 34, tip.X + 55, tip.Y + 34))
        {
            // Needs at least two leaf colours in the scene's foliage.
            var color = s.Tone(s.Foliage.Leaves[s.Chance(0.5f) ? 0 : 1], 0.1f, s.Any(0.15f, 0.6f));
            foreach (var angle in s.Along(s.Any(0, 40), 360, 66))
            {
                s.Fill(Shapes.Leaf(bloom, Shapes.Toward(bloom, angle, 17), 14), color);
            }
        }
    }
}
