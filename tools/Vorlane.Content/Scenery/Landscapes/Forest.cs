/*
 * Builds a forest in layers from the pale distance to the dark foreground, each with its own
 * ground, trunks and leaves. The x of the glade is chosen once in Paint and passed to Trunks,
 * Boughs and Dwellers, which keep that opening clear or place things beside it. Trunks only picks
 * positions, and Trunk does the drawing, both for these rows and for the four large trees placed
 * by hand. Sunbeams are painted between the far layers and the animals, so the light falls behind
 * whatever stands in front.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>A glade among tall trunks, with deer in the slanting light.</summary>
internal static class Forest
{
    public static void Paint(Scene s)
    {
        var glade = s.ByLayout(420, 560, 640);
        s.BareSky();
        s.Glow(glade, 1220, 620, 360, s.Light.Horizon.Faded(0.7f));
        s.TreeLine(s.Rolling(14, 1270), 150, 0.92f);
        Trunks(s, glade, 1300, 20, 0.88f);
        Boughs(s, glade, 420, 1150, 0.2f);
        s.Mist(1280, 90, 0.5f);
        var far = s.Land(s.Rolling(16, 1310), s.Foliage.Ground, 0.62f);
        Trunks(s, glade, 1350, 36, 0.66f);
        Boughs(s, glade, 380, 800, 0.3f);
        // The two hedges stop 230 short of the glade and resume 260 past it, leaving the view
        // through open.
        s.Hedge(far.Lowered(30), 0, glade - 230, 44, 0.55f);
        s.Hedge(far.Lowered(30), glade + 260, Scene.Width, 44, 0.55f);
        Canopy(s, 330, 0.6f);

        var floor = s.Land(s.Rolling(14, 1370, 1400, 1390, 1400, 1360), s.Foliage.Ground, 0.3f);
        // The winding path is held to the floor's shape. The scope has to close before the
        // sunbeams, which reach above the floor.
        using (s.Inside(floor.Shape))
        {
            var way = s.Winding(floor.At(glade), 540, 520, 170);
            if (s.Layout == 1)
            {
                s.Lane(way);
            }
            else
            {
                s.Stream(way, s.Shade(s.Foliage.Ground, 0.15f));
            }
        }

        Sunbeams(s);
        Dwellers(s, glade);
        Trunk(s, 130, 1560, 62, 0.34f);
        Trunk(s, 975, 1540, 56, 0.34f);
        Trunk(s, 10, 1800, 120, 0.06f);
        Trunk(s, 1085, 1820, 110, 0.06f);
        Canopy(s, 60, 0.2f);
        s.Hedge(floor.Lowered(190), 0, 170, 56, 0.1f, 0.8f);
        s.Hedge(floor.Lowered(190), 930, Scene.Width, 56, 0.1f, 0.8f);
        s.Boulders(190, 1700, 110, Materials.Granite, 0.08f);
        var near = s.Foreground(s.Foliage.Ground);
        s.Vignette();
        s.Wildflowers(near, 16);
        s.Fern(70, 1900, 290, exposure: 1);
        s.Fern(1010, 1910, 310, exposure: 1);
        if (!s.IsSnowy)
        {
            s.Toadstool(270, 1915, 1.3f);
            s.Toadstool(325, 1930, 0.85f);
        }

        s.Drift();
    }

    private static void Dwellers(Scene s, float glade)
    {
        if (s.Layout == 1)
        {
            s.Cottage(glade + 150, 1395, 1.5f, Materials.Wood, Materials.Red, 0.22f);
            s.Deer(270, 1430, -1.1f, 0.08f, antlers: false);
            return;
        }

        // Facing carries only a sign, so the stag's scale is 1.75 in layout 0 and -1.75 in the
        // remaining layout.
        var (stag, facing) = s.Layout == 0 ? (760, 1) : (330, -1);
        s.Deer(stag, 1425, 1.75f * facing, 0.04f);
        s.Deer(870, 1440, 1, 0.04f, antlers: false);
    }

    private static void Trunks(Scene s, float glade, float foot, float width, float depth)
    {
        // Both the spacing and the clear strip grow with trunk width: 100 units either side of the
        // glade for width 20, 180 for width 36. The opening therefore widens towards the viewer.
        foreach (var x in s.Along(s.Any(0, 60), Scene.Width, width * 4.2f).Where(x => MathF.Abs(x - glade) > width * 5))
        {
            Trunk(s, x, foot + s.Jitter(14), width * s.Any(0.7f, 1.25f), depth);
        }
    }

    /// <summary>A trunk that takes on the sky's colour as it rises, so that it stays quiet behind the crossword.</summary>
    private static void Trunk(Scene s, float x, float foot, float width, float depth)
    {
        // These three points define the trunk's curve and are used again for the forks and the lit
        // edge, so bends stay in step.
        var root = new SKPoint(x, foot);
        var pull = new SKPoint(x + s.Jitter(40), 700);
        var top = new SKPoint(x + s.Jitter(60), Scene.Top - 20);
        // The deeper the trunk stands, the more sky goes into its upper colour: a share of 0.86 at
        // depth 0.88, but only 0.25 at depth 0.06.
        var high = s.Light.Shadow.Mix(s.Light.Upper.Mix(s.Light.Zenith, 0.4f), 0.2f + depth * 0.75f);
        var bark = Ink.Down(300, 1300, high, s.Shade(Materials.Bark, depth));
        s.Fill(Shapes.Limb(root, pull, top, width, width * 0.55f), bark);
        // Each side gets a root flare reaching 1.05 widths from the centre and one branch. The
        // flare begins 2.4 widths up inside the trunk, where its wide end does not show.
        foreach (var side in new[] { -1, 1 })
        {
            s.Fill(
                Shapes.Limb(
                    new(x, foot - width * 2.4f),
                    new(x + side * width * 0.1f, foot - width * 0.2f),
                    new(x + side * width * 1.05f, foot + 4),
                    width * 0.8f,
                    width * 0.16f),
                bark);
            // Taking the fork from the trunk's own curve keeps the branch attached however the
            // trunk bends.
            var fork = Shapes.OnCurve(root, pull, top, s.Any(0.4f, 0.8f));
            s.Fill(
                Shapes.Limb(
                    fork,
                    fork + new SKSize(side * 110, -90),
                    fork + new SKSize(side * s.Any(130, 210), -s.Any(300, 420)),
                    width * 0.34f,
                    2),
                bark);
        }

        // Shifts the rest of the method left and up, so a narrow strip along the same curve
        // becomes light on the left side. It thins to nothing and its ink fades out at 500, before
        // the tapering trunk could leave it hanging outside.
        using var rim = s.At(-width * 0.3f, -width * 0.5f);
        var lit = s.Lit(Materials.Wood, depth);
        s.Fill(
            Shapes.Limb(root, pull, top, width * 0.26f, 0),
            Ink.Down(500, foot, lit.Faded(0), lit.Faded(0.5f), lit.Faded(0.1f)));
    }

    /// <summary>Faint sprays of leaves between the trunks, on both sides of the glade.</summary>
    private static void Boughs(Scene s, float glade, float top, float bottom, float opacity)
    {
        using var faint = s.Blurred(0.5f, 0.5f, opacity);
        foreach (var spray in s.Scatter(44, -40, top, Scene.Width + 40, bottom))
        {
            // Sprays too close to the glade are dropped, so fewer than 44 may appear. The gap
            // grows downward, from 92 either side at y 420 to 399 at y 1150.
            if (MathF.Abs(spray.X - glade) > (spray.Y - 200) * 0.42f)
            {
                s.Clump(spray.X, spray.Y, s.Any(80, 150), s.Any(34, 54), s.Foliage.Leaves[0], 0.4f, 0.7f);
            }
        }
    }

    private static void Canopy(Scene s, float hem, float depth)
    {
        foreach (var y in new[] { hem, hem - 130, hem - 260 })
        {
            foreach (var x in s.Along(-40, Scene.Width + 80, 150))
            {
                var leaves = s.Pick(s.Foliage.Leaves).Mix(s.Light.Zenith, 0.3f + depth * 0.7f);
                // The square term is 0 at x 540 and 170 at x 0 or 1080, so the leaves hang lower
                // at the sides and arch over the middle. For a hem of 330 that means 240 in the
                // centre and 410 at the edges, before jitter.
                s.Clump(
                    x,
                    y + MathF.Pow((x - 540) / 540, 2) * 170 - 90 + s.Jitter(30),
                    s.Any(110, 160),
                    s.Any(70, 95),
                    leaves,
                    depth * 0.3f,
                    0.5f);
            }
        }
    }

    private static void Sunbeams(Scene s)
    {
        using var soft = s.Blurred(7, 7);
        var light = s.Light.Horizon;
        // Beams share one slant, moving 560 to the right on the way from 300 to 1600, and
        // therefore start well off the left edge. A beam of width 100 opens from 40 at the top to
        // 150 at the bottom, and its ink is clear at both ends.
        foreach (var x in s.Along(-260, 420, 150))
        {
            var width = s.Any(40, 100);
            var beam =
                Shapes.Polygon(new(x, 300), new(x + width * 0.4f, 300), new(x + 560 + width * 1.5f, 1600), new(x + 560, 1600));
            s.Fill(beam, Ink.Down(300, 1600, light.Faded(0), light.Faded(0.12f), light.Faded(0.26f), light.Faded(0)));
        }
    }
}
