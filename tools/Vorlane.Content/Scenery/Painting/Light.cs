using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>The colours of one hour.</summary>
/// <param name="Zenith">The sky at the very top; <c>Upper</c>, <c>Lower</c> and <c>Horizon</c> follow downward.</param>
/// <param name="Air">What distant things fade into.</param>
/// <param name="Haze">Mist, and the foot of distant things.</param>
/// <param name="Key">The light on faces turned to the sun or moon.</param>
/// <param name="Ambient">The light on all other faces.</param>
/// <param name="Shadow">The darkest colour in the picture.</param>
internal sealed record Light(
    SKColor Zenith,
    SKColor Upper,
    SKColor Lower,
    SKColor Horizon,
    SKColor Air,
    SKColor Haze,
    SKColor Key,
    SKColor Ambient,
    SKColor Shadow)
{
    /// <summary>Every sky is dark in its upper half, which gives the crossword white cells and the header its contrast.</summary>
    public static Light At(Hour hour) => hour switch
    {
        Hour.Dawn => Of(0x22317C, 0x5F64B6, 0xD795B8, 0xFFD9B0, 0x8480C8, 0xF5C3BC, 0xFFDCCB, 0x9A94D8, 0x211E52),
        Hour.Morning => Of(0x0A4A90, 0x1888BC, 0x6CC4D2, 0xFDF0C8, 0x58A0C4, 0xD2EBDD, 0xFFF6DE, 0x8FB8D4, 0x0A3049),
        Hour.Mist => Of(0x123F54, 0x2F7D89, 0x7CB8AE, 0xF2F0CC, 0x5FA0A2, 0xCFE5CE, 0xF0F5DC, 0x88B8B8, 0x0C3038),
        Hour.Day => Of(0x0C40A6, 0x217CDA, 0x62B6F2, 0xD4F1FB, 0x629FE0, 0xC4E6F7, 0xFFFFF4, 0x93B0E0, 0x0D2C56),
        Hour.Golden => Of(0x103868, 0x27789C, 0x9CBFAE, 0xFFD27A, 0x6896A8, 0xF9DBA0, 0xFFE0A0, 0x80A0BC, 0x122B42),
        Hour.Ember => Of(0x341038, 0x922C4A, 0xE86C40, 0xFFCB6B, 0xB04C54, 0xFAA660, 0xFFB882, 0xB06A88, 0x2E0F2E),
        Hour.Sunset => Of(0x221A64, 0x733696, 0xE5688C, 0xFFC277, 0x944E9E, 0xF99E88, 0xFFBCA2, 0x9370C0, 0x23124A),
        Hour.Rose => Of(0x421E5E, 0x9E4280, 0xEA889E, 0xFFDDBF, 0xB0649C, 0xFBBDB4, 0xFFD3C8, 0xAE80BC, 0x331648),
        Hour.Dusk => Of(0x0E1348, 0x323390, 0x885AB6, 0xF9A2A6, 0x5A4AA6, 0xC687BE, 0xD4A6D4, 0x6C68BC, 0x12103C),
        Hour.Twilight => Of(0x051A38, 0x0B4B6C, 0x268C94, 0xCDE8AC, 0x1D6C84, 0x74BEAA, 0x98CCC8, 0x4A86A6, 0x051C2E),
        Hour.Night => Of(0x060B2C, 0x14276C, 0x2752A4, 0x72A6DE, 0x254892, 0x5886C8, 0x8CA8E8, 0x4860B4, 0x060D2E),
        _ => throw new ArgumentOutOfRangeException(nameof(hour), hour, null),
    };

    /// <summary>The same light with the sky's hue nudged, so that no two pictures share a sky.</summary>
    public Light Turned(float degrees) =>
        this with { Zenith = Zenith.Turned(degrees), Upper = Upper.Turned(degrees), Air = Air.Turned(degrees) };

    private static Light Of(params uint[] rgb)
    {
        var c = Array.ConvertAll(rgb, Materials.Rgb);
        return new(c[0], c[1], c[2], c[3], c[4], c[5], c[6], c[7], c[8]);
    }
}
