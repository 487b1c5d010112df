using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>The sky and its lights.</summary>
internal static class Skies
{
    /// <summary>The sun or moon stands this low so that it never shines through the crossword.</summary>
    private const float SunHeight = 1125;

    /// <summary>The whole sky of the hour, with the sun or moon at <paramref name="sunX"/>.</summary>
    public static void Sky(this Scene s, float sunX, float sunY = SunHeight)
    {
        s.BareSky();
        s.SunOrMoon(sunX, sunY);
        s.Wisps();
        if (s.Hour is Hour.Day or Hour.Morning || (!s.IsDark && s.Chance(0.6f)))
        {
            s.Cumulus(sunX + s.Any(520, 680), 1150, s.Any(760, 900), s.Any(330, 440));
            s.Cumulus(sunX - s.Any(300, 380), 1170, s.Any(420, 520), s.Any(170, 260));
        }
    }

    /// <summary>The sky's colours and its stars.</summary>
    public static void BareSky(this Scene s)
    {
        var sky = Ridge.Through(0, 0.3f, 0.6f, 1, 1.75f, 3);
        SKColor[] stops = [s.Light.Zenith, s.Light.Upper, s.Light.Lower, s.Light.Horizon, s.Light.Horizon];
        s.Band(Scene.Top, Scene.Bottom, Ink.Down(Scene.Top, 1240, Shapes.Sample(40, t =>
        {
            var position = sky[t * Scene.Width];
            return stops[(int)position].Mix(stops[(int)position + 1], position % 1);
        })));

        if (s.HasLamps || s.Hour == Hour.Dawn)
        {
            s.Stars(s.IsDark ? 260 : 70, s.IsDark ? 1150 : 520);
        }

        if (s.Hour == Hour.Night)
        {
            s.MilkyWay();
        }
    }

    public static void SunOrMoon(this Scene s, float x, float y)
    {
        if (s.Hour == Hour.Day)
        {
            return;
        }

        var radius = s.Hour is Hour.Ember or Hour.Sunset ? 74 : 56;
        s.Glow(x, y + 40, 720, 400, s.Light.Horizon.Faded(s.IsDark ? 0.35f : 0.6f));
        s.Glow(x, y, radius * 3.4f, radius * 3.4f, Materials.Sun.Faded(s.IsDark ? 0.4f : 0.7f));
        s.Disc(x, y, radius, Ink.Down(y - radius, y + radius * 2, Materials.Sun, Materials.Sun.Mix(s.Light.Horizon, 0.6f)));
        if (s.IsDark)
        {
            foreach (var (across, down, size) in new[] { (-18, -16, 13), (20, 8, 9), (-8, 24, 7), (14, -28, 5) })
            {
                s.Disc(x + across, y + down, size, s.Light.Air.Faded(0.14f));
            }
        }
    }

    /// <summary>Curtains of northern lights.</summary>
    public static void Aurora(this Scene s)
    {
        using var soft = s.Blurred(3, 9);
        var (green, violet) = (Materials.Rgb(0x4DFFB8).Turned(s.Jitter(18)), Materials.Rgb(0xA862FF));
        foreach (var (hem, slope, strength) in new[] { (330f, 0.3f, 0.2f), (720f, -0.36f, 0.3f), (980f, 0.1f, 0.36f) })
        {
            var (fold, rays, reach) = (s.Wave(760, 0.36f), s.Wave(130, 0.7f), s.Wave(420, 0.5f));
            for (var x = -12; x < Scene.Width + 12; x += 4)
            {
                var y = hem + (x - 540) * slope + fold(x) * 95;
                var (height, glow) = (400 + reach(x) * 110, strength * (1 + 0.25f * rays(x)));
                SKColor[] colors = [violet.Faded(0), violet.Faded(glow * 0.45f), green.Faded(glow * 0.55f), green.Faded(glow * 1.5f)];
                s.Box(x, y - height, 4, height, Ink.Down(y - height, y, colors));
            }
        }
    }

    private static void Stars(this Scene s, int count, float lowest)
    {
        foreach (var star in s.Scatter(count, 0, Scene.Top, Scene.Width, lowest))
        {
            var color = SKColors.White.Faded(s.Any(0.3f, 1) * MathF.Sqrt((lowest - star.Y) / (lowest - Scene.Top)));
            s.Disc(star.X, star.Y, s.Any(1, 2.4f), color);
            if (s.Chance(0.05f))
            {
                using var place = s.At(star.X, star.Y, s.Any(0.6f, 1.1f));
                s.Fill("M0-13Q1-1 13 0Q1 1 0 13Q-1 1-13 0Q-1-1 0-13", color);
            }
        }
    }

    private static void MilkyWay(this Scene s)
    {
        using var place = s.At(s.Any(440, 700), 380, 1, s.Any(-66, -44));
        foreach (var x in s.Along(-800, 800, 150))
        {
            s.Glow(x, s.Jitter(60), 340, s.Any(120, 210), Materials.Rgb(s.Chance(0.5f) ? 0x9A7CF0u : 0x62A0F0u).Faded(0.13f));
        }

        for (var i = 0; i < 420; i++)
        {
            s.Disc(s.Jitter(850), s.Jitter(80) + s.Jitter(80), s.Any(0.8f, 1.6f), SKColors.White.Faded(s.Any(0.15f, 0.5f)));
        }
    }
}
