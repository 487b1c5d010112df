/*
 * Paints a laid-out text in layers: the shadow, then the rim, then the letters with their coins
 * and underlines, each over the one before. PaintContent hands PaintText the label's own layout
 * and colour; both are parameters so that TextInput can draw its prompt the same way.
 * ContentBounds widens the layout's bounds by a share of the same font size, to leave room for
 * what goes past the letters.
 */
namespace Vorlane.Toolkit;

public partial class Label
{
    // As shares of the font size, so that they shrink with the text.
    private const float ShadowDrop = 0.06f;
    private const float UnderlineDrop = 0.14f;
    private const float UnderlineWidth = 0.05f;
    private const float Overhang = 0.3f;

    /// <summary>The colour of the rim around the letters; transparent for none.</summary>
    public SKColor Outline { get; set => Change(ref field, value); }

    protected override SKRect ContentBounds
    {
        get
        {
            // Without this, the margin alone would give an empty label an area.
            if (Text.Length == 0)
            {
                return SKRect.Empty;
            }

            // At font size 50 and the default outline width, the margin is 50 * (0.3 + 0.08) = 19
            // on each side.
            var margin = Layout.FontSize * (Overhang + OutlineWidth);
            return SKRect.Inflate(Layout.Bounds, margin, margin);
        }
    }

    /// <summary>As a share of the font size.</summary>
    private float OutlineWidth { get; set => Change(ref field, value); } = 0.08f;

    private SKColor Shadow { get; set => Change(ref field, value); }

    private SKColor? LinkColor { get; set => Change(ref field, value); }

    private bool IsUnderlined { get; set => Change(ref field, value); }

    protected override void PaintContent(PaintContext context) => PaintText(context, Layout, Color);

    private protected void PaintText(PaintContext context, TextLayout layout, SKColor color)
    {
        // A pen runs along the middle of the letter's edge, so half its width falls inside, under
        // the fill. Doubling leaves the full share outside: at font size 50 and 0.08 the pen is 8
        // wide and 4 of it show.
        var rim = 2 * OutlineWidth * layout.FontSize;
        if (Shadow.Alpha > 0)
        {
            // With a rim, the shadow takes the same pen width, so that it matches the rimmed
            // shape.
            var paint = Outline.Alpha > 0 ? context.Pen(Shadow, rim) : context.Brush(Shadow);
            PaintBlobs(context.Canvas, layout, ShadowDrop * layout.FontSize, paint);
        }

        // All rims come before any letter, or the rim of one run would cover the edge of its
        // neighbour.
        if (Outline.Alpha > 0)
        {
            PaintBlobs(context.Canvas, layout, 0, context.Pen(Outline, rim));
        }

        foreach (var run in layout.Runs)
        {
            // Letter.Of marks a coin only if the style has one, so Coin is set here as long as the
            // layout was made from the current Style.
            if (run.Blob is null)
            {
                context.DrawPicture(new PictureLook(Style.Coin!), run.Box);
                continue;
            }

            // A colour tag wins over the link colour, and that over the label's. The blob already
            // holds its positions, so it is drawn at 0, 0.
            var brush = context.Brush(run.Color ?? (run.Link is null ? color : LinkColor ?? color));
            context.Canvas.DrawText(run.Blob, 0, 0, brush);
            if (IsUnderlined || run.Link is not null)
            {
                var top = run.Baseline + (UnderlineDrop * layout.FontSize);
                context.Canvas.DrawRect(run.Box.Left, top, run.Box.Width, UnderlineWidth * layout.FontSize, brush);
            }
        }
    }

    private static void PaintBlobs(SKCanvas canvas, TextLayout layout, float drop, SKPaint paint)
    {
        foreach (var run in layout.Runs)
        {
            if (run.Blob is not null)
            {
                canvas.DrawText(run.Blob, 0, drop, paint);
            }
        }
    }
}
