namespace Vorlane.Toolkit;

public sealed partial class Stage
{
    private readonly SKPaint _paint = new();
    private readonly Dictionary<Widget, Task> _deferred = [];

    internal Damage Damage { get; } = new();

    private SKRectI Viewport
    {
        get
        {
            var size = Vector2.Round(Size * PixelScale);
            return SKRectI.Create((int)_pixelOffset.X, (int)_pixelOffset.Y, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>Makes the next <see cref="PaintChanges"/> paint everything, for a surface that has lost its pixels.</summary>
    public void RepaintAll() => Damage.Add(Damage.Limit);

    /// <summary>Brings a surface that shows the last frame up to date.</summary>
    /// <returns>The pixels that were painted: none if nothing has changed.</returns>
    public SKRectI[] PaintChanges(SKCanvas canvas)
    {
        RefreshTree();
        var areas = Damage.Take();
        foreach (var area in areas)
        {
            PaintArea(canvas, area, mayDefer: true);
        }

        if (areas.Length > 0)
        {
            RasterCache.Current.Trim(ScreenSize);
        }

        return areas;
    }

    /// <summary>A picture of the stage as it stands, at the screen's resolution and without bars.</summary>
    public SKImage Capture()
    {
        RefreshTree();
        using var surface = SKSurface.Create(new SKImageInfo(ScreenSize.Width, ScreenSize.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        PaintArea(surface.Canvas, Viewport, mayDefer: false);
        RasterCache.Current.Trim(ScreenSize);
        return surface.Snapshot(SKRectI.Intersect(Viewport, Damage.Limit));
    }

    /// <summary>Paints the widget again in the first frame after the work has ended.</summary>
    internal void RepaintAfter(Task work, Widget widget) => _deferred[widget] = work;

    private void RefreshTree()
    {
        foreach (var (widget, work) in _deferred)
        {
            if (work.IsCompleted)
            {
                _deferred.Remove(widget);
                widget.Invalidate();
            }
        }

        FindCovered();
        Refresh(Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(_pixelOffset), Damage, ancestorChanged: false);
    }

    private void PaintArea(SKCanvas canvas, SKRectI area, bool mayDefer)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(Viewport);
        var context = new PaintContext
        {
            Canvas = canvas,
            Alpha = 1,
            PixelScale = PixelScale,
            Area = area,
            MayDefer = mayDefer,
            Paint = _paint,
        };
        Run.Log.Guard((stage: this, context), static s => s.stage.Paint(s.context));
        canvas.RestoreToCount(saved);
    }
}
