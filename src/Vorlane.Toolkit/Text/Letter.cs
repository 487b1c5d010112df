/*
 * Turns a string into letters measured at font size 1, so that line breaking can try many sizes by
 * multiplying instead of measuring again. Parse walks the text with a current colour and link,
 * which ReadTag changes, and has Of measure each character that is not part of a tag.
 */
using System.Text;

namespace Vorlane.Toolkit;

/// <summary>One character of a label, measured for a font size of 1.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, float Advance, SKColor? Color, string? Link)
{
    public const float CoinSide = 0.98f;

    public bool IsCoin { get; private init; }

    public static Letter Of(int codePoint, TextStyle style, SKColor? color = null, string? link = null)
    {
        var glyph = Typeface.Of(style.Weight).Glyph(codePoint);
        var isCoin = codePoint == '&' && style.Coin is not null;
        // Spacing is added only after a letter that some face can draw, not after a coin.
        var advance = isCoin ? CoinSide : glyph.Advance + (glyph.Face is null ? 0 : style.Spacing);
        return new Letter(codePoint, glyph, advance, color, link) { IsCoin = isCoin };
    }

    /// <summary>Reads a text, and in a style with mark-up its [color=#rrggbb] and [url=id] tags. Other brackets are text.</summary>
    public static List<Letter> Parse(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        (SKColor? color, string? link) = (null, null);
        // The step is left to the body, since a tag, a surrogate pair and a plain character differ
        // in length.
        for (var i = 0; i < text.Length;)
        {
            var tagEnd = style.HasMarkup && text[i] == '[' ? text.IndexOf(']', i) : -1;
            // A tag that ReadTag refuses stays as text: "[x]" gives three letters.
            if (tagEnd > 0 && ReadTag(text[(i + 1)..tagEnd], ref color, ref link))
            {
                i = tagEnd + 1;
                continue;
            }

            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            i += length;
            // The newline is kept because LineBreaker breaks at it; tabs and carriage returns are
            // dropped.
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                letters.Add(Of(rune.Value, style, color, link));
            }
        }

        return letters;
    }

    /// <summary>
    /// Tags do not nest: a closing tag goes back to null, not to the colour or link that held
    /// before the last opening one.
    /// </summary>
    private static bool ReadTag(string tag, ref SKColor? color, ref string? link)
    {
        switch (tag.Split('=', 2))
        {
            case ["color", var value] when SKColor.TryParse(value, out var parsed): color = parsed; return true;
            case ["/color"]: color = null; return true;
            case ["url", var id]: link = id; return true;
            case ["/url"]: link = null; return true;
            default: return false;
        }
    }
}
