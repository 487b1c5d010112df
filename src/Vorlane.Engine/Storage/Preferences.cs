/*
 * Keeps numbers and texts in a dictionary, loaded from one JSON file at construction. Setters
 * change only the dictionary and mark it as changed. Flush hands the whole of it to DataFolder,
 * whose callback marks it again if the write failed. FlushFrame calls Flush for pending changes,
 * but holds off for a while after a failure.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>
/// The key-value store of numbers and texts. All changes of a frame reach the disk together at its end.
/// A value of the wrong kind counts as absent. Main thread only.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private const int FramesBetweenRetries = 300;

    private readonly DataFolder _files;
    private readonly DebugLog _log;
    /// <summary>
    /// Values are either double or string; Serialize casts whatever is not a double to string.
    /// </summary>
    private readonly SortedDictionary<string, object> _values;
    private bool _changed;
    private int _framesUntilRetry;

    internal Preferences(DataFolder files, DebugLog log)
    {
        _files = files;
        _log = log;
        // Parse logs, so _log must be set before this call. Load gives null when no copy exists or
        // can be read, and the store starts empty.
        _values = files.Load(FileName, Parse) ?? new(StringComparer.Ordinal);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// 3.0 equals its cast to int and passes; 3.5 is cast to 3, differs, and is dropped by Find in
    /// favour of the default.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Find(key, static value => value is double number && number == (int)number) is double found ? (int)found : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Find(key, static value => value is string) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    /// <summary>Writes pending changes now, ahead of the frame's end; they land with the frame's other saves.</summary>
    public void Flush()
    {
        if (_changed)
        {
            (_changed, _framesUntilRetry) = (false, 0);
            // The flag is cleared before this call because the callback can run inside it, when
            // saves are not held; clearing it afterwards would wipe out a reported failure.
            _files.TrySave(FileName, Serialize(), landed =>
            {
                if (!landed)
                {
                    (_changed, _framesUntilRetry) = (true, FramesBetweenRetries);
                }
            });
        }
    }

    internal void FlushFrame()
    {
        // Counts only while changes are pending. From 0 the first call reaches -1 and writes; from
        // 300 it takes 301 calls.
        if (_changed && --_framesUntilRetry < 0)
        {
            Flush();
        }
    }

    private object? Find(string key, Func<object, bool> isRightKind)
    {
        // A missing key also returns here, with value null.
        if (!_values.TryGetValue(key, out var value) || isRightKind(value))
        {
            return value;
        }

        _log.Error($"The preference \"{key}\" holds a value of the wrong kind, which is ignored: {value}");
        DeleteKey(key);
        return null;
    }

    private void Set(string key, object value)
    {
        // Setting an equal value causes no write; a number never equals a text, so a change of
        // kind is stored.
        if (!_values.TryGetValue(key, out var old) || !old.Equals(value))
        {
            _values[key] = value;
            _changed = true;
        }
    }

    private SortedDictionary<string, object> Parse(string text)
    {
        // Malformed JSON or a root that is no object throws, which sends Load to the last good
        // copy; a single unsuitable member is only skipped.
        using var document = JsonDocument.Parse(text);
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            switch (member.Value.ValueKind)
            {
                case JsonValueKind.String:
                    values[member.Name] = member.Value.GetString()!;
                    break;
                // A number such as 1e999 can parse as infinity, which the JSON writer would refuse
                // when saving.
                case JsonValueKind.Number when member.Value.TryGetDouble(out var number) && double.IsFinite(number):
                    values[member.Name] = number;
                    break;
                default:
                    _log.Error($"The preference \"{member.Name}\" is neither a number nor a text, and is ignored.");
                    break;
            }
        }

        return values;
    }

    private string Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is double number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        // Read only after the writer is disposed, which flushes its remaining bytes into the
        // buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
