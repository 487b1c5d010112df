namespace Vorlane.Toolkit;

public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}

/// <summary>One weight of the game's font, with its measures for a size of 1.</summary>
internal sealed class Typeface : IDisposable
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<int, (ushort Id, float Advance)> _glyphs = [];
    private readonly SKTypeface _face;
    private readonly SKFont _font;

    private Typeface(string path)
    {
        _face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        _font = new SKFont(_face) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, BaselineSnap = false };
        CapHeight = AtSize(MeasuringSize).Metrics.CapHeight / MeasuringSize;
    }

    public float CapHeight { get; }

    public static Typeface Of(FontWeight weight) =>
        Run.Single<Family>().Weights[(int)weight] ??= new Typeface(Run.Resources.PathOf($"Fonts/Fredoka-{weight}.ttf"));

    /// <summary>The shared font object, valid until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }

    public (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
        {
            var id = _font.GetGlyph(codePoint);
            glyph = _glyphs[codePoint] = (id, AtSize(MeasuringSize).MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
    }

    private sealed class Family : IDisposable
    {
        public Typeface?[] Weights { get; } = new Typeface?[Enum.GetValues<FontWeight>().Length];

        public void Dispose() => Array.ForEach(Weights, typeface => typeface?.Dispose());
    }
}
