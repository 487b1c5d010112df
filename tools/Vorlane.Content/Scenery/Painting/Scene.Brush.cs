using SkiaSharp;

namespace Vorlane.Content.Scenery;

internal sealed partial class Scene
{
    public void Fill(SKPath shape, Ink ink) => _canvas.DrawPath(shape, Loaded(ink));

    /// <summary>Fills a shape written as SVG path data.</summary>
    public void Fill(string shape, Ink ink) => Fill(Shapes.Parse(shape), ink);

    public void Stroke(SKPath line, float width, Ink ink) => _canvas.DrawPath(line, Loaded(ink, width));

    public void Stroke(string line, float width, Ink ink) => Stroke(Shapes.Parse(line), width, ink);

    public void Line(float x, float y, float toX, float toY, float width, Ink ink) =>
        _canvas.DrawLine(x, y, toX, toY, Loaded(ink, width));

    public void Box(float x, float y, float width, float height, Ink ink) => _canvas.DrawRect(x, y, width, height, Loaded(ink));

    /// <summary>Fills the picture's whole width between two heights.</summary>
    public void Band(float top, float bottom, Ink ink) => Box(0, top, Width, bottom - top, ink);

    public void Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
        _canvas.DrawOval(x, y, radiusX, radiusY, Loaded(ink));

    /// <summary>A soft oval of colour that fades to nothing at its edge.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, SKColor color)
    {
        SKColor[] falloff =
            [color, color.Faded(0.74f), color.Faded(0.42f), color.Faded(0.18f), color.Faded(0.05f), color.Faded(0)];
        using var shader = SKShader.CreateRadialGradient(default, 1, falloff, SKShaderTileMode.Clamp);
        using var place = At(x, y);
        _canvas.Scale(radiusX, radiusY);
        Box(-1, -1, 2, 2, new Ink(SKColors.Black, shader));
    }

    /// <summary>The shadow that something of this width casts on the ground, away from the light.</summary>
    public void CastShadow(float x, float y, float width, float depth) =>
        Fill(Shapes.Sliver(x + width * 0.25f, y, width * 1.5f, width * 0.15f), Light.Shadow.Faded(0.26f * (1 - depth)));

    /// <summary>Moves the origin until the result is disposed. A negative scale turns a figure to face the other way.</summary>
    public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale, MathF.Abs(scale));
        return restore;
    }

    /// <summary>Keeps all painting inside a shape until the result is disposed.</summary>
    public SKAutoCanvasRestore Inside(SKPath shape)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipPath(shape, antialias: true);
        return restore;
    }

    /// <summary>Blurs all that is painted until the result is disposed.</summary>
    public SKAutoCanvasRestore Blurred(float across, float down, float opacity = 1)
    {
        var restore = new SKAutoCanvasRestore(_canvas);
        using var blur = SKImageFilter.CreateBlur(across, down);
        using var layer = new SKPaint { ImageFilter = blur, Color = SKColors.Black.Faded(opacity) };
        _canvas.SaveLayer(layer);
        return restore;
    }

    private SKPaint Loaded(Ink ink, float strokeWidth = 0)
    {
        _paint.Color = ink.Color;
        _paint.Shader = ink.Shader;
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        return _paint;
    }
}
