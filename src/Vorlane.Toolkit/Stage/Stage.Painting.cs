namespace Vorlane.Toolkit;

public sealed partial class Stage
{
    private readonly SKPaint _paint = new();
    private readonly Dictionary<Widget, Task> _deferred = [];

    /// <summary>What has changed below the veil, or outside a refresh, where it may be anywhere.</summary>
    private readonly Damage _belowVeil = new();

    /// <summary>
    /// While the veil is up, the pixels of what lies below it, kept up to date with <see cref="_belowVeil"/>, so that a frame
    /// in which only the veil and what is above it change copies them instead of painting it all.
    /// </summary>
    private SKBitmap? _underVeil;

    /// <summary>
    /// Pixels for <see cref="_underVeil"/>, made on a worker before the first veil is needed and kept from one veil to the
    /// next: the first touch of so many fresh pages takes longer than a frame has to spare.
    /// </summary>
    private Task<SKBitmap>? _underVeilMaking;

    private SKImage? _underVeilImage;
    private Widget[] _underVeilChildren = [];

    /// <summary>Where each of the stage's children lay on the screen after the last frame.</summary>
    private readonly Dictionary<Widget, SKRect> _onScreen = [];

    /// <summary>The children that <see cref="PaintTree"/> paints, and whether the kept pixels stand in for those below.</summary>
    private (int From, int To, bool Kept) _painting = (0, int.MaxValue, false);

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
        var below = _belowVeil.Take();
        var veil = ModalLayer.Visible ? Array.IndexOf(Ordered, ModalLayer) : -1;
        if (veil < 0)
        {
            _underVeilChildren = [];
            _underVeilMaking ??= _underVeil is null ? MakeUnderVeil(UnderVeilInfo(canvas)) : null;
        }
        else if (areas.Length > 0)
        {
            KeepUnderVeil(canvas, veil, below);
        }

        foreach (var area in areas)
        {
            _painting = (Math.Max(veil, 0), int.MaxValue, veil >= 0);
            PaintArea(canvas, area, mayDefer: true);
        }

        _painting = (0, int.MaxValue, false);

        if (areas.Length > 0)
        {
            RasterCache.Current.Trim(ScreenSize);
            _onScreen.Clear();
            foreach (var child in Ordered)
            {
                _onScreen[child] = child.PixelBounds;
            }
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

    private void KeepUnderVeil(SKCanvas screen, int veil, SKRectI[] changed)
    {
        var children = Ordered[..veil];
        var info = UnderVeilInfo(screen);
        if (_underVeil is null || _underVeil.Info != info)
        {
            var made = (_underVeilMaking ?? MakeUnderVeil(info)).Result;
            _underVeilMaking = null;
            ForgetUnderVeil();
            _underVeil = made.Info == info ? made : new SKBitmap(info);
            if (_underVeil != made)
            {
                made.Dispose();
            }

            using var view = _underVeil.PeekPixels();
            _underVeilImage = SKImage.FromPixels(view);
        }

        if (!children.AsSpan().SequenceEqual(_underVeilChildren))
        {
            (_underVeilChildren, changed) = (children, CopyScreen(screen, veil, changed) ?? [Damage.Limit]);
        }

        using var canvas = new SKCanvas(_underVeil);
        foreach (var area in changed)
        {
            _painting = (0, veil, false);
            PaintArea(canvas, area, mayDefer: true);
        }
    }

    /// <summary>
    /// The screen still shows the last frame, which is what lies below the veil except where that has changed since, or where
    /// something that is now above the veil was shown.
    /// </summary>
    /// <returns>Those areas, which are yet to be painted; null if the screen's pixels cannot be read.</returns>
    private SKRectI[]? CopyScreen(SKCanvas screen, int veil, SKRectI[] changed)
    {
        using var pixels = screen.Surface?.PeekPixels();
        using var kept = _underVeil!.PeekPixels();
        if (pixels is null || pixels.Info.Size != kept.Info.Size || pixels.ColorType != kept.ColorType || !pixels.ReadPixels(kept))
        {
            return null;
        }

        var stale = new Damage { Limit = Damage.Limit };
        foreach (var area in changed)
        {
            stale.Add(area);
        }

        foreach (var child in Ordered.AsSpan(veil))
        {
            stale.Add(_onScreen.GetValueOrDefault(child));
        }

        return stale.Take();
    }

    private void ForgetUnderVeil()
    {
        _underVeilImage?.Dispose();
        _underVeil?.Dispose();
        (_underVeilImage, _underVeil, _underVeilChildren) = (null, null, []);
    }

    private SKImageInfo UnderVeilInfo(SKCanvas screen)
    {
        using var pixels = screen.Surface?.PeekPixels();
        return new SKImageInfo(ScreenSize.Width, ScreenSize.Height, pixels?.ColorType ?? SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
    }

    private static Task<SKBitmap> MakeUnderVeil(SKImageInfo info) => Task.Run(() =>
    {
        var pixels = new SKBitmap(info);
        pixels.Erase(SKColors.Black);
        return pixels;
    });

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

    private protected override SKRect MeasurePixels(Damage damage, bool changed)
    {
        // What changes below the veil is noted apart as well, for the pixels kept of it.
        var (bounds, below) = (SKRect.Empty, true);
        foreach (var child in Ordered)
        {
            below &= child != ModalLayer;
            damage.Also = below ? _belowVeil : null;
            child.Refresh(ToPixels, damage, changed);
            bounds = bounds.Including(child.PixelBounds);
        }

        damage.Also = _belowVeil;
        return bounds;
    }

    private protected override void PaintTree(PaintContext context)
    {
        if (_painting.Kept && _underVeilImage is { } kept)
        {
            var canvas = context.Canvas;
            canvas.ResetMatrix();
            canvas.DrawImage(kept, context.Area, context.Area, SKSamplingOptions.Default);
        }

        var children = Ordered;
        for (var i = _painting.From; i < Math.Min(_painting.To, children.Length); i++)
        {
            children[i].Paint(context);
        }
    }
}
