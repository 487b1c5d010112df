using SkiaSharp;
using Vorlane.Content.World;

namespace Vorlane.Content.Scenery;

/// <summary>
/// One picture being painted. Coordinates are those of the 9:16 screen, so the picture runs from <see cref="Top"/> to
/// <see cref="Bottom"/>. The crossword covers y 220 to 1040, which stays quiet. Light always comes from the left; every
/// other picture of a kind is mirrored as a whole. A <c>depth</c> runs from 0, at hand, to 1, lost in the air.
/// </summary>
internal sealed partial class Scene : IDisposable
{
    public const int Width = 1080;
    public const int Top = -240;
    public const int Bottom = 2160;

    private const int LayoutCount = 3;

    private readonly SKSurface _surface;
    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public Scene(SKSurface surface, Subject subject)
    {
        _surface = surface;
        _canvas = surface.Canvas;
        _chance = SeedOf(subject.Name);
        (Hour, Season, Layout) = (subject.Hour, subject.Season, subject.Variant % LayoutCount);
        IsFestive = subject.Festive;
        Light = subject.OwnLight ?? Light.At(Hour).Turned(Any(-7, 7));
        Foliage = Foliage.In(Season);

        _canvas.Translate(0, -Top);
        if (subject.Variant % 2 == 1)
        {
            _canvas.Scale(-1, 1, Width / 2f, 0);
        }
    }

    public Hour Hour { get; }

    public Season Season { get; }

    public Light Light { get; }

    public Foliage Foliage { get; }

    /// <summary>Which of its landscape's three compositions this picture has: 0, 1 or 2.</summary>
    public int Layout { get; }

    public bool IsSnowy => Season == Season.Winter;

    /// <summary>Whether lanterns and flags are strung about the place.</summary>
    public bool IsFestive { get; }

    public bool IsBright => Hour is Hour.Morning or Hour.Mist or Hour.Day or Hour.Golden;

    public bool IsDark => Hour is Hour.Dusk or Hour.Twilight or Hour.Night;

    /// <summary>Whether windows and lanterns glow.</summary>
    public bool HasLamps => IsDark || Hour is Hour.Sunset or Hour.Ember or Hour.Rose;

    /// <summary>How a material looks at a depth, with <paramref name="exposure"/> from 0 in shadow to 1 in full light.</summary>
    public SKColor Tone(SKColor material, float depth, float exposure) => Light.On(material, depth, exposure);

    public SKColor Lit(SKColor material, float depth = 0) => Tone(material, depth, 1);

    public SKColor Shade(SKColor material, float depth = 0) => Tone(material, depth, 0);

    /// <summary>The value that belongs to this picture's layout.</summary>
    public T ByLayout<T>(T first, T second, T third) => Layout switch { 0 => first, 1 => second, _ => third };

    public void Dispose() => _paint.Dispose();
}
