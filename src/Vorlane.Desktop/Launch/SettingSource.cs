/*
 * Looks settings up by name, in the environment first and then in the JSON file, as a text, a flag
 * or a table of texts. A value of the wrong kind ends in a LaunchException that names its source.
 * Each lookup notes its name in a shared set, so RefuseUnread must come after the last of them, or
 * it would refuse valid settings.
 */
using System.Text.Json;

namespace Vorlane.Desktop;

/// <summary>Finds a setting in the environment ("storeUrl" is VORLANE_STORE_URL), or else in the file, or gives null.</summary>
internal sealed class SettingSource(string path, JsonElement file, Func<string, string?> environment)
{
    private readonly HashSet<string> _read = [];

    /// <summary>
    /// The switch applies to the file's value alone; a variable is returned unchecked. A JSON null
    /// in the file is refused, not treated as absent.
    /// </summary>
    public string? Text(string name) => Variable(name) ?? InFile(name) switch
    {
        null => null,
        { ValueKind: JsonValueKind.String } text => text.GetString(),
        _ => throw Fault(name, "a text in quotes"),
    };

    /// <summary>
    /// Raw text keeps its quotes, so the file may hold true or 1 but not "true". A variable may be
    /// in any case.
    /// </summary>
    public bool? Flag(string name) => (Variable(name)?.ToLowerInvariant() ?? InFile(name)?.GetRawText()) switch
    {
        null => null,
        "true" or "1" => true,
        "false" or "0" => false,
        _ => throw Fault(name, "true or false"),
    };

    public IReadOnlyDictionary<string, string>? Table(string name)
    {
        try
        {
            if ((Variable(name) is { } json ? JsonElement.Parse(json) : InFile(name)) is not { } members)
            {
                return null;
            }

            Dictionary<string, string> table = [];
            foreach (var member in members.EnumerateObject())
            {
                // GetString gives null for a JSON null and throws InvalidOperationException for a
                // number; both end in the fault below.
                table[member.Name] = member.Value.GetString() ?? throw new JsonException();
            }

            return table;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw Fault(name, "a JSON object of texts");
        }
    }

    /// <summary>A misspelt name would otherwise leave its setting at the default without a word.</summary>
    public void RefuseUnread()
    {
        foreach (var member in file.EnumerateObject())
        {
            if (!_read.Contains(member.Name))
            {
                throw new LaunchException($"\"{member.Name}\" in {path} is not a setting.");
            }
        }
    }

    private static string VariableName(string name) => "VORLANE_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name);

    private string? Variable(string name)
    {
        // Noted even if the variable wins, so that a file member it overrides still counts as
        // known.
        _read.Add(name);
        return environment(VariableName(name));
    }

    private JsonElement? InFile(string name) => file.TryGetProperty(name, out var value) ? value : null;

    private LaunchException Fault(string name, string expected) =>
        new($"{(Variable(name) is null ? $"\"{name}\" in {path}" : VariableName(name))} must be {expected}.");
}
