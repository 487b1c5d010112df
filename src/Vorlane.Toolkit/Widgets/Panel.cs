namespace Vorlane.Toolkit;

/// <summary>A widget that holds others. In a component file it is a group, or an empty holder that code fills.</summary>
public class Panel : Widget
{
    private readonly List<Widget> _children = [];
    private Widget[]? _drawOrder;

    /// <summary>The children in the order in which they were added.</summary>
    public IReadOnlyList<Widget> Children => _children;

    /// <summary>The children from the bottom to the top.</summary>
    public IReadOnlyList<Widget> DrawOrder => Ordered;

    /// <summary>When set, the children are cut off at the panel's edge, whose corners have this radius.</summary>
    public float? ClipRadius { get; set => Change(ref field, value); }

    private protected Widget[] Ordered => _drawOrder ??= [.. _children.OrderBy(static child => child.SortingOrder)];

    public T Add<T>(T child) where T : Widget => Insert(int.MaxValue, child);

    public T Insert<T>(int index, T child) where T : Widget
    {
        child.RemoveFromParent();
        _children.Insert(Math.Min(index, _children.Count), child);
        ForgetDrawOrder();
        child.Parent = this;
        child.ForgetPainting();
        child.Invalidate();
        if (IsOnStage)
        {
            child.EnterStage();
        }

        return child;
    }

    /// <summary>Everything below this panel, from the bottom to the top.</summary>
    public IEnumerable<Widget> Descendants() =>
        Ordered.SelectMany(static child => child is Panel panel ? panel.Descendants().Prepend(child) : [child]);

    internal void Remove(Widget child)
    {
        _children.Remove(child);
        ForgetDrawOrder();
        child.Parent = null;
        if (!child.PixelBounds.IsEmpty && IsOnStage)
        {
            Stage.Current.Damage.Add(child.PixelBounds);
        }

        NoteDescendantChanged();
    }

    internal void ForgetDrawOrder() => _drawOrder = null;

    internal override void EnterStage()
    {
        foreach (var child in Ordered)
        {
            child.EnterStage();
        }

        base.EnterStage();
    }

    internal override void Apply(Setting setting)
    {
        if (setting.Name == "clip")
        {
            ClipRadius = setting.Number;
        }
        else
        {
            base.Apply(setting);
        }
    }

    protected override void OnResized(Vector2 growth)
    {
        foreach (var child in _children)
        {
            child.FollowParent(growth);
        }
    }

    private protected override void DisposeContent()
    {
        foreach (var child in _children.ToArray())
        {
            child.Dispose();
        }
    }

    private protected override Widget? HitTestLocal(Vector2 local)
    {
        if (ClipRadius is not null && !LocalBounds.Contains(local.X, local.Y))
        {
            return null;
        }

        var children = Ordered;
        for (var i = children.Length - 1; i >= 0 && !children[i].IsCovered; i--)
        {
            if (children[i].HitTest(local) is { } hit)
            {
                return hit;
            }
        }

        return base.HitTestLocal(local);
    }

    private protected override SKRect MeasurePixels(Damage damage, bool changed)
    {
        var bounds = base.MeasurePixels(damage, changed);
        var clip = ClipRadius is null ? (SKRect?)null : SKRect.Inflate(ToPixels.ToSkia().MapRect(LocalBounds), 1, 1);

        // What a child changes outside the clip is never seen.
        var outerClip = damage.Clip;
        damage.Clip = clip is null ? outerClip : SKRect.Intersect(clip.Value, outerClip ?? damage.Limit);
        foreach (var child in Ordered)
        {
            child.Refresh(ToPixels, damage, changed);
            bounds = bounds.Including(child.PixelBounds);
        }

        damage.Clip = outerClip;
        return clip is null ? bounds : SKRect.Intersect(bounds, clip.Value);
    }

    private protected override void PaintTree(PaintContext context)
    {
        var canvas = context.Canvas;
        if (ClipRadius is { } radius)
        {
            canvas.Save();
            canvas.SetMatrix(ToPixels.ToSkia());
            using var edge = new SKRoundRect(LocalBounds, radius);
            canvas.ClipRoundRect(edge, antialias: radius > 0);
        }

        foreach (var child in Ordered)
        {
            child.Paint(context);
        }

        // A panel's own content, such as a scroll bar, lies above its children.
        if (!ContentBounds.IsEmpty)
        {
            base.PaintTree(context);
        }

        if (ClipRadius is not null)
        {
            canvas.Restore();
        }
    }
}
