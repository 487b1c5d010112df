/*
 * Paints clouds in two ways. HighClouds picks one painter, Streaks, Veil or Puff, and repeats it
 * down the sky, and these draw round the origin of the placement it opens. Cumulus and CloudBank
 * instead work in the coordinates they are called in and heap up shaded clumps from Billow, where
 * the order of painting decides which clump overlaps which.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Clouds, high and heaped.</summary>
internal static class Clouds
{
    /// <summary>Clouds of one of three sorts, faint enough to lie behind the crossword.</summary>
    public static void HighClouds(this Scene s)
    {
        // Both are drawn once: the clouds share a tilt, and the side flips on each pass so that
        // they alternate.
        var (tilt, onLeft) = (s.Any(-7, -1), s.Chance(0.5f));
        // Puff is listed twice to double its weight by day, and is left out after dark.
        var paint = s.Pick<Action<Scene, SKColor>>(s.IsDark ? [Streaks, Veil] : [Streaks, Veil, Puff, Puff]);
        foreach (var y in s.Along(s.Any(-120, 120), 960, s.IsDark ? 340 : 220))
        {
            onLeft = !onLeft;
            // Clouds shrink towards the horizon, from 1.25 at y = 0 to 0.75 at y = 950. A puff
            // stays level because it has a flat base.
            using var place = s.At(onLeft ? s.Any(20, 300) : s.Any(780, 1060), y, 1.25f - y / 1900, paint == Puff ? 0 : tilt);
            // Opacity grows downward: by day it is 0.15 at the top and 0.25 at y = 700. The Max
            // keeps a start above the picture from lowering it.
            paint(s, s.Light.Haze.Mix(s.Light.Lower, 0.45f).Faded((s.IsDark ? 0.1f : 0.15f) + MathF.Max(0, y) / 7000));
        }
    }

    /// <summary>A heaped cloud, built of billows from the top down, whose foot melts into the sky.</summary>
    public static void Cumulus(this Scene s, float x, float y, float width, float height, float opacity = 0.6f)
    {
        var lit = s.Light.Horizon.Mix(s.Light.Key, 0.6f);
        var shade = s.Light.Lower.Mix(s.Light.Air, 0.2f).Mix(lit, 0.25f);
        using var layer = s.Blurred(0.5f, 0.5f, opacity);
        foreach (var down in Shapes.Sample(5, t => t))
        {
            // For a cloud 400 by 200, the half-width grows from 0 to 200 while the radius falls
            // from 42 to 36.
            var (spread, radius) = (width / 2 * down, height * (0.21f - down * 0.03f));
            foreach (var across in s.Along(-spread, spread + radius * down * 2, radius * 1.4f).Reverse())
            {
                var centre = new SKPoint(
                    x + across + s.Jitter(radius * 0.5f),
                    y - (height - radius) * (1 - down) + s.Jitter(radius * 0.25f));
                // The shade nears the horizon colour by the square of the descent, 0.175 halfway
                // and 0.7 at the foot, so only the lowest rows dissolve.
                s.Billow(centre, radius * s.Any(0.85f, 1.2f), lit, shade.Mix(s.Light.Horizon, down * down * 0.7f));
            }
        }
    }

    /// <summary>A row of billows from edge to edge, seen from above the weather.</summary>
    public static void CloudBank(this Scene s, float y, float size, float depth)
    {
        var crest = Ridge.Through(y).Plus(s.Wave(s.Any(700, 1100)), size * 0.6f);
        var shade = s.Light.Air.Mix(s.Light.Haze, 0.15f + depth * 0.5f).Mix(s.Light.Upper, 0.5f - depth * 0.5f);
        var lit = s.Light.Haze.Mix(s.Light.Horizon.Mix(s.Light.Key, 0.5f), depth).Mix(shade, 0.35f - depth * 0.35f);
        s.Fill(crest.Shape, shade);
        // A random sort key shuffles the billows, so that they do not all overlap towards the same
        // side.
        foreach (var x in s.Along(-size, Scene.Width + size, size * 1.5f).OrderBy(_ => s.Any(0, 1)).ToList())
        {
            s.Billow(new(x, crest[x] + s.Jitter(size * 0.25f)), size * s.Any(0.8f, 1.25f), lit, shade);
        }
    }

    private static void Billow(this Scene s, SKPoint centre, float radius, SKColor lit, SKColor shade)
    {
        var billow = Shapes.Build(path =>
        {
            path.AddOval(SKRect.Create(centre.X - radius * 1.2f, centre.Y - radius * 0.7f, radius * 2.4f, radius * 1.9f));
            foreach (var offset in s.Along(-115, 115, 30).Select(angle => Shapes.Toward(default, angle, radius * 0.62f)))
            {
                path.AddCircle(centre.X + offset.X * 1.7f, centre.Y + offset.Y, radius * s.Any(0.24f, 0.46f));
            }
        });
        // The light falls from the upper left, so the gradient runs from there to just right of
        // and below the centre.
        var (from, to) = (centre - new SKSize(radius * 0.2f, radius * 0.9f), centre + new SKSize(radius * 0.1f, radius * 0.55f));
        s.Fill(billow, Ink.Between(from, to, lit, lit.Mix(shade, 0.6f), shade));
    }

    private static void Streaks(Scene s, SKColor color) => s.Fill(Shapes.Build(path =>
    {
        for (var row = -2; row <= 2; row++)
        {
            path.AddPath(Shapes.Sliver(s.Jitter(150), row * 15, s.Any(420, 700) - Math.Abs(row) * 110, s.Any(14, 30)));
        }
    }), color);

    private static void Veil(Scene s, SKColor color)
    {
        foreach (var strand in s.Scatter(7, -200, -70, 200, 70))
        {
            s.Glow(strand.X, strand.Y, s.Any(260, 480), s.Any(14, 46), color);
        }
    }

    private static void Puff(Scene s, SKColor color)
    {
        var puff = Shapes.Build(path =>
        {
            path.AddOval(new(-230, -22, 240, 20));
            foreach (var x in s.Along(-190, 200, 50))
            {
                // A bell curve heaps up the middle: before the random factor the radius is 72 at x
                // = 0 and about 25 at x = -190.
                var radius = (20 + 52 * MathF.Exp(-x * x / 16000)) * s.Any(0.75f, 1.15f);
                path.AddCircle(x, -radius * 0.6f, radius);
            }
        });
        // The raised alpha must fit a byte, so the colour passed in may have an alpha of at most
        // 159. The fade ends at 16, above the oval's lower edge at 20, which hides the hard base.
        s.Fill(puff, Ink.Down(-110, 16, color.WithAlpha((byte)(color.Alpha * 1.6f)), color, color.Faded(0)));
    }
}
