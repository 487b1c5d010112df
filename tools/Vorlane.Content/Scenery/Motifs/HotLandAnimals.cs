/*
 * Draws large animals from path strings in a local frame whose origin is on the ground between the
 * feet. The legs, or the far ones, are painted first, then the body over their tops, then cloth,
 * ears, tusks or markings. Giraffe and Zebra keep the parsed body so that it can serve as both
 * fill and clip, which lets their markings run up to the outline without crossing it. That clip
 * holds until the method returns, so anything to be seen outside the body has to be drawn before
 * it.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Beasts of desert and savanna in profile, facing left unless the scale is negative.</summary>
internal static class HotLandAnimals
{
    public static void Camel(this Scene s, float x, float y, float scale, SKColor coat, bool ridden)
    {
        using var place = s.At(x, y, scale);
        // The coat is used just as the caller gives it; this method has no depth to fade it by.
        s.Stroke("M-16-50L-25-26L-24 0M-11-50L-8-26L-3 0M22-50L20-26L12 0M27-52L35-28L38 0", 4.4f, coat);
        s.Fill(
            "M-66-84Q-64-94-48-94Q-42-92-41-78Q-38-64-26-68Q-14-72-8-84"
                + "Q4-100 16-82Q34-74 34-54L28-40L16-48Q0-42-20-46Q-50-50-52-82Z",
            coat);
        s.Fill("M-9-84Q4-98 17-82L15-60H-8Z", s.Tone(Materials.Red, 0.1f, 0.6f));
        // The rider sits over the saddle cloth, so this must follow it. The head shares the
        // camel's coat colour.
        if (ridden)
        {
            s.Fill("M-6-84Q-6-112 3-114Q12-112 15-84L2-70Z", s.Tone(Materials.Plaster, 0.1f, 0.7f));
            s.Disc(2, -119, 6.5f, coat);
        }
    }

    public static void Giraffe(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        s.CastShadow(0, 0, 64, depth);
        var coat = s.Tone(Materials.Flame, depth, 0.3f);
        s.Stroke("M-16-66L-21-32L-22 0M-9-66L-7-32L-4 0M17-62L17-30L11 0M22-62L30-32L30 0", 4.4f, coat);
        // Horns, ear and tail stick out from the body, so they are stroked before the clip is set.
        s.Stroke("M-45-158V-167M-41-157L-39-166M-40-154L-32-158M26-72Q34-62 34-46", 2.2f, coat);
        var body = Shapes.Parse(
            "M-64-146L-48-160L-39-158Q-28-116-8-94Q8-84 22-80Q30-72 27-48"
                + "L14-58Q0-56-10-58L-19-50L-24-76Q-34-104-46-145L-61-141Z");
        s.Fill(body, coat);
        using var inside = s.Inside(body);
        // The marks are only one or two units long, so the width of 6.5 makes them patches rather
        // than lines.
        s.Stroke(
            "M-41-138h1M-35-122h1M-30-107h1M-22-95h1M-16-82h2M-5-84h1M-6-70h2M6-76h2M17-71h1M-17-68h1M7-64h1",
            6.5f,
            s.Shade(Materials.Bark, depth));
    }

    public static void Elephant(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        s.CastShadow(0, 0, 90, depth);
        var hide = s.Tone(Materials.Granite, depth, 0.2f);
        // Two legs in full shade stand behind; the nearer two are part of the hide's outline
        // below.
        s.Fill("M-14-40H0L2 0H-12ZM20-40H34L28 0H15Z", s.Shade(Materials.Granite, depth));
        s.Fill(
            "M-72-14Q-62-20-64-54Q-62-84-38-82Q-28-82-22-78Q10-88 36-76Q54-66 50-36L50 0H35"
                + "L32-30Q10-24-14-30L-17 0H-32L-32-42Q-44-42-51-48Q-50-12-69-8Z",
            hide);
        s.Fill("M-38-76Q-12-88-12-62Q-16-40-28-40Q-40-52-38-76", s.Tone(Materials.Granite, depth, 0.45f));
        s.Stroke("M-52-48Q-60-38-72-42", 3, s.Lit(Materials.Plaster, depth));
        s.Stroke("M48-62Q57-52 56-34", 2, hide);
    }

    public static void Zebra(this Scene s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        var (white, black) = (s.Tone(Materials.Plaster, 0.05f, 0.9f), s.Shade(Materials.Slate));
        s.CastShadow(0, 0, 70, 0);
        // Mane and tail are stroked with the far legs, so that the white body covers their inner
        // edge and leaves a black fringe.
        s.Stroke("M-14-36L-11-18L-12 0M22-38L23-20L19 0M-36-83Q-24-76-16-62M36-54Q43-46 41-30", 4.6f, black);
        var body = Shapes.Parse(
            "M-58-62L-42-80L-39-89L-35-80Q-24-72-16-60Q6-56 22-61Q40-60 37-40L36-20L36 0H31"
                + "L30-19L20-33Q0-27-16-31L-20 0H-25L-26-38Q-34-48-39-62L-53-55Z");
        s.Fill(body, white);
        using var inside = s.Inside(body);
        s.Stroke(
            "M-56-59h1M-34-78L-41-64M-27-71L-36-56M-20-64L-31-47M-12-60L-20-38M-4-60L-8-34M4-60L2-36M13-60L11-36",
            3.2f,
            black);
        // The leg stripes are drawn too long on purpose: those on the hind leg span 10 units where
        // the hoof is 5 wide, and the clip trims them.
        s.Stroke("M23-61L19-40M34-55L24-40M38-44L28-33M28-22H38M28-12H38M-27-24H-16M-27-13H-16", 3.2f, black);
    }
}
