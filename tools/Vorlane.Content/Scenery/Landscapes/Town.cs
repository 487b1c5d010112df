/*
 * Paints a harbour from back to front: hillside houses, clock tower, a row of house fronts, quay,
 * water, boats and the promenade nearest the viewer. Front returns the tip of its gable, and Paint
 * collects these so that StringAlongFronts can hang cords from them on festive days. Most vertical
 * positions derive from Shore, the waterline. StringBetweenLamps must follow Promenade, because
 * its cords are tied to the lamps drawn there.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>A harbour town of tall painted houses, seen from the quay.</summary>
internal static class Town
{
    private const int Shore = 1400;

    /// <summary>Gables on a front 100 wide, standing on the eaves, with the height of their tops.</summary>
    private static readonly (string Outline, float Top)[] Gables =
    [
        ("M0 1L50-58L100 1Z", 58),
        ("M0 1V-14H14V-30H28V-46H40V-60H60V-46H72V-30H86V-14H100V1Z", 60),
        ("M0 1Q26-4 28-38Q50-72 72-38Q74-4 100 1Z", 55),
    ];

    public static void Paint(Scene s)
    {
        var sunX = s.ByLayout(190, 330, 240);
        s.Sky(sunX);
        s.FarLand(s.Rugged(18, 1220, 1200, 1150, 1080, 1040), s.Foliage.Needles, 0.75f);
        var hill = s.Land(s.Rolling(8, 1300, 1270, 1200, 1120, 1110), s.Foliage.Ground, 0.55f, exposure: 0.6f);
        if (s.Layout == 1)
        {
            s.Castle(900, 1110, 0.85f, 0.42f);
        }

        // Lower rows start farther left, at 342, 192 and 42, following the hill's fall to that
        // side. Their depth also drops from about 0.45 to 0.34.
        foreach (var drop in new[] { 26, 76, 126 })
        {
            foreach (var x in s.Along(420 - drop * 3, Scene.Width + 30, 78))
            {
                s.Cypress(x + 40, hill[x] + drop, 66, 0.45f);
                s.Cottage(
                    x,
                    hill[x] + drop + s.Jitter(8),
                    0.48f,
                    s.Pick([Materials.Plaster, .. Materials.Paints]),
                    Materials.Red,
                    0.48f - drop / 900f);
            }
        }

        var tower = s.ByLayout(830, 640, 920);
        // Drawn before the fronts, which then hide its lower part.
        ClockTower(s, tower);
        var gables = new List<SKPoint>();
        // Fronts are set edge to edge until one starts beyond the right side, so the last may be
        // cut off by it.
        for (var x = s.ByLayout(-30f, -20f, 330f); x < Scene.Width;)
        {
            var width = s.Any(78, 104);
            // The chance of a third storey rises to the right, from about 0.34 at x -30 to 0.75 at
            // x 960.
            gables.Add(Front(s, x, width, s.Chance(0.35f + x / 2400) ? 3 : 2));
            x += width;
        }

        if (s.IsFestive)
        {
            using var festival = s.Aside("festival");
            StringAlongFronts(s, gables, tower);
        }

        Quay(s);
        s.StillWater(Shore, sunX);
        s.Sailboat(s.ByLayout(900, 170, 880), 1560, 1.4f, 0.03f);
        s.Skiff(s.ByLayout(260, 860, 260), 1610, 1, 0.05f);
        s.Birds(430, 1070);
        Promenade(s);
        if (s.IsFestive)
        {
            using var festival = s.Aside("festival lamps");
            StringBetweenLamps(s);
        }
    }

    /// <summary>A tall house front on the quay; gives back the top of its gable.</summary>
    private static SKPoint Front(Scene s, float x, float width, int storeys)
    {
        const float Depth = 0.1f;
        var paint = s.Pick(Materials.Paints).Mix(Materials.Plaster, s.Any(0, 0.4f));
        // The eaves are negative because y points down from the base: -102 for two storeys, -146
        // for three.
        var (wall, eaves) = (s.Tone(paint, Depth, s.IsDark ? 0.55f : 0.9f), -storeys * 44 - 14);
        // The house is drawn 100 wide and scaled to its real width, so its height scales too.
        using var place = s.At(x, Shore - 22, width / 100);
        s.Box(0, eaves, 100, -eaves, wall);
        var (gable, gableTop) = s.Pick(Gables);
        using (s.At(0, eaves))
        {
            // Stroked before the gable is filled, so the fill hides the inner half and the rest
            // shows as trim.
            s.Stroke(gable, 7, s.Tone(s.IsSnowy ? Materials.Snow : s.Pick([Materials.Plaster, Materials.Slate]), Depth, 0.8f));
            if (s.IsSnowy)
            {
                // Snow lies thick along the gable's steps and slopes.
                s.Stroke(gable, 20, s.Lit(Materials.Snow, Depth));
            }

            s.Fill(gable, wall);
            s.Window(43, -30, 14, 18, Depth);
        }

        s.Box(88, eaves, 12, -eaves, s.Light.Shadow.Faded(0.2f));
        for (var pane = 0; pane < storeys * 3; pane++)
        {
            // Integer division gives the row and the remainder the column. Pane 4 lands in the
            // second row, middle column: left 39, top eaves + 58.
            var (left, top) = (12 + pane % 3 * 27, eaves + 14 + pane / 3 * 44);
            s.Box(left - 2, top - 2, 20, 29, s.Tone(Materials.Plaster, Depth, 0.75f));
            s.Window(left, top, 16, 24, Depth);
            if (s.IsSnowy)
            {
                s.Box(left - 4, top + 23, 24, 6, s.Lit(Materials.Snow, Depth));
            }
        }

        // Repeats the frame's shift and scale by hand, since callers need scene coordinates. A
        // front 100 wide with two storeys and a 58 gable peaks at Shore - 182.
        return new(x + width / 2, Shore - 22 + (eaves - gableTop) * width / 100);
    }

    /// <summary>
    /// Dresses the quay for a feast: lanterns swag from gable to gable along the roofs, and flags run from the clock tower
    /// down to the gables on either side.
    /// </summary>
    private static void StringAlongFronts(Scene s, List<SKPoint> gables, float tower)
    {
        const float Depth = 0.1f;

        // Tied a little under each gable's top, where the cord cannot miss the wall.
        var tops = gables.ConvertAll(gable => gable + new SKPoint(0, 6));
        // Pairs each top with its right-hand neighbour, so a single gable yields no cord.
        foreach (var (from, to) in tops.Zip(tops.Skip(1)))
        {
            s.Garland(from, to, s.Any(22, 30), 8, 30, Depth);
        }

        // The tower's base is at Shore - 20 and its height 320, so the flags start 20 below its
        // top. The 31 is half its width of 62.
        var top = new SKPoint(tower, Shore - 20 - 300);
        foreach (var side in new[] { -1, 1 })
        {
            // Picks the gable nearest to 200 left or right of the tower. MinBy throws on an empty
            // list, so at least one front must exist.
            var end = tops.MinBy(tip => MathF.Abs(tip.X - tower - side * 200));
            s.Bunting(top + new SKPoint(side * 31, 0), end, 30, 13, Depth);
        }
    }

    /// <summary>A deep swag of big lanterns between the promenade's lamps, and flags above it.</summary>
    private static void StringBetweenLamps(Scene s)
    {
        s.Bunting(new(68, 1426), new(1012, 1426), 70, 30, 0);
        // The ends match the tips of the lamps' crossbars: lamps at 62 and 1018 with arms of 22
        // give 84 and 996. Move the lamps and these must follow.
        s.Garland(new(84, 1462), new(996, 1462), 190, 19, 84, 0);
    }

    private static void ClockTower(Scene s, float x)
    {
        s.Tower(x, Shore - 20, 62, 320, s.Pick([Materials.Slate, Materials.Rgb(0x3FA894)]), 0.22f);
        using var face = s.At(x, Shore - 262);
        s.Disc(0, 0, 21, s.Shade(Materials.Slate, 0.2f));
        s.Disc(0, 0, 17, s.HasLamps ? Materials.Lamp : s.Lit(Materials.Plaster));
        s.Stroke("M0-12V0L8 5", 2.6f, s.Shade(Materials.Slate));
    }

    /// <summary>The far sea wall; where the houses stop short, it carries the harbour light.</summary>
    private static void Quay(Scene s)
    {
        // The wall reaches above Shore - 22, where the fronts stand, and so covers their feet.
        s.Band(Shore - 26, Shore, s.Tone(Materials.Granite, 0.12f, 0.35f));
        s.Band(Shore - 28, Shore - 21, s.Tone(Materials.Limestone, 0.12f, 0.8f));
        if (s.IsSnowy)
        {
            s.Band(Shore - 34, Shore - 24, s.Lit(Materials.Snow, 0.12f));
        }
        // Only this layout starts its houses at x 330, which leaves the left end free for the
        // lighthouse.
        if (s.Layout == 2)
        {
            s.Grove(Ridge.Through(Shore - 38), 230, 310, 130, 0.15f);
            s.Lighthouse(150, Shore - 30, 0.95f, 0.12f);
        }
    }

    private static void Promenade(Scene s)
    {
        var iron = s.Shade(Materials.Slate).Mix(s.Light.Shadow, 0.5f);
        var rail = Ridge.Through(1790, 1840, 1858, 1840, 1790);
        // The paving starts 120 below the rail and the posts are 124 long, so their ends overlap
        // it.
        s.Land(rail.Lowered(120), s.IsSnowy ? Materials.Snow : Materials.Granite, 0, exposure: 0.4f);
        // Here Y is a distance below the rail, not a scene position. The stones therefore follow
        // the rail's curve, and snow leaves none.
        foreach (var flagstone in s.Scatter(s.IsSnowy ? 0 : 90, 0, 140, Scene.Width, 380))
        {
            s.Oval(flagstone.X, rail[flagstone.X] + flagstone.Y, s.Any(24, 44), 9, s.Lit(Materials.Granite).Faded(0.2f));
        }

        s.Stroke(Shapes.Polyline(rail.Points), 11, iron);
        s.Stroke(Shapes.Polyline(rail.Lowered(30).Points), 5, iron);
        for (var x = 0; x <= Scene.Width; x += 45)
        {
            s.Line(x, rail[x], x, rail[x] + 124, 6, iron);
        }

        // Applied before the lamps, so their light is not dimmed by it.
        s.Vignette();
        foreach (var x in new[] { 62, 1018 })
        {
            using var place = s.At(x, 1930);
            s.Glow(0, -556, 150, 150, Materials.Flame.Faded(s.HasLamps ? 0.55f : 0));
            s.Fill("M-17-524L-27-584H27L17-524Z", s.HasLamps ? Materials.Lamp : s.Lit(Materials.Ice, 0.2f));
            s.Fill("M-20 0L-12-90L-6-110V-508L-20-526H20L6-508V-110L12-90L20 0ZM-35-582L-6-608L0-624L6-608L35-582Z", iron);
            s.Stroke("M-17-524L-27-584M17-524L27-584M0-524V-584M-22-470H22", 4, iron);
            s.Clump(0, 0, 110, 70, s.Pick(s.Foliage.Leaves), 0, 0.5f);
        }
    }
}
