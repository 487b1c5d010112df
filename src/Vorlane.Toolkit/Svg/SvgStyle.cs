/*
 * Carries the inherited colours and line settings down the element tree as immutable values. With
 * builds the style of a child: it asks the element for each attribute and takes this instance's
 * value where the answer is null. It starts from a new instance, not from a copy of this one, so a
 * property added here must be listed there too, or it drops back to its default at every element.
 */
namespace Vorlane.Toolkit.Svg;

/// <summary>The presentation attributes that an element hands down to its children.</summary>
internal sealed record SvgStyle
{
    public SKColor Color { get; private init; } = SKColors.Black;

    public SvgInk Fill { get; private init; } = new(SKColors.Black);

    public float FillOpacity { get; private init; } = 1;

    public SKPathFillType FillRule { get; private init; } = SKPathFillType.Winding;

    public SvgInk Stroke { get; private init; }

    public float StrokeOpacity { get; private init; } = 1;

    public float StrokeWidth { get; private init; } = 1;

    public SKStrokeCap Cap { get; private init; } = SKStrokeCap.Butt;

    public SKStrokeJoin Join { get; private init; } = SKStrokeJoin.Miter;

    public float MiterLimit { get; private init; } = 4;

    /// <summary>
    /// An empty array stands for "none", so that a child can undo inherited dashes. A child that
    /// sets nothing shares its parent's array, so the contents must not be changed.
    /// </summary>
    public float[] Dashes { get; private init; } = [];

    public float DashOffset { get; private init; }

    /// <summary>
    /// The width is tested too because Skia draws a pen of width 0 as a hairline.
    /// </summary>
    public bool HasStroke => !Stroke.IsNone && StrokeWidth > 0;

    /// <summary>
    /// Null passes through, so that With can fall back to the inherited rule; any word but these
    /// two throws, and case counts.
    /// </summary>
    public static SKPathFillType? ReadRule(SvgElement element, string name) => element.Text(name) switch
    {
        null => null,
        "nonzero" => SKPathFillType.Winding,
        "evenodd" => SKPathFillType.EvenOdd,
        _ => throw element.BadValue(name),
    };

    /// <summary>This style, overridden by whatever the element sets.</summary>
    public SvgStyle With(SvgElement element) => new()
    {
        Color = element.Color("color") ?? Color,
        Fill = SvgInk.Read(element, "fill") ?? Fill,
        FillOpacity = element.Number("fill-opacity") ?? FillOpacity,
        FillRule = ReadRule(element, "fill-rule") ?? FillRule,
        Stroke = SvgInk.Read(element, "stroke") ?? Stroke,
        StrokeOpacity = element.Number("stroke-opacity") ?? StrokeOpacity,
        StrokeWidth = element.Number("stroke-width") ?? StrokeWidth,
        Cap = element.Keyword<SKStrokeCap>("stroke-linecap") ?? Cap,
        Join = element.Keyword<SKStrokeJoin>("stroke-linejoin") ?? Join,
        MiterLimit = element.Number("stroke-miterlimit") ?? MiterLimit,
        Dashes = element.Text("stroke-dasharray") == "none" ? [] : element.Numbers("stroke-dasharray") ?? Dashes,
        DashOffset = element.Number("stroke-dashoffset") ?? DashOffset,
    };
}
