/*
 * Paints the backdrop of a scene from back to front. Sky runs the whole sequence: BareSky lays the
 * colours and stars, then come the rays, the sun or moon, and the clouds. The rays must precede
 * the sun, whose disc covers the point where they meet. What appears depends on the scene's hour
 * and darkness, and partly on chance.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>The sky and its lights.</summary>
internal static class Skies
{
    /// <summary>The sun or moon stands this low so that it never shines through the crossword.</summary>
    private const float SunHeight = 1125;

    /// <summary>The whole sky of the hour, with the sun or moon at <paramref name="sunX"/>.</summary>
    public static void Sky(this Scene s, float sunX)
    {
        s.BareSky();
        if (!s.IsDark && s.Hour != Hour.Day && s.Chance(0.3f))
        {
            s.SunRays(sunX, SunHeight);
        }

        s.SunOrMoon(sunX, SunHeight);
        s.HighClouds();
        if (s.Hour is Hour.Day or Hour.Morning || (!s.IsDark && s.Chance(0.6f)))
        {
            s.Cumulus(s.Any(1020, 1140), 1200, s.Any(800, 960), s.Any(300, 460));
            s.Cumulus(sunX - s.Any(400, 470), 1220, s.Any(480, 600), s.Any(190, 300));
        }
    }

    /// <summary>The sky's colours and its stars.</summary>
    public static void BareSky(this Scene s)
    {
        // A ridge serves here as a curve that turns the way down the sky into a position among the
        // colour stops.
        var sky = Ridge.Through(0, 0.3f, 0.6f, 1, 1.75f, 3);
        SKColor[] stops = [s.Light.Zenith, s.Light.Upper, s.Light.Lower, s.Light.Horizon, s.Light.Horizon];
        s.Band(Scene.Top, Scene.Bottom, Ink.Down(Scene.Top, 1240, Shapes.Sample(40, t =>
        {
            var position = sky[t * Scene.Width];
            // The whole part picks a stop and the fraction mixes in the next: 1.75 gives Upper
            // with 75% of Lower. Horizon is listed twice so that position 3 still has a next stop.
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
        else if (s.IsDark && s.Chance(0.6f))
        {
            using var place = s.At(s.Any(120, 300), s.Any(240, 420), 1, -28);
            s.Fill(
                "M0-2.5L230 0L0 2.5A2.5 2.5 0 0 1 0-2.5",
                Ink.Across(0, 230, SKColors.White.Faded(0.6f), SKColors.White.Faded(0)));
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
        s.Glow(x, y, radius * 3.4f, radius * 3.4f, Materials.Sun.Faded(s.IsDark ? 0.3f : 0.7f));
        // In this layout a dark sky gets a crescent and returns before the full disc. Its path has
        // a radius of 50, hence the division: a radius of 56 gives a scale of 1.12.
        if (s.IsDark && s.Layout == 2)
        {
            using var place = s.At(x, y, radius / 50f, -20);
            s.Fill("M10-49A50 50 0 1 0 10 49A53 53 0 0 1 10-49", Materials.Sun);
            return;
        }

        // The gradient runs one radius past the disc's lower edge, so the disc shows only two
        // thirds of it and its foot takes about 40% of the horizon's colour.
        s.Disc(x, y, radius, Ink.Down(y - radius, y + radius * 2, Materials.Sun, Materials.Sun.Mix(s.Light.Horizon, 0.6f)));
        if (s.IsDark)
        {
            foreach (var (across, down, size) in new[] { (-18, -16, 13), (20, 8, 9), (-8, 24, 7), (14, -28, 5) })
            {
                s.Disc(x + across, y + down, size, s.Light.Air.Faded(0.14f));
            }
        }
    }

    /// <summary>Faint beams fanning up from the sun.</summary>
    public static void SunRays(this Scene s, float x, float y)
    {
        using var soft = s.Blurred(9, 9);
        var sun = new SKPoint(x, y);
        // Beams start 17 degrees apart and are 4 to 8 wide, so clear sky of at least 9 degrees
        // stays between them.
        foreach (var angle in s.Along(-70, 80, 17))
        {
            var (from, to) = (Shapes.Toward(sun, angle, 1250), Shapes.Toward(sun, angle + s.Any(4, 8), 1250));
            s.Fill(Shapes.Polygon(sun, from, to), Ink.Between(sun, from, s.Light.Horizon.Faded(0.14f), s.Light.Horizon.Faded(0)));
        }
    }
}
