/*
 * Parses an XML file into a tree of elements whose attributes are looked up by name. Load opens
 * the file, and Read descends recursively: it collects an element's attributes, spreads its
 * styles, then reads its children. Elements and settings carry a Source, so that a fault can name
 * the file and line.
 */
using System.Xml;

namespace Vorlane.Toolkit;

/// <summary>An element of a UI file, with its styles already spread into its settings.</summary>
internal sealed record Element(string Tag, List<Setting> Settings, List<Element> Children, Source Source)
{
    public static Element Load(string path, string package, Theme? theme)
    {
        using var reader = XmlReader.Create(path, new XmlReaderSettings { IgnoreComments = true, IgnoreWhitespace = true });
        try
        {
            reader.MoveToContent();
            return Read(reader, new Source(package, path, 0), theme);
        }
        catch (XmlException exception)
        {
            // The final dot is trimmed because Source.Fault adds its own.
            throw new Source(package, path, exception.LineNumber).Fault(exception.Message.TrimEnd('.'));
        }
    }

    public Setting? Find(string name)
    {
        foreach (var setting in Settings)
        {
            if (setting.Name == name)
            {
                return setting;
            }
        }

        return null;
    }

    public Setting Require(string name) => Find(name) ?? throw Fault($"<{Tag}> needs the attribute \"{name}\"");

    public void AllowOnly(params string[] names)
    {
        if (Settings.Find(setting => !names.Contains(setting.Name)) is { } unknown)
        {
            throw unknown.Fault($"<{Tag}> has no attribute \"{unknown.Name}\"");
        }
    }

    public InvalidDataException Fault(string fault) => Source.Fault(fault);

    private static Element Read(XmlReader reader, Source file, Theme? theme)
    {
        var element = new Element(reader.Name, [], [], file with { Line = ((IXmlLineInfo)reader).LineNumber });
        if (reader.NodeType != XmlNodeType.Element)
        {
            throw element.Fault("text belongs in an attribute");
        }

        // Must be read before the attributes: on an attribute it is false, and an empty element
        // would then take its following siblings as children.
        var hasChildren = !reader.IsEmptyElement;
        while (reader.MoveToNextAttribute())
        {
            element.Settings.Add(new Setting(reader.Name, reader.Value, element.Source));
        }

        // The theme is null while the theme file itself loads; Theme then spreads the styles, in
        // file order.
        theme?.SpreadStyles(element);
        // A nested Read ends on its own end tag or empty element, so the next reader.Read()
        // reaches the sibling.
        while (hasChildren && reader.Read() && reader.NodeType != XmlNodeType.EndElement)
        {
            element.Children.Add(Read(reader, file, theme));
        }

        return element;
    }
}
