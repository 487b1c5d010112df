using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlane.Game.Framework;

/// <summary>A file under resources/Prefabs: the emitters of a particle effect, or the look of a line.</summary>
public sealed partial class EffectTemplate
{
    /// <summary>The scale at which the lengths in the file are units of the stage.</summary>
    public float DesignScale { get; set; } = 1;

    /// <summary>From the bottom to the top.</summary>
    public Emitter[] Emitters { get; set; } = [];

    public LineSettings? Line { get; set; }

    public static EffectTemplate Parse(string json) =>
        JsonSerializer.Deserialize(json, Format.Default.EffectTemplate) ?? throw new JsonException("The template is null.");

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(EffectTemplate))]
    private sealed partial class Format : JsonSerializerContext;
}
