using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>Clouds, mist and whatever else hangs in the air.</summary>
internal static class Clouds
{
    /// <summary>Long thin clouds, faint enough to lie behind the crossword.</summary>
    public static void Wisps(this Scene s)
    {
        var (tilt, onLeft) = (s.Any(-7, -1), s.Chance(0.5f));
        foreach (var y in s.Along(s.Any(-120, 120), 1020, 210))
        {
            onLeft = !onLeft;
            var color = s.Light.Haze.Faded((s.IsDark ? 0.07f : 0.11f) + MathF.Max(0, y) / 9000);
            using var place = s.At(onLeft ? s.Any(40, 340) : s.Any(740, 1040), y, 1.25f - y / 2200, tilt);
            s.Fill(Shapes.Build(path =>
            {
                for (var row = -2; row <= 2; row++)
                {
                    path.AddPath(Shapes.Sliver(s.Jitter(150), row * 15, s.Any(420, 700) - Math.Abs(row) * 110, s.Any(14, 30)));
                }
            }), color);
        }
    }

    /// <summary>A heaped cloud whose foot melts into the sky.</summary>
    public static void Cumulus(this Scene s, float x, float y, float width, float height, float opacity = 0.5f)
    {
        var lit = s.Light.Horizon.Mix(s.Light.Key, 0.55f);
        var shade = s.Light.Lower.Mix(lit, 0.3f);
        using var layer = s.Blurred(0.5f, 0.5f, opacity);
        foreach (var (share, shift) in new[] { (1f, 0f), (0.62f, -0.14f), (0.36f, 0.16f) })
        {
            var heap = s.Heap(x + shift * width, y, width * (0.6f + share * 0.4f), height * share);
            s.Fill(heap, Ink.Down(y - height * share, y, lit, lit, lit.Faded(0)));
            using (s.Inside(heap))
            using (s.At(26, 24))
            {
                s.Fill(heap, Ink.Down(y - height * share, y - 24, shade.Mix(lit, 0.45f), shade, shade.Faded(0)));
            }
        }
    }

    /// <summary>A row of billows from edge to edge, seen from above the weather.</summary>
    public static void CloudBank(this Scene s, float y, float size, float depth)
    {
        var swell = s.Wave(s.Any(700, 1100));
        var bank = Shapes.Build(path =>
        {
            foreach (var x in s.Along(-size, Scene.Width + size, size * 0.8f))
            {
                var radius = size * s.Any(0.55f, 1.1f);
                path.AddOval(SKRect.Create(x - radius * 1.25f, y + swell(x) * size * 0.7f - radius, radius * 2.5f, radius * 2));
            }

            path.AddPath(Ridge.Through(y).Plus(swell, size * 0.7f).Shape);
        });
        var lit = s.Lit(Materials.Snow).Mix(s.Light.Horizon, 0.35f + depth * 0.4f);
        var shade = s.Tone(Materials.Snow, 0.35f + depth * 0.55f, 0.2f);
        s.Fill(bank, lit.Mix(shade, 0.5f - depth * 0.5f));
        using var inside = s.Inside(bank);
        using var offset = s.At(size * 0.16f, size * 0.16f);
        s.Fill(bank, Ink.Down(y - size * 1.5f, y + size * 2, lit.Mix(shade, 0.6f - depth * 0.45f), shade));
    }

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

    /// <summary>Darkens the foot of the picture, which sets off the wheel and the buttons.</summary>
    public static void Vignette(this Scene s, float strength = 0.55f) =>
        s.Band(1450, Scene.Bottom, Ink.Down(1450, Scene.Bottom, Shapes.Sample(6, t => s.Light.Shadow.Faded(strength * t * (1 + t) / 2))));

    private static SKPath Heap(this Scene s, float x, float y, float width, float height) => Shapes.Build(path =>
    {
        var foot = new SKPoint(x, y);
        var outline = Shapes.Sample(22, t => new SKPoint(x + (t - 0.5f) * width, y - height * MathF.Pow(MathF.Abs(MathF.Sin(t * MathF.PI)), 2.2f)));
        path.AddPoly([.. outline.Select(point => Shapes.Lerp(foot, point, 0.85f))]);
        foreach (var point in outline)
        {
            var radius = s.Any(0.45f, 1.1f) * (24 + (y - point.Y) * 0.1f + height * 0.06f);
            path.AddCircle(point.X + s.Jitter(14), point.Y + radius * s.Any(0.2f, 0.9f), radius);
        }
    });
}
