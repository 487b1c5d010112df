/*
 * Paints farmland as overlapping bands of land, from the far hills down to the foreground. Each
 * band that carries trees, a fence or buildings is kept as a ridge, whose height places them.
 * Graze adds the animals after the fields and before the foreground, so the near bank can overlap
 * them.
 */
namespace Vorlane.Content.Scenery;

/// <summary>Rolling farmland with a lane, sheep and balloons.</summary>
internal static class Meadow
{
    public static void Paint(Scene s)
    {
        var ground = s.Foliage.Ground;
        s.Sky(s.ByLayout(400, 420, 400));
        if (s.Layout == 1)
        {
            s.Massif(860, 900, 1280, 0.55f, 0.35f);
        }

        s.FarLand(s.Rolling(26, 1190, 1200, 1170, 1120, 1140), ground, 0.78f);
        s.Balloon(s.ByLayout(900, 150, 590), 1010, s.ByLayout(0.95f, 0.7f, 0.5f), 0.15f);
        s.Balloon(s.ByLayout(720, 600, 670), 1070, 0.34f, 0.4f);
        // Turning the ground colour by a different amount per field keeps neighbouring bands
        // apart.
        var far = s.Land(s.Rolling(22, 1210, 1250, 1260, 1215, 1230), ground.Turned(14), 0.55f);
        s.Grove(far, 140, 420, 52, 0.55f);
        s.Hedge(far, 620, 900, 15, 0.55f);

        var farm = s.Land(s.Rolling(14, 1350, 1330, 1300, 1265, 1290), ground.Turned(-22), 0.26f);
        s.Grove(farm, 900, 1080, 120, 0.32f);
        if (s.Layout == 2)
        {
            s.Windmill(830, farm[830] + 12, 1.1f, 0.2f);
        }

        var (walls, roof) = s.Layout == 1 ? (Materials.Red, Materials.Slate) : (Materials.Plaster, Materials.Red);
        s.Cottage(s.ByLayout(820, 850, 690), farm[780] + 22, s.ByLayout(0.9f, 0.9f, 0.6f), walls, roof, 0.2f);

        var pasture = s.Land(s.Rolling(14, 1340, 1370, 1430, 1450, 1420), ground, 0.18f);
        s.Land(s.Rolling(18, 1640, 1620, 1590, 1540, 1520), ground, 0.08f);
        // The clip keeps the stream or lane from spilling over the pasture's crest onto the farm
        // behind.
        using (s.Inside(pasture.Shape))
        {
            var way = s.Winding(pasture.At(680), 520, s.ByLayout(380, 520, 380), 190);
            if (s.Layout == 1)
            {
                s.Stream(way, s.Shade(ground, 0.1f));
            }
            else
            {
                s.Lane(way);
            }
        }

        s.Broadleaf(s.ByLayout(90, 60, 130), 1470, s.ByLayout(430, 330, 380), 0.08f);
        Graze(s);
        var near = s.Foreground(ground);
        s.Fence(near, 800, 1100, 96, 0);
        s.Vignette();
        // Flowers follow the vignette so that its darkening does not fall on them.
        s.Wildflowers(near, 70);
        s.Drift();
    }

    private static void Graze(Scene s)
    {
        // Snow swaps the flock for a single deer and returns before the sheep are placed.
        if (s.IsSnowy)
        {
            s.Deer(900, 1590, 1.2f, 0.05f);
            return;
        }

        foreach (var (x, y) in new[] { (270, 1430), (370, 1470), (200, 1530), (900, 1490), (980, 1590) })
        {
            // Scale grows down the page, about 0.85 at y 1430 and 1.33 at y 1590. The coin toss
            // negates it to turn some sheep the other way.
            s.Sheep(x + s.Jitter(20), y, (y - 1150) / 330f * (s.Chance(0.5f) ? 1 : -1), 0.08f);
        }
    }
}
