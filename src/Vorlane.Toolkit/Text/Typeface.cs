namespace Vorlane.Toolkit;

public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}

/// <summary>A glyph measured for a size of 1. Without a face it is a character that shows nothing and takes no room.</summary>
internal readonly record struct Glyph(Typeface? Face, ushort Id, float Advance);

/// <summary>
/// One face of a font. A weight of the game's font hands each letter that it lacks to a shipped font of wider reach, and
/// what that lacks too to the machine's fonts; only a letter that no font has is drawn as its box. Each code point is
/// looked up once.
/// </summary>
internal sealed class Typeface : IDisposable
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly SKTypeface _face;
    private readonly SKFont _font;
    private readonly Func<int, Typeface?>? _standIn;

    public Typeface(SKTypeface face, Func<int, Typeface?>? standIn = null)
    {
        (_face, _standIn) = (face, standIn);
        _font = new SKFont(_face) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, BaselineSnap = false };
        CapHeight = AtSize(MeasuringSize).Metrics.CapHeight / MeasuringSize;
    }

    public float CapHeight { get; }

    public string FamilyName => _face.FamilyName;

    public static Typeface Of(FontWeight weight) => Run.Single<Family>().Of(weight);

    /// <summary>The shared font object, valid until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }

    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);

    public Glyph Glyph(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
        {
            // A line break is no glyph of any font; asking the others for it would load them for every text of two lines.
            glyph = _glyphs[codePoint] = codePoint == '\n' || UnseenText.IsIgnorable(codePoint) ? default
                : (Has(codePoint) ? this : _standIn?.Invoke(codePoint) ?? this).Measure(codePoint);
        }

        return glyph;
    }

    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
    }

    private static SKTypeface Load(string file)
    {
        var path = Run.Resources.PathOf($"Fonts/{file}.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
    }

    private Glyph Measure(int codePoint)
    {
        var id = _font.GetGlyph(codePoint);
        return new Glyph(this, id, AtSize(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }

    private sealed class Family : IDisposable
    {
        // The wider font is a little lighter than the game's at the same weight, so it is taken a step heavier.
        private static readonly string[] WiderFiles = ["MPLUSRounded1c-ExtraBold", "MPLUSRounded1c-Black", "MPLUSRounded1c-Black"];

        private readonly Typeface?[] _weights = new Typeface?[Enum.GetValues<FontWeight>().Length];
        private readonly Dictionary<string, Typeface> _wider = [];
        private SystemFonts? _system;

        public Typeface Of(FontWeight weight) =>
            _weights[(int)weight] ??= new Typeface(Load($"Fredoka-{weight}"), codePoint => StandIn(weight, codePoint));

        public void Dispose()
        {
            Array.ForEach(_weights, typeface => typeface?.Dispose());
            _wider.Values.ToList().ForEach(static typeface => typeface.Dispose());
            _system?.Dispose();
        }

        private Typeface? StandIn(FontWeight weight, int codePoint)
        {
            var file = WiderFiles[(int)weight];
            if (!_wider.TryGetValue(file, out var wider))
            {
                wider = _wider[file] = new Typeface(Load(file));
            }

            return wider.Has(codePoint) ? wider : (_system ??= new SystemFonts()).Find(codePoint);
        }
    }
}
