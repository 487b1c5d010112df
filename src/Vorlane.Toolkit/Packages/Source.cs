namespace Vorlane.Toolkit;

/// <summary>A line of a UI file, and the package against which its short names are resolved.</summary>
internal sealed record Source(string Package, string File, int Line)
{
    public InvalidDataException Fault(string fault) => new($"{File}({Line}): {fault}.");
}
