/*
 * Limits what the SVG reader accepts, by one table from element name to allowed attributes and
 * allowed children. Check throws for an element whose name or attribute is not in the table, while
 * MayContain answers for a parent and a child by name. MayContain needs a parent that is in the
 * table, which Check establishes.
 */
namespace Vorlane.Toolkit.Svg;

/// <summary>The elements that the reader knows, with the attributes and children that each may have.</summary>
internal static class SvgSubset
{
    private static readonly string[] Presentation =
    [
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin",
        "stroke-miterlimit", "stroke-dasharray", "stroke-dashoffset", "color", "opacity", "transform", "clip-path", "clip-rule",
        "filter",
    ];

    private static readonly string[] Gradient = ["gradientUnits", "gradientTransform", "href"];
    private static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "line", "polygon", "polyline"];
    /// <summary>
    /// Used twice: as part of Content and as the answer of IsDefinition. A name added here is both
    /// allowed inside svg, g and defs and reported as drawing nothing in place.
    /// </summary>
    private static readonly string[] Definitions = ["title", "defs", "linearGradient", "radialGradient", "clipPath", "filter"];
    /// <summary>
    /// Static fields are set in the order in which they are written, so the lists that are spread
    /// must stand above the ones that use them; a list that is still null would throw.
    /// </summary>
    private static readonly string[] Content = [.. Shapes, "g", "use", .. Definitions];

    /// <summary>
    /// A new element needs an entry here and a place in the child list of some parent. No list
    /// names svg, so it is refused as a child.
    /// </summary>
    private static readonly Dictionary<string, (string[] Attributes, string[] Children)> Elements = new()
    {
        ["svg"] = (["viewBox", "width", "height", "version", .. Presentation], Content),
        ["g"] = (Presentation, Content),
        ["defs"] = ([], Content),
        ["title"] = ([], []),
        ["use"] = (["href", "x", "y", .. Presentation], []),
        ["path"] = (["d", .. Presentation], []),
        ["rect"] = (["x", "y", "width", "height", "rx", "ry", .. Presentation], []),
        ["circle"] = (["cx", "cy", "r", .. Presentation], []),
        ["ellipse"] = (["cx", "cy", "rx", "ry", .. Presentation], []),
        ["line"] = (["x1", "y1", "x2", "y2", .. Presentation], []),
        ["polygon"] = (["points", .. Presentation], []),
        ["polyline"] = (["points", .. Presentation], []),
        ["linearGradient"] = (["x1", "y1", "x2", "y2", .. Gradient], ["stop"]),
        ["radialGradient"] = (["cx", "cy", "r", "fx", "fy", .. Gradient], ["stop"]),
        ["stop"] = (["offset", "stop-color", "stop-opacity"], []),
        ["clipPath"] = ([], [.. Shapes, "use"]),
        ["filter"] = (["x", "y", "width", "height", "filterUnits"], ["feGaussianBlur"]),
        ["feGaussianBlur"] = (["stdDeviation"], []),
    };

    /// <summary>Whether an element draws nothing where it stands.</summary>
    public static bool IsDefinition(string name) => Definitions.Contains(name);

    /// <summary>
    /// An unknown parent throws a KeyNotFoundException; an unknown child gives false.
    /// </summary>
    public static bool MayContain(string parent, string child) => Elements[parent].Children.Contains(child);

    public static void Check(SvgElement element)
    {
        if (!Elements.TryGetValue(element.Name, out var rules))
        {
            throw element.Fault($"<{element.Name}> is not supported");
        }

        // An id is allowed on every known element and so is left out of the table. Only the first
        // stranger is reported.
        if (element.AttributeNames.FirstOrDefault(name => name != "id" && !rules.Attributes.Contains(name)) is { } stranger)
        {
            throw element.Fault($"'{stranger}' is not supported on <{element.Name}>");
        }
    }
}
