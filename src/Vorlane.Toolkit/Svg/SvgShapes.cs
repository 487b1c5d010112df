/*
 * Turns shape elements into Skia paths. Outline gives a shape in its own coordinates, without its
 * transform, which the painter applies to the canvas. Clip has no canvas to do so, so it applies
 * Placement to each outline itself before joining them into one path.
 */
namespace Vorlane.Toolkit.Svg;

/// <summary>Builds the outlines of shapes and of clip paths. The caller disposes them.</summary>
internal static class SvgShapes
{
    public static SKPath Outline(SvgElement shape)
    {
        if (shape.Name == "path")
        {
            // The parser returns null for data that it cannot read.
            return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw shape.Fault("the path data is malformed");
        }

        using var builder = new SKPathBuilder();
        switch (shape.Name)
        {
            case "rect":
                var (rx, ry) = (shape.Number("rx"), shape.Number("ry"));
                var box = SKRect.Create(Point(shape, "x", "y"), new SKSize(Point(shape, "width", "height")));
                // A missing radius takes the other's value, and each is then held to half its
                // side: a 100 by 20 box with only rx = 30 gets radii 30 and 10.
                builder.AddRoundRect(box, Math.Min(rx ?? ry ?? 0, box.Width / 2), Math.Min(ry ?? rx ?? 0, box.Height / 2));
                break;
            case "circle":
                builder.AddOval(Around(Point(shape, "cx", "cy"), Point(shape, "r", "r")));
                break;
            case "ellipse":
                builder.AddOval(Around(Point(shape, "cx", "cy"), Point(shape, "rx", "ry")));
                break;
            case "line":
                builder.AddPoly([Point(shape, "x1", "y1"), Point(shape, "x2", "y2")], close: false);
                break;
            case "polygon" or "polyline":
                builder.AddPoly(Corners(shape), close: shape.Name == "polygon");
                break;
            default:
                throw shape.Fault($"<{shape.Name}> is not a shape");
        }

        return builder.Detach();
    }

    /// <summary>The union of the shapes in a <c>clipPath</c>.</summary>
    public static SKPath Clip(SvgElement clipPath)
    {
        SKPath? union = null;
        foreach (var child in clipPath.Children)
        {
            // One link is followed. If it leads to another use or a group, Outline refuses it.
            var shape = child.Link ?? child;
            var outline = Outline(shape);
            // The shape's own rule wins over that of the use which shows it; with neither, the
            // winding rule holds. It must be set before the union, which depends on what each path
            // encloses.
            var rule = SvgStyle.ReadRule(shape, "clip-rule") ?? SvgStyle.ReadRule(child, "clip-rule");
            outline.FillType = rule ?? SKPathFillType.Winding;
            // A linked shape gets its own transform first, then that of the use, which brings all
            // outlines into the same coordinates.
            outline.Transform(shape == child ? Placement(child) : Placement(child).PreConcat(Placement(shape)));
            union = union is null ? outline : Unite(union, outline) ?? throw child.Fault("the shapes cannot be united");
        }

        return union ?? throw clipPath.Fault("the clip path is empty");
    }

    /// <summary>The element's transform, followed by the offset that a <c>use</c> may have.</summary>
    public static SKMatrix Placement(SvgElement element)
    {
        var offset = element.Name == "use" ? Point(element, "x", "y") : SKPoint.Empty;
        // A point is moved by the offset first and transformed second: with a transform that
        // doubles and x = 10, the origin lands at 20.
        return SvgTransform.Read(element, "transform").PreConcat(SKMatrix.CreateTranslation(offset.X, offset.Y));
    }

    /// <summary>
    /// Takes ownership of both paths and disposes them, even on failure, so the caller must keep
    /// only the result. Null means that Skia could not compute the union.
    /// </summary>
    private static SKPath? Unite(SKPath first, SKPath second)
    {
        using (first)
        using (second)
        {
            return first.Op(second, SKPathOp.Union);
        }
    }

    /// <summary>
    /// An absent coordinate or length counts as zero. The names need not be a position: sizes and
    /// radii are read as pairs here too.
    /// </summary>
    private static SKPoint Point(SvgElement shape, string x, string y) => new(shape.Number(x) ?? 0, shape.Number(y) ?? 0);

    private static SKRect Around(SKPoint centre, SKPoint radii) =>
        new(centre.X - radii.X, centre.Y - radii.Y, centre.X + radii.X, centre.Y + radii.Y);

    /// <summary>
    /// An odd count leaves a coordinate without its partner and is refused, as is a missing list.
    /// "0,0 10,0 5,8" gives three corners.
    /// </summary>
    private static SKPoint[] Corners(SvgElement shape) =>
        shape.Numbers("points") is { } numbers && numbers.Length % 2 == 0
            ? [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))]
            : throw shape.BadValue("points");
}
