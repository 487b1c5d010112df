/*
 * Paints a grassland from back to front, as bands of land with trees, animals and boulders set
 * between them. Herd places the large animals on the ridge of the middle plain, before the nearer
 * scrub is drawn. Layout 0 has zebras where the others have a pool with reeds and a heron.
 * Foreground grass closes the picture, with the vignette last.
 */
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Golden plains with acacias, giraffes and elephants.</summary>
internal static class Savanna
{
    public static void Paint(Scene s)
    {
        // Misty hours mix straw into the ground colour; at other hours the grass is plain straw
        // whatever the foliage.
        var grass = s.Hour == Hour.Mist ? s.Foliage.Ground.Mix(Materials.Straw, 0.4f) : Materials.Straw;
        s.Sky(s.ByLayout(330, 420, 450));
        if (s.Layout == 2)
        {
            s.Butte(130, 1110, 1290, 300, 130, Materials.Sandstone, 0.65f);
        }
        else
        {
            s.Volcano(s.Layout == 0 ? new(720, 980) : new(800, 930), 1280, 170, Materials.Granite, 0.62f, 0.24f);
        }

        s.FarLand(s.Rolling(9, 1250), Materials.Green, 0.68f);
        var far = s.Land(s.Rolling(4, 1282), grass, 0.48f);
        foreach (var x in s.Along(40, Scene.Width, 190))
        {
            s.Acacia(x, far[x] + 6, s.Any(36, 66), 0.52f);
        }

        s.Birds(500, 1060, 7);
        var plain = s.Land(s.Rolling(7, 1345), grass, 0.26f);
        s.Acacia(s.ByLayout(930, 20, 900), 1420, s.Any(350, 400), 0.08f);
        Herd(s, plain);
        var scrub = s.Land(s.Rolling(12, 1490), grass.Turned(-5), 0.12f);
        s.Grass(scrub, 34, grass, 0.8f);
        s.Boulders(s.ByLayout(60, 1020, 50), 1520, 130, Materials.Limestone, 0.1f);
        foreach (var x in new[] { 10, 90, 960, 1050 })
        {
            s.Clump(x, s.Any(1520, 1560), s.Any(46, 70), 32, Materials.Scrub, 0.08f, 0.8f);
        }

        if (s.Layout != 0)
        {
            s.Stream(s.Blob(560, 1610, 430, 66), s.Tone(Materials.Wood, 0.1f, 0.6f));
            s.Reeds(170, 1650, 110);
            s.Heron(900, 1660, 1.05f);
        }
        else
        {
            s.Zebra(640, 1590, 1.3f);
            s.Zebra(400, 1640, -1.5f);
        }

        // Where there is a pool, tufts within 90 of y 1620 are dropped, which leaves the band from
        // 1530 to 1710 free.
        foreach (var tuft in s.Scatter(46, 0, 1400, Scene.Width, 1800).Where(p => s.Layout == 0 || MathF.Abs(p.Y - 1620) > 90))
        {
            // Tuft height gives perspective, from 13 at y 1400 to 65 at y 1800.
            s.Tuft(tuft.X, tuft.Y, (tuft.Y - 1300) * 0.13f, s.Tone(grass.Mix(Materials.Wood, 0.4f), 0.1f, 0.45f));
        }

        var near = s.Foreground(grass);
        s.Boulders(130, near[130] + 20, 170, Materials.Limestone);
        s.Grass(near, 70, grass);
        s.Grass(near.Lowered(40), 130, grass, 0.7f);
        s.Tuft(1040, 1960, 330, s.Shade(Materials.Wood), blades: 16);
        s.Tuft(20, 1980, 280, s.Shade(Materials.Wood), blades: 14);
        // Comes after the two tall tufts so that this lowest grass overlaps their roots.
        s.Grass(near.Lowered(200), 150, grass, 0.7f);
        s.Vignette();
    }

    private static void Herd(Scene s, Ridge plain)
    {
        // Both positions are chosen together per layout, which keeps the two groups on separate
        // parts of the plain.
        var (giraffes, elephants) = s.ByLayout((150, 480), (900, 450), (620, 150));
        s.Giraffe(giraffes, plain[giraffes] + 40, s.ByLayout(-1.45f, 1.45f, 1.3f), 0.12f);
        // The smaller companion reuses the ridge height at its partner's x, so the pair shares one
        // footing apart from the 6 added here.
        s.Giraffe(giraffes + 115, plain[giraffes] + 46, s.ByLayout(-0.9f, 0.9f, 0.8f), 0.12f);
        s.Elephant(elephants, plain[elephants] + 24, s.ByLayout(0.9f, 1, 1.4f), 0.2f);
        s.Elephant(elephants + 135, plain[elephants] + 28, s.ByLayout(0.5f, 0.55f, 0.7f), 0.2f);
    }
}
