/*
 * Parses a stream as XML, then walks the whole tree once, checking each element and its nesting
 * against the subset and recording those with an id. Find knows an element only once that walk has
 * reached it, so links are for use after loading. Malformed XML and breaches of the subset both
 * surface as InvalidDataException.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vorlane.Toolkit.Svg;

/// <summary>A parsed file whose elements and attributes are all within the subset, with its elements indexed by id.</summary>
internal sealed class SvgDocument
{
    private readonly Dictionary<string, SvgElement> byId = [];

    private SvgDocument(XElement root, string fileName)
    {
        // Must be set before the walk, since a fault raised there puts the file name in its
        // message.
        FileName = fileName;
        Root = new SvgElement(root, this);
        Index(Root);
    }

    public string FileName { get; }

    public SvgElement Root { get; }

    public static SvgDocument Load(Stream stream, string fileName)
    {
        try
        {
            using var reader = XmlReader.Create(stream, new XmlReaderSettings { IgnoreComments = true, IgnoreWhitespace = true });
            // Without SetLineInfo the elements would carry no line numbers for Fault to report.
            return new SvgDocument(XElement.Load(reader, LoadOptions.SetLineInfo), fileName);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{fileName}({error.LineNumber}): {error.Message}", error);
        }
    }

    public SvgElement? Find(string id) => byId.GetValueOrDefault(id);

    private void Index(SvgElement element)
    {
        SvgSubset.Check(element);
        // The instance stored here is the one that each lookup returns, so elements found by id
        // can be compared by reference.
        if (element.Text("id") is { } id && !byId.TryAdd(id, element))
        {
            throw element.Fault($"the id '{id}' is used twice");
        }

        foreach (var child in element.Children)
        {
            if (!SvgSubset.MayContain(element.Name, child.Name))
            {
                throw child.Fault($"<{child.Name}> is not supported inside <{element.Name}>");
            }

            Index(child);
        }
    }
}
