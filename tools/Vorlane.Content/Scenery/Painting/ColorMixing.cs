using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>The arithmetic of colours.</summary>
internal static class ColorMixing
{
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, amount)), 0, 255);
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    /// <summary>Mixes, then gives back much of the saturation that unlike hues cancel, so that the result is not muddy.</summary>
    public static SKColor Blend(this SKColor from, SKColor to, float amount)
    {
        static float Chroma(SKColor c) => Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue));
        var mixed = from.Mix(to, amount);
        var grey = (byte)(0.3f * mixed.Red + 0.55f * mixed.Green + 0.15f * mixed.Blue);
        var lost = float.Lerp(Chroma(from), Chroma(to), amount) - Chroma(mixed);
        return new SKColor(grey, grey, grey).Mix(mixed, 1 + MathF.Min(0.9f, 0.8f * lost / (Chroma(mixed) + 12)));
    }

    /// <summary>The colour as it looks under a coloured light.</summary>
    public static SKColor Times(this SKColor color, SKColor light) =>
        new((byte)(color.Red * light.Red / 255), (byte)(color.Green * light.Green / 255), (byte)(color.Blue * light.Blue / 255));

    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>The colour moved round the colour wheel.</summary>
    public static SKColor Turned(this SKColor color, float degrees) => color.WithHue((color.Hue + degrees + 360) % 360);

    public static SKColor WithHue(this SKColor color, float hue)
    {
        color.ToHsl(out _, out var saturation, out var lightness);
        return SKColor.FromHsl(hue, saturation, lightness);
    }
}
