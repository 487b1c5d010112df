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

    /// <summary>The colour as it looks under a coloured light.</summary>
    public static SKColor Times(this SKColor color, SKColor light) =>
        new((byte)(color.Red * light.Red / 255), (byte)(color.Green * light.Green / 255), (byte)(color.Blue * light.Blue / 255));

    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>The colour moved round the colour wheel.</summary>
    public static SKColor Turned(this SKColor color, float degrees)
    {
        color.ToHsl(out var hue, out var saturation, out var lightness);
        return SKColor.FromHsl((hue + degrees + 360) % 360, saturation, lightness);
    }
}
