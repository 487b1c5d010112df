using System.Text.Json;

namespace Vorlane.Game.Services;

/// <summary>A JSON object from outside the game, read without trust: a member of the wrong kind counts as missing.</summary>
public readonly struct JsonFields
{
    private readonly JsonElement _object;

    private JsonFields(JsonElement element) => _object = element;

    /// <summary>Null unless the text is a JSON object.</summary>
    public static JsonFields? Parse(string json) =>
        ParseElement(json) is { ValueKind: JsonValueKind.Object } element ? new JsonFields(element) : null;

    /// <summary>Null unless the text is a JSON array of objects.</summary>
    public static JsonFields[]? ParseArray(string json) =>
        ParseElement(json) is { ValueKind: JsonValueKind.Array } array
        && array.EnumerateArray().All(static element => element.ValueKind == JsonValueKind.Object)
            ? [.. array.EnumerateArray().Select(static element => new JsonFields(element))]
            : null;

    public string? Text(string name) => Member(name) is { ValueKind: JsonValueKind.String } member ? member.GetString() : null;

    public int? Int(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Number } member && member.TryGetInt32(out var number) ? number : null;

    /// <summary>An amount; 0 if it is missing or negative.</summary>
    public int Count(string name) => Math.Max(0, Int(name) ?? 0);

    public bool Flag(string name) => Member(name)?.ValueKind == JsonValueKind.True;

    /// <summary>A text member as it is, and any other but null as its JSON.</summary>
    public string? AnyAsText(string name) =>
        Text(name) ?? (Member(name) is { ValueKind: not JsonValueKind.Null } member ? member.GetRawText() : null);

    private static JsonElement? ParseElement(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            ReadEveryText(document.RootElement);
            return document.RootElement.Clone();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Half a surrogate pair passes the parser, and would throw only when somebody reads it.</summary>
    private static void ReadEveryText(JsonElement element)
    {
        using var writer = new Utf8JsonWriter(Stream.Null);
        element.WriteTo(writer);
    }

    private JsonElement? Member(string name) => _object.TryGetProperty(name, out var member) ? member : null;
}
