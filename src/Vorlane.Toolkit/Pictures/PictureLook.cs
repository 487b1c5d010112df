namespace Vorlane.Toolkit;

/// <summary>How a picture fits a box of another shape.</summary>
public enum Fit
{
    /// <summary>All of it is seen, centred.</summary>
    Contain,

    /// <summary>It fills the box, and what sticks out is cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>A picture with everything that is baked into its cached pixels.</summary>
public readonly record struct PictureLook(Picture Picture, Fit Fit = Fit.Contain)
{
    public SKColor Tint { get; init; } = SKColors.White;

    public float Radius { get; init; }

    /// <summary>The width and height of the border that nine-slicing keeps unstretched; zero for none.</summary>
    public Vector2 Slice { get; init; }

    internal SKImage Rasterize(SKSizeI size, float pixelScale)
    {
        var isOpaque = Picture.IsOpaque && Fit != Fit.Contain && Radius == 0 && Tint.Alpha == byte.MaxValue;
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        if (Slice == default)
        {
            Picture.Draw(canvas, Place(new Vector2(size.Width, size.Height)));
        }
        else
        {
            DrawSliced(canvas, info.Rect, pixelScale);
        }

        if (Tint != SKColors.White)
        {
            canvas.DrawColor(Tint, SKBlendMode.Modulate);
        }

        if (Radius > 0)
        {
            using var edge = new SKRoundRect(info.Rect, Math.Min(Radius * pixelScale, Math.Min(size.Width, size.Height) / 2f));
            canvas.ClipRoundRect(edge, SKClipOperation.Difference, antialias: true);
            canvas.Clear();
        }

        return surface.Snapshot();
    }

    private SKRect Place(Vector2 box)
    {
        var ratio = box / Picture.Size;
        var size = Fit switch
        {
            Fit.Contain => Picture.Size * Math.Min(ratio.X, ratio.Y),
            Fit.Cover => Picture.Size * Math.Max(ratio.X, ratio.Y),
            _ => box,
        };
        return SKRect.Create((box.X - size.X) / 2, (box.Y - size.Y) / 2, size.X, size.Y);
    }

    private void DrawSliced(SKCanvas canvas, SKRect box, float pixelScale)
    {
        var natural = Picture.Size * pixelScale;
        using var whole = new PictureLook(Picture, Fit.Stretch).Rasterize(new SKSizeI((int)natural.X, (int)natural.Y), pixelScale);
        var middle = SKRectI.Inflate(whole.Info.Rect, -(int)(Slice.X * pixelScale), -(int)(Slice.Y * pixelScale));
        canvas.DrawImageNinePatch(whole, middle, box, SKFilterMode.Linear);
    }
}
