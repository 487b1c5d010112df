using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>What hangs in the air between the viewer and the land.</summary>
internal static class Atmosphere
{
    /// <summary>Mist lying along a height.</summary>
    public static void Mist(this Scene s, float y, float thickness, float strength = 0.45f)
    {
        var color = s.Light.Haze.Faded(s.Hour == Hour.Mist ? strength * 1.3f : strength);
        foreach (var x in s.Along(s.Any(-60, 120), Scene.Width + 100, 330))
        {
            s.Glow(x, y + s.Jitter(thickness * 0.3f), s.Any(340, 520), thickness * s.Any(0.7f, 1.2f), color);
        }
    }

    /// <summary>What the season and hour set adrift below the crossword: snow, petals, leaves or fireflies.</summary>
    public static void Drift(this Scene s)
    {
        foreach (var point in s.Scatter(s.IsSnowy ? 110 : 30, 0, s.IsSnowy ? 950 : 1200, Scene.Width, Scene.Bottom))
        {
            if (s.IsSnowy)
            {
                s.Disc(point.X, point.Y, s.Any(2, 5), SKColors.White.Faded(s.Any(0.25f, 0.7f)));
            }
            else if (s.IsDark)
            {
                s.Glow(point.X, point.Y, 20, 20, Materials.Lamp.Faded(0.4f));
                s.Disc(point.X, point.Y, s.Any(2, 3.6f), Materials.Lamp);
            }
            else if (s.Season != Season.Summer)
            {
                s.Fill(Shapes.Leaf(point, Shapes.Toward(point, s.Any(60, 170), s.Any(13, 24)), 10), s.Lit(s.Foliage.Leaves[0]));
            }
        }
    }

    /// <summary>Deepens the top of the picture, so that the header's white text can be read over any cloud.</summary>
    public static void ShadeHeader(this Scene s)
    {
        var shade = s.Light.Zenith.Mix(s.Light.Shadow, 0.5f);
        s.Band(Scene.Top, 600, Ink.Down(0, 600, Shapes.Sample(6, t => shade.Faded(0.18f * (1 + MathF.Cos(t * MathF.PI))))));
    }

    /// <summary>Darkens the foot of the picture, which sets off the wheel and the buttons.</summary>
    public static void Vignette(this Scene s, float strength = 0.55f)
    {
        const float Start = 1450;
        var shades = Shapes.Sample(6, t => s.Light.Shadow.Faded(strength * t * (1 + t) / 2));
        s.Band(Start, Scene.Bottom, Ink.Down(Start, Scene.Bottom, shades));
    }
}
