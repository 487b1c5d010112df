/*
 * Paints terraced hills from back to front, with mist between the distances. Paint calls Hill
 * three times, with larger steps as the depth falls, and sets palms, a building and the farmer on
 * the results. Hill stacks wavy ovals from the bottom up, and Farmer draws a small figure in local
 * coordinates.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Hillsides stepped with paddies that mirror the sky.</summary>
internal static class Terraces
{
    public static void Paint(Scene s)
    {
        s.Sky(s.ByLayout(240, 400, 300));
        if (s.Layout == 1)
        {
            s.Volcano(new(820, 900), 1280, 60, s.Foliage.Needles, 0.62f, 0);
        }

        s.FarLand(
            s.Rugged(28, 1170, 1210, 1160, s.ByLayout(1010, 1170, 1090), s.ByLayout(1060, 1150, 960)),
            s.Foliage.Needles,
            0.76f);
        s.FarLand(s.Rugged(22, 1200, 1250, 1240, 1170, 1150), s.Foliage.Needles, 0.6f);
        s.Mist(1280, 70);
        s.Birds(520, 1090);
        Hill(s, 130, 1215, 50, 17, 0.45f);
        s.Mist(1390, 60, 0.35f);

        // Hill, palms and building share this point, so they move together between layouts.
        var (x, y) = (s.ByLayout(850, 900, 800), s.ByLayout(1210, 1270, 1230));
        Hill(s, x, y, 130, 30, 0.2f);
        s.Palm(x + 90, y, 170, 24, 0.2f);
        s.Palm(x + 120, y + 6, 120, 40, 0.2f);
        if (s.Layout == 2)
        {
            s.Pagoda(x - 10, y, 0.9f, 3, 0.15f);
        }
        else
        {
            s.StiltHut(x - 10, y + 4, 1.1f, 0.15f);
        }

        Hill(s, 40, 1520, 190, 52, 0.04f);
        Farmer(s, 150, 1530);
        s.Heron(250, 1585, -0.8f);
        s.Vignette(0.7f);
        s.Fern(1030, 2030, 380);
        s.Fern(40, 2130, 330);
        s.Drift();
    }

    /// <summary>Stacks paddies from the widest at the bottom up to the hilltop.</summary>
    private static void Hill(Scene s, float x, float top, float radius, float step, float depth)
    {
        var sky = s.Light.Lower;
        var water = Ink.Across(0, Scene.Width, sky.Mix(s.Light.Horizon, 0.75f), sky, sky.Mix(s.Light.Upper, 0.6f));
        // One wave serves the whole hill. Its phase shifts only slightly per level, so
        // neighbouring terraces follow similar curves.
        var contour = s.Wave(2.1f, 0.42f);
        // Levels are 0.72 of a step apart, so dividing by 1.25 puts the lowest one at about 58% of
        // the way to Scene.Bottom. Dividing by 2.4 for far hills gives 30%. Counting down lets
        // higher terraces cover lower ones.
        for (var level = (int)((Scene.Bottom - top) / step / (depth > 0.4f ? 2.4f : 1.25f)); level >= 0; level--)
        {
            var (y, reach, drift) = (top + level * step * 0.72f, radius + level * step * 1.9f, s.Jitter(0.06f));
            var paddy = Shapes.Polygon(Shapes.Sample(160, t =>
            {
                // Starts at the back of the oval, so the outline's join falls on the far rim,
                // which is flattened to 0.05 against 0.26 in front.
                var angle = t * MathF.Tau - MathF.PI / 2;
                var bulge = 1 + 0.12f * contour(angle + drift + level * 0.05f);
                var (sin, cos) = MathF.SinCos(angle);
                return new SKPoint(x + cos * reach * bulge, y + sin * reach * bulge * (sin > 0 ? 0.26f : 0.05f));
            }));
            var crop = s.Foliage.Ground.Turned(s.Jitter(14));
            // Lowest copy first, with exposures of 0.12, 0.28 and 0.44, so the terrace wall
            // darkens towards its foot.
            foreach (var drop in new[] { 0.6f, 0.4f, 0.2f })
            {
                using var wall = s.At(0, step * drop);
                s.Fill(paddy, s.Tone(crop.Mix(s.Foliage.Needles, 0.6f), depth, 0.6f - drop * 0.8f));
            }

            // The top level is never flooded, since it is the ground that buildings stand on.
            var flooded = level > 0 && s.Chance(0.42f);
            s.Fill(paddy, flooded ? water : Ink.Across(x - reach, x + reach, s.Lit(crop, depth), s.Tone(crop, depth, 0.55f)));
            s.Stroke(paddy, step * 0.11f, s.Lit(crop.Mix(Materials.Straw, 0.3f), depth));
        }
    }

    private static void Farmer(Scene s, float x, float y)
    {
        using var place = s.At(x, y, 1.15f);
        s.Stroke("M-5-28L-8 0M5-28L8 0M-38-58L38-62M-34-58V-36M34-62V-38", 3, s.Shade(Materials.Bark));
        s.Fill("M-11-24Q-13-62 0-64Q13-62 11-24Z", s.Tone(Materials.Red, 0, 0.7f));
        s.Disc(0, -68, 7, s.Tone(Materials.Sand, 0, 0.5f));
        s.Fill("M-21-69L0-85L21-69ZM-47-37Q-34-12-21-37ZM21-39Q34-14 47-39Z", s.Lit(Materials.Straw));
    }
}
