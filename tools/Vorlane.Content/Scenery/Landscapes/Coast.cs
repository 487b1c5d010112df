/*
 * Paints a coast from back to front: sky, far land and sea, then cliffs and stacks, then boats,
 * beach and dune. The layout picks the rock and the positions, and puts the lighthouse either on a
 * stack of its own or on the near headland beside a cottage. Whatever stands in the water is drawn
 * through the scene's reflection at its waterline and then gets foam there, so the foam lies on
 * top.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Sea cliffs with a lighthouse, over a beach.</summary>
internal static class Coast
{
    /// <summary>
    /// DriftIce measures its floes from the same height, 1215, so the two must change together.
    /// </summary>
    private const float Horizon = 1215;

    public static void Paint(Scene s)
    {
        var sunX = s.ByLayout(250, 360, 200);
        var rock = s.ByLayout(Materials.Limestone, Materials.Granite, Materials.Sandstone.Mix(Materials.Limestone, 0.5f));
        s.Sky(sunX);
        s.FarLand(s.Rugged(10, 1260, 1250, 1215, 1160, 1130), rock, 0.8f);
        s.Sea(Horizon, sunX, 0.35f);
        s.Sailboat(s.ByLayout(430, 130, 470), 1262, 0.45f, 0.35f);
        Cliff(s, s.ByLayout(640, 900, 700), 1180, 1270, rock, 0.55f);

        if (s.Layout == 1)
        {
            s.Reflected(1440, () => s.Turf(s.Butte(850, 1240, 1445, 250, 70, rock, 0.12f), 1262, 0.12f));
            s.Foam(850, 1440, 400);
            s.Lighthouse(850, 1250, 1.3f, 0.08f);
        }
        else
        {
            // The buildings below are set 16 and 12 lower than this top, so that they stand in the
            // turf line and not above it; the cliff has to be drawn before them.
            var top = s.Layout == 0 ? 1210 : 1250;
            Cliff(s, 750, top, 1500, rock, 0.12f);
            s.Cottage(1000, top + 16, 0.72f, Materials.Plaster, Materials.Red, 0.1f);
            s.Lighthouse(885, top + 12, 1.25f, 0.08f);
        }

        // Each entry holds the X, the waterline and the height. The farther stack, with its foot
        // at 1400, comes first so that the one at 1430 can overlap it.
        var stacks = new[] { (s.ByLayout(620, 610, 110), 1400, 130), (s.ByLayout(540, 1020, 210), 1430, 70) };
        foreach (var (x, foot, height) in stacks)
        {
            // The rock reaches 4 below the waterline, which leaves no gap between it and its
            // reflection.
            s.Reflected(foot, () => s.Butte(x, foot - height, foot + 4, height * 0.45f, 14, rock, 0.22f));
            s.Foam(x, foot, height);
        }

        if (s.IsSnowy)
        {
            DriftIce(s);
        }

        s.Sailboat(s.ByLayout(150, 200, 400), s.ByLayout(1440, 1470, 1520), 1.2f, 0.05f);
        s.Birds(560, 1100, 7);
        s.Beach(s.Rolling(14, 1690, 1760, 1810, 1780, 1690));
        s.Boulders(980, 1760, 170, rock);
        s.Boulders(70, 1760, 120, rock);
        var dune = s.Foreground(s.Foliage.Ground, 1870, 1900);
        s.Vignette();
        // The flowers follow the vignette so that it does not darken them.
        s.Wildflowers(dune, 24);
    }

    /// <summary>Floes adrift between the stacks, larger as they come nearer.</summary>
    private static void DriftIce(Scene s)
    {
        (float X, float Y)[] floes = s.Layout == 1
            ? [(120, 1330), (380, 1290), (560, 1500), (260, 1620), (700, 1650), (980, 1600)]
            : [(160, 1300), (420, 1330), (330, 1600), (700, 1570), (560, 1680), (960, 1660)];
        foreach (var (x, y) in floes)
        {
            // The size is 0.2 to 0.28 of the distance below the horizon: 15 to 21 at a Y of 1290,
            // 93 to about 130 at 1680. Only X is jittered, so the nearness stays as listed.
            Polar.Floe(s, x + s.Jitter(30), y, (y - 1215) * s.Any(0.2f, 0.28f));
        }
    }

    /// <summary>A headland that runs out from the right edge to <paramref name="tip"/> and steps down into the sea.</summary>
    private static void Cliff(Scene s, float tip, float top, float foot, SKColor rock, float depth)
    {
        var height = foot - top;
        s.Reflected(foot, () =>
        {
            // The highest part lies at the back, and the lower steps follow with less depth. For a
            // top of 1210 and a foot of 1500 the steps begin at about 1332 and 1378.
            s.Bluff(tip + 400, top - 14, foot + 4, 300, rock, depth + 0.06f);
            s.Bluff(tip + 170, top, foot + 4, 290, rock, depth);
            s.Bluff(tip + 20, top + height * 0.42f, foot + 4, height * 0.42f, rock, depth - 0.03f);
            s.Bluff(tip + 300, top + height * 0.58f, foot + 4, height * 0.55f, rock, depth - 0.05f);
        });
        s.Foam(tip + 30, foot, height * 1.2f);
        // This foam stays near the right edge wherever the tip is, since the headland runs out of
        // the picture there.
        s.Foam(1000, foot, 300);
    }
}
