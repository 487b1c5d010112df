/*
 * Paints boats and a balloon from path data drawn round a local origin, with negative y upward.
 * Each boat hands its painting to Afloat, which places and reflects it, then lays haze along the
 * waterline. Balloon needs no water and moves the origin itself. A negative scale turns a figure
 * to face the other way.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>What floats, on water or on air.</summary>
internal static class Vessels
{
    public static void Sailboat(this Scene s, float x, float y, float scale, float depth) => s.Afloat(x, y, scale, () =>
    {
        // The mast's foot at -10 lies below the hull's rim at -15, so the hull, painted later,
        // hides it.
        s.Line(0, -10, 0, -124, 2.6f, s.Shade(Materials.Bark, depth));
        s.Fill("M-3-120Q-40-76-50-22H-3Z", s.Lit(Materials.Plaster, depth));
        s.Fill("M3-108Q40-66 46-20Q22-28 3-22Z", s.Tone(s.Pick(Materials.Paints), depth, 0.9f));
        s.Fill("M-54-15H58Q48 2 34 4H-44Z", s.Tone(Materials.Red, depth, 0.45f));
        s.Stroke("M-54-15H58", 3, s.Lit(Materials.Plaster, depth));
    });

    /// <summary>A slender boat with a fisher in a straw hat and a lantern at the prow.</summary>
    public static void Skiff(this Scene s, float x, float y, float scale, float depth) => s.Afloat(x, y, scale, () =>
    {
        var dark = s.Shade(Materials.Bark, depth);
        // The fisher comes before the hull, which then covers the robe's lower edge.
        s.Fill("M14-8Q12-38 24-42Q38-38 38-8Z", s.Tone(Materials.Red, depth, 0.6f));
        s.Disc(24, -46, 6.5f, s.Tone(Materials.Sand, depth, 0.5f));
        s.Fill("M7-47L24-60L41-47Z", s.Lit(Materials.Straw, depth));
        s.Fill("M-78-22Q-50-10 0-11Q50-10 74-20Q62 2 40 4H-44Q-64 0-78-22", s.Tone(Materials.Wood, depth, 0.35f));
        s.Stroke("M20-36L62 4M-58-14Q-58-52-76-54V-48", 2.6f, dark);
        s.Lantern(-76, -40, 7);
    });

    /// <summary>A river boat under ribbed sails.</summary>
    public static void Junk(this Scene s, float x, float y, float scale, float depth) => s.Afloat(x, y, scale, () =>
    {
        var dark = s.Shade(Materials.Bark, depth);
        foreach (var (mast, size) in new[] { (-44, 0.66f), (8, 1f) })
        {
            // Disposed at the end of each pass, so the second sail is placed from the boat's
            // origin and not from the first sail's.
            using var sail = s.At(mast, -20, size);
            s.Fill(
                "M-16-8L-12-100L26-128Q56-76 50-10Z",
                Ink.Across(-16, 50, s.Lit(Materials.Flame, depth), s.Tone(Materials.Red, depth, 0.7f)));
            s.Stroke("M0 14V-124M-15-30L50-38M-14-54L47-68M-13-78L39-100", 2, dark);
        }

        s.Fill("M-80-26Q-40-12 36-17V-30H76Q70-2 52 4H-50Q-68-4-80-26", s.Tone(Materials.Bark, depth, 0.3f));
        s.Lantern(78, -38, 6);
    });

    public static void Balloon(this Scene s, float x, float y, float scale, float depth, SKColor? color = null)
    {
        using var place = s.At(x, y, scale);
        var envelope = Shapes.Parse("M-11 62C-24 40-52 22-52-12C-52-80 52-80 52-12C52 22 24 40 11 62Z");
        var paint = color ?? s.Pick([Materials.Red, .. Materials.Paints]);
        s.Stroke("M-10 62L-7 78M10 62L7 78", 1.3f, s.Shade(Materials.Bark, depth));
        s.Fill("M-9 77H9L7 90H-7Z", s.Tone(Materials.Wood, depth, 0.6f));
        // The ropes and basket hang below the envelope and must be painted before this clip, which
        // would cut them away. Stripes, shading and glow come after it, to stay within the
        // outline.
        using var inside = s.Inside(envelope);
        s.Fill(envelope, s.Lit(paint, depth));
        // Widest first, so that each narrower copy leaves a stripe showing on both sides. The
        // envelope is 52 wide from its middle, so radius 26 halves it.
        foreach (var (radius, stripe) in new[] { (41, Materials.Plaster), (26, paint), (9, Materials.Plaster) })
        {
            // Transform changes a path in place, and the whole envelope is still needed for the
            // shading below.
            using var gore = new SKPath(envelope);
            gore.Transform(SKMatrix.CreateScale(radius / 52f, 1));
            s.Fill(gore, s.Lit(stripe, depth));
        }

        s.Fill(
            envelope,
            Ink.Across(-14, 56, s.Light.Air.Faded(0), s.Light.Shadow.Mix(s.Light.Air, 0.4f + depth * 0.6f).Faded(0.62f)));
        s.Glow(0, 48, 66, 84, Materials.Lamp.Faded(s.HasLamps ? 0.9f : 0.2f));
    }

    /// <summary>
    /// The paint action must draw with its waterline at y 0. Reflected takes y in the picture's
    /// coordinates, so At is called inside it, not around it.
    /// </summary>
    private static void Afloat(this Scene s, float x, float y, float scale, Action paint)
    {
        s.Reflected(y, () =>
        {
            using var place = s.At(x, y, scale);
            paint();
        });
        // Painted last and outside the moved origin, so it veils the hull's foot. Abs keeps the
        // width positive for a mirrored boat: scale -0.5 gives 95.
        s.Fill(Shapes.Sliver(x, y + 1, MathF.Abs(scale) * 190, 3.5f), s.Light.Haze.Faded(0.6f));
    }
}
