/*
 * Paints a polar sea from back to front, with an aurora in place of the sun when it is dark. Paint
 * places two icebergs and scattered floes, then a whale, bears or an igloo by layout, and ends
 * with the snowy shore. Iceberg draws inside Reflected, while Floe and Igloo draw directly in a
 * shifted coordinate frame. All take their random variation from the shared Scene.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Icebergs and floes, under the northern lights after dark.</summary>
internal static class Polar
{
    private const int Shore = 1290;

    public static void Paint(Scene s)
    {
        const float SunX = 330;
        if (s.IsDark)
        {
            s.BareSky();
            s.Aurora();
        }
        else
        {
            s.Sky(SunX);
        }

        s.Range(Shore, 140, 0.7f, 0.7f);
        s.Peak(s.ByLayout(900, 40, 1000), 1010, Shore, 0.62f, 0.6f);
        // With no sun in the dark sky, null is passed so the water is given no sun position.
        s.StillWater(Shore, s.IsDark ? null : SunX);
        Iceberg(s, s.ByLayout(120, 560, 90), 1330, 130, 0.35f);
        Iceberg(s, s.ByLayout(800, 900, 740), 1400, s.ByLayout(300, 370, 250), 0.12f);
        foreach (var floe in s.Scatter(20, 0, 1420, Scene.Width, 1860))
        {
            // Radius grows towards the viewer: 11 to 28 at y 1420, 46 to 116 at y 1860.
            Floe(s, floe.X, floe.Y, (floe.Y - 1280) * s.Any(0.08f, 0.2f));
        }

        if (s.Layout == 1)
        {
            s.Whale(210, 1440, 1.5f);
        }
        else
        {
            // This large floe has to come first, as the bears or the igloo stand on it.
            Floe(s, 190, 1470, 230);
            if (s.Layout == 0)
            {
                s.PolarBear(150, 1470, -1.2f);
                s.PolarBear(290, 1480, -0.6f);
            }
            else
            {
                Igloo(s, 170, 1475);
            }
        }

        var near = s.Land(s.Rolling(16, 1760, 1840, 1910, 1830, 1730), Materials.Snow, 0.1f);
        s.Boulders(960, near[960] + 50, 170, Materials.Ice);
        s.Boulders(90, near[90] + 60, 130, Materials.Ice);
        s.Vignette();
        s.Drift();
    }

    private static void Iceberg(Scene s, float x, float y, float height, float depth) => s.Reflected(y, () =>
    {
        (float X, float Y)[] profile =
        [
            (-0.85f, -0.02f), (-0.68f, 0.36f), (-0.42f, 0.44f), (-0.2f, 0.92f),
            (0.04f, 1), (0.26f, 0.56f), (0.5f, 0.7f), (0.72f, 0.3f), (0.9f, -0.02f),
        ];
        // The profile is in units of the berg's height. Its ends at -0.02 fall slightly below y,
        // so the ice meets the water without a gap.
        var corners = profile.Select(
            p => new SKPoint(x + height * (p.X + s.Jitter(0.06f)), y - height * p.Y * s.Any(0.85f, 1.1f))).ToArray();
        var feet = corners.Select(corner => new SKPoint(corner.X + height * s.Any(0.02f, 0.2f), y + 2)).ToArray();
        var outline = Shapes.Polygon(corners);
        s.Fill(outline, s.Lit(Materials.Ice, depth));
        using var inside = s.Inside(outline);
        // Each face reaches from its corner to the far right, and the next one paints over all but
        // a strip. The order must stay left to right, and the loop stops one short because it
        // reads corner i + 1.
        for (var i = 0; i < corners.Length - 1; i++)
        {
            // Y grows downwards, so a smaller next Y means the edge climbs. Climbing faces are lit
            // and falling ones shaded, as if light came from the left.
            var rising = corners[i + 1].Y < corners[i].Y;
            var knee = Shapes.Lerp(corners[i], feet[i], 0.5f) + new SKPoint(s.Jitter(height * 0.1f), 0);
            var face = Shapes.Polygon(
                corners[i],
                knee,
                feet[i],
                new(x + height, y + 2),
                new(x + height, y - height * 1.2f),
                new(corners[i].X, y - height * 1.2f));
            var exposure = rising ? s.Any(0.8f, 1) : s.Any(0.1f, 0.4f);
            var tip = s.Tone(Materials.Snow, depth, exposure).Mix(Materials.Ice, 0.25f);
            var foot = s.Tone(Materials.Ice.Mix(Materials.Lagoon, 0.4f), depth, exposure * 0.85f).Mix(Materials.Lagoon, 0.14f);
            s.Fill(face, Ink.Down(y - height, y, tip, foot));
        }
    });

    internal static void Floe(Scene s, float x, float y, float radius)
    {
        // The angles stop short of a full turn, so the closing edge does not repeat the first
        // corner.
        var rim = s.Along(0, 335, 42).Select(angle => Shapes.Toward(default, angle, radius * s.Any(0.8f, 1.1f)));
        var slab = Shapes.Polygon([.. rim.Select(corner => new SKPoint(x + corner.X, y + corner.Y * 0.2f))]);
        // Deepest layer first. For a radius of 230 the slabs sit about 30, 14 and 0 down, which
        // leaves rims of underwater glow and ice below the snow.
        Layer(0.13f, s.Lit(Materials.Lagoon).Faded(0.2f));
        Layer(0.06f, s.Tone(Materials.Ice, 0.1f, 0.3f));
        Layer(0, s.Tone(Materials.Snow, 0.12f, 0.8f));

        void Layer(float drop, SKColor color)
        {
            using var place = s.At(0, radius * drop);
            s.Fill(slab, color);
        }
    }

    private static void Igloo(Scene s, float x, float y)
    {
        using var place = s.At(x, y, 1.2f);
        s.Fill("M-76 0C-76-104 76-104 76 0Z", Ink.Across(-40, 70, s.Lit(Materials.Snow), s.Tone(Materials.Ice, 0, 0.35f)));
        s.Stroke(
            "M-72-22Q0-12 72-22M-60-46Q0-38 60-46M-38-66Q0-61 38-66M-44 0V-18"
                + "M-10 0V-17M-30-19V-42M8-17V-42M-12-42V-63M28-43L24-64",
            1.6f,
            s.Tone(Materials.Ice, 0.1f, 0.2f));
        s.Fill("M18 4C18-60 88-60 88 4Z", s.Tone(Materials.Snow, 0, 0.8f));
        s.Glow(56, -4, 90, 50, Materials.Flame.Faded(s.HasLamps ? 0.55f : 0));
        s.Fill("M36 4C36-40 76-40 76 4Z", s.HasLamps ? Materials.Lamp : s.Shade(Materials.Slate));
    }
}
