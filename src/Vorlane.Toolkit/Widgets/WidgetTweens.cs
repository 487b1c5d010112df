namespace Vorlane.Toolkit;

/// <summary>Tweens of a widget's properties. Each starts from the value that the property has when its delay is over.</summary>
public static class WidgetTweens
{
    public static Tween MoveTo(this Widget widget, Vector2 position, float duration) =>
        Start(widget, () => widget.Position, position, duration, value => widget.Position = value);

    public static Tween OffsetTo(this Widget widget, Vector2 offset, float duration) =>
        Start(widget, () => widget.Offset, offset, duration, value => widget.Offset = value);

    public static Tween ScaleTo(this Widget widget, float scale, float duration) =>
        Start(widget, () => widget.Scale, new Vector2(scale), duration, value => widget.Scale = value);

    public static Tween FadeTo(this Widget widget, float alpha, float duration) =>
        Start(widget, () => new Vector2(widget.Alpha), new Vector2(alpha), duration, value => widget.Alpha = value.X);

    private static Tween Start(Widget widget, Func<Vector2> get, Vector2 to, float duration, Action<Vector2> set)
    {
        var from = default(Vector2);
        return Run.Timeline.Add(new Tween(widget, duration, t => set(Vector2.Lerp(from, to, t)))).OnStart(() => from = get());
    }
}
