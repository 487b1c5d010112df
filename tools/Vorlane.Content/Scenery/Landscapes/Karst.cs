/*
 * Paints a river view from back to front on the Scene it is given, so the order of the calls
 * decides what covers what. Paint lays four rows of rock towers with mist after each, then banks,
 * water, boats and a bamboo frame. Pinnacle draws one tower and takes its random choices from the
 * same Scene. Both measure from Shore, the waterline the towers stand on.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Limestone towers in the mist over a slow river.</summary>
internal static class Karst
{
    private const int Shore = 1330;

    public static void Paint(Scene s)
    {
        var sunX = s.ByLayout(400, 560, 330);
        s.Sky(sunX);
        // Rows run from far (depth 0.9) to near (0.36), growing taller while the gap round the sun
        // widens. With sunX at 400, the last row stops at 0 on the left and resumes at 800, which
        // keeps the middle open.
        foreach (var (depth, height, gap) in new[] { (0.9f, 170f, 0), (0.78f, 310f, 130), (0.6f, 420f, 230), (0.36f, 500f, 400) })
        {
            var spacing = height * 0.36f;
            foreach (var x in s.Along(-40, sunX - gap, spacing).Concat(s.Along(sunX + gap, Scene.Width + 60, spacing)))
            {
                Pinnacle(s, x, height * s.Any(0.62f, 1.1f), depth);
            }

            // Laid inside the loop, so the mist veils the rows already drawn and the next row
            // stands clear in front of it.
            s.Mist(Shore - 30, 90, 0.4f);
        }

        var bank = Ridge.Through(1300, 1335, 1370, 1325, 1295);
        s.Hedge(bank, 0, 300, 36, 0.28f);
        s.Hedge(bank, 720, Scene.Width, 36, 0.28f);
        s.Pagoda(s.ByLayout(900, 130, 820), 1316, 0.72f, s.ByLayout(5, 3, 2), 0.2f);
        s.Birds(sunX + 120, 1040);
        s.StillWater(Shore, sunX);

        if (s.Layout == 1)
        {
            s.Junk(850, 1480, 1.7f, 0.05f);
        }
        else
        {
            s.Junk(600, 1365, 0.65f, 0.3f);
        }

        s.Skiff(s.ByLayout(370, 370, 800), 1510, 1.45f, 0.03f);
        foreach (var light in s.Scatter(s.HasLamps ? 16 : 0, 100, 1420, 980, 1900))
        {
            // Size follows height on the page to give perspective: 5 at y 1420, about 19 at y
            // 1900.
            var size = (light.Y - 1250) / 34;
            s.Glow(light.X, light.Y + size * 3, size * 1.2f, size * 3.5f, Materials.Flame.Faded(0.5f));
            s.Lantern(light.X, light.Y, size);
        }

        s.LilyPads(860, 1830, 150);
        s.Vignette();
        s.Bamboo(70, 820, 70);
        s.Bamboo(15, 1120, 50);
        s.Bamboo(130, 560, 90);
        s.Bamboo(1065, 900, -40);
        s.Bamboo(1010, 520, -60);
    }

    private static void Pinnacle(Scene s, float x, float height, float depth)
    {
        var (half, lean, bumps) = (height * s.Any(0.26f, 0.38f), s.Jitter(0.1f), s.Wave(0.3f, 0.5f));
        var outline = Shapes.Sample(90, t =>
        {
            var across = t * 2 - 1;
            // The curve is 1 at the centre and about 0.024 at either end, so the outline's feet
            // drop just below the waterline.
            var rise = MathF.Exp(-MathF.Pow(MathF.Abs(across) * 1.55f, 3)) * (1 + 0.045f * bumps(t));
            return new SKPoint(x + across * half * 1.4f + rise * height * lean, Shore + 14 - rise * height);
        });
        var green = s.Season == Season.Autumn ? s.Foliage.Needles : s.Foliage.Needles.Mix(Materials.Green, 0.5f);
        var shape = Shapes.Polygon(outline);
        s.Fill(shape, s.Tone(green, depth, 0.7f));
        using (s.Inside(shape))
        {
            foreach (var scar in s.Scatter(7, x - half * 0.8f, Shore - height * 0.8f, x, Shore - height * 0.3f))
            {
                s.Fill(
                    Shapes.Leaf(scar, scar + new SKSize(-8, height * s.Any(0.15f, 0.35f)), height * 0.05f),
                    s.Tone(Materials.Limestone, depth, 0.7f).Faded(0.55f));
            }

            // A rough line from above the summit to the foot splits the tower. The shaded polygon
            // runs well past the right edge and relies on the clip to trim it.
            var spine = s.Rough(0.14f, 4, new(x + height * lean, Shore - height * 1.1f), new(x + half * 0.15f, Shore + 20));
            s.Fill(
                Shapes.Polygon([.. spine, new(x + half * 2, Shore + 20), new(x + half * 2, Shore - height * 1.1f)]),
                s.Shade(green, depth));
        }

        // The depth test comes first, so the two farthest rows get no shrubs and make no chance
        // roll for them.
        foreach (var (index, shrub) in outline.Index().Where(_ => depth < 0.7f && s.Chance(0.4f)))
        {
            var size = height * s.Any(0.025f, 0.05f);
            s.Clump(
                shrub.X + (x - shrub.X) * 0.06f,
                shrub.Y + size * 0.5f,
                size * 1.2f,
                size,
                green,
                depth,
                index < 50 ? 0.85f : 0.25f);
        }

        s.Glow(x, Shore, half * 2.2f, height * 0.62f, s.Light.Haze.Faded(0.25f + depth * 0.4f));
    }
}
