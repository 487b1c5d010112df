using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Vorlane.Testing;

namespace Vorlane.Toolkit.Tests;

public sealed class UnseenTextTests
{
    /// <summary>
    /// Lays out every assigned code point alone, in each weight, as a label does, and draws what the shipped fonts give it:
    /// one that paints no pixel must count as blank. What they lack is left to the machine's fonts, which differ from one
    /// machine to the next, so the signs that common ones draw empty are named in the profile's and the service's tests.
    /// </summary>
    [Fact]
    public void EveryCharacterThatPaintsNothingOnItsOwnCountsAsBlank()
    {
        using var run = new TestRun();
        var codePoints = Enumerable.Range(0, 0x110000).Where(static codePoint => codePoint is < 0xD800 or > 0xDFFF
            && CharUnicodeInfo.GetUnicodeCategory(codePoint) != UnicodeCategory.OtherNotAssigned).ToArray();
        var (isShipped, families) = Shipped(codePoints);
        using var ink = new InkCheck();
        var unseen = new SortedSet<int>();
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var style = TextStyle.Default with { Weight = weight, Size = InkCheck.FontSize };
            foreach (var codePoint in codePoints)
            {
                // Asking every font of the machine for a letter that no shipped one has would take long, and say nothing here.
                if (!isShipped[codePoint] && !UnseenText.IsIgnorable(codePoint))
                {
                    continue;
                }

                var text = char.ConvertFromUtf32(codePoint);
                var glyph = Letter.Parse(text, style) is [var letter] ? letter.Glyph : default;
                if (glyph.Face is { } face && !families.Contains(face.FamilyName))
                {
                    continue;
                }

                if ((glyph.Face is null || !ink.Paints(glyph, text, style)) && !UnseenText.LooksBlank(text))
                {
                    unseen.Add(codePoint);
                }
            }
        }

        Assert.Empty(unseen.Select(static codePoint => $"U+{codePoint:X4}"));
    }

    /// <summary>Whether a shipped font has each code point, and the names of the shipped fonts.</summary>
    private static (bool[] IsIn, HashSet<string> Families) Shipped(int[] codePoints)
    {
        var (isIn, families) = (new bool[0x110000], new HashSet<string>());
        var glyphs = new ushort[codePoints.Length];
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Resources, "Fonts"), "*.ttf"))
        {
            using var face = SKTypeface.FromFile(file);
            families.Add(face.FamilyName);
            using var font = new SKFont(face);
            font.GetGlyphs(codePoints, glyphs);
            for (var i = 0; i < codePoints.Length; i++)
            {
                isIn[codePoints[i]] |= glyphs[i] != 0;
            }
        }

        return (isIn, families);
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
