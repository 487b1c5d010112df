using System.Globalization;

namespace Vorlane.Game.Data;

/// <summary>One line of a configuration table, whose columns are read from left to right.</summary>
internal sealed class TableRow(string line)
{
    private readonly Queue<string> _columns = new(line.Split('|'));

    public string Text() => _columns.TryDequeue(out var text) ? text : throw new FormatException($"Too few columns: {line}");

    public int Int() => int.Parse(Text(), CultureInfo.InvariantCulture);

    public bool Bool() => bool.Parse(Text());
}
