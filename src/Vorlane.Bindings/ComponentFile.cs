/*
 * Reads a component's XML into the names and types from which its binding class is written. The
 * constructor does all the work, sending the root and each named descendant through TypeOf. A
 * fault is thrown as an XmlException with the element's line, which BindingGenerator turns into a
 * compile error.
 */
using System.Xml;
using System.Xml.Linq;
using Microsoft.CodeAnalysis.CSharp;

namespace Vorlane.Bindings;

/// <summary>What a binding class needs to know of a component file, which lies somewhere below "UI/Package/".</summary>
internal sealed class ComponentFile
{
    private const string Toolkit = "global::Vorlane.Toolkit.";

    private static readonly Dictionary<string, string> ToolkitTypes = new()
    {
        ["component"] = "Component",
        ["button"] = "Button",
        ["progress"] = "ProgressBar",
        ["controller"] = "Controller",
        ["transition"] = "Transition",
        ["group"] = "Panel",
        ["shape"] = "Shape",
        ["image"] = "Image",
        ["loader"] = "Loader",
        ["movie"] = "MovieClip",
        ["label"] = "Label",
        ["input"] = "TextInput",
        ["list"] = "ListView",
    };

    public ComponentFile(string path, XElement root)
    {
        var folders = path.Split('/', '\\');
        // For "a/UI/Main/Parts/Row.xml" the package is Main and the item Row. Without a "UI"
        // folder LastIndexOf gives -1, and the first segment is taken.
        Package = folders[Array.LastIndexOf(folders, "UI") + 1];
        Item = Path.GetFileNameWithoutExtension(path);
        Url = (string?)root.Attribute("address") ?? $"ui://{Package}/{Item}";
        // Package must be set by now, since TypeOf falls back on it.
        BaseType = TypeOf(root);
        // Descendants leaves out the root, and elements without a name are skipped before their
        // type is checked.
        Parts = [.. root.Descendants().Where(part => part.Attribute("name") is not null).Select(part => (TypeOf(part), NameOf(part)))];
    }

    public string Package { get; }

    public string Item { get; }

    public string ClassName => "UI" + Item;

    public string Url { get; }

    public string BaseType { get; }

    public IReadOnlyList<(string Type, string Name)> Parts { get; }

    private static XmlException Fault(XElement element, string fault) => new(fault, null, ((IXmlLineInfo)element).LineNumber, 1);

    private static string NameOf(XElement part) =>
        part.Attribute("name")!.Value is var name && SyntaxFacts.IsValidIdentifier(name)
            ? name
            : throw Fault(part, $"\"{name}\" cannot be the name of a field.");

    private string TypeOf(XElement element)
    {
        // In package Main, "Row" gives global::UI.Main.UIRow and "Common/Row" gives
        // global::UI.Common.UIRow. Without the attribute the element goes on to the table, which
        // has no "use", and is a fault.
        if (element.Name == "use" && element.Attribute("component")?.Value.Split('/') is { } used)
        {
            return $"global::UI.{(used.Length > 1 ? used[0] : Package)}.UI{used.Last()}";
        }

        return ToolkitTypes.TryGetValue(element.Name.LocalName, out var type)
            ? Toolkit + type
            : throw Fault(element, $"<{element.Name}> is not a complete element of a component.");
    }
}
