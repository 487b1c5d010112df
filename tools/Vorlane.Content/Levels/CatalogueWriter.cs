/*
 * Writes levels as files and describes them in a catalogue beside them. WriteNormal and WriteDaily
 * each list ids and paths in a fixed order, WriteLevels pairs these with the levels by position,
 * and WriteCatalogue then saves the entries. The levels must therefore arrive in the order of the
 * packs and chapters, or of the dates.
 */
using System.Globalization;
using System.Text.Json;
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Levels;

/// <summary>Writes the two catalogues and their level files into the game's data folder, replacing what was there.</summary>
internal sealed class CatalogueWriter(string folder)
{
    private const string ChapterCoins = "50";
    private const string MonthCoins = "0";

    private static readonly SKColor DailyColor = new(0xFFE8590C);
    /// <summary>
    /// The fixed line ending gives the same file on each platform.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    /// <summary>The months of a leap year, so that every date has a level.</summary>
    public static IReadOnlyList<(string Name, int Days)> Months { get; } =
    [
        .. Enumerable.Range(1, 12)
            .Select(month => (DateTimeFormatInfo.InvariantInfo.GetMonthName(month), DateTime.DaysInMonth(2000, month))),
    ];

    public void WriteNormal(IEnumerable<Level> levels)
    {
        // Numbers count from 1: the third level of the first pack's second chapter has the id
        // 1_2_3 and lies in Category_2 below the pack's name.
        var files =
            from pack in PackPlan.Packs.Index()
            from chapter in pack.Item.Chapters.Index()
            from number in Enumerable.Range(1, chapter.Item.LevelCount)
            let id = $"{pack.Index + 1}_{chapter.Index + 1}_{number}"
            select (id, Path.Combine(pack.Item.Name, $"Category_{chapter.Index + 1}", id));
        WriteLevels("LevelFiles_Grid", files, levels);
        WriteCatalogue("NormalGameCfg", PackPlan.Packs.Select(pack => PackEntry(
            pack.Name,
            pack.Background,
            pack.Color,
            pack.Chapters.Select((chapter, index) =>
                CategoryEntry(chapter.Name, ChapterCoins, pack.BackgroundOf(index), chapter.LevelCount)))));
    }

    public void WriteDaily(IEnumerable<Level> levels)
    {
        // The first of January has the id January_1 and the path January/1; the leap year makes
        // 366 files.
        var files =
            from month in Months
            from day in Enumerable.Range(1, month.Days)
            select ($"{month.Name}_{day}", Path.Combine(month.Name, $"{day}"));
        WriteLevels("Daily_LevelFiles_Grid", files, levels);
        var months = Months.Select(month => CategoryEntry(month.Name, MonthCoins, PackPlan.DailyBackground, month.Days));
        WriteCatalogue("DailyGameCfg", [PackEntry("Daily", PackPlan.DailyBackground, DailyColor, months)]);
    }

    private void WriteLevels(string name, IEnumerable<(string Id, string Path)> files, IEnumerable<Level> levels)
    {
        var root = Path.Combine(folder, name);
        if (Directory.Exists(root))
        {
            // Deleting the whole folder removes levels that a former plan had and this one lacks.
            Directory.Delete(root, recursive: true);
        }

        // Zip stops at the shorter sequence, while the catalogue's counts come from the plan, so
        // the caller must supply one level for each file.
        foreach (var (file, level) in files.Zip(levels))
        {
            LevelFile.Write(Path.Combine(root, $"{file.Path}.json"), file.Id, level);
        }
    }

    private void WriteCatalogue(string name, IEnumerable<object> packs) =>
        File.WriteAllText(Path.Combine(folder, $"{name}.json"), JsonSerializer.Serialize(packs, Indented) + "\n");

    /// <summary>
    /// The parameter names become the JSON property names, so renaming one changes the file's
    /// format.
    /// </summary>
    private static object PackEntry(string packName, string backgroundName, SKColorF rgba, IEnumerable<object> categoryInfos)
    {
        // Channels run from 0 to 1 with a decimal point in any culture; the daily colour gives
        // 0.91_0.349_0.047_1.
        var color = FormattableString.Invariant($"{rgba.Red:0.###}_{rgba.Green:0.###}_{rgba.Blue:0.###}_{rgba.Alpha:0.###}");
        return new { packName, backgroundName, color, categoryInfos };
    }

    /// <summary>
    /// Here too the parameter names are the JSON names.
    /// </summary>
    private static object CategoryEntry(string displayName, string coinsAwarded, string background, int levelCount) =>
        new { displayName, coinsAwarded, background, levelCount };
}
