/*
 * Paints whole buildings as extension methods on Scene, back to front, so a later shape covers an
 * earlier one. All but Tower first open a local frame with At and draw in fixed units there, with
 * y growing downward and the ground close to 0. Tower takes its position in the caller's units
 * instead, so Castle can call it inside its own frame.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Buildings that a picture is composed around.</summary>
internal static class Landmarks
{
    public static void Lighthouse(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        if (s.HasLamps)
        {
            // The beam is a wedge from the lamp out to x -520, clear at its far end and strongest
            // at the lamp. It goes down first so that the lantern covers its near end.
            s.Fill("M0-176L-520-216V-116Z", Ink.Across(-520, 0, Materials.Lamp.Faded(0), Materials.Lamp.Faded(0.42f)));
            s.Glow(0, -174, 70, 70, Materials.Lamp.Faded(0.7f));
        }

        using (s.Inside(Shapes.Parse("M-27 6L-16-158H16L27 6Z")))
        {
            // Stripes start 33 units apart but are 35 tall, so they overlap and leave no gap. The
            // last runs from -28 to 7, just past the foot at 6, and the clip trims the square
            // boxes to the tapering tower.
            for (var stripe = 0; stripe < 5; stripe++)
            {
                var paint = stripe % 2 == 0 ? Materials.Plaster : Materials.Red;
                s.Box(-28, -160 + stripe * 33, 56, 35, Ink.Across(-6, 16, s.Lit(paint, depth), s.Tone(paint, depth, 0.25f)));
            }
        }

        var iron = s.Shade(Materials.Slate, depth);
        s.Box(-12, -186, 24, 28, s.HasLamps ? Materials.Sun : s.Lit(Materials.Ice, depth));
        s.Stroke("M-23-158H23M-22-158V-168H22V-158M-12-186V-158M12-186V-158M0-204V-212", 2.6f, iron);
        s.Fill("M-18-185Q0-222 18-185Z", s.Tone(Materials.Red, depth, 0.7f));
        s.Fill("M-7 6V-14Q0-24 7-14V6ZM-4-84h7v12h-7zM-4-146h7v11h-7z", iron);
    }

    public static void Windmill(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        s.Fill("M-38 6L-22-112H22L38 6Z", s.Tone(Materials.Plaster, depth, 0.35f));
        s.Fill("M-38 6L-22-112H6L12 6Z", s.Lit(Materials.Plaster, depth));
        s.Fill("M-28-110Q-24-142 0-148Q24-142 28-110Z", s.Tone(Materials.Red, depth, 0.7f));
        s.Fill("M-16 6V-18Q-7-30 2-18V6Z", s.Shade(Materials.Bark, depth));
        s.Window(-11, -66, 11, 15, depth);
        // The sails stand 90 degrees apart, so a start between 20 and 70 keeps them at least 20
        // degrees away from upright and level.
        var turn = s.Any(20, 70);
        for (var sail = 0; sail < 4; sail++)
        {
            using var arm = s.At(-4, -118, 1, turn + sail * 90);
            s.Box(1, -104, 22, 80, s.Tone(Materials.PaleSand, depth, 0.85f).Faded(0.9f));
            s.Stroke("M0-104H23V-24H0M0-84H23M0-64H23M0-44H23", 1.5f, s.Tone(Materials.Bark, depth, 0.5f));
            s.Line(0, 0, 0, -108, 4, s.Shade(Materials.Bark, depth));
        }
    }

    public static void Pagoda(this Scene s, float x, float y, float scale, int storeys, float depth)
    {
        using var place = s.At(x, y, scale);
        var roof = s.IsSnowy ? Materials.Snow : Materials.Slate;
        s.Box(-58, -6, 116, 20, s.Tone(Materials.Granite, depth, 0.6f));
        // The finial is drawn before the roofs so that the top one hides its lower end: with three
        // storeys it runs from -138 to -182, and the top roof peaks at -146.
        s.Line(0, -storeys * 46, 0, -storeys * 46 - 44, 3.5f, s.Lit(Materials.Straw, depth));
        for (var storey = 0; storey < storeys; storey++)
        {
            // Storeys shrink by a tenth of full size per step: 1, 0.9, 0.8. An eleventh would get
            // a scale of 0.
            using var floor = s.At(0, -6 - storey * 46, 1 - storey * 0.1f);
            s.Box(-40, -40, 80, 46, s.Tone(Materials.Red, depth, 0.4f));
            s.Box(-40, -40, 54, 46, s.Lit(Materials.Red, depth));
            s.Window(-29, -25, 12, 19, depth);
            s.Window(-8, -25, 12, 19, depth);
            s.Window(21, -25, 11, 19, depth);
            s.Fill("M-76-42Q-44-38-22-60H22Q44-38 76-42Q66-28 40-30H-40Q-66-28-76-42", s.Tone(roof, depth, 0.15f));
            s.Fill("M-76-42Q-44-38-22-60H10Q16-42 30-35H-44Q-64-34-76-42", s.Tone(roof, depth, 0.85f));
        }
    }

    /// <summary>A round tower under a pointed roof.</summary>
    public static void Tower(this Scene s, float x, float y, float width, float height, SKColor roof, float depth)
    {
        var (half, top) = (width / 2, y - height);
        Ink Rounded(SKColor material) =>
            Ink.Across(x - half * 0.2f, x + half * 0.6f, s.Lit(material, depth), s.Tone(material, depth, 0.25f));
        s.Box(x - half, top, width, height, Rounded(Materials.Plaster));
        s.Box(x - half - 3, top, width + 6, 9, Rounded(Materials.Limestone));
        s.Fill(Shapes.Polygon(new(x - half - 6, top), new(x, top - width * 1.55f), new(x + half + 6, top)), Rounded(roof));
        s.Window(x - width * 0.16f, top + 18, width * 0.24f, width * 0.42f, depth);
        using var flag = s.At(x, top - width * 1.5f);
        s.Fill("M-1 0V-20L18-15L1-10V0Z", s.Lit(Materials.Red, depth));
    }

    public static void Castle(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        var roof = s.Pick([Materials.Red, Materials.Rgb(0x4A74C8)]);
        // These two towers stand behind the wall, which is drawn after them and covers their feet;
        // the corner towers come last and stand in front of it.
        s.Tower(12, 0, 36, 160, roof, depth);
        s.Tower(-34, 0, 26, 122, roof, depth);
        s.Cottage(22, -44, 0.68f, Materials.Plaster, roof, depth);
        s.Box(-80, -44, 160, 70, s.Tone(Materials.Plaster, depth, 0.65f));
        for (var merlon = -72; merlon < 76; merlon += 15)
        {
            s.Box(merlon, -52, 9, 9, s.Tone(Materials.Plaster, depth, 0.65f));
        }

        s.Fill("M-14 26V-10Q0-32 14-10V26Z", s.Shade(Materials.Bark, depth));
        s.Tower(-82, 26, 32, 102, roof, depth);
        s.Tower(82, 26, 32, 96, roof, depth);
    }
}
