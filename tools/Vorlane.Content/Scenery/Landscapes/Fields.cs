/*
 * Paints a flower field in perspective, with Horizon as the line from which position, size and
 * depth are measured. Paint lays down the background and the farm, then walks from the horizon
 * towards the viewer and calls Plant for each visible spot in a row. Plant draws a mound and dots
 * it with blooms, handing over to Bloom for detailed flowers close by. Season chooses both the
 * crop colours and the flower shape, so the two choices have to be changed together.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Rows of tulips, lavender or sunflowers running to a windmill or a farm.</summary>
internal static class Fields
{
    private const float Horizon = 1290;

    public static void Paint(Scene s)
    {
        var vanishing = s.ByLayout(420, 620, 300);
        s.Sky(s.ByLayout(260, 380, 300));
        s.FarLand(s.Rugged(20, 1200, 1215, 1180, s.ByLayout(1130, 1080, 1170), 1120), s.Foliage.Needles, 0.76f);
        var far = s.Land(s.Rolling(12, 1240, 1262, 1255, 1235, 1225), s.Foliage.Ground, 0.5f);
        s.Hedge(far.Lowered(34), 0, Scene.Width, 20, 0.42f);
        s.Birds(540, 1080);
        s.Band(Horizon, Scene.Bottom, Ink.Down(Horizon, 1800, s.Tone(Materials.Green, 0.4f, 0.6f), s.Shade(Materials.Green)));
        Farm(s);

        // The last arm serves summer and any season not named above it, while Bloom draws its
        // autumn flower for those other seasons.
        SKColor[] crops = s.Season switch
        {
            Season.Spring =>
                [Materials.Red, Materials.Rgb(0xFFD23F), Materials.Rgb(0xFF86B6), Materials.Plaster, Materials.Rgb(0xB070E8)],
            Season.Autumn => [Materials.Rgb(0xFFC425)],
            _ => [Materials.Rgb(0xB496FF), Materials.Rgb(0x9878FF)],
        };
        // Goes from far to near so closer plants cover those behind. The step grows with the
        // distance below the horizon, as in 5, 6.9, 8.9, which packs the far plants tightly and
        // spreads the near ones.
        for (var below = 5f; below < 960; below += 1.5f + below * 0.075f)
        {
            var spacing = 14 + below * 0.52f;
            for (var row = -60; row <= 60; row++)
            {
                // The half step keeps the vanishing point between rows -1 and 0. Spacing widens
                // with each step down, so a given row number moves away from that point and forms
                // a slanting line.
                var x = vanishing + (row + 0.5f) * spacing;
                if (x > -spacing && x < Scene.Width + spacing)
                {
                    // Adding 60 keeps the index from going negative. The integer division comes
                    // before the remainder, so in layout 1 rows -60 and -59 share crop 0 and row
                    // -58 begins crop 1.
                    Plant(s, x, Horizon + below, spacing * 0.37f, crops[(row + 60) / s.ByLayout(1, 2, 1) % crops.Length]);
                }
            }
        }

        s.Mist(Horizon + 6, 34, 0.3f);
        s.Vignette();
    }

    private static void Farm(Scene s)
    {
        if (s.Layout == 1)
        {
            foreach (var x in new[] { 700, 745, 985, 1030 })
            {
                s.Cypress(x, Horizon + 4, s.Any(140, 210), 0.2f);
            }

            s.Cottage(860, Horizon, 1.35f, Materials.Limestone, Materials.Red, 0.15f);
        }
        else
        {
            s.Windmill(620, Horizon, 0.5f, 0.38f);
            s.Cottage(990, Horizon, 0.7f, Materials.Red, Materials.Slate, 0.18f);
            s.Windmill(860, Horizon + 4, 1.55f, 0.12f);
        }

        s.Broadleaf(80, Horizon + 6, 190, 0.22f);
    }

    /// <summary>One stretch of a row: a mound of colour far off, single flowers close by.</summary>
    private static void Plant(Scene s, float x, float y, float radius, SKColor crop)
    {
        // Falls from 0.38 at the horizon to 0 about 266 units below it, at y 1556. The clamp holds
        // it there for the rest of the field, so plants counted as near have depth 0.
        var depth = Math.Clamp(0.38f - (y - Horizon) / 700, 0, 1);
        var near = y > 1560;
        var mound = near && s.Season != Season.Summer ? Materials.Green : crop;
        s.Oval(
            x,
            y,
            radius,
            radius * 0.42f,
            Ink.Across(x - radius, x + radius, s.Tone(mound, depth, near ? 0.5f : 0.85f), s.Tone(mound, depth, 0.2f)));
        // The limit is a float, so a radius of 6.1 gives 2.05 and three blooms. From a radius of
        // 48 the cap of 16 applies; the large autumn flowers get by with 3.
        for (var i = 0; i < Math.Min(radius / 3, near && s.Season == Season.Autumn ? 3 : 16); i++)
        {
            var across = s.Jitter(0.9f);
            var bloomX = x + across * radius;
            // Follows the upper edge of the mound's oval, 0.42 of a radius high at the centre, and
            // then sinks by up to 0.18 of a radius. The offset across must stay within -1 to 1, or
            // the square root yields NaN.
            var bloomY = y - radius * (0.42f * MathF.Sqrt(1 - across * across) - s.Any(0, 0.18f));
            var color = s.Tone(crop.Mix(SKColors.White, s.Any(0, 0.16f)), depth, 0.85f - across * 0.2f);
            if (near)
            {
                Bloom(s, bloomX, bloomY, radius / 105, color, crop);
            }
            else
            {
                s.Disc(bloomX, bloomY, 1 + radius * 0.09f, color);
            }
        }
    }

    private static void Bloom(Scene s, float x, float y, float scale, SKColor color, SKColor crop)
    {
        var stem = s.Tone(Materials.Green, 0, 0.55f);
        // Summer leaves before the At scope opens, so it works in picture units and multiplies by
        // scale itself. The flowers further down use local units around the bloom.
        if (s.Season == Season.Summer)
        {
            s.Spike(x, y + 40 * scale, 100 * scale, crop.Mix(SKColors.White, 0.2f), stem);
            return;
        }

        using var place = s.At(x, y, scale, s.Jitter(12));
        s.Line(0, 0, 0, 44, 3.5f, stem);
        if (s.Season == Season.Spring)
        {
            s.Fill("M-14-24L-6-15L0-27L6-15L14-24C20 12-20 12-14-24", color);
            s.Fill("M14-24C18 2 4 4-2 3Q0-12 14-24", s.Light.Shadow.Faded(0.16f));
            return;
        }

        s.Fill("M0 44Q-26 16-48 40Q-24 58 0 44Q26 12 48 34Q26 56 0 44", stem);
        // Makes 18 petals, alternating between the bloom's own colour at multiples of 40 degrees
        // and a flame mix in between. The discs come afterwards to cover the point where the
        // petals meet.
        for (var angle = 0; angle < 360; angle += 20)
        {
            var petal = angle % 40 == 0 ? color : s.Tone(Materials.Flame, 0, 0.9f).Mix(color, 0.4f);
            s.Fill(Shapes.Leaf(default, Shapes.Toward(default, angle, 36), 13), petal);
        }

        s.Disc(0, 0, 14, s.Lit(Materials.Wood));
        s.Disc(1, 1, 9, s.Tone(Materials.Bark, 0, 0.7f));
    }
}
