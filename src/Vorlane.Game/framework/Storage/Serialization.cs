namespace Vorlane.Game.Framework;

/// <summary>A list in the JSON form of an object with the one member "target".</summary>
public sealed class Serialization<T>(List<T> target) where T : notnull
{
    public List<T> ToList() => target;

    public string ToJson() => Utilities.ConvertToJsonString(new OrderedDictionary<string, object> { ["target"] = target });
}

/// <summary>A map in the JSON form of an object with the two arrays "keys" and "values".</summary>
public sealed class Serialization<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> target) where TKey : notnull
{
    public IReadOnlyDictionary<TKey, TValue> ToDictionary() => target;

    public string ToJson() =>
        Utilities.ConvertToJsonString(
            new OrderedDictionary<string, object> { ["keys"] = target.Keys, ["values"] = target.Values });
}
