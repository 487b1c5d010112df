/*
 * Paints northern lights, stars and the Milky Way over whatever the scene already holds. Aurora
 * sets thin upright strips side by side under one blur, while Stars and MilkyWay scatter faint
 * discs and glows; the three don't call one another.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>What shines after dark.</summary>
internal static class NightSkies
{
    /// <summary>Curtains of northern lights.</summary>
    public static void Aurora(this Scene s)
    {
        using var soft = s.Blurred(4, 16);
        var (green, violet) = (Materials.Rgb(0x4DFFB8).Turned(s.Jitter(22)), Materials.Rgb(0xC060FF));
        var tilt = s.Any(0.25f, 0.5f);
        foreach (var (hem, slope, strength) in new[] { (400f, -tilt * 1.4f, 0.26f), (900f, -tilt * 0.5f, 0.4f) })
        {
            var (fold, rays, reach) = (s.Wave(900, 0.12f), s.Wave(150, 0.65f), s.Wave(520, 0.4f));
            for (var x = -20; x < Scene.Width + 20; x += 4)
            {
                // The hem tilts about x 540, where the slope adds nothing, and the fold moves it
                // by up to about 130 times the wave.
                var y = hem + (x - 540) * slope + fold(x) * 130;
                var (height, glow) = (470 + reach(x) * 120, strength * (1 + 0.2f * rays(x)) * (1 + 0.3f * reach(x)));
                SKColor[] curtain =
                    [violet.Faded(0), violet.Faded(glow * 0.4f), green.Faded(glow * 0.45f), green.Faded(glow * 1.3f)];
                // This box ends at the rounded y where the next one starts, so the two meet
                // without a gap or a doubled row.
                s.Box(x, MathF.Round(y) - height, 4, height, Ink.Down(y - height, y, curtain));
                s.Box(
                    x,
                    MathF.Round(y),
                    4,
                    150,
                    Ink.Down(y, y + 150, green.Faded(glow * 1.2f), green.Faded(glow * 0.2f), green.Faded(0)));
            }
        }
    }

    public static void Stars(this Scene s, int count, float lowest)
    {
        foreach (var star in s.Scatter(count, 0, Scene.Top, Scene.Width, lowest))
        {
            // Stars fade out towards the lowest line: one a quarter of the way up to the top gets
            // half its random strength. A star below that line would put a negative number under
            // the root.
            var color = SKColors.White.Faded(s.Any(0.3f, 1) * MathF.Sqrt((lowest - star.Y) / (lowest - Scene.Top)));
            s.Disc(star.X, star.Y, s.Any(1, 2.4f), color);
            if (s.Chance(0.05f))
            {
                using var place = s.At(star.X, star.Y, s.Any(0.6f, 1.1f));
                s.Fill("M0-13Q1-1 13 0Q1 1 0 13Q-1 1-13 0Q-1-1 0-13", color);
            }
        }
    }

    public static void MilkyWay(this Scene s)
    {
        using var place = s.At(s.Any(440, 700), 380, 1, s.Any(-66, -44));
        foreach (var x in s.Along(-800, 800, 150))
        {
            s.Glow(x, s.Jitter(60), 340, s.Any(120, 210), Materials.Rgb(s.Chance(0.5f) ? 0x9A7CF0u : 0x62A0F0u).Faded(0.13f));
        }

        for (var i = 0; i < 420; i++)
        {
            // Adding two random offsets crowds the small stars towards the band's middle line.
            s.Disc(s.Jitter(850), s.Jitter(80) + s.Jitter(80), s.Any(0.8f, 1.6f), SKColors.White.Faded(s.Any(0.15f, 0.5f)));
        }
    }
}
