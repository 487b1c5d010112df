namespace Vorlane.Toolkit;

public abstract partial class Widget
{
    private bool _changed;
    private bool _descendantChanged;

    /// <summary>The pixels that it and its children cover, as of the last refresh.</summary>
    internal SKRect PixelBounds { get; private set; }

    internal bool IsCovered { get; set => Change(ref field, value); }

    private protected Matrix3x2 ToPixels { get; private set; }

    /// <summary>The area that <see cref="PaintContent"/> may touch, in its own coordinates.</summary>
    protected virtual SKRect ContentBounds => SKRect.Empty;

    /// <summary>Asks for a repaint of all that it covers.</summary>
    protected internal void Invalidate()
    {
        if (!_changed)
        {
            _changed = true;
            Parent?.NoteDescendantChanged();
        }
    }

    internal void NoteDescendantChanged()
    {
        for (Widget? widget = this; widget is { _descendantChanged: false }; widget = widget.Parent)
        {
            widget._descendantChanged = true;
        }
    }

    internal void ForgetPainting()
    {
        _changed = false;
        PixelBounds = SKRect.Empty;
    }

    /// <summary>Brings the pixel bounds of what has changed up to date, and notes the old and the new ones as damage.</summary>
    /// <param name="ancestorChanged">An ancestor has changed, and its damage includes this widget.</param>
    internal void Refresh(in Matrix3x2 parentToPixels, Damage damage, bool ancestorChanged)
    {
        var changed = _changed || ancestorChanged;
        if (!changed && !_descendantChanged)
        {
            return;
        }

        var before = PixelBounds;
        (_changed, _descendantChanged) = (false, false);
        if (IsShown && !IsCovered && Alpha > 0 && Scale.X != 0 && Scale.Y != 0)
        {
            ToPixels = ToParent * parentToPixels;
            PixelBounds = MeasurePixels(damage, changed);
        }
        else
        {
            PixelBounds = SKRect.Empty;
        }

        if (changed && !ancestorChanged)
        {
            damage.Add(before);
            damage.Add(PixelBounds);
        }
    }

    internal void Paint(PaintContext context)
    {
        if (PixelBounds.IntersectsWith(context.Area))
        {
            PaintTree(context with
            {
                Alpha = context.Alpha * Math.Min(Alpha, 1) * FeedbackAlpha,
                IsGliding = context.IsGliding || Offset != default,
            });
        }
    }

    /// <summary>Draws the widget itself, in its own coordinates.</summary>
    protected virtual void PaintContent(PaintContext context)
    {
    }

    private protected virtual SKRect MeasurePixels(Damage damage, bool changed) =>
        ContentBounds is { Width: > 0, Height: > 0 } bounds ? SKRect.Inflate(ToPixels.ToSkia().MapRect(bounds), 2, 2) : SKRect.Empty;

    private protected virtual void PaintTree(PaintContext context)
    {
        context.Canvas.SetMatrix(ToPixels.ToSkia());
        PaintContent(context);
    }
}
