/*
 * Parses the SVG once, when its size or drawing is first needed, and replays the recorded drawing
 * at each draw.
 */
using Vorlane.Toolkit.Svg;

namespace Vorlane.Toolkit;

/// <summary>An SVG file, read when it is first needed.</summary>
internal sealed class VectorPicture(string path) : Picture
{
    private readonly Lazy<SKPicture> _drawing = new(() =>
    {
        using var stream = File.OpenRead(path);
        return SvgReader.Read(stream, path);
    });

    public override Vector2 Size => new(_drawing.Value.CullRect.Width, _drawing.Value.CullRect.Height);

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        // The axes scale separately: a 20x10 drawing in a 40x40 box is stretched 2 by 4.
        var placement = SKMatrix.CreateScaleTranslation(box.Width / Size.X, box.Height / Size.Y, box.Left, box.Top);
        canvas.DrawPicture(_drawing.Value, in placement);
    }
}
