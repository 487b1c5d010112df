/*
 * Paints a desert picture from back to front, so a later call covers an earlier one and the order
 * of calls is part of the composition. Paint hands the same Scene to its private helpers; s.Layout
 * picks pyramids, a city or one more dune for the distance, then an oasis or a dune for the middle
 * ground. Depth values shrink from 0.75 for the far land to 0 for the near sand. Coordinates are
 * picture units with y growing downward, so a smaller y is higher up.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Dunes crossed by a caravan, with pyramids, an oasis or a domed city.</summary>
internal static class Desert
{
    /// <summary>
    /// Listed in painting order: the two smallest come first and the later ones overlap them. Top
    /// is the y of the upper edge of the walls, and Scale applies to the whole building.
    /// </summary>
    private static readonly (float X, float Top, float Scale)[] Domes =
    [
        (640, 1070, 0.3f), (960, 1050, 0.32f), (800, 1140, 1.3f), (700, 1200, 0.7f),
        (900, 1190, 0.75f), (590, 1235, 0.6f), (1020, 1220, 0.7f),
    ];

    public static void Paint(Scene s)
    {
        var sand = s.Hour == Hour.Day ? Materials.PaleSand : Materials.Sand;
        s.Sky(s.ByLayout(260, 330, 220));
        s.FarLand(s.Rolling(16, 1215), sand, 0.75f);
        if (s.Layout == 0)
        {
            Pyramid(s, 560, 150, 0.55f);
            Pyramid(s, 810, 310, 0.38f);
        }
        else if (s.Layout == 2)
        {
            City(s);
        }
        else
        {
            Dune(s, 830, 1010, 640, sand, 0.48f);
        }

        Dune(s, 140, 1215, 480, sand, 0.45f);
        Dune(s, 930, 1255, 620, sand, 0.32f);
        var trail = s.Land(s.Rolling(8, 1340, 1330, 1365, 1410, 1420), sand, 0.18f);
        // Each camel reads the trail's height at its own x and stands 5 units lower, so its feet
        // do not hover. Odd indexes carry riders, here the camels at 235 and 470.
        foreach (var (index, x) in new[] { 110, 235, 355, 470 }.Index())
        {
            s.Camel(x, trail[x] + 5, -0.92f, s.Shade(Materials.Bark, 0.12f), ridden: index % 2 == 1);
        }

        if (s.Layout == 1)
        {
            Oasis(s);
        }
        else
        {
            Dune(s, 850, 1440, 800, sand, 0.1f);
        }

        Dune(s, 170, 1620, 900, sand, 0.03f);
        var near = s.Land(s.Rolling(20, 2000, 1950, 1880, 1820, 1800), sand, 0, exposure: 0.6f);
        foreach (var drop in s.Along(40, 330, 34))
        {
            // Takes a run of 170 points after skipping up to 110, so the ripples begin at
            // different places instead of lining up.
            var ripple = near.Lowered(drop).Plus(s.Wave(260), 9).Points.Skip((int)s.Any(0, 110)).Take(170);
            s.Stroke(Shapes.Polyline(ripple), 4, s.Shade(sand).Faded(0.3f));
        }

        s.Boulders(950, 1880, 110, Materials.Sandstone);
        s.Tuft(1030, 1890, 150, s.Shade(Materials.Wood), blades: 12);
        s.Tuft(110, 1990, 130, s.Shade(Materials.Wood), blades: 10);
        s.Vignette(0.65f);
    }

    /// <summary>A dune whose crest snakes toward the viewer and parts its light side from its shadow.</summary>
    private static void Dune(Scene s, float x, float top, float reach, SKColor sand, float depth)
    {
        var height = reach * 0.4f;
        // The profile starts at top above x and flattens out towards top + height. With top 1215
        // and reach 480, height is 192, and at one reach from x the exponential leaves 0.14, so
        // the slope has dropped about 164 to y 1379.
        var ridge = new Ridge(at => top + height * (1 - MathF.Exp(-MathF.Pow(MathF.Abs(at - x) / reach * 1.7f, 1.25f))));
        s.Fill(
            ridge.Shape,
            Ink.Down(top, top + height * 1.3f, s.Lit(sand, depth), s.Tone(sand.Mix(Materials.Sandstone, 0.55f), depth, 0.75f)));
        using var inside = s.Inside(ridge.Shape);
        var sway = s.Any(0.1f, 0.17f) * reach;
        var crest = Shapes.Sample(
            60,
            t => new SKPoint(x - MathF.Sin(t * 7) * sway * (0.4f + t) + t * t * reach * 0.7f, top + t * height * 1.3f));
        var shadow = s.Tone(sand.Mix(Materials.Sandstone, 0.6f), depth, 0.22f);
        // Closes the crest line through two corners lying two reaches to the right. That
        // overshoots the dune by design and relies on the Inside scope above to hold it to the
        // ridge.
        s.Fill(
            Shapes.Polygon([.. crest, new(x + reach * 2, top + height * 1.3f), new(x + reach * 2, top)]),
            Ink.Down(top, top + height * 1.3f, shadow, shadow.Faded(0.8f), shadow.Faded(0.2f)));
    }

    private static void Pyramid(Scene s, float x, float height, float depth)
    {
        // The outline is 100 units tall with its base at y 0, so dividing by 100 turns height into
        // a scale and sets the base at 1290.
        using var place = s.At(x, 1290, height / 100);
        const string Outline = "M0-100L112 0H-108Z";
        s.Fill(Outline, s.Tone(Materials.Sand, depth, 0.1f));
        s.Fill("M0-100L30 0H-108Z", s.Lit(Materials.Sand, depth));
        using var inside = s.Inside(Shapes.Parse(Outline));
        // Runs from -92 to -1 in 14 courses. The lines are wider than the triangle at each height
        // and depend on the Inside scope for their ends.
        for (var course = -92; course < 0; course += 7)
        {
            s.Line(-110, course, 110, course, 0.6f, s.Shade(Materials.Sandstone, depth).Faded(0.25f));
        }
    }

    private static void City(Scene s)
    {
        const float Depth = 0.35f;
        Ink Rounded(SKColor material) => Ink.Across(-10, 34, s.Lit(material, Depth), s.Tone(material, Depth, 0.2f));
        foreach (var (x, top, scale) in Domes)
        {
            using var place = s.At(x, top, scale);
            // Dividing by scale cancels the scaling of the surrounding At, so walls of any size
            // end at y 1340. For the dome at 1140 with scale 1.3 that is about 154 local units, or
            // 200 in the picture.
            s.Box(-46, 0, 92, (1340 - top) / scale, Rounded(Materials.PaleSand));
            s.Fill("M-38 0C-62-46-12-58 0-86C12-58 62-46 38 0Z", Rounded(s.Pick([Materials.Lagoon, Materials.Straw])));
            s.Box(-52, -2, 104, 8, Rounded(Materials.Sand));
            s.Window(-26, 22, 13, 24, Depth);
            s.Window(8, 22, 13, 24, Depth);
        }
    }

    private static void Oasis(Scene s)
    {
        // The water on the next line is smaller, 260 by 46 against 330 by 70, and is painted
        // second, which leaves a green rim around it.
        s.Fill(s.Blob(820, 1500, 330, 70), s.Tone(Materials.Green, 0.15f, 0.6f));
        s.Stream(s.Blob(800, 1505, 260, 46), s.Tone(Materials.Sand, 0.1f, 0.5f));
        s.Palm(900, 1455, 270, -50, 0.12f);
        s.Palm(1010, 1480, 350, 20, 0.06f);
        s.Palm(960, 1465, 190, -10, 0.1f);
        s.Camp(730, 1432, 0.75f, 0.12f);
    }
}
