using System.Text.Json;

namespace Vorlane.Game.Data;

/// <summary>The bonus words collected in each level of one mode, in the order of collection.</summary>
internal sealed class CollectedWords
{
    private readonly OrderedDictionary<int, List<string>> _bonusWords = [];

    // This list grows for the whole game while the file is written at every letter, so its text is kept, level by level.
    private readonly Dictionary<int, string> _levelJson = [];
    private string? _json;

    /// <summary>The JSON array for the save file: the very same object until a word is added.</summary>
    public string GetSaveData() => _json ??= $"[{string.Join(',', _bonusWords.Keys.Select(JsonOf))}]";

    public IReadOnlyList<string>? Of(int level) => _bonusWords.GetValueOrDefault(level);

    public void Add(int level, string word)
    {
        if (!_bonusWords.TryGetValue(level, out var words))
        {
            _bonusWords.Add(level, words = []);
        }

        if (!words.Contains(word))
        {
            words.Add(word);
            _levelJson.Remove(level);
            _json = null;
        }
    }

    /// <summary>Adds the saved words. The lists of a level that is named twice are merged.</summary>
    public void LoadSaveData(IEnumerable<JsonElement> saveData)
    {
        foreach (var entry in saveData)
        {
            var level = entry.Int("id");
            foreach (var word in entry.Items("words"))
            {
                Add(level, word.AsText());
            }
        }
    }

    private string JsonOf(int level)
    {
        if (!_levelJson.TryGetValue(level, out var json))
        {
            var members = new OrderedDictionary<string, object> { ["id"] = level, ["words"] = _bonusWords[level] };
            _levelJson[level] = json = Utilities.ConvertToJsonString(members);
        }

        return json;
    }
}
