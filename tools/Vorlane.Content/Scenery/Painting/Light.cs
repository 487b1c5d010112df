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
    /// <summary>The title screen's light: a clear blue sky over a rosy sunrise.</summary>
    public static Light Sunrise { get; } =
        Of(0x13349A, 0x2A86E0, 0xA6C6F6, 0xFFD6A4, 0x7088E0, 0xFFDACB, 0xFFEEDC, 0x8C9CE8, 0x0F2458);

    /// <summary>Every sky is dark in its upper half, which gives the crossword white cells and the header its contrast.</summary>
    public static Light At(Hour hour) => hour switch
    {
        Hour.Dawn => Of(0x22317C, 0x5F64B6, 0xD795B8, 0xFFD9B0, 0x8480C8, 0xF5C3BC, 0xFFDCCB, 0x9A94D8, 0x211E52),
        Hour.Morning => Of(0x0A4A90, 0x1888BC, 0x6CC4D2, 0xFDF0C8, 0x58A0C4, 0xD2EBDD, 0xFFF6DE, 0x8FB8D4, 0x0A3049),
        Hour.Mist => Of(0x123F54, 0x2F7D89, 0x7CB8AE, 0xF2F0CC, 0x5FA0A2, 0xCFE5CE, 0xF0F5DC, 0x88B8B8, 0x0C3038),
        Hour.Day => Of(0x0C40A6, 0x217CDA, 0x62B6F2, 0xD4F1FB, 0x629FE0, 0xC4E6F7, 0xFFFFF4, 0x93B0E0, 0x0D2C56),
        Hour.Golden => Of(0x103A80, 0x247CBC, 0x9ACCD2, 0xFFD078, 0x6490D0, 0xFFDCB4, 0xFFEAC8, 0x8498D4, 0x14264E),
        Hour.Ember => Of(0x341038, 0x922C4A, 0xE86C40, 0xFFCB6B, 0xB04C54, 0xFAA660, 0xFFB882, 0xB06A88, 0x2E0F2E),
        Hour.Sunset => Of(0x221A64, 0x733696, 0xE5688C, 0xFFC277, 0x944E9E, 0xF99E88, 0xFFBCA2, 0x9370C0, 0x23124A),
        Hour.Rose => Of(0x421E5E, 0x9E4280, 0xEA889E, 0xFFDDBF, 0xB0649C, 0xFBBDB4, 0xFFD3C8, 0xAE80BC, 0x331648),
        Hour.Dusk => Of(0x0E1348, 0x323390, 0x885AB6, 0xF9A2A6, 0x5A4AA6, 0xC687BE, 0xE0B0E8, 0x6C68BC, 0x12103C),
        Hour.Twilight => Of(0x051A38, 0x0B4B6C, 0x268C94, 0xCDE8AC, 0x1D6C84, 0x74BEAA, 0xA4DCDC, 0x4A86B0, 0x051C2E),
        Hour.Night => Of(0x060B2C, 0x14276C, 0x2752A4, 0x72A6DE, 0x254892, 0x5886C8, 0x9CB8F8, 0x4860C0, 0x060D2E),
        _ => throw new ArgumentOutOfRangeException(nameof(hour), hour, null),
    };

    /// <summary>The same light with the sky's hue nudged, so that no two pictures share a sky.</summary>
    public Light Turned(float degrees) =>
        this with { Zenith = Zenith.Turned(degrees), Upper = Upper.Turned(degrees), Air = Air.Turned(degrees) };

    /// <summary>The colour of a material under this light, seen through the air.</summary>
    public SKColor On(SKColor material, float depth, float exposure)
    {
        // Sand under a blue sky, or grass under a red one, would turn to mud. As a painter does, lean the light toward
        // violet for the first and toward teal for the second.
        var warmth = Math.Clamp((material.Red - material.Green) / 55f, 0, 1) * (Air.Blue > Air.Red + 40 ? 1 : 0);
        var greenness = Math.Clamp((material.Green - material.Red) / 70f, 0, 1) * (Air.Red > Air.Green ? 1 : 0);
        SKColor Leaned(SKColor light, float amount) =>
            light.Mix(light.WithHue(285), warmth * amount).Mix(light.WithHue(200), greenness * amount * 0.6f);

        var shaded = material.Times(Leaned(Ambient, 0.8f)).Mix(Leaned(Shadow.Mix(Air, 0.15f), 0.7f), 0.46f);
        var lit = material.Times(Leaned(Key, Key.Blue > Key.Red ? 0.6f : 0.3f)).Mix(Haze, 0.06f + depth * 0.2f);
        var air = Leaned(Air, 0.55f * (1 - depth)).Mix(Haze, depth * depth * depth * 0.45f);

        // Light carries farther through the air than shadow does.
        return shaded.Blend(lit, exposure).Blend(air, MathF.Pow(depth, 1 + exposure * 0.5f));
    }

    private static Light Of(params uint[] rgb)
    {
        var c = Array.ConvertAll(rgb, Materials.Rgb);
        return new(c[0], c[1], c[2], c[3], c[4], c[5], c[6], c[7], c[8]);
    }
}
