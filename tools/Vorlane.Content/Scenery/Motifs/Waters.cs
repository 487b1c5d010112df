/*
 * Paints water in colours taken from the scene's light, so that it follows the hour. StillWater
 * and Sea fill the picture down from a line, then add Ripples and Glitter; Stream fills a shape
 * and clips its ripples to it. Beach, Foam and LilyPads add detail on top, so they belong after
 * the water they touch. StillWater also needs the scenery above the shore to be painted first,
 * because it mirrors it.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Lakes, seas and streams.</summary>
internal static class Waters
{
    /// <summary>Still water from a shoreline down, mirroring all above it.</summary>
    public static void StillWater(this Scene s, int shore, float? sunX)
    {
        // Comes before the band, whose colours are translucent: the reflection shows well at the
        // shore, under 0.34 opacity, and hardly at the bottom, under 0.9.
        s.ReflectAll(shore);
        var deep = s.Light.Upper.Mix(s.Light.Shadow, 0.3f);
        s.Band(
            shore,
            Scene.Bottom,
            Ink.Down(
                shore,
                Scene.Bottom,
                s.Light.Lower.Mix(s.Light.Upper, 0.4f).Faded(0.34f),
                s.Light.Upper.Faded(0.62f),
                deep.Faded(0.9f)));
        foreach (var x in s.Along(0, Scene.Width, 190))
        {
            s.Fill(Shapes.Sliver(x, shore + s.Any(0, 4), s.Any(180, 380), 3.5f), s.Light.Horizon.Faded(0.6f));
        }

        s.Ripples(shore, 60);
        s.Glitter(sunX, shore);
    }

    /// <summary>Open sea from the horizon down; <paramref name="shallows"/> is how turquoise it turns near the viewer.</summary>
    public static void Sea(this Scene s, float horizon, float sunX, float shallows)
    {
        var far = s.Light.Upper.Mix(s.Light.Lower, 0.45f);
        // Without lamps the amount is 0, and Blend then returns its first colour unchanged.
        var near = s.Light.Upper.Mix(s.Lit(Materials.Lagoon), shallows).Blend(s.Light.Upper.WithHue(225), s.HasLamps ? 0.4f : 0);
        // The last two colours are equal, so near is reached two thirds of the way to 1900 and
        // holds from there down.
        s.Band(horizon, Scene.Bottom, Ink.Down(horizon, 1900, far.Mix(s.Light.Haze, 0.35f), far.Mix(near, 0.5f), near, near));
        // Squaring t crowds the swells toward the horizon, as distance does: t 0.5 gives 174 below
        // it, t 1 gives 654.
        foreach (var y in Shapes.Sample(9, t => horizon + 14 + 640 * t * t))
        {
            var size = 3 + (y - horizon) * 0.03f;
            var swell = Ridge.Through(y).Plus(s.Wave(90 + size * 16, 0.3f), size * 0.6f);
            // The shape reaches the picture's bottom, but the gradient is clear from six sizes
            // below the crest, so just a soft band shows.
            s.Fill(swell.Shape, Ink.Down(y - size, y + size * 6, s.Light.Zenith.Faded(0.17f), s.Light.Zenith.Faded(0)));
        }

        s.Ripples(horizon, 90);
        s.Glitter(sunX, horizon);
    }

    /// <summary>Fills a shape with water that takes its colours from the sky.</summary>
    public static void Stream(this Scene s, SKPath shape, SKColor bank)
    {
        var box = shape.Bounds;
        // The water is painted over the inner half of this stroke, leaving a bank 4.5 wide outside
        // the edge. It fades in over the first 240 of height.
        s.Stroke(shape, 9, Ink.Down(box.Top, box.Top + 240, bank.Faded(0), bank));
        s.Fill(
            shape,
            Ink.Down(box.Top, box.Bottom, s.Light.Horizon, s.Light.Lower, s.Light.Upper.Mix(s.Light.Lower, 0.3f), s.Light.Upper));
        // Ripples scatters over the whole picture's width and down to its bottom, so the clip must
        // be in place first.
        using var inside = s.Inside(shape);
        s.Ripples(box.Top, 130);
    }

    /// <summary>Sand below a waterline, with the surf running up it.</summary>
    public static void Beach(this Scene s, Ridge waterline)
    {
        var foam = s.Lit(Materials.Snow);
        // Each wave fills down to the picture's bottom, so the layers add up: below the lowest
        // one, opacities 0.1, 0.16 and 0.8 together cover about 0.85.
        foreach (var (rise, opacity) in new[] { (150, 0.1f), (84, 0.16f), (26, 0.8f) })
        {
            var wave = waterline.Lowered(-rise).Plus(s.Wave(250, 0.36f), 15);
            s.Fill(wave.Shape, foam.Faded(opacity));
            s.Stroke(Shapes.Polyline(wave.Points), 4, foam.Faded(0.3f + opacity));
        }

        // Covers the foam below the waterline with darker sand; the paler land then starts 36
        // lower, leaving a strip that looks wet.
        s.Fill(waterline.Plus(s.Wave(210, 0.36f), 9).Shape, s.Tone(Materials.Sand, 0.1f, 0.8f));
        s.Land(waterline.Lowered(36), Materials.PaleSand.Mix(Materials.Sand, 0.4f), 0);
    }

    /// <summary>White water round the foot of a rock.</summary>
    public static void Foam(this Scene s, float x, float y, float width)
    {
        for (var i = 0; i < 6; i++)
        {
            // Each sliver lies 3 lower and is 0.11 fainter than the one before, from 0.8 down to
            // 0.25.
            var sliver = Shapes.Sliver(x + s.Jitter(width * 0.4f), y + i * 3 - 2, width * s.Any(0.4f, 0.9f), s.Any(4, 9));
            s.Fill(sliver, s.Lit(Materials.Snow, 0.1f).Faded(0.8f - i * 0.11f));
        }
    }

    public static void LilyPads(this Scene s, float x, float y, float spread)
    {
        foreach (var pad in s.Scatter(7, x - spread, y - spread * 0.5f, x + spread, y + spread * 0.5f))
        {
            // A negative scale mirrors the pad, so that the notches do not all face one way.
            using var place = s.At(pad.X, pad.Y, s.Any(0.7f, 1.2f) * (s.Chance(0.5f) ? 1 : -1));
            s.Oval(0, 5, 44, 14, s.Light.Shadow.Faded(0.25f));
            s.Fill("M0 0L40 6A44 14 0 1 1 43-3Z", s.Tone(s.IsSnowy ? Materials.Ice : Materials.Green, 0.1f, s.Any(0.5f, 1)));
            if (!s.IsSnowy && s.Chance(0.35f))
            {
                // Outer petals first, so that the upright one lies on top. It is also the palest:
                // white takes 0.7 of the mix at angle 0, but about 0.05 at 72.
                foreach (var angle in new[] { -72, 72, -38, 38, 0 })
                {
                    var petal = s.Lit(Materials.Rgb(0xFF8FB8).Mix(SKColors.White, 0.7f - Math.Abs(angle) / 110f));
                    s.Fill(Shapes.Leaf(default, Shapes.Toward(default, angle, 32), 15), petal);
                }
            }
        }
    }

    private static void Ripples(this Scene s, float top, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The power crowds ripples toward the top, where they are also shorter and thinner:
            // 0.25 becomes 0.125, for a width factor of 0.95 instead of the 2.7 at the bottom.
            var near = MathF.Pow(s.Any(0.05f, 1), 1.5f);
            var ripple = Shapes.Sliver(
                s.Any(0, Scene.Width),
                float.Lerp(top, Scene.Bottom, near),
                s.Any(40, 130) * (0.7f + near * 2),
                2 + near * 5);
            s.Fill(ripple, s.Light.Haze.Faded(s.Any(0.12f, 0.36f)));
        }
    }

    /// <summary>The sun's or moon's path on the water.</summary>
    private static void Glitter(this Scene s, float? sunX, float top)
    {
        // No sun position, or full day, means no path on the water.
        if (sunX is not { } x || s.Hour == Hour.Day)
        {
            return;
        }

        foreach (var below in s.Along(6, 460, 10))
        {
            // Opacity falls from about 0.74 near the top to 0.03 at 460, while the jitter below
            // widens the path from about 23 to 114.
            var color = Materials.Sun.Mix(s.Light.Horizon, 0.4f).Faded(0.75f * (1 - below / 480));
            s.Fill(
                Shapes.Sliver(x + s.Jitter(22 + below * 0.2f), top + below, s.Any(30, 120) + below * 0.15f, 3 + below * 0.012f),
                color);
        }
    }
}
