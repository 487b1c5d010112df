/*
 * Paints animals as flat silhouettes from SVG path strings, in small local units where y grows
 * downward and heights are negative. A placement from s.At sets the position, size and tilt, and
 * ends when its scope closes. Within it the order of calls is the order of layers, so far legs go
 * down before the body and details such as antlers, beak or eyes go on last. For the standing
 * animals the origin is the ground point between the feet.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Creatures in profile, facing left unless the scale is negative.</summary>
internal static class Animals
{
    /// <summary>A loose flock round a point; birds keep to their roosts after dark.</summary>
    public static void Birds(this Scene s, float x, float y, int count = 6)
    {
        // After dark the bound is 0, so the loop body does not run at all.
        for (var i = 0; i < (s.IsDark ? 0 : count); i++)
        {
            // Six birds sit at offsets from -114 to 76, in three staggered rows 28 apart. The
            // placement closes after each pass, so no bird inherits the tilt of the one before.
            using var place = s.At(x + (i - count / 2f) * 38, y + (i % 3 - 1) * 28 + s.Jitter(12), s.Any(0.5f, 1), s.Jitter(20));
            s.Fill("M-20-7Q-8-13 0-1Q8-14 21-10Q9-7 1 4Q-8-6-20-7", s.Shade(Materials.Slate, 0.3f));
        }
    }

    public static void Deer(this Scene s, float x, float y, float scale, float depth, bool antlers = true)
    {
        using var place = s.At(x, y, scale);
        var coat = s.Tone(Materials.Wood, depth, 0.2f);
        s.CastShadow(0, 0, 60, depth);
        // The far legs, in shade, go first so that the near legs and the body overlap them.
        s.Stroke("M-16-44L-14-22L-16 0M22-46L22-24L18 0", 3.4f, s.Shade(Materials.Wood, depth));
        s.Stroke("M-21-44L-23-22L-24 0M27-46L34-24L33 0", 3.8f, coat);
        s.Fill(
            "M-50-82L-38-93L-31-93L-22-101L-25-89Q-22-72-10-67Q8-63 22-67Q32-67 36-62L41-66"
                + "L37-54L35-26L20-42Q0-36-16-40L-22-26L-28-48Q-36-62-37-79L-48-78Z",
            coat);
        if (antlers)
        {
            s.Stroke(
                "M-35-93Q-46-106-42-124M-41-104L-51-110M-43-113L-36-121M-32-93Q-20-106-20-124M-25-102L-14-107M-21-113L-28-121",
                2,
                coat);
        }
    }

    public static void Sheep(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        var face = s.Shade(Materials.Slate, depth);
        s.CastShadow(0, 0, 40, depth);
        s.Stroke("M-11-12V0M11-12V0", 3.6f, face);
        // These strokes are one unit long, so the fleece comes almost wholly from their width. The
        // duller tufts lie lower and go first, which leaves a shaded belly under the lit ones.
        s.Stroke("M-12-19h1M0-16h1M12-19h1", 18, s.Tone(Materials.Snow, depth, 0.65f));
        s.Stroke("M-12-24h1M-3-28h1M7-27h1M13-23h1M-2-21h4", 16, s.Lit(Materials.Snow, depth));
        s.Fill(Shapes.Leaf(new(-16, -30), new(-31, s.Any(-20, -10)), 12), face);
    }

    public static void Heron(this Scene s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        var white = s.Tone(Materials.Snow, 0, 0.9f);
        // One leg reaches the ground at 0, while the other folds back and stops at -20.
        s.Stroke("M2-40V0M8-40L16-24L3-20", 1.8f, s.Shade(Materials.Bark));
        s.Stroke("M-10-58C-26-68-2-84-14-94", 5, white);
        s.Fill("M-14-62Q14-72 34-34Q-8-34-14-62", white);
        s.Fill("M-2-58Q18-58 34-34Q6-40-2-58", s.Tone(Materials.Snow, 0, 0.5f));
        s.Fill("M-16-97L-36-92L-15-91Z", s.Lit(Materials.Flame));
    }

    public static void PolarBear(this Scene s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        s.CastShadow(0, 0, 90, 0);
        s.Fill("M-16-30H0L2 0H-16ZM18-30H36L26 0H10Z", s.Tone(Materials.Plaster, 0, 0.35f));
        // The gradient ends at 20, below the feet, so the paws at 0 are only three quarters of the
        // way to the sand tone.
        s.Fill(
            "M-74-42L-60-55L-52-57Q-48-65-44-57Q-30-60-18-64Q6-62 24-68Q52-66 52-34"
                + "L56 0H36L30-22Q6-18-16-24L-22 0H-42L-34-34Q-52-36-70-35Z",
            Ink.Down(-60, 20, s.Lit(SKColors.White), s.Tone(Materials.PaleSand, 0, 0.55f)));
        s.Stroke("M-73-41h1M-59-48h.1", 3.4f, s.Light.Shadow);
    }

    /// <summary>The flukes of a diving whale.</summary>
    public static void Whale(this Scene s, float x, float y, float scale)
    {
        s.Reflected(y, () =>
        {
            using var place = s.At(x, y, scale, 8);
            s.Fill(
                "M-20 8Q-6-24-9-44Q-50-48-62-86Q-40-74-20-76Q-6-74 0-64Q6-74 20-76Q40-74 62-86Q50-48 9-44Q8-20 22 8Z",
                s.Tone(Materials.Slate, 0.1f, 0.25f));
        });
        // The placement has closed with the callback, so the foam takes scene coordinates and its
        // size is scaled by hand.
        s.Foam(x, y, scale * 110);
    }
}
