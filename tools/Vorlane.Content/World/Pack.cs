using SkiaSharp;

namespace Vorlane.Content.World;

/// <summary>A named run of chapters with one theme.</summary>
/// <param name="Name">Shown to the player, and the folder of the pack's level files.</param>
/// <param name="Color">Fills found cells under white letters, so it is strong and unlike the pack's skies.</param>
public sealed record Pack(string Name, SKColor Color, Season Season, IReadOnlyList<Chapter> Chapters)
{
    /// <summary>The picture that stands for the whole pack.</summary>
    public string Background => BackgroundOf(0);

    /// <summary>The name of a chapter's picture, such as <c>mirror_lake_1</c> for index 0.</summary>
    public string BackgroundOf(int chapterIndex) => $"{Name.ToLowerInvariant().Replace(' ', '_')}_{chapterIndex + 1}";
}
