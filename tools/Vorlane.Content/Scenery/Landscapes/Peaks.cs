/*
 * Paints high mountains from back to front, with the middle distance chosen by layout. Layout 2
 * has cloud banks and a camp, while the other two have tree lines, a tower and cottages, and
 * layout 1 adds CableCar. The slope and spur are kept as ridges so that later items can be set on
 * them or clipped to them.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>High summits over the clouds, with a village, a cable car or a climbers' camp.</summary>
internal static class Peaks
{
    public static void Paint(Scene s)
    {
        s.Sky(s.ByLayout(140, 520, 150));
        s.Range(1330, 190, 0.75f, 0.5f);
        s.Massif(s.ByLayout(700, 950, 800), s.ByLayout(720, 800, 760), 1400, 0.36f, 0.55f);
        s.Peak(s.ByLayout(-20, 90, 400), s.ByLayout(1080, 850, 1080), 1420, 0.28f, 0.55f);
        if (s.Layout == 2)
        {
            s.CloudBank(1350, 44, 0.85f);
            s.CloudBank(1470, 60, 0.6f);
        }
        else
        {
            s.TreeLine(s.Rolling(14, 1300, 1360, 1380, 1340, 1290), 36, 0.58f);
            s.Mist(1400, 60);
            s.TreeLine(s.Rolling(14, 1390, 1440, 1460, 1420, 1360), 60, 0.38f);
        }

        var slope = s.Land(s.Rolling(12, 1600, 1560, 1500, 1440, 1400), s.Foliage.Ground, 0.2f);
        if (s.Layout == 2)
        {
            s.Boulders(1030, 1440, 120, Materials.Granite, 0.15f);
            s.Camp(880, 1480, 1.2f, 0.08f);
        }
        else
        {
            s.Grove(slope, 930, 1080, 170, 0.2f);
            s.Tower(800, slope[800] + 14, 40, 120, Materials.Red, 0.14f);
            // The drops increase with the scale, so lower houses are larger and are painted over
            // the higher ones.
            foreach (var (x, drop, scale) in new[] { (690, 16, 0.66f), (900, 50, 0.85f), (760, 84, 0.95f) })
            {
                s.Cottage(x, slope[x] + drop, scale, s.Pick([Materials.Wood, Materials.Red]), Materials.Slate, 0.1f);
            }
        }

        // Drawn before the spur, so the nearer land can cover the cable where they meet.
        if (s.Layout == 1)
        {
            CableCar(s);
        }

        var spur = s.Land(s.Rolling(14, 1540, 1620, 1720, 1740, 1690), s.Foliage.Ground, 0.08f, exposure: 0.8f);
        // Confines the lane to the slope's shape so that it cannot run above the crest.
        using (s.Inside(slope.Shape))
        {
            s.Lane(s.Winding(slope.At(620) + new SKSize(0, 50), 540, 300, 150));
        }

        // A negative amount raises the line, which plants this grove 30 above the spur's edge.
        s.Grove(spur.Lowered(-30), 860, 980, 130, 0.14f);
        s.Boulders(330, 1660, 70, Materials.Granite, 0.08f);
        s.Grove(spur, 40, 220, 230, 0.1f);
        var near = s.Foreground(s.Foliage.Ground, 1830, 1800);
        s.Pine(1040, 1900, 480, 0, 0.5f);
        s.Pine(20, 1950, 420, 0, 0.5f);
        s.Boulders(220, 1940, 130, Materials.Granite);
        s.Vignette();
        s.Wildflowers(near, 34);
        s.Drift();
    }

    private static void CableCar(Scene s)
    {
        // The cable and both cars are computed from these same three points, so moving one keeps
        // the cars on the line.
        var (from, sag, to) = (new SKPoint(-10, 1270), new SKPoint(560, 1250), new SKPoint(1090, 1060));
        var iron = s.Shade(Materials.Slate, 0.1f);
        s.Stroke(Shapes.Polyline(Shapes.Sample(30, t => Shapes.OnCurve(from, sag, to, t))), 2.5f, iron);
        foreach (var hanger in new[] { 0.16f, 0.84f }.Select(t => Shapes.OnCurve(from, sag, to, t)))
        {
            // Released at the end of each turn, so the second car is not offset from the first.
            // The hanger reaches 28 down and overlaps the cabin roof at 26.
            using var place = s.At(hanger.X, hanger.Y);
            s.Stroke("M-9 1L9-1M0 0V28", 4, iron);
            s.Fill("M-20 26H20Q32 28 32 52Q32 80 20 80H-20Q-32 80-32 52Q-32 28-20 26", s.Lit(Materials.Red, 0.05f));
            s.Window(-23, 36, 20, 19, 0.3f);
            s.Window(3, 36, 20, 19, 0.3f);
        }
    }
}
