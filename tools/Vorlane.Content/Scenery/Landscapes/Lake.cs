/*
 * Paints a lake scene from back to front, with peaks and tree lines first, then water, a headland,
 * one boat and the near shore. Paint hands the last stage to Banks, which also finishes the
 * picture with the vignette and drift. Headland is drawn through Reflected and takes its position
 * and buildings from the layout.
 */
namespace Vorlane.Content.Scenery;

/// <summary>A mountain lake between wooded shores.</summary>
internal static class Lake
{
    private const int Shore = 1300;

    public static void Paint(Scene s)
    {
        var sunX = s.ByLayout(230, 500, 300);
        s.Sky(sunX);
        s.Range(Shore, 150, 0.82f, 0);
        var snow = s.IsSnowy ? 0.6f : 0.32f;
        s.Massif(s.ByLayout(760, 960, 820), s.ByLayout(800, 860, 900) + s.Jitter(30), Shore, 0.45f, snow);
        if (s.Layout == 1)
        {
            s.Massif(70, 900, Shore, 0.45f, snow);
        }

        s.TreeLine(s.Rolling(12, 1220, 1275, 1270, 1230, 1170), 34, 0.55f);
        s.Mist(Shore - 20, 50);
        s.TreeLine(s.Rolling(6, 1250, 1300, 1330, 1290, 1260), 56, 0.34f);
        s.StillWater(Shore, sunX);

        // The 1400 here must match the islet's own y in Headland, or the mirror line and the shore
        // would part.
        s.Reflected(1400, () => Headland(s));
        // Layout 2 in snow gets the skiff instead, which is why the skiff's positions below have a
        // third value.
        if (s.Layout == 2 && !s.IsSnowy)
        {
            s.Sailboat(190, 1420, 1.25f, 0.1f);
        }
        else
        {
            s.Skiff(s.ByLayout(330, 760, 300), s.ByLayout(1490, 1470, 1500), 1.15f, 0.05f);
        }

        Banks(s);
    }

    /// <summary>The near shore, with tall pines at both edges.</summary>
    public static void Banks(Scene s)
    {
        // The returned ridge gives the ground's y at any x. Plants are set somewhat below that
        // line so their feet sit in the soil.
        var bank = s.Foreground(s.Foliage.Ground);
        s.Pine(120, bank[120] + 30, s.Any(330, 400), 0.1f, 0.5f);
        s.Pine(5, bank[0] + 70, s.Any(620, 740), 0, 0.4f);
        s.Pine(1065, bank[1065] + 60, s.Any(440, 540), 0, 0.45f);
        s.Reeds(800, bank[800] + 20, 170);
        s.Reeds(270, bank[270] + 20, 140);
        s.Boulders(920, bank[920] + 40, 130, Materials.Granite);
        s.Vignette();
        s.Wildflowers(bank, 34);
        s.Drift();
    }

    private static void Headland(Scene s)
    {
        var x = s.ByLayout(980, 190, 900);
        // Trees and building are placed relative to x, so they move with the islet when the layout
        // changes.
        var ground = s.Islet(x, 1400, s.ByLayout(330, 250, 190), 52, s.Foliage.Ground, 0.18f);
        s.Grove(ground, x - 110, x + 130, 180, 0.2f);
        if (s.Layout == 2)
        {
            s.Camp(x - 30, 1384, 0.7f, 0.12f);
        }
        else
        {
            var (offset, walls) = s.Layout == 0 ? (-130, Materials.Wood) : (50, Materials.Red);
            s.Cottage(x + offset, 1378, 0.9f, walls, Materials.Slate, 0.12f);
        }
    }
}
