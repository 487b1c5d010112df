using System.Globalization;

namespace Vorlane.Game.Services;

/// <summary>The fields of an event, for the services that take only texts.</summary>
internal static class EventFields
{
    public static IReadOnlyDictionary<string, string> AsTexts(IReadOnlyDictionary<string, object>? fields)
    {
        var texts = new OrderedDictionary<string, string>();
        foreach (var (key, value) in fields ?? Enumerable.Empty<KeyValuePair<string, object>>())
        {
            texts[key] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        }

        return texts;
    }
}
