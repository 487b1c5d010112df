/*
 * Resolves a gradient's chain of links once, in the constructor, which also reads the stops and
 * the units. CreateShader then reads the geometry and builds a shader for one shape's bounds. Each
 * attribute comes from the nearest gradient in the chain that has it, and the default applies when
 * none does.
 */
namespace Vorlane.Toolkit.Svg;

/// <summary>A gradient, with whatever it inherits from the gradients that it links to.</summary>
internal sealed class SvgGradient
{
    /// <summary>
    /// Nearest first: the gradient itself, then what it links to, and so on. It is never empty.
    /// </summary>
    private readonly List<SvgElement> chain = [];
    private readonly SKColor[] colors;
    private readonly float[] offsets;
    private readonly bool fitsShape;
    private readonly SKSize space;

    public SvgGradient(SvgElement element, SKSize viewport)
    {
        for (var link = element; link is not null; link = link.Link)
        {
            // Links return the indexed instance, so comparing references is enough to stop a cycle
            // from looping forever.
            chain.Add(chain.Contains(link) ? throw element.Fault("the gradient refers to itself") : link);
        }

        // Stops are taken whole from the first gradient that has children; they are not merged
        // along the chain.
        var stops = chain.Find(link => link.Children.Any())?.Children.ToArray()
            ?? throw element.Fault("the gradient has no stops");
        colors = Array.ConvertAll(stops, ColorOf);
        offsets = Array.ConvertAll(stops, stop => stop.Share("offset", 1) ?? 0);
        fitsShape = Owner("gradientUnits").Text("gradientUnits") switch
        {
            null or "objectBoundingBox" => true,
            "userSpaceOnUse" => false,
            _ => throw Owner("gradientUnits").BadValue("gradientUnits"),
        };
        // What percentages are measured against: the unit square when the gradient fits the shape,
        // else the viewport.
        space = fitsShape ? new SKSize(1, 1) : viewport;
    }

    public SKShader CreateShader(SKRect shape)
    {
        var matrix = SvgTransform.Read(Owner("gradientTransform"), "gradientTransform");
        if (fitsShape)
        {
            // Maps the unit square onto the shape after the gradient's own transform. For a 200 by
            // 100 shape at (10, 20), (0.5, 0.5) lands on (110, 70).
            matrix = matrix.PostConcat(SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top));
        }

        if (chain[0].Name == "linearGradient")
        {
            var (start, end) = (Point("x1", "y1", SKPoint.Empty), Point("x2", "y2", new SKPoint(space.Width, 0)));
            return SKShader.CreateLinearGradient(start, end, colors, offsets, SKShaderTileMode.Clamp, matrix);
        }

        var centre = Point("cx", "cy", new SKPoint(space.Width / 2, space.Height / 2));
        // A radius percentage refers to the diagonal over the root of two: 1 for the unit square,
        // about 353.6 for 300 by 400.
        var diagonal = space.ToPoint().Length / MathF.Sqrt(2);
        var radius = Owner("r").Share("r", diagonal) ?? diagonal / 2;
        var focus = Point("fx", "fy", centre);
        return SKShader.CreateTwoPointConicalGradient(focus, 0, centre, radius, colors, offsets, SKShaderTileMode.Clamp, matrix);
    }

    private static SKColor ColorOf(SvgElement stop) =>
        (stop.Color("stop-color") ?? SKColors.Black).WithAlpha(SvgPainter.Alpha(stop.Number("stop-opacity") ?? 1));

    /// <summary>
    /// Falls back to the gradient itself, where the attribute is absent too, so the caller's
    /// default applies.
    /// </summary>
    private SvgElement Owner(string name) => chain.Find(link => link.Text(name) is not null) ?? chain[0];

    private SKPoint Point(string x, string y, SKPoint fallback) =>
        new(Owner(x).Share(x, space.Width) ?? fallback.X, Owner(y).Share(y, space.Height) ?? fallback.Y);
}
