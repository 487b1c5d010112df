using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Creatures in profile, facing left unless the scale is negative.</summary>
internal static class Animals
{
    /// <summary>A loose flock round a point; birds keep to their roosts after dark.</summary>
    public static void Birds(this Scene s, float x, float y, int count = 6)
    {
        foreach (var bird in s.Scatter(s.IsDark ? 0 : count, x - 120, y - 50, x + 120, y + 50))
        {
            using var place = s.At(bird.X, bird.Y, s.Any(0.5f, 1), s.Jitter(20));
            s.Fill("M-20-7Q-8-13 0-1Q8-14 21-10Q9-7 1 4Q-8-6-20-7", s.Shade(Materials.Slate, 0.3f));
        }
    }

    public static void Deer(this Scene s, float x, float y, float scale, float depth, bool antlers = true)
    {
        using var place = s.At(x, y, scale);
        var coat = s.Tone(Materials.Wood, depth, 0.3f);
        s.Stroke("M-16-44L-14-22L-16 0M22-46L22-24L18 0", 3.4f, s.Shade(Materials.Wood, depth));
        s.Stroke("M-21-44L-23-22L-24 0M27-46L34-24L33 0", 3.8f, coat);
        s.Fill("M-50-82L-38-93L-31-93L-22-101L-25-89Q-22-72-10-67Q8-63 22-67Q32-67 36-62L41-66L37-54L35-26L20-42Q0-36-16-40L-22-26L-28-48Q-36-62-37-79L-48-78Z", coat);
        if (antlers)
        {
            s.Stroke("M-35-93Q-46-106-42-124M-41-104L-51-110M-43-113L-36-121M-32-93Q-20-106-20-124M-25-102L-14-107M-21-113L-28-121", 2, coat);
        }
    }

    public static void Camel(this Scene s, float x, float y, float scale, SKColor coat, bool ridden)
    {
        using var place = s.At(x, y, scale);
        s.Stroke("M-16-50L-25-26L-24 0M-11-50L-8-26L-3 0M22-50L20-26L12 0M27-52L35-28L38 0", 4.4f, coat);
        s.Fill("M-66-84Q-64-94-48-94Q-42-92-41-78Q-38-64-26-68Q-14-72-8-84Q4-100 16-82Q34-74 34-54L28-40L16-48Q0-42-20-46Q-50-50-52-82Z", coat);
        s.Fill("M-9-84Q4-98 17-82L15-60H-8Z", s.Tone(Materials.Red, 0.1f, 0.6f));
        if (ridden)
        {
            s.Fill("M-6-84Q-6-112 3-114Q12-112 15-84L2-70Z", s.Tone(Materials.Plaster, 0.1f, 0.7f));
            s.Disc(2, -119, 6.5f, coat);
        }
    }

    public static void Giraffe(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        var coat = s.Tone(Materials.Flame, depth, 0.3f);
        s.Stroke("M-16-66L-21-32L-22 0M-9-66L-7-32L-4 0M17-62L17-30L11 0M22-62L30-32L30 0", 4.4f, coat);
        s.Stroke("M-45-158V-167M-41-157L-39-166M-40-154L-32-158M26-72Q34-62 34-46", 2.2f, coat);
        var body = Shapes.Parse("M-64-146L-48-160L-39-158Q-28-116-8-94Q8-84 22-80Q30-72 27-48L14-58Q0-56-10-58L-19-50L-24-76Q-34-104-46-145L-61-141Z");
        s.Fill(body, coat);
        using var inside = s.Inside(body);
        s.Stroke("M-41-138h1M-35-122h1M-30-107h1M-22-95h1M-16-82h2M-5-84h1M-6-70h2M6-76h2M17-71h1M-17-68h1M7-64h1", 6.5f, s.Shade(Materials.Bark, depth));
    }

    public static void Elephant(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        var hide = s.Tone(Materials.Granite, depth, 0.2f);
        s.Fill("M-14-40H0L2 0H-12ZM20-40H34L28 0H15Z", s.Shade(Materials.Granite, depth));
        s.Fill("M-72-14Q-62-20-64-54Q-62-84-38-82Q-28-82-22-78Q10-88 36-76Q54-66 50-36L50 0H35L32-30Q10-24-14-30L-17 0H-32L-32-42Q-44-42-51-48Q-50-12-69-8Z", hide);
        s.Fill("M-38-76Q-12-88-12-62Q-16-40-28-40Q-40-52-38-76", s.Tone(Materials.Granite, depth, 0.45f));
        s.Stroke("M-52-48Q-60-38-72-42", 3, s.Lit(Materials.Plaster, depth));
        s.Stroke("M48-62Q57-52 56-34", 2, hide);
    }

    public static void Sheep(this Scene s, float x, float y, float scale, float depth)
    {
        using var place = s.At(x, y, scale);
        var face = s.Shade(Materials.Slate, depth);
        s.Oval(6, 0, 28, 4, s.Light.Shadow.Faded(0.15f));
        s.Stroke("M-11-12V0M11-12V0", 3.6f, face);
        s.Clump(0, -21, 22, 14, Materials.Snow, depth);
        s.Fill(Shapes.Leaf(new(-16, -30), new(-31, s.Any(-20, -10)), 12), face);
    }

    public static void Heron(this Scene s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        var white = s.Tone(Materials.Snow, 0, 0.9f);
        s.Stroke("M2-40V0M8-40L16-24L3-20", 1.8f, s.Shade(Materials.Bark));
        s.Stroke("M-10-58C-26-68-2-84-14-94", 5, white);
        s.Fill("M-14-62Q14-72 34-34Q-8-34-14-62", white);
        s.Fill("M-2-58Q18-58 34-34Q6-40-2-58", s.Tone(Materials.Snow, 0, 0.5f));
        s.Fill("M-16-97L-36-92L-15-91Z", s.Lit(Materials.Flame));
    }

    public static void PolarBear(this Scene s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        s.Oval(4, 0, 64, 6, s.Light.Shadow.Faded(0.2f));
        s.Fill("M-16-30H0L2 0H-16ZM18-30H36L26 0H10Z", s.Tone(Materials.Plaster, 0, 0.35f));
        s.Fill("M-74-42L-60-55L-52-57Q-48-65-44-57Q-30-60-18-64Q6-62 24-68Q52-66 52-34L56 0H36L30-22Q6-18-16-24L-22 0H-42L-34-34Q-52-36-70-35Z", Ink.Down(-60, 20, s.Lit(SKColors.White), s.Tone(Materials.PaleSand, 0, 0.55f)));
        s.Stroke("M-73-41h1M-59-48h.1", 3.4f, s.Light.Shadow);
    }

    /// <summary>The flukes of a diving whale.</summary>
    public static void Whale(this Scene s, float x, float y, float scale)
    {
        s.Reflected(y, () =>
        {
            using var place = s.At(x, y, scale, 8);
            s.Fill("M-20 8Q-6-24-9-44Q-50-48-62-86Q-40-74-20-76Q-6-74 0-64Q6-74 20-76Q40-74 62-86Q50-48 9-44Q8-20 22 8Z", s.Tone(Materials.Slate, 0.1f, 0.25f));
        });
        s.Foam(x, y, scale * 110);
    }
}
