using System.Text.Json;

namespace Vorlane.Game.Data;

/// <summary>One level and its place in the catalogue. Thousands are loaded, so each stays text until it is first read.</summary>
public sealed class LevelData(string levelFileContents)
{
    public enum Type
    {
        Grid,
        List,
    }

    public bool isLoaded { get; private set; }

    public string Id { get => Parsed(ref field); private set; } = "";

    public Type LevelType { get => Parsed(ref field); private set; }

    public string Letters { get => Parsed(ref field); private set; } = "";

    /// <summary>The answers: shorter ones first, then in alphabetical order.</summary>
    public IReadOnlyList<WordData> Words { get => Parsed(ref field); private set; } = [];

    public int BoardRows { get => Parsed(ref field); private set; }

    public int BoardCols { get => Parsed(ref field); private set; }

    public int PackIndex { get; init; }

    /// <summary>The chapter in its pack; for a daily level the month, from 0.</summary>
    public int CategoryIndex { get; init; }

    public int LevelIndex { get; init; }

    /// <summary>The number that the player sees; for a daily level the day of the month.</summary>
    public int GameLevelNumber { get; init; }

    /// <summary>The position in the chapter, from 1; for a daily level the month, from 1.</summary>
    public int CategoryLevelNumber { get; init; }

    /// <summary>Parses the text, once: a text that fails is not tried again.</summary>
    public void ParseLevelFile()
    {
        if (isLoaded)
        {
            return;
        }

        isLoaded = true;
        using var document = JsonDocument.Parse(levelFileContents);
        var json = document.RootElement;
        Id = json.Text("id");
        LevelType = (Type)json.Int("type");
        Letters = json.Text("letters");
        Words =
        [
            .. json.Items("words")
                .Select(word => new WordData(word, LevelType))
                .DistinctBy(word => word.Word)
                .OrderBy(word => word.Word.Length)
                .ThenBy(word => word.Word, StringComparer.Ordinal),
        ];
        if (LevelType == Type.Grid)
        {
            BoardRows = json.Int("rowCount");
            BoardCols = json.Int("colCount");
        }
    }

    private T Parsed<T>(ref T value)
    {
        ParseLevelFile();
        return value;
    }
}
