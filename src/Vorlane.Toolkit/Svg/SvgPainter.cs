/*
 * Draws an element by recursion: Paint derives the style, sets up transform, clip and layer, then
 * descends into a group, follows a use, or hands a shape to PaintShape. Opacity travels down as a
 * factor until a layer or a paint applies it. The canvas state is restored as each Paint ends, so
 * siblings do not affect each other.
 */
namespace Vorlane.Toolkit.Svg;

/// <summary>Walks the elements of one file and draws them on a canvas.</summary>
internal sealed class SvgPainter(SKCanvas canvas, SKSize viewport)
{
    /// <summary>
    /// The targets of the uses now being painted, from the outermost to the innermost.
    /// </summary>
    private readonly HashSet<SvgElement> inUse = [];

    /// <summary>
    /// Rounds to the nearest step after clamping, so 0.5 becomes 128 and 1.2 becomes 255.
    /// </summary>
    public static byte Alpha(float opacity) => (byte)MathF.Round(Math.Clamp(opacity, 0, 1) * byte.MaxValue);

    /// <param name="fade">Opacity that a <c>use</c> leaves to the element that it shows.</param>
    public void Paint(SvgElement element, SvgStyle inherited, float fade = 1)
    {
        var style = inherited.With(element);
        // A use at 0.5 that shows a shape at 0.5 gives 0.25.
        var opacity = fade * (element.Number("opacity") ?? 1);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(SvgShapes.Placement(element));
        // Clipping comes after the transform, so the clip path lies in the element's own
        // coordinates, and before the layer, so it also cuts the blurred result.
        if (element.Target("clip-path", "clipPath") is { } clipPath)
        {
            using var clip = SvgShapes.Clip(clipPath);
            canvas.ClipPath(clip, antialias: true);
        }

        // A layer is slow, so opacity gets one only where the parts that it fades can overlap.
        var isGroup = element.Name is "svg" or "g";
        // Under a half-transparent stroke the fill would show through along the inner edge. A use
        // is left out because its target makes this choice for itself.
        var overlaps = isGroup || (element.Name != "use" && style.HasStroke && !style.Fill.IsNone);
        using var blur = Blur(element);
        if (blur is not null || (opacity < 1 && overlaps))
        {
            using var layer = new SKPaint { Color = SKColors.Black.WithAlpha(Alpha(opacity)), ImageFilter = blur };
            canvas.SaveLayer(layer);
            // The layer now applies the opacity; passing it on as well would fade the content
            // twice.
            opacity = 1;
        }

        if (isGroup)
        {
            // Definitions are drawn only where something refers to them.
            foreach (var child in element.Children.Where(child => !SvgSubset.IsDefinition(child.Name)))
            {
                Paint(child, style);
            }
        }
        else if (element.Name == "use")
        {
            PaintLinked(element, style, opacity);
        }
        else
        {
            PaintShape(element, style, opacity);
        }
    }

    private static SKImageFilter? Blur(SvgElement element)
    {
        if (element.Target("filter", "filter") is not { } filter)
        {
            return null;
        }

        // One deviation serves both axes, as first and last are then the same; "2 3" blurs by 2
        // across and 3 down.
        return filter.Children.ToArray() is [var blur] && blur.Numbers("stdDeviation") is { Length: 1 or 2 } deviation
            ? SKImageFilter.CreateBlur(deviation[0], deviation[^1])
            : throw filter.Fault("a filter must hold one <feGaussianBlur> with a stdDeviation");
    }

    private void PaintLinked(SvgElement use, SvgStyle style, float opacity)
    {
        var target = use.Link ?? throw use.Fault("<use> needs an href");
        if (!inUse.Add(target))
        {
            throw use.Fault("<use> refers to itself");
        }

        Paint(target, style, opacity);
        // Removed again so that later siblings may show the same target; only a use nested inside
        // its own target is a fault.
        inUse.Remove(target);
    }

    private void PaintShape(SvgElement shape, SvgStyle style, float opacity)
    {
        using var outline = SvgShapes.Outline(shape);
        outline.FillType = style.FillRule;
        using var paint = new SKPaint { IsAntialias = true };
        // The fill goes first, so that the stroke lies over it. Both share one paint, which is
        // still in its default fill style here.
        if (!style.Fill.IsNone)
        {
            Draw(style.Fill, style.FillOpacity);
        }

        if (style.HasStroke)
        {
            // Doubling the list makes an odd one even and leaves the pattern of an even one as it is.
            float[] pattern = [.. style.Dashes, .. style.Dashes];
            using var dashes = pattern is [] ? null : SKPathEffect.CreateDash(pattern, style.DashOffset);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = style.StrokeWidth;
            paint.StrokeCap = style.Cap;
            paint.StrokeJoin = style.Join;
            paint.StrokeMiter = style.MiterLimit;
            paint.PathEffect = dashes;
            Draw(style.Stroke, style.StrokeOpacity);
        }

        void Draw(SvgInk ink, float inkOpacity)
        {
            var gradient = ink.Gradient is null ? null : new SvgGradient(ink.Gradient, viewport);
            // The bounds are those of the outline alone, without the stroke's width, for fill and
            // stroke alike.
            using var shader = gradient?.CreateShader(outline.TightBounds);
            // Ink without a colour of its own is either currentColor or a gradient. With a shader,
            // only the alpha of this colour matters.
            paint.Color = (ink.Color ?? style.Color).WithAlpha(Alpha(opacity * inkOpacity));
            paint.Shader = shader;
            canvas.DrawPath(outline, paint);
        }
    }
}
