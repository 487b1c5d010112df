using System.Collections.Immutable;
using System.Xml;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Vorlane.Bindings;

/// <summary>
/// Writes a partial class for each component file that a project lists as an additional file, and a binder for each
/// package. A misspelt child is then a compile error, and hand-written files hold only behaviour.
/// </summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor BrokenFile =
        new("VOR001", "Broken UI file", "{0}", "Vorlane.Bindings", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.AdditionalTextsProvider
            .Where(static file => file.Path.EndsWith(".xml", StringComparison.Ordinal))
            .Select(static (file, cancellation) => (file.Path, Text: file.GetText(cancellation)?.ToString() ?? ""));
        context.RegisterSourceOutput(files.Collect(), Generate);
    }

    private static void Generate(SourceProductionContext context, ImmutableArray<(string Path, string Text)> files)
    {
        var components = new List<ComponentFile>();
        foreach (var (path, text) in files.OrderBy(file => file.Path, StringComparer.Ordinal))
        {
            try
            {
                components.Add(new ComponentFile(path, XElement.Parse(text, LoadOptions.SetLineInfo)));
            }
            catch (XmlException exception)
            {
                var line = new LinePosition(Math.Max(0, exception.LineNumber - 1), 0);
                var location = Location.Create(path, default, new LinePositionSpan(line, line));
                context.ReportDiagnostic(Diagnostic.Create(BrokenFile, location, exception.Message));
            }
        }

        foreach (var package in components.GroupBy(component => component.Package))
        {
            context.AddSource($"{package.Key}.g.cs", BindingWriter.Write(package.Key, [.. package]));
        }
    }
}
