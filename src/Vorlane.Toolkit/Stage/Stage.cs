namespace Vorlane.Toolkit;

/// <summary>The root of a run's widgets. It is as wide as the design size, and taller on a tall screen.</summary>
public sealed partial class Stage : Panel
{
    /// <summary>The tallest shape for which there is scenery; a taller screen gets bars.</summary>
    private const float TallestAspect = 20f / 9;

    private Vector2 _designSize = new(1080, 1920);
    private float? _screenAspect;
    private Vector2 _pixelOffset;

    private Stage()
    {
        Pointer = new Pointer(this);
        Damage.Also = _belowVeil;
        ModalLayer = Add(new Shape { Fill = ModalColor, Anchor = Anchor.Fill, HitArea = HitArea.Rect, Visible = false, Alpha = 0 });
        FitToScreen(new SKSizeI((int)_designSize.X, (int)_designSize.Y));
    }

    // Held at one remove, or the run would dispose it: windows save as they are disposed, and a crash must not.
    public static Stage Current => Run.Single(static () => Tuple.Create(new Stage())).Item1;

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    /// <summary>The size of the surface on which the stage is painted, in pixels.</summary>
    public SKSizeI ScreenSize { get; private set; }

    /// <summary>Pixels for each unit of the stage.</summary>
    public float PixelScale { get; private set; }

    public void SetDesignSize(float width, float height)
    {
        _designSize = new Vector2(width, height);
        FitToScreen(ScreenSize);
    }

    /// <summary>The first call decides the stage's shape. Later ones only scale the picture and letterbox it.</summary>
    public void SetScreenSize(int width, int height)
    {
        _screenAspect ??= (float)height / width;
        FitToScreen(new SKSizeI(width, height));
    }

    public Vector2 FromScreen(Vector2 pixel) => (pixel - _pixelOffset) / PixelScale;

    /// <summary>The widget that a press at a point of the stage would reach.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        FindCovered();
        return LocalBounds.Contains(point.X, point.Y) ? HitTest(point) : null;
    }

    private void FitToScreen(SKSizeI screen)
    {
        var aspect = Math.Min(_screenAspect ?? 0, TallestAspect);
        Size = _designSize with { Y = Math.Max(_designSize.Y, MathF.Round(_designSize.X * aspect)) };
        ScreenSize = screen;
        PixelScale = Math.Min(screen.Width / Width, screen.Height / Height);
        _pixelOffset = Vector2.Round((new Vector2(screen.Width, screen.Height) - (Size * PixelScale)) / 2);
        Damage.Limit = _belowVeil.Limit = SKRectI.Create(screen);
        Invalidate();
        RepaintAll();
    }
}
