/*
 * Holds only a way to read the encoded bytes: the header is examined once for size and opacity,
 * while each Draw reads and decodes the pixels anew.
 */
namespace Vorlane.Toolkit;

/// <summary>An encoded bitmap, decoded each time it is drawn, and no larger than needed.</summary>
internal sealed class BitmapPicture(Func<SKData> read) : Picture
{
    /// <summary>
    /// A failure is kept as well, so later uses throw the same exception.
    /// </summary>
    private readonly Lazy<SKImageInfo> _info = new(() =>
    {
        using var data = read();
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("A picture file cannot be decoded.");
        return codec.Info;
    });

    public override Vector2 Size => new(_info.Value.Width, _info.Value.Height);

    internal override bool IsOpaque => _info.Value.IsOpaque;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        using var data = read();
        using var codec = SKCodec.Create(data);
        // The larger ratio still covers the box: a 400x200 picture in a 100x100 box asks for 0.5,
        // not 0.25. The cap of 1 leaves enlarging to DrawImage.
        var size = codec.GetScaledDimensions(Math.Min(1, Math.Max(box.Width / Size.X, box.Height / Size.Y)));
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        codec.GetPixels(info, bitmap.GetPixels());
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);

        var isAtSize = Math.Abs(size.Width - box.Width) <= 1 && Math.Abs(size.Height - box.Height) <= 1;
        canvas.DrawImage(image, box, isAtSize ? SKSamplingOptions.Default : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
