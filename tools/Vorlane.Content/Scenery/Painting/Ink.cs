using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>What a shape is filled with: a plain colour or a gradient.</summary>
internal readonly record struct Ink(SKColor Color, SKShader? Shader = null)
{
    public static implicit operator Ink(SKColor color) => new(color);

    /// <summary>Colours spread evenly from one height to another.</summary>
    public static Ink Down(float from, float to, params SKColor[] colors) => Between(new(0, from), new(0, to), colors);

    /// <summary>Colours spread evenly from left to right.</summary>
    public static Ink Across(float from, float to, params SKColor[] colors) => Between(new(from, 0), new(to, 0), colors);

    public static Ink Between(SKPoint from, SKPoint to, params SKColor[] colors) =>
        new(SKColors.Black, SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp));
}
