namespace Vorlane.Toolkit;

public static class SkiaExtensions
{
    public static SKColor Multiply(this SKColor color, SKColor by) => new(
        (byte)(color.Red * by.Red / 255), (byte)(color.Green * by.Green / 255),
        (byte)(color.Blue * by.Blue / 255), (byte)(color.Alpha * by.Alpha / 255));

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Fade(this SKColor color, float alpha) => color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(alpha, 0, 1)));

    /// <summary>The colour with its brightness multiplied by a factor below 1.</summary>
    public static SKColor Darken(this SKColor color, float factor) =>
        new((byte)(color.Red * factor), (byte)(color.Green * factor), (byte)(color.Blue * factor), color.Alpha);

    /// <summary>The smallest rectangle around both; an empty one counts for nothing.</summary>
    public static SKRect Including(this SKRect area, SKRect other) => area.IsEmpty ? other : other.IsEmpty ? area : SKRect.Union(area, other);

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
