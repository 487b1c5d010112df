/*
 * Paints a waterfall scene from the sky forward, with Pool as the shared waterline and Lip as the
 * shared height of the cliff top. Paint chooses the centre and width of the fall by layout and
 * passes them on to Cascade, Wall, Spray and Rainbow, so these stay aligned. The rock face has to
 * come before the water, the side walls after it to frame its edges, and the pool after the walls
 * to cover their feet. Wall adds Icicles only when the scene is snowy.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>A waterfall between wooded cliffs, plunging into a pool.</summary>
internal static class Falls
{
    private const int Pool = 1500;
    private const float Lip = 1085;

    public static void Paint(Scene s)
    {
        var (x, width) = s.ByLayout((560f, 240f), (520f, 480f), (660f, 170f));
        var rock = s.ByLayout(
            Materials.Granite,
            Materials.Limestone.Mix(Materials.Wood, 0.4f),
            Materials.Granite.Mix(Materials.Slate, 0.3f));
        s.BareSky();
        s.HighClouds();
        s.Cumulus(s.ByLayout(200, 860, 900), 1100, 800, 330, s.IsDark ? 0.2f : 0.45f);
        s.Massif(s.ByLayout(760, 300, 400), 790, 1120, 0.68f, 0.3f);
        s.TreeLine(s.Rolling(10, 1050, 1075, 1085, 1070, 1040), 56, 0.55f);

        // A plain rock face across the full width, there to back the water and whatever gaps the
        // walls leave.
        s.Crag([new(0, Lip), new(Scene.Width, Lip), new(Scene.Width, Pool), new(0, Pool)], rock, 0.32f, exposure: 0.4f);
        Cascade(s, x, width, Lip - 3, Pool);
        if (s.Layout == 1)
        {
            s.Bluff(x - 60, Lip - 10, Pool + 4, 90, rock, 0.26f);
        }
        else if (s.Layout == 2)
        {
            // Breaks the fall in two. The ledge hides the lower part of the first sheet, spray
            // marks the landing at 1290, and a second sheet 1.3 times as wide, 221 instead of 170,
            // starts just below and runs to the pool.
            s.Bluff(x, 1290, Pool + 4, 280, rock, 0.26f);
            Spray(s, x, 1290, width);
            Cascade(s, x, width * 1.3f, 1296, Pool);
        }

        // The walls start at the edges of the fall, in layout 0 at 440 and 680. The sign gives the
        // direction in which they move away from the water.
        Wall(s, x - width / 2, -1, rock);
        Wall(s, x + width / 2, 1, rock);

        s.StillWater(Pool, sunX: null);
        s.Glow(x, Pool + 60, 560, 150, s.Lit(Materials.Lagoon).Faded(0.4f));
        s.Foam(x, Pool + 22, width * 2);
        Spray(s, x, Pool, width * 1.15f);
        if (s.Hour is Hour.Day or Hour.Golden)
        {
            Rainbow(s, x);
        }

        s.Birds(x, 980, 5);
        s.Boulders(120, 1560, 150, rock, 0.1f);
        s.Boulders(950, 1570, 130, rock, 0.1f);
        s.Heron(940, 1505, 1);
        var near = s.Foreground(s.Foliage.Ground);
        s.Boulders(790, near[790] + 20, 130, rock);
        s.Vignette();
        s.Wildflowers(near, 20);
        s.Fern(40, 1850, 330);
        s.Fern(1050, 1880, 320);
        s.Drift();
    }

    /// <summary>Cliffs from the side of the fall to the picture's edge, in three steps down to the pool.</summary>
    private static void Wall(Scene s, float start, int outward, SKColor rock)
    {
        // The steps go from the back to the front: tops at 1059, 1225 and 1375, each set further
        // back from the water and with a smaller depth, so a lower step paints over the one behind
        // it.
        foreach (var (top, setBack, depth) in new[] { (Lip - 26, 70, 0.3f), (Lip + 140, 150, 0.18f), (Lip + 290, 250, 0.1f) })
        {
            var room = outward > 0 ? Scene.Width - start : start;
            // Walks outward from the fall to 90 units past the picture's edge. Reversing the order
            // paints the outermost bluff first, so those closer to the water overlap their outer
            // neighbours.
            foreach (var distance in s.Along(setBack, room + 90, 130).Reverse())
            {
                // The ledge climbs 0.16 units for each unit beyond the set-back: on the first
                // step, 200 units out, y is 1059 - 130 * 0.16 = 1038 before the jitter.
                var (x, y) = (start + outward * distance, top - (distance - setBack) * 0.16f + s.Jitter(22));
                var width = s.Any(170, 200);
                s.Bluff(x, y, Pool + 4, width, rock, depth);
                if (s.IsSnowy)
                {
                    Icicles(s, x, y + 30, width, depth);
                }

                // Only the first step has its top above Lip, so trees grow there and the two lower
                // ledges get low hedges.
                if (top < Lip)
                {
                    s.Grove(Ridge.Through(y), x - 40, x + 50, 120, depth);
                }
                else
                {
                    s.Hedge(Ridge.Through(y + 4), x - s.Any(0, 50), x + 30, 28, depth);
                }
            }
        }
    }

    /// <summary>Ice hanging from under a ledge, the longest in the middle.</summary>
    private static void Icicles(Scene s, float x, float y, float width, float depth)
    {
        var (ice, shine) = (s.Tone(Materials.Ice, depth, 0.75f), s.Lit(Materials.Snow, depth).Faded(0.7f));
        foreach (var t in s.Along(-0.4f, 0.4f, 0.09f))
        {
            var (left, thickness) = (x + (t * width) + s.Jitter(5), s.Any(6, 11));
            // The factor is 1.1 in the middle and 0.7 at either end, giving lengths of about 26 to
            // 77 there and 17 to 49 at the ends.
            var length = s.Any(24, 70) * (1.1f - Math.Abs(t));
            s.Fill(Shapes.Polygon(new(left, y - 4), new(left + thickness, y - 4), new(left + (thickness * 0.4f), y + length)), ice);
            s.Line(left + 2, y, left + (thickness * 0.4f), y + (length * 0.6f), 1.6f, shine);
        }
    }

    private static void Cascade(Scene s, float x, float width, float top, float foot)
    {
        var (white, blue) = (s.Lit(Materials.Snow, 0.08f), s.Tone(Materials.Ice.Mix(Materials.Lagoon, 0.35f), 0.3f, 0.7f));
        var sheet = Shapes.Limb(new(x, top), new(x, top + 100), new(x, foot), width, width * 1.12f);
        s.Fill(sheet, Ink.Down(top, foot, blue, blue.Mix(white, 0.4f), white));
        using var inside = s.Inside(sheet);
        // Streaks may start 90 above the sheet and, being 110 to 260 long, may run past the foot;
        // the Inside scope trims both. The count follows the width, so a fall 240 wide gets 68.
        foreach (var streak in s.Scatter((int)(width / 3.5f), x - width / 2, top - 90, x + width / 2, foot - 100))
        {
            var color = s.Chance(0.6f) ? white.Faded(0.65f) : s.Tone(Materials.Ice, 0.45f, 0.3f).Faded(0.4f);
            // A streak leans outward by a twentieth of its offset from the centre, 5 units at 100,
            // in keeping with a sheet that widens by 12 percent on its way down.
            s.Fill(Shapes.Leaf(streak, streak + new SKSize((streak.X - x) * 0.05f, s.Any(110, 260)), s.Any(4, 13)), color);
        }
    }

    private static void Spray(Scene s, float x, float y, float width)
    {
        var white = s.Lit(Materials.Snow, 0.05f);
        // A width of 170 gives 56 drops. Each one paints a soft large disc near the water and a
        // tiny one 20 to 70 units higher.
        foreach (var drop in s.Scatter((int)(width / 3), x - width * 0.6f, y - 26, x + width * 0.6f, y + 6))
        {
            s.Disc(drop.X, drop.Y, s.Any(6, 20), white.Faded(0.5f));
            s.Disc(drop.X + s.Jitter(30), drop.Y - s.Any(20, 70), s.Any(1.5f, 4), white.Faded(0.7f));
        }

        s.Glow(x, y - 20, width + 110, 120, white.Faded(0.55f));
    }

    private static void Rainbow(Scene s, float x)
    {
        using var soft = s.Blurred(5, 5, opacity: 0.3f);
        for (var band = 0; band < 6; band++)
        {
            var color = SKColor.FromHsl(band * 52, 100, 62);
            // Sweeps from -80 to 80 degrees around a centre 90 below the waterline. Radii go from
            // 400 down to 355 in steps of 9, and strokes 10 wide overlap slightly so no gaps show.
            // The ends dip below Pool, where the ink has already faded to nothing.
            var arc =
                Shapes.Polyline(Shapes.Sample(50, t => Shapes.Toward(new(x + 30, Pool + 90), t * 160 - 80, 400 - band * 9)));
            s.Stroke(arc, 10, Ink.Down(1250, Pool, color, color.Faded(0)));
        }
    }
}
