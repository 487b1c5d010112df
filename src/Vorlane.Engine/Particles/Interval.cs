/*
 * Holds a range of floats and draws from it, with a nested converter that reads it from JSON and
 * writes it back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlane.Engine;

/// <summary>The values among which each particle draws its own. In a file it is [min, max], or one number.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Interval(float Min, float Max)
{
    /// <summary>
    /// A share of 0.25 on [2,6] gives 2 + 0.25 * 4 = 3. Equal ends give that number, yet still use
    /// up one draw of the source.
    /// </summary>
    public float Draw(RandomSource random) => random.Between(Min, Max);

    public sealed class Converter : JsonConverter<Interval>
    {
        public override Interval Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var value = JsonElement.ParseValue(ref reader);
            return value.ValueKind switch
            {
                JsonValueKind.Number => new Interval(value.GetSingle(), value.GetSingle()),
                JsonValueKind.Array when value.GetArrayLength() == 2 => new Interval(value[0].GetSingle(), value[1].GetSingle()),
                _ => throw new JsonException($"{value} is neither a number nor a pair of numbers."),
            };
        }

        /// <summary>
        /// Writes a pair even where one number was read: 3 becomes [3,3], which reads back equal.
        /// The invariant culture keeps a decimal comma from splitting a number in two.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Interval value, JsonSerializerOptions options) =>
            writer.WriteRawValue(FormattableString.Invariant($"[{value.Min},{value.Max}]"));
    }
}
