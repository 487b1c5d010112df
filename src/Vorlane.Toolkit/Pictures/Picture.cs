namespace Vorlane.Toolkit;

/// <summary>Art that can be drawn at any size: an SVG drawing, or a PNG, JPEG or WebP file. It holds no decoded pixels.</summary>
public abstract class Picture
{
    private const int MaxSide = 4096;

    public abstract Vector2 Size { get; }

    /// <summary>The small rendition that comes with the picture, or else the picture itself.</summary>
    public Picture Thumbnail { get => field ?? this; internal set; }

    /// <summary>A picture from outside; null if the bytes are not a whole picture of a sane size. Any thread may call this.</summary>
    public static Picture? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } })
        {
            return null;
        }

        using var pixels = new SKBitmap(codec.Info.WithColorType(SKImageInfo.PlatformColorType));
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success
            ? new BitmapPicture(() => SKData.CreateCopy(encoded))
            : null;
    }

    /// <summary>The colours at points given as shares of the size, read from the thumbnail.</summary>
    public SKColor[] Sample(IEnumerable<Vector2> points)
    {
        var size = Thumbnail.Size;
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Thumbnail.Draw(canvas, bitmap.Info.Rect);
        return [.. points.Select(point => bitmap.GetPixel((int)(point.X * size.X), (int)(point.Y * size.Y)))];
    }

    /// <summary>Rasterises it on a worker thread to cover the stage, so that the frame that first shows it is not late.</summary>
    public void PrepareAsBackdrop() =>
        RasterCache.Current.Prepare(new PictureLook(this, Fit.Cover), Stage.Current.Size, Stage.Current.PixelScale);

    /// <summary>Draws the whole picture into a box of pixels. Any thread may call this.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box);

    internal virtual bool IsOpaque => false;
}
