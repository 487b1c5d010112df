namespace Vorlane.Toolkit;

/// <summary>A stretch of one line in one colour and one face, ready to draw. Without a blob, it is a coin.</summary>
internal sealed record TextRun(SKTextBlob? Blob, SKRect Box, float Baseline, SKColor? Color, string? Link);

/// <summary>A text placed in a box. Lines are centred by their capitals, which is what the eye does.</summary>
internal sealed class TextLayout : IDisposable
{
    private readonly List<TextRun> _runs = [];
    private readonly List<float> _edges = [];

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (var lines, FontSize) = LineBreaker.Fit(Letter.Parse(text, style), style, box);
        var face = Typeface.Of(style.Weight);
        Size = FontSize * new Vector2(lines.Max(LineBreaker.WidthOf), 1 + ((lines.Count - 1) * style.LineHeight));
        IsCut = lines.Exists(static line => line is [.., { CodePoint: '…' }]) && !text.Contains('…');

        var top = style.Overflow == Overflow.Grow ? 0 : (box.Y - Size.Y) * style.Align.Y;
        foreach (var line in lines)
        {
            _edges.Add((box.X - ((LineBreaker.WidthOf(line) - style.Spacing) * FontSize)) * style.Align.X);
            for (var start = 0; start < line.Count;)
            {
                var length = RunLength(line, start);
                AddRun(line.Slice(start, length), face, top);
                start += length;
            }

            top += FontSize * style.LineHeight;
        }
    }

    public IReadOnlyList<TextRun> Runs => _runs;

    /// <summary>For a single line: the x before each letter, and after the last.</summary>
    public IReadOnlyList<float> Edges => _edges;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool IsCut { get; }

    public SKRect Bounds { get; private set; }

    public void Dispose() => _runs.ForEach(static run => run.Blob?.Dispose());

    /// <summary>How many letters from the start share its colour, its link and the face that draws them.</summary>
    private static int RunLength(List<Letter> line, int start)
    {
        var first = line[start];
        var (face, end) = (first.Glyph.Face, start + 1);
        for (; !first.IsCoin && end < line.Count; end++)
        {
            var next = line[end];
            if (next.IsCoin || (next.Color, next.Link) != (first.Color, first.Link) || (next.Glyph.Face is { } other && (face ??= other) != other))
            {
                break;
            }
        }

        return end - start;
    }

    /// <param name="display">The weight of the game's font, whose capitals centre every line, whatever face draws it.</param>
    private void AddRun(List<Letter> letters, Typeface display, float top)
    {
        var left = _edges[^1];
        var baseline = top + (FontSize * (1 + display.CapHeight) / 2);
        var shown = letters.Count(static letter => letter.Glyph.Face is not null);
        var (glyphs, lefts, count) = (new ushort[shown], new float[shown], 0);
        foreach (var letter in letters)
        {
            if (letter.Glyph.Face is not null)
            {
                (glyphs[count], lefts[count]) = (letter.Glyph.Id, _edges[^1]);
                count++;
            }

            _edges.Add(_edges[^1] + (letter.Advance * FontSize));
        }

        var box = new SKRect(left, top, _edges[^1], top + FontSize);
        Bounds = Bounds.Including(box);
        if (letters[0].IsCoin)
        {
            _runs.Add(new TextRun(null, box, baseline, letters[0].Color, letters[0].Link));
        }
        else if (letters.Find(static letter => letter.Glyph.Face is not null).Glyph.Face is { } face)
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun(glyphs, face.AtSize(FontSize), lefts, baseline);
            _runs.Add(new TextRun(builder.Build(), box, baseline, letters[0].Color, letters[0].Link));
        }
    }
}
