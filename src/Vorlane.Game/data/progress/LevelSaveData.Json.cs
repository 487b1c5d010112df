/*
 * Turns one level's progress into the members of a JSON object and back. The constructor reads
 * through LoadSave what Save wrote, so both must keep the same names and value forms. Level
 * numbers are not among the members: SaveFile stores the number beside the record and sets it
 * after reading. It also catches the errors of a malformed record and goes on with an empty one.
 */
using System.Text.Json;

namespace Vorlane.Game.Data;

public sealed partial class LevelSaveData
{
    /// <summary>Restores a saved record; throws if it is malformed.</summary>
    public LevelSaveData(JsonElement json) => LoadSave(json);

    /// <summary>The record as the members of its JSON object.</summary>
    public OrderedDictionary<string, object> Save() => new()
    {
        ["found_words"] = foundWords,
        ["hint_indices"] = SaveHintIndices(),
        ["character_grid"] = SaveCharacterGrid(),
        ["completed"] = completed,
        ["extra_words"] = extraWords,
        ["leafCount"] = leafCount,
        ["medal"] = medal,
    };

    private List<OrderedDictionary<string, object>> SaveHintIndices() =>
        [.. hintIndicesUsed.Select(word => new OrderedDictionary<string, object> { ["key"] = word.Key, ["value"] = word.Value })];

    /// <summary>
    /// Each cell is written as its character code, so a word's blank cell becomes 32 and a cell
    /// outside the words 0.
    /// </summary>
    private List<List<int>> SaveCharacterGrid() => characterGrid.ConvertAll(row => row.ConvertAll(cell => (int)cell));

    private void LoadSave(JsonElement json)
    {
        foundWords.AddRange(json.Items("found_words").Select(word => word.AsText()));
        foreach (var entry in json.Items("hint_indices"))
        {
            // TryAdd refuses a repeated word, where the indexer would silently replace the first
            // word's flags.
            if (!hintIndicesUsed.TryAdd(entry.Text("key"), [.. entry.Items("value").Select(flag => flag.GetBoolean())]))
            {
                throw new FormatException("A word is listed twice.");
            }
        }

        foreach (var row in json.Items("character_grid"))
        {
            // GetUInt16 throws for a number outside 0 to 65535, so the cast to char cannot cut off
            // bits.
            characterGrid.Add([.. row.EnumerateArray().Select(cell => (char)cell.GetUInt16())]);
        }

        completed = json.Bool("completed");
        extraWords = json.Count("extra_words");
        leafCount = json.Count("leafCount");
        medal = json.Count("medal");
    }
}
