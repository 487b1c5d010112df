/*
 * Holds base colours as they are before the hour's light falls on them; Light.On turns such a
 * colour into the one seen at a given depth and exposure. A few, such as Lamp and Sun, are also
 * painted directly as light.
 */
using SkiaSharp;

namespace Vorlane.Content.Scenery;

/// <summary>The colours that things have in white light.</summary>
internal static class Materials
{
    public static readonly SKColor Snow = Rgb(0xF4F8FF);
    public static readonly SKColor Ice = Rgb(0xBDEEFF);
    public static readonly SKColor Granite = Rgb(0x9498C4);
    public static readonly SKColor Limestone = Rgb(0xF2D2AE);
    public static readonly SKColor Sandstone = Rgb(0xEE8348);
    /// <summary>
    /// Red exceeds green by 58, over the 55 at which Light.On counts a colour as fully warm and
    /// leans the light toward violet under blue air.
    /// </summary>
    public static readonly SKColor Sand = Rgb(0xFFC573);
    public static readonly SKColor PaleSand = Rgb(0xFFE8B8);
    public static readonly SKColor Straw = Rgb(0xF8BE58);
    public static readonly SKColor Wood = Rgb(0xB06E44);
    public static readonly SKColor Bark = Rgb(0x74503F);
    public static readonly SKColor Plaster = Rgb(0xFFF3DF);
    public static readonly SKColor Red = Rgb(0xE8493C);
    public static readonly SKColor Slate = Rgb(0x4A5C86);
    public static readonly SKColor Green = Rgb(0x3DAE5C);
    public static readonly SKColor Scrub = Rgb(0x6A9E3E);
    public static readonly SKColor Lagoon = Rgb(0x35E0D0);
    public static readonly SKColor Lamp = Rgb(0xFFDC82);
    public static readonly SKColor Flame = Rgb(0xFF9A3C);
    public static readonly SKColor Sun = Rgb(0xFFF9E2);

    /// <summary>Gay colours for house fronts, sails and balloons.</summary>
    public static readonly SKColor[] Paints =
        Array.ConvertAll<uint, SKColor>([0xFF7A62, 0xFFC852, 0x58C4C0, 0xFF9EAE, 0x7AA6F0, 0xFFA85A], Rgb);

    /// <summary>
    /// Takes red, green and blue as 0xRRGGBB and sets the top byte to full opacity. Without it,
    /// 0xE8493C would have alpha 0 and paint nothing.
    /// </summary>
    public static SKColor Rgb(uint value) => new(0xFF000000 | value);
}
