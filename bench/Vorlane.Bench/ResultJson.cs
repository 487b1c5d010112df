using System.Text.Json.Serialization;

namespace Vorlane.Bench;

/// <summary>How a measuring process hands its figures back. A trimmed program serialises only through such a context.</summary>
[JsonSerializable(typeof(PlayResult))]
[JsonSerializable(typeof(GrowthResult))]
internal sealed partial class ResultJson : JsonSerializerContext;
