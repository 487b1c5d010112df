/*
 * Paints a desert canyon from back to front, each call covering what lies behind it. The depth
 * passed along with most shapes falls from 0.75 for the far buttes to 0 for the foreground, so a
 * shape that moves in the order usually needs another depth too. The scene's layout shifts the
 * landmarks and decides between the arch and a pair of buttes.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Red buttes and a stone arch over a river, with cacti.</summary>
internal static class Canyon
{
    public static void Paint(Scene s)
    {
        var rock = Materials.Sandstone;
        var floor = rock.Mix(Materials.Sand, 0.55f);
        s.Sky(s.ByLayout(370, 250, 480));
        foreach (var x in s.Along(20, Scene.Width, 250))
        {
            s.Butte(x, s.Any(1160, 1210), 1280, s.Any(70, 220), 60, rock, 0.75f);
        }

        s.Land(s.Rolling(4, 1272), floor, 0.55f);
        s.Butte(s.ByLayout(620, 560, 700), 1090, 1320, 70, 90, rock, 0.48f);
        s.Butte(s.ByLayout(90, -30, 130), s.ByLayout(1020, 1100, 930), 1360, s.ByLayout(190, 240, 230), 130, rock, 0.33f);
        var plain = s.Land(s.Rolling(8, 1345), floor, 0.3f);
        // The limit to the plain's shape ends with this block, before the arch or the buttes that
        // rise above the plain are drawn.
        using (s.Inside(plain.Shape))
        {
            s.Stream(s.Winding(plain.At(500), 560, 440, 230), s.Tone(Materials.Green, 0.15f, 0.4f));
        }

        if (s.Layout == 1)
        {
            Arch(s, rock);
        }
        else
        {
            // The lower butte stands 160 to the left and 90 further down, at 790 and 990 in layout
            // 0. It comes first so that the main one overlaps it.
            var (x, top) = s.Layout == 0 ? (950, 900) : (1060, 990);
            s.Butte(x - 160, top + 90, 1420, 60, 70, rock, 0.2f);
            s.Butte(x, top, 1430, 250, 130, rock, 0.18f);
        }

        foreach (var x in s.Along(s.ByLayout(700, 900, 800), Scene.Width, 70))
        {
            s.Boulder(x, s.Any(1430, 1450), s.Any(30, 70), rock, 0.16f);
        }

        s.Birds(s.ByLayout(500, 450, 660), 1040, 3);
        foreach (var shrub in s.Scatter(16, 0, 1440, 520, 1760))
        {
            // An X of 260 or more moves right by 560, so 300 becomes 860 and no shrub stands
            // between 260 and 820. The size grows towards the viewer: 11.2 at a Y of 1440, 36.8 at
            // 1760.
            var (x, size) = (shrub.X < 260 ? shrub.X : shrub.X + 560, (shrub.Y - 1300) * 0.08f);
            s.CastShadow(x, shrub.Y + 4, size * 1.6f, 0.1f);
            s.Tuft(x, shrub.Y, size * 1.7f, s.Tone(Materials.Green, 0.1f, s.Any(0.1f, 0.6f)), blades: 11);
        }

        if (s.Layout == 2)
        {
            s.Camp(190, 1480, 0.95f, 0.1f);
        }

        s.Cactus(890, 1560, 150, 0.12f);
        // The ground line is kept because the boulders and tufts below look up its height at their
        // own X and follow its slope.
        var near = s.Foreground(rock, 1730, 1780);
        s.Cactus(85, 1800, s.Any(380, 460), 0);
        s.Cactus(1010, 1850, 300, 0);
        s.Boulders(230, near[230] + 50, 130, rock);
        s.Boulders(850, near[850] + 70, 110, rock);
        foreach (var x in s.Along(60, Scene.Width, 240))
        {
            s.Tuft(x, near[x] + s.Any(90, 200), 110, s.Tone(Materials.Green, 0, 0.3f), blades: 11);
        }

        s.Vignette();
    }

    private static void Arch(Scene s, SKColor rock)
    {
        // One closed outline: up and over the outside from the left foot, then back along the
        // inside from 950 to 810. That leaves the opening out of the shape, with 95 of stone above
        // it at X 880.
        SKPoint[] outline =
        [
            new(560, 1440), new(640, 1350), new(665, 1130), new(740, 1010), new(880, 965), new(1020, 1000), new(1120, 1120),
            new(1140, 1440), new(950, 1440), new(985, 1320), new(965, 1140), new(880, 1060), new(790, 1110), new(760, 1310),
            new(810, 1440),
        ];
        s.Crag(s.Rough(0.07f, 2, outline), rock, 0.18f);
        s.Boulders(640, 1445, 70, rock, 0.15f);
    }
}
