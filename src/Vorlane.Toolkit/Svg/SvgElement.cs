/*
 * Wraps an XML element and turns its attribute text into numbers, colours, keywords and references
 * to other elements. The typed readers start from Text, give null for an absent attribute and
 * throw a Fault with file and line for a bad one. References go through the document's id index.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vorlane.Toolkit.Svg;

/// <summary>An element whose attributes are read as typed values. An absent attribute is null; a malformed one throws.</summary>
internal sealed class SvgElement(XElement source, SvgDocument document)
{
    /// <summary>
    /// Text looks up names without a namespace, so the xlink form of href needs its full name.
    /// </summary>
    private static readonly XName LinkedHref = XName.Get("href", "http://www.w3.org/1999/xlink");
    private static readonly char[] Separators = [' ', ',', '\t', '\r', '\n'];

    public string Name => source.Name.LocalName;

    /// <summary>
    /// Wrappers are made anew on each enumeration, so two passes give different instances for the
    /// same child.
    /// </summary>
    public IEnumerable<SvgElement> Children => source.Elements().Select(child => new SvgElement(child, document));

    public IEnumerable<string> AttributeNames =>
        source.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration).Select(attribute => attribute.Name.LocalName);

    /// <summary>The element that <c>href</c> names.</summary>
    public SvgElement? Link => (Text("href") ?? source.Attribute(LinkedHref)?.Value) is { } address ? Resolve(address) : null;

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it in a throw
    /// expression.
    /// </summary>
    public InvalidDataException Fault(string fault) => new($"{document.FileName}({((IXmlLineInfo)source).LineNumber}): {fault}");

    public InvalidDataException BadValue(string name) => Fault($"'{Text(name)}' is not a valid {name}");

    public string? Text(string name) => source.Attribute(name)?.Value;

    public float? Number(string name) => Text(name) is { } text ? ParseNumber(text) : null;

    public float[]? Numbers(string name) => Text(name) is { } text ? ParseNumbers(text) : null;

    /// <summary>A number, or a percentage of <paramref name="whole"/>.</summary>
    public float? Share(string name, float whole) =>
        Text(name) is [.. var digits, '%'] ? ParseNumber(digits) * whole / 100 : Number(name);

    /// <summary>
    /// Only #rgb and #rrggbb pass the length test. SKColor would also parse longer forms, reading
    /// their first digits as alpha.
    /// </summary>
    public SKColor? Color(string name) => Text(name) switch
    {
        null => null,
        "white" => SKColors.White,
        "black" => SKColors.Black,
        ['#', ..] and { Length: 4 or 7 } text when SKColor.TryParse(text, out var color) => color,
        _ => throw BadValue(name),
    };

    public T? Keyword<T>(string name)
        where T : struct, Enum
    {
        if (Text(name) is not { } text)
        {
            return null;
        }

        // Enum.TryParse also accepts numbers and comma-separated lists, such as "1"; the letter
        // test keeps those out.
        return text.All(char.IsAsciiLetter) && Enum.TryParse<T>(text, ignoreCase: true, out var value)
            ? value
            : throw BadValue(name);
    }

    /// <summary>The element that an attribute of the form <c>url(#id)</c> names; it must be of a given kind.</summary>
    public SvgElement? Target(string name, params ReadOnlySpan<string> kinds)
    {
        if (Text(name) is not { } text)
        {
            return null;
        }

        // For "url(#a)" the address is "#a". Text of another form, "none" included, is a bad
        // value.
        var target = text is ['u', 'r', 'l', '(', .. var address, ')'] ? Resolve(address) : throw BadValue(name);
        return kinds.Contains(target.Name) ? target : throw BadValue(name);
    }

    /// <summary>
    /// Runs of separators count as one, so "0, 0 24 24" gives four numbers, but "10-5" stays one
    /// piece and is refused.
    /// </summary>
    public float[] ParseNumbers(string text) =>
        Array.ConvertAll(text.Split(Separators, StringSplitOptions.RemoveEmptyEntries), ParseNumber);

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. Units such as "12px" fail to
    /// parse, and the finite test refuses "NaN" and overflow such as "1e999".
    /// </summary>
    private float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault($"'{text}' is not a number");

    private SvgElement Resolve(string address) =>
        (address is ['#', .. var id] ? document.Find(id) : null) ?? throw Fault($"'{address}' names nothing in this file");
}
