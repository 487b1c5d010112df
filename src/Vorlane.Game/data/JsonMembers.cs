using System.Text.Json;

namespace Vorlane.Game.Data;

/// <summary>Reads the members of a JSON object. A missing one reads as empty, 0 or false; one of the wrong kind throws.</summary>
internal static class JsonMembers
{
    public static string Text(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? value.AsText() : "";

    public static int Int(this JsonElement json, string name) => json.TryGetProperty(name, out var value) ? value.GetInt32() : 0;

    public static int Count(this JsonElement json, string name) =>
        json.Int(name) is >= 0 and var count ? count : throw new FormatException($"\"{name}\" is negative.");

    public static bool Bool(this JsonElement json, string name) => json.TryGetProperty(name, out var value) && value.GetBoolean();

    public static IEnumerable<JsonElement> Items(this JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? value.EnumerateArray() : [];

    public static string AsText(this JsonElement json) => json.GetString() ?? throw new FormatException("A text is null.");

    /// <summary>Whether a read failed because a value is not of the form asked for.</summary>
    public static bool IsWrongForm(Exception exception) => exception is InvalidOperationException or FormatException;
}
