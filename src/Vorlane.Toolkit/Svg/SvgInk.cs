namespace Vorlane.Toolkit.Svg;

/// <summary>What a fill or a stroke is painted with. The default value paints nothing.</summary>
internal readonly record struct SvgInk(SKColor? Color = null, SvgElement? Gradient = null, bool IsCurrentColor = false)
{
    public bool IsNone => this == default;

    public static SvgInk? Read(SvgElement element, string name) => element.Text(name) switch
    {
        null => null,
        "none" => default(SvgInk),
        "currentColor" => new SvgInk(IsCurrentColor: true),
        ['u', ..] => new SvgInk(Gradient: element.Target(name, "linearGradient", "radialGradient")),
        _ => new SvgInk(element.Color(name)),
    };
}
