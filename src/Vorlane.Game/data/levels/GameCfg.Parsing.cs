/*
 * Turns catalogue JSON and the bonus word list into the objects that the loading routines keep.
 * CreateLevelData is handed to the asset loader as its parser, and each element goes through
 * ParsePack, which calls ParseCategory and ParseColor. LoadPack and LoadMonth add the levels
 * afterwards.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorlane.Game.Data;

public sealed partial class GameCfg
{
    /// <summary>Parses a catalogue file. Its categories hold no levels yet.</summary>
    public static List<PackInfo> CreateLevelData(string content)
    {
        using var document = JsonDocument.Parse(content);
        // The spread runs the lazy query while the document is still open; its elements cannot be
        // read after disposal.
        return [.. document.RootElement.EnumerateArray().Select(ParsePack)];
    }

    private static PackInfo ParsePack(JsonElement json) => new()
    {
        packName = json.Text("packName"),
        backgroundName = json.Text("backgroundName"),
        color = ParseColor(json.Text("color")),
        categoryInfos = [.. json.Items("categoryInfos").Select(ParseCategory)],
    };

    /// <summary>
    /// Going through ToString lets coinsAwarded be either 5 or "5".
    /// </summary>
    private static CategoryInfo ParseCategory(JsonElement json) => new()
    {
        displayName = json.Text("displayName"),
        coinsAwarded = json.TryGetProperty("coinsAwarded", out var coins)
            ? int.Parse(coins.ToString(), CultureInfo.InvariantCulture)
            : 0,
        background = json.Text("background"),
        levelCount = json.Int("levelCount"),
    };

    private static SKColorF ParseColor(string text)
    {
        if (text.Length == 0)
        {
            return SKColors.White;
        }

        // "1_0.5_0_1" gives red 1, green 0.5, blue 0 and alpha 1; three parts throw.
        var parts = Array.ConvertAll(text.Split('_'), part => float.Parse(part, CultureInfo.InvariantCulture));
        return parts is [var red, var green, var blue, var alpha]
            ? new SKColorF(red, green, blue, alpha)
            : throw new FormatException($"The colour {text} does not have four parts.");
    }

    /// <summary>
    /// Upper case is what IsBonusWord looks up, and trimming also strips a carriage return.
    /// </summary>
    private static HashSet<string> ParseWords(string text) =>
    [
        .. text.ToUpperInvariant().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries),
    ];
}
