namespace Vorlane.Toolkit;

/// <summary>A stretch of one line in one colour, ready to draw. Without a blob, it is a coin.</summary>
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
                var first = line[start];
                var length = first.IsCoin ? 1 : line.Skip(start).TakeWhile(next => !next.IsCoin && (next.Color, next.Link) == (first.Color, first.Link)).Count();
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

    private void AddRun(List<Letter> letters, Typeface face, float top)
    {
        var left = _edges[^1];
        var baseline = top + (FontSize * (1 + face.CapHeight) / 2);
        var (glyphs, lefts) = (new ushort[letters.Count], new float[letters.Count]);
        for (var i = 0; i < letters.Count; i++)
        {
            (glyphs[i], lefts[i]) = (letters[i].Glyph, _edges[^1]);
            _edges.Add(lefts[i] + (letters[i].Advance * FontSize));
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(glyphs, face.AtSize(FontSize), lefts, baseline);
        var box = new SKRect(left, top, _edges[^1], top + FontSize);
        _runs.Add(new TextRun(letters[0].IsCoin ? null : builder.Build(), box, baseline, letters[0].Color, letters[0].Link));
        Bounds = Bounds.Including(box);
    }
}
