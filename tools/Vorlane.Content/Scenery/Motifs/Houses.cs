/*
 * Draws dwellings, lanterns, smoke and fences. Cottage, StiltHut and Camp open a placement and
 * paint from back to front within it. Window and Smoke open none, so when Cottage calls them their
 * coordinates and sizes are in its local units. The scene's HasLamps flag switches windows,
 * lanterns and the tent's opening from daytime colours to a glow.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Dwellings and their lights. Each is drawn about 100 units tall, standing on its origin.</summary>
internal static class Houses
{
    /// <summary>A cottage seen from a corner, its gable in the light.</summary>
    public static void Cottage(this Scene s, float x, float y, float scale, SKColor walls, SKColor roof, float depth)
    {
        using var place = s.At(x, y, scale);
        // Replaced before its first use, so that both the slope and the gable's edge turn white.
        roof = s.IsSnowy ? Materials.Snow : roof;
        s.CastShadow(4, 6, 130, depth);
        // The chimney reaches down to -70, behind the roof, which is painted later and hides its
        // foot.
        s.Box(30, -104, 12, 34, s.Tone(Materials.Granite, depth, 0.3f));
        // The side wall gets a weak tone and the gable full light, which makes the corner between
        // them read.
        s.Box(-4, -50, 72, 56, s.Tone(walls, depth, 0.3f));
        s.Fill("M-62 6V-48L-32-84L-2-48V6Z", s.Lit(walls, depth));
        s.Fill("M-33-90H44L77-44H2Z", s.Tone(roof, depth, 0.7f));
        s.Stroke("M-68-44L-33-88L2-45", 5, s.Tone(roof, depth, 0.35f));
        s.Fill("M-52 6V-24Q-44-34-36-24V6Z", s.Shade(Materials.Bark, depth));
        s.Window(-26, -32, 14, 16, depth);
        s.Window(-37, -62, 10, 12, depth);
        s.Window(12, -32, 15, 16, depth);
        s.Window(41, -32, 15, 16, depth);
        // Small cottages go without smoke. The trail starts 4 units above the middle of the
        // chimney.
        if (scale > 0.7f)
        {
            s.Smoke(36, -108, 1);
        }
    }

    /// <summary>A window, aglow once the lamps are lit.</summary>
    public static void Window(this Scene s, float x, float y, float width, float height, float depth)
    {
        // Chance is asked only once the lamps are lit. About one window in five then stays dark.
        var glows = s.HasLamps && s.Chance(0.8f);
        if (glows)
        {
            // The halo goes under the pane, so that the window keeps a crisp edge.
            s.Glow(x + width / 2, y + height / 2, height * 1.7f, height * 1.7f, Materials.Flame.Faded(0.36f));
        }

        s.Box(x, y, width, height, glows ? Materials.Lamp : s.Tone(Materials.Slate, depth, 0.4f));
    }

    /// <summary>A trail of puffs leaning away to the right.</summary>
    public static void Smoke(this Scene s, float x, float y, float lean)
    {
        foreach (var t in Shapes.Sample(9, t => t))
        {
            var color = s.Lit(Materials.Snow, 0.15f).Faded(0.5f * (1.08f - t));
            // The drift grows with the square of t while the rise is even, so the trail bends:
            // with lean 1, halfway up it is 33 high but only 15 across. A negative lean sends it
            // left.
            s.Disc(x + t * t * 60 * lean + s.Jitter(3), y - t * 66, 4 + t * 13, color);
        }
    }

    public static void Lantern(this Scene s, float x, float y, float size)
    {
        if (s.HasLamps)
        {
            s.Glow(x, y, size * 5, size * 5, Materials.Flame.Faded(0.5f));
        }

        // The gradient spans exactly the height of the oval, from flame at the top to lamp colour
        // at the foot.
        var paper = s.HasLamps ? Ink.Down(y - size, y + size, Materials.Flame, Materials.Lamp) : s.Lit(Materials.Red);
        s.Oval(x, y, size * 0.85f, size, paper);
        s.Box(x - size * 0.4f, y - size * 1.15f, size * 0.8f, size * 0.28f, s.Shade(Materials.Bark));
    }

    public static void StiltHut(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        s.Stroke("M-34 4V-26M-10 4V-26M14 4V-26M36 4V-26M-50-24H50", 4, s.Shade(Materials.Wood, depth));
        s.Box(-34, -64, 70, 38, s.Tone(Materials.Wood, depth, 0.45f));
        // Repaints the left 40 of the 70 units in full light, which turns one box into two walls
        // with a corner at x = 6.
        s.Box(-34, -64, 40, 38, s.Lit(Materials.Wood, depth));
        s.Window(-22, -52, 15, 26, depth);
        s.Window(14, -52, 13, 13, depth);
        s.Fill("M0-108Q22-76 56-58Q0-48-56-58Q-22-76 0-108", s.Tone(Materials.Straw, depth, 0.4f));
        // The lit part of the thatch shares the peak and the left eave with the whole roof above,
        // so the two paths must change together.
        s.Fill("M0-108Q6-76 14-53Q-22-52-56-58Q-22-76 0-108", s.Lit(Materials.Straw, depth));
    }

    /// <summary>A tent with a fire before it.</summary>
    public static void Camp(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        s.CastShadow(10, 2, 120, depth);
        s.Fill("M-10-66L44-60L86 0H30Z", s.Tone(Materials.Paints[0], depth, 0.4f));
        s.Fill("M-10-66L-54 0H34Z", s.Lit(Materials.Paints[1], depth));
        s.Fill("M-10-52Q-14-18-28 0H8Q-6-18-10-52", s.HasLamps ? Materials.Lamp : s.Shade(Materials.Bark, depth));
        // The fire burns by day too, but with a third of the glow.
        s.Glow(-92, -6, 110, 70, Materials.Flame.Faded(s.HasLamps ? 0.6f : 0.2f));
        s.Stroke("M-106 8L-78 2M-106 2L-78 8", 5, s.Shade(Materials.Bark, depth));
        s.Fill("M-92 2C-112-4-98-20-92-34C-90-20-72-6-92 2", Ink.Down(-30, 0, Materials.Flame, Materials.Lamp));
    }

    public static void Fence(this Scene s, Ridge ridge, float from, float to, float height, float depth)
    {
        // Posts stand about one fence height apart: a run of 300 at height 40 is sampled with a
        // count of 7. This needs from to be less than to.
        var posts = Shapes.Sample((int)((to - from) / height), t => ridge.At(float.Lerp(from, to, t)));
        var color = s.Tone(Materials.Wood, depth, 0.45f);
        foreach (var rail in new[] { 0.32f, 0.7f })
        {
            // The jitter is drawn per post and per rail, so the rails waver and are not quite
            // parallel.
            s.Stroke(
                Shapes.Polyline(posts.Select(post => post - new SKSize(0, height * (rail + s.Jitter(0.04f))))),
                height * 0.08f,
                color);
        }

        // Posts come after the rails to cover them, and their feet go 6 below the ridge so that
        // none seems to float.
        foreach (var post in posts)
        {
            s.Line(
                post.X,
                post.Y + 6,
                post.X + s.Jitter(3),
                post.Y - height * 0.9f,
                height * 0.13f,
                s.Tone(Materials.Wood, depth, 0.25f));
        }
    }
}
