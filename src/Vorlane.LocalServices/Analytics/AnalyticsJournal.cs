/*
 * Turns analytics events into JSON lines in one capped file. Append builds each event in memory,
 * passes its fields through WriteField, and hands the finished text to the CappedFile as a single
 * line. The journal owns that file object and disposes it with itself.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vorlane.LocalServices;

/// <summary>Where analytics events end up on a desktop: a capped file in the data folder, with one JSON object a line.</summary>
public sealed class AnalyticsJournal(GameRun run) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private const int MaxBytes = 4 << 20;

    private readonly CappedFile _file = new(run.Files.PathOf(FileName), MaxBytes);

    public void Dispose() => _file.Dispose();

    internal void Append<TValue>(string service, string name, IReadOnlyDictionary<string, TValue>? fields)
    {
        var line = new ArrayBufferWriter<byte>();
        // The block must close before the buffer is read below, because disposing the writer
        // flushes its pending bytes there.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", run.Clock.UtcNow);
            json.WriteString("service", service);
            json.WriteString("name", name);
            json.WriteStartObject("fields");
            foreach (var (key, value) in fields ?? Enumerable.Empty<KeyValuePair<string, TValue>>())
            {
                WriteField(json, key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        _file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    /// <summary>
    /// Picks the JSON type from the value's runtime type: 3 gives 3, true gives true, null gives
    /// "", and NaN, which JSON has no number for, gives the string "NaN".
    /// </summary>
    private static void WriteField(Utf8JsonWriter json, string key, object? value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        json.WritePropertyName(key);
        if (value is bool flag)
        {
            json.WriteBooleanValue(flag);
        }
        else if (value is int or long or float or double
            && double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture)))
        {
            json.WriteRawValue(text);
        }
        else
        {
            json.WriteStringValue(text);
        }
    }
}
