using System.Text;

namespace Vorlane.Toolkit;

/// <summary>
/// The machine's fonts, asked only for what the shipped ones lack, and only once for each code point. Each run has a font
/// manager of its own: the shared one hands the same face object to every caller, so one run's disposing would pull it from
/// under another's.
/// </summary>
internal sealed class SystemFonts : IDisposable
{
    // In weight units: a condensed or slanted face is a worse stand-in than one a weight or two away.
    private const int WidthStep = 100;
    private const int SlantPenalty = 1000;

    // The game's font is heavy, so a bold face stands in best.
    private static readonly SKFontStyle Style = SKFontStyle.Bold;

    private readonly SKFontManager _manager = SKFontManager.CreateDefault();
    private readonly Dictionary<int, Typeface?> _found = [];
    private readonly Dictionary<SKTypeface, Typeface> _faces = [];
    private readonly HashSet<SKTypeface> _seen = [];
    private (SKTypeface[] ForLetters, SKTypeface[] ForSigns)? _candidates;

    private enum Kind
    {
        Sans,
        Other,
        Emoji,
    }

    public Typeface? Find(int codePoint)
    {
        if (!_found.TryGetValue(codePoint, out var face))
        {
            face = _found[codePoint] = Wrap(Match(codePoint));
        }

        return face;
    }

    public void Dispose()
    {
        // A face that stands in is disposed with its wrapper.
        _faces.Values.ToList().ForEach(static face => face.Dispose());
        _seen.Except(_faces.Keys).ToList().ForEach(static face => face.Dispose());
        _manager.Dispose();
    }

    private static Kind KindOf(string family) =>
        family.Contains("Emoji", StringComparison.OrdinalIgnoreCase) ? Kind.Emoji
        : family.Contains("Sans", StringComparison.Ordinal) && !family.Contains("Mono", StringComparison.Ordinal) ? Kind.Sans
        : Kind.Other;

    private static bool Covers(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private static int Distance(SKTypeface face) =>
        Math.Abs(face.FontStyle.Weight - Style.Weight) + (Math.Abs(face.FontStyle.Width - Style.Width) * WidthStep)
        + (face.FontStyle.Slant == SKFontStyleSlant.Upright ? 0 : SlantPenalty);

    private SKTypeface? Match(int codePoint)
    {
        // Where the machine has a font service, it knows best; elsewhere each face is asked in turn.
        if (_manager.MatchCharacter(null, Style, null, codePoint) is { } matched)
        {
            _seen.Add(matched);
            if (Covers(matched, codePoint))
            {
                return matched;
            }
        }

        var (forLetters, forSigns) = _candidates ??= Candidates();
        var isSign = Rune.GetUnicodeCategory(new Rune(codePoint)) == System.Globalization.UnicodeCategory.OtherSymbol;
        return Array.Find(isSign ? forSigns : forLetters, face => Covers(face, codePoint));
    }

    private (SKTypeface[], SKTypeface[]) Candidates()
    {
        var faces = new List<SKTypeface>();
        foreach (var family in _manager.FontFamilies)
        {
            using var styles = _manager.GetFontStyles(family);
            faces.AddRange(Enumerable.Range(0, styles.Count).Select(styles.CreateTypeface).OfType<SKTypeface>());
        }

        _seen.UnionWith(faces);
        var byFit = faces.OrderBy(Distance).ToList();
        var forLetters = byFit.OrderBy(face => KindOf(face.FamilyName)).ToArray();

        // Pictographs are best in colour, from an emoji font.
        var forSigns = byFit.OrderBy(face => KindOf(face.FamilyName) == Kind.Emoji ? -1 : (int)KindOf(face.FamilyName)).ToArray();
        return (forLetters, forSigns);
    }

    private Typeface? Wrap(SKTypeface? face)
    {
        if (face is null)
        {
            return null;
        }

        if (!_faces.TryGetValue(face, out var typeface))
        {
            typeface = _faces[face] = new Typeface(face);
        }

        return typeface;
    }
}
