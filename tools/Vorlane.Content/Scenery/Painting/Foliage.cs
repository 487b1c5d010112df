/*
 * Supplies the plant colours for a season: In chooses the numbers and Of turns them into opaque
 * colours. Painting code then picks from the arrays for variety.
 */
using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>The colours of growing things in one season.</summary>
internal sealed record Foliage(SKColor Ground, SKColor Needles, SKColor[] Leaves, SKColor[] Flowers)
{
    /// <summary>
    /// Builds a new record on each call and throws for an unlisted season. Spring's leaves mix
    /// pinks with a green, so a tree may be in blossom or in leaf.
    /// </summary>
    public static Foliage In(Season season) => season switch
    {
        Season.Spring => Of(0x86CF58, 0x2C9470, [0xFFB3D1, 0xFF96C0, 0xFFD0E0, 0x8AD45E], [0xFF8FB8, 0xFFFFFF, 0xB79BFF]),
        Season.Summer => Of(0x6CC24E, 0x238A62, [0x4CB550, 0x72C648, 0x2FA35E], [0xFFD84A, 0xFFFFFF, 0xFF6B5A]),
        Season.Autumn => Of(0xD6B048, 0x3F8058, [0xF58A2A, 0xE5502E, 0xFABB35], [0xFFC83A, 0xFF7A38, 0xFFE9B8]),
        Season.Winter => Of(0xEEF5FF, 0x24726E, [0xE6F0FF, 0xD2E4FA], [0xFFFFFF, 0xF0485A]),
        _ => throw new ArgumentOutOfRangeException(nameof(season), season, null),
    };

    /// <summary>
    /// Ground and needles share a type, so swapping them would still compile.
    /// </summary>
    private static Foliage Of(uint ground, uint needles, uint[] leaves, uint[] flowers) => new(
        Materials.Rgb(ground),
        Materials.Rgb(needles),
        Array.ConvertAll(leaves, Materials.Rgb),
        Array.ConvertAll(flowers, Materials.Rgb));
}
