using System.Text;
using System.Text.Json.Nodes;

namespace Vorlane.Driver;

/// <summary>The ways in which a stored file is spoilt between two launches.</summary>
public enum Spoiling
{
    Truncated,
    Emptied,
    Noise,
    WrongTypes,
}

/// <summary>Spoils stored files, from a seed.</summary>
public static class Damage
{
    /// <summary>The files that the game keeps in its folder, with the last good copies of those that hold progress.</summary>
    public static readonly string[] StoredFiles =
    [
        "preferences.json", "preferences.json.bak", "save_data_grid.json", "save_data_grid.json.bak", "daily_save_data_grid.json",
        "daily_save_data_grid.json.bak", "device-id.txt", "analytics.jsonl", "log.txt", "service/service.db",
    ];

    public static void Spoil(string path, Spoiling how, Random chance)
    {
        var content = File.ReadAllBytes(path);
        File.WriteAllBytes(path, how switch
        {
            Spoiling.Truncated => content[..chance.Next(Math.Max(content.Length, 1))],
            Spoiling.Emptied => [],
            Spoiling.Noise => Noise(Math.Max(content.Length, 16), chance),
            _ => WrongTypes(content, chance) ?? Noise(content.Length, chance),
        });
    }

    private static byte[] Noise(int length, Random chance)
    {
        var noise = new byte[length];
        chance.NextBytes(noise);
        return noise;
    }

    /// <summary>The same JSON with about a third of its values swapped for values of other kinds; null if it is not JSON.</summary>
    private static byte[]? WrongTypes(byte[] content, Random chance)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(content);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }

        return root is null ? null : Encoding.UTF8.GetBytes(Swap(root, chance).ToJsonString());
    }

    private static JsonNode Swap(JsonNode node, Random chance)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var name in members.Select(member => member.Key).ToList())
                {
                    members[name] = members[name] is { } value ? Swap(value.DeepClone(), chance) : Odd(chance);
                }

                return members;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                {
                    items[i] = items[i] is { } item ? Swap(item.DeepClone(), chance) : Odd(chance);
                }

                return items;
            default:
                return chance.Next(3) == 0 ? Odd(chance) : node.DeepClone();
        }
    }

    private static JsonNode Odd(Random chance) => chance.Next(7) switch
    {
        0 => JsonValue.Create("3"),
        1 => JsonValue.Create(-1),
        2 => JsonValue.Create(1e300),
        3 => new JsonArray(1, "a"),
        4 => new JsonObject { ["x"] = 1 },
        5 => JsonValue.Create(true),
        _ => JsonValue.Create(new string('W', 10_000)),
    };
}
