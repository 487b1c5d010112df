/*
 * Draws the application's icon into a bitmap of 128 by 128 pixels. DrawAsync looks the picture up
 * on the caller's thread and leaves only the drawing to a worker.
 */
namespace Vorlane.Desktop;

internal static class AppIcon
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private const string Address = "ui://Preload/app_icon";
    private const int Side = 128;

    /// <summary>Draws the icon on a worker thread. If that fails it is logged, and the result is null.</summary>
    public static Task<SKBitmap?> DrawAsync()
    {
        var picture = UiLibrary.Current.FindPicture(Address);
        return Task.Run(() =>
        {
            SKBitmap? icon = null;
            // A missing picture is thrown in here, not at the lookup, so that Guard handles it
            // like a failed drawing.
            Run.Log.Guard(() => icon = Draw(picture ?? throw new FileNotFoundException($"There is no picture at {Address}.")));
            return icon;
        });
    }

    private static SKBitmap Draw(Picture picture)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        picture.Draw(surface.Canvas, SKRect.Create(Side, Side));
        // Must agree with Format: in little-endian memory a packed ARGB value lies as B, G, R, A.
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }
}
