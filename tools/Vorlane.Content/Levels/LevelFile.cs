/*
 * Turns one finished level into a small JSON file, replacing what was at the path. Write builds
 * the outer object as text, and Format lets the serializer make each word's object, so every word
 * stays on its own line.
 */
using System.Text.Json;

namespace Vorlane.Content.Levels;

/// <summary>Writes a level as JSON, one word to a line so that a change reads well in a diff.</summary>
internal static class LevelFile
{
    private const int GridType = 0;

    public static void Write(string path, string id, Level level)
    {
        // Sorting by length and then ordinally makes the order independent of how the grid grew
        // and of the machine's culture.
        var words = level.Words
            .OrderBy(word => word.Answer.Length)
            .ThenBy(word => word.Answer.Text, StringComparer.Ordinal)
            .Select(word => Format(word, hasCoins: word.Answer == level.CoinWord));
        var header = $$"""
            "id":"{{id}}","type":{{GridType}},"letters":"{{level.Letters}}","rowCount":{{level.Rows}},"colCount":{{level.Columns}}
            """;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"{{{header},\"words\":[\n{string.Join(",\n", words)}\n]}}\n");
    }

    /// <summary>
    /// A coin word of five letters gets the indices 0 to 4; any other word gets an empty array.
    /// </summary>
    private static string Format(Placement word, bool hasCoins) => JsonSerializer.Serialize(new
    {
        word = word.Answer.Text,
        vertical = word.IsVertical,
        rowIndex = word.Row,
        colIndex = word.Column,
        awardCoins = hasCoins,
        coinIndices = Enumerable.Range(0, hasCoins ? word.Answer.Length : 0),
    });
}
