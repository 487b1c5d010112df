/*
 * Gives the tests the shipped catalogues, levels and bonus words as objects. Everything is read
 * once per test run by static initializers, which run from top to bottom: the folder and the
 * options must stay above the catalogues, and those above the levels built from them. A file that
 * is missing or malformed therefore fails each test that touches this class, not just one.
 */
using System.Text.Json;

namespace Vorlane.Content.Tests.Levels;

/// <summary>The committed data, read the way the game finds it and by no code of the generator's.</summary>
internal static class ShippedData
{
    public static readonly string Folder = Path.Combine(Repository.Resources, "Data");

    /// <summary>A member that is missing or of another type fails the read.</summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// The order of packs and chapters here sets the level paths: the third level of the second
    /// chapter in the first pack is the file 1_2_3.
    /// </summary>
    public static Pack[] Packs { get; } = Read<Pack[]>("NormalGameCfg");

    public static Pack[] DailyPacks { get; } = Read<Pack[]>("DailyGameCfg");

    /// <summary>In playing order.</summary>
    public static ShippedLevel[] Normal { get; } =
    [
        .. from pack in Packs.Index()
           from chapter in pack.Item.CategoryInfos.Index()
           from number in Enumerable.Range(1, chapter.Item.LevelCount)
           let name = $"{pack.Index + 1}_{chapter.Index + 1}_{number}"
           select Read<ShippedLevel>($"LevelFiles_Grid/{pack.Item.PackName}/Category_{chapter.Index + 1}/{name}"),
    ];

    /// <summary>
    /// Only the first daily pack is walked. The month's display name doubles as its folder name,
    /// and files are numbered by day from 1.
    /// </summary>
    public static ShippedLevel[] Daily { get; } =
    [
        .. from month in DailyPacks[0].CategoryInfos
           from day in Enumerable.Range(1, month.LevelCount)
           select Read<ShippedLevel>($"Daily_LevelFiles_Grid/{month.DisplayName}/{day}"),
    ];

    public static ShippedLevel[] All { get; } = [.. Normal, .. Daily];

    public static HashSet<string> BonusWords { get; } = [.. File.ReadLines(Path.Combine(Folder, "BonusWords.txt"))];

    /// <summary>
    /// The name is relative to the data folder and has no extension, which is added here.
    /// </summary>
    private static T Read<T>(string name) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(Folder, $"{name}.json")), Strict)!;

    internal sealed record Pack(string PackName, string BackgroundName, string Color, Chapter[] CategoryInfos);

    internal sealed record Chapter(string DisplayName, string CoinsAwarded, string Background, int LevelCount);
}
