/*
 * Paints a subject once at full size and saves it as a WebP picture and a smaller thumbnail. The
 * thumbnail is scaled from the finished picture, not painted again, so the two show the same
 * scene.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>Turns a subject into its two files.</summary>
internal static class Easel
{
    private const int Quality = 85;
    private const int ThumbnailQuality = 82;
    private const int ThumbnailDivisor = 5;

    public static void Write(Subject subject, string folder)
    {
        using var surface = SKSurface.Create(Format(1));
        // The header shade goes over the finished painting, and the scene is disposed before the
        // snapshot is taken.
        using (var scene = new Scene(surface, subject))
        {
            subject.Paint(scene);
            scene.ShadeHeader();
        }

        using var picture = surface.Snapshot();
        Save(picture, Quality, Path.Combine(folder, $"{subject.Name}.webp"));

        using var small = SKSurface.Create(Format(ThumbnailDivisor));
        // At a fifth of the size, linear filtering alone would skip pixels; the mipmaps average
        // them first.
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        small.Canvas.DrawImage(picture, Format(ThumbnailDivisor).Rect, sampling);
        using var thumbnail = small.Snapshot();
        Save(thumbnail, ThumbnailQuality, Path.Combine(folder, $"{subject.Name}.small.webp"));
    }

    /// <summary>
    /// Integer division drops any remainder, so a thumbnail side is rounded down.
    /// </summary>
    private static SKImageInfo Format(int divisor) =>
        new(Scene.Width / divisor, (Scene.Bottom - Scene.Top) / divisor, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void Save(SKImage image, int quality, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Webp, quality);
        File.WriteAllBytes(path, data.AsSpan());
    }
}
