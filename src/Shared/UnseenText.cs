using System.Globalization;
using System.Text;

namespace Vorlane;

/// <summary>
/// Characters that show nothing, and those that turn the order of the letters after them. The toolkit, the game and the web
/// service each compile this one file, so that the service refuses exactly the names that the game would show blank.
/// </summary>
internal static class UnseenText
{
    /// <summary>Unicode's default-ignorable code points: joiners, direction marks, variation selectors, fillers, tags.</summary>
    public static bool IsIgnorable(int codePoint) => codePoint
        is 0xAD or 0x34F or 0x61C or 0x3164 or 0xFEFF or 0xFFA0
        or (>= 0x115F and <= 0x1160) or (>= 0x17B4 and <= 0x17B5) or (>= 0x180B and <= 0x180F)
        or (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F)
        or (>= 0xFE00 and <= 0xFE0F) or (>= 0xFFF0 and <= 0xFFF8) or (>= 0x1BCA0 and <= 0x1BCA3)
        or (>= 0x1D173 and <= 0x1D17A) or (>= 0xE0000 and <= 0xE0FFF);

    /// <summary>
    /// Whether a text has characters but none that shows: only spaces, controls, ignorable or blank signs, and accents,
    /// which with no letter to sit on take no room and show as a speck.
    /// </summary>
    public static bool LooksBlank(string text) =>
        text.Length > 0 && text.EnumerateRunes().All(static rune =>
            Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || IsIgnorable(rune.Value) || IsBlankSign(rune.Value)
            || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark);

    /// <summary>
    /// The text without the white space at its ends, which would show as a gap beside a name: any of Unicode's white space,
    /// such as the no-break and the ideographic space.
    /// </summary>
    public static string Trimmed(string text) => text.Trim();

    /// <summary>Whether a text holds a mark that embeds, overrides or isolates a direction, which draws what follows backwards.</summary>
    public static bool Reorders(string text) =>
        text.EnumerateRunes().Any(static rune => rune.Value is (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069));

    /// <summary>
    /// Signs that fonts draw with no ink, though they are neither spaces nor ignorable: the blank Braille pattern, the
    /// interlinear annotation marks and the object replacement character.
    /// </summary>
    private static bool IsBlankSign(int codePoint) => codePoint is 0x2800 or (>= 0xFFF9 and <= 0xFFFC);
}
