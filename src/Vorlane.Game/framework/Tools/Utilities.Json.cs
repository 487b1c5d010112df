/*
 * Writes an object graph as JSON by recursion on the runtime type of each value.
 * ConvertToJsonString creates one StringBuilder, and AppendValue hands maps, lists and texts to
 * their own methods, which append to that same builder in reading order. Maps and lists call
 * AppendValue again for what they hold, so a null at any depth throws.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Vorlane.Game.Framework;

public static partial class Utilities
{
    /// <summary>Writes maps with text keys, sequences, texts, booleans and numbers as JSON without white space.</summary>
    /// <param name="addQuoteEscapes">Escapes the result once more, so that it can stand inside a JSON text.</param>
    public static string ConvertToJsonString(object data, bool addQuoteEscapes = false)
    {
        var json = new StringBuilder();
        AppendValue(json, data);
        // Backslashes are doubled first; the other order would double those just added before the
        // quotes. {"a":1} becomes {\"a\":1}.
        return (addQuoteEscapes ? json.Replace("\\", "\\\\").Replace("\"", "\\\"") : json).ToString();
    }

    private static void AppendValue(StringBuilder json, object? data)
    {
        // The order of cases matters: maps and strings are also IEnumerable and would otherwise be
        // written as lists.
        switch (data ?? throw new ArgumentException("A null cannot be written as JSON.", nameof(data)))
        {
            case IDictionary map:
                AppendMap(json, map);
                break;
            case string text:
                AppendText(json, text);
                break;
            case IEnumerable list:
                AppendList(json, list);
                break;
            case bool flag:
                json.Append(flag ? "true" : "false");
                break;
            default:
                // The invariant culture keeps 1.5 from being written as 1,5.
                json.Append(CultureInfo.InvariantCulture, $"{data}");
                break;
        }
    }

    private static void AppendMap(StringBuilder json, IDictionary map)
    {
        json.Append('{');
        var separator = "";
        foreach (DictionaryEntry member in map)
        {
            // A key that is not a string fails this cast.
            AppendText(json.Append(separator), (string)member.Key);
            AppendValue(json.Append(':'), member.Value);
            separator = ",";
        }

        json.Append('}');
    }

    private static void AppendList(StringBuilder json, IEnumerable list)
    {
        json.Append('[');
        var separator = "";
        foreach (var element in list)
        {
            AppendValue(json.Append(separator), element);
            separator = ",";
        }

        json.Append(']');
    }

    private static void AppendText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => json.Append('\\').Append(character),
                < ' ' => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => json.Append(character),
            };
        }

        json.Append('"');
    }
}
