namespace Vorlane.Toolkit;

/// <summary>What a widget paints with. Its brushes already carry the opacity of the widget and its ancestors.</summary>
public readonly record struct PaintContext
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public required SKCanvas Canvas { get; init; }

    public float Alpha { get; internal init; }

    /// <summary>Pixels for each unit of the stage.</summary>
    public float PixelScale { get; internal init; }

    /// <summary>The pixels being repainted.</summary>
    internal SKRect Area { get; init; }

    /// <summary>Whether the widget is moved by an offset, so that snapping it to whole pixels would show as steps.</summary>
    internal bool IsGliding { get; init; }

    /// <summary>Whether another frame follows, so that a picture that is not ready can be left to it.</summary>
    internal bool MayDefer { get; init; }

    internal SKPaint Paint { get; init; }

    /// <summary>The shared paint, reset to fill with a colour. It is valid until the next brush or pen is taken.</summary>
    public SKPaint Brush(SKColor color)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Color = color.Fade(Alpha);
        return Paint;
    }

    /// <summary>The shared paint, reset to draw lines with round ends and corners.</summary>
    public SKPaint Pen(SKColor color, float width)
    {
        var pen = Brush(color);
        pen.Style = SKPaintStyle.Stroke;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return pen;
    }

    /// <summary>The picture's cached pixels for a size on the stage. Use them at once: the cache may drop them later.</summary>
    public SKImage Raster(PictureLook look, Vector2 size) => RasterCache.Current.Get(look, size, PixelScale);

    public void DrawPicture(PictureLook look, SKRect box)
    {
        var image = Raster(look, new Vector2(box.Width, box.Height));
        var matrix = Canvas.TotalMatrix;
        var brush = Brush(SKColors.White);
        if (IsGliding || matrix.ScaleX != PixelScale || matrix.ScaleY != PixelScale || matrix.SkewX != 0)
        {
            Canvas.DrawImage(image, box, Smooth, brush);
            return;
        }

        // Copying pixel for pixel is sharper than filtering, and many times faster.
        var corner = matrix.MapPoint(box.Left, box.Top);
        brush.IsAntialias = false;
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, brush);
        Canvas.SetMatrix(matrix);
    }
}
