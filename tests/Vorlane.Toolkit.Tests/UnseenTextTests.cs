using System.Globalization;
using System.Numerics;
using System.Text;
using SkiaSharp;
using Vorlane.Testing;

namespace Vorlane.Toolkit.Tests;

public sealed class UnseenTextTests
{
    /// <summary>
    /// Lays out every assigned code point alone, in each weight, as a label does, and draws it: one that paints no pixel
    /// must count as blank. A letter that the shipped fonts lack comes from the machine's fonts, as in the game, or is the box.
    /// </summary>
    [Fact]
    public void EveryCharacterThatPaintsNothingOnItsOwnCountsAsBlank()
    {
        using var run = new TestRun();
        var codePoints = Enumerable.Range(0, 0x110000).Where(static codePoint => codePoint is < 0xD800 or > 0xDFFF
            && CharUnicodeInfo.GetUnicodeCategory(codePoint) != UnicodeCategory.OtherNotAssigned).ToArray();
        var isInSomeFont = Coverage(codePoints);
        using var ink = new InkCheck();
        var unseen = new SortedSet<int>();
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var style = TextStyle.Default with { Weight = weight, Size = InkCheck.FontSize };
            var box = new Glyph(Typeface.Of(weight), 0, 0);
            foreach (var codePoint in codePoints)
            {
                // Asking every font of the machine for a letter that none has takes long, and ends in the box anyway.
                var text = char.ConvertFromUtf32(codePoint);
                var glyph = !isInSomeFont[codePoint] && !Rune.IsControl(new Rune(codePoint)) && !UnseenText.IsIgnorable(codePoint) ? box
                    : Letter.Parse(text, style) is [var letter] ? letter.Glyph : default;
                if ((glyph.Face is null || !ink.Paints(glyph, text, style)) && !UnseenText.LooksBlank(text))
                {
                    unseen.Add(codePoint);
                }
            }
        }

        Assert.Empty(unseen.Select(static codePoint => $"U+{codePoint:X4}"));
    }

    /// <summary>Whether some font has the code point: a shipped one, or one of the machine's.</summary>
    private static bool[] Coverage(int[] codePoints)
    {
        var isIn = new bool[0x110000];
        var glyphs = new ushort[codePoints.Length];
        void Add(SKTypeface face)
        {
            using var font = new SKFont(face);
            font.GetGlyphs(codePoints, glyphs);
            for (var i = 0; i < codePoints.Length; i++)
            {
                isIn[codePoints[i]] |= glyphs[i] != 0;
            }
        }

        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Resources, "Fonts"), "*.ttf"))
        {
            using var face = SKTypeface.FromFile(file);
            Add(face);
        }

        using var manager = SKFontManager.CreateDefault();
        foreach (var family in manager.FontFamilies)
        {
            using var styles = manager.GetFontStyles(family);
            for (var i = 0; i < styles.Count; i++)
            {
                using var face = styles.CreateTypeface(i);
                Add(face);
            }
        }

        return isIn;
    }

    /// <summary>
    /// Draws a letter as a label does, with room around it for marks that hang outside, once for each glyph. A letter without
    /// a face is drawn by none.
    /// </summary>
    private sealed class InkCheck : IDisposable
    {
        public const float FontSize = 32;

        private const int Side = 6 * (int)FontSize;

        private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Side, Side));
        private readonly SKPaint _brush = new() { Color = SKColors.Black, IsAntialias = true };
        private readonly Dictionary<(Typeface, ushort), bool> _known = [];

        public bool Paints(Glyph glyph, string text, TextStyle style)
        {
            var key = (glyph.Face!, glyph.Id);
            if (!_known.TryGetValue(key, out var paints))
            {
                var canvas = _surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.Save();
                canvas.Translate(2 * FontSize, 2.5f * FontSize);
                using var layout = new TextLayout(text, style, new Vector2(2 * FontSize, FontSize));
                foreach (var run in layout.Runs)
                {
                    canvas.DrawText(run.Blob!, 0, 0, _brush);
                }

                canvas.Restore();
                using var pixels = _surface.PeekPixels();
                paints = _known[key] = pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
            }

            return paints;
        }

        public void Dispose()
        {
            _brush.Dispose();
            _surface.Dispose();
        }
    }
}
