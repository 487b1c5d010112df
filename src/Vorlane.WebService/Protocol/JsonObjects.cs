using System.Text.Json;

namespace Vorlane.WebService.Protocol;

/// <summary>Parses JSON that others wrote.</summary>
internal static class JsonObjects
{
    /// <summary>Null for anything but one object whose member names are distinct and valid Unicode.</summary>
    public static JsonElement? TryParse(ReadOnlySpan<byte> json)
    {
        try
        {
            var root = JsonElement.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
            return root.ValueKind == JsonValueKind.Object ? root : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
