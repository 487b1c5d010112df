namespace Vorlane.Toolkit;

public abstract partial class Widget
{
    private const float HoverScale = 1.03f;
    private const float PressedScale = 0.94f;
    private const float FeedbackSeconds = 0.08f;
    private const float DisabledAlpha = 0.6f;

    private Tween? _feedback;

    /// <summary>Called when the pointer goes down and comes up on this widget or on one inside it.</summary>
    public Action? OnClick { get; set; }

    public Action? OnPointerDown { get; set; }

    /// <summary>Called when the pointer, up or down, moves onto it.</summary>
    public Action? OnPointerEnter { get; set; }

    /// <summary>When false, the pointer finds neither it nor its children.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>A disabled widget looks faded and swallows clicks.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Where it catches the pointer. With <see cref="HitArea.Auto"/>, only a widget that reacts does.</summary>
    public HitArea HitArea { get; set; }

    /// <summary>Whether it swells under the pointer and sinks when pressed.</summary>
    public bool HasFeedback { get; set; }

    /// <summary>Whether something happens when it is pressed.</summary>
    public virtual bool Reacts => OnClick is not null || OnPointerDown is not null || OnPointerEnter is not null;

    private float FeedbackScale { get; set => Change(ref field, value); } = 1;

    private float FeedbackAlpha => Enabled ? 1 : DisabledAlpha;

    /// <summary>The topmost widget under a point given in the parent's coordinates.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!IsShown || !Matrix3x2.Invert(ToParent, out var toLocal))
        {
            return null;
        }

        // Feedback is left out, so that a button does not shrink away from the pointer that presses it.
        var local = ((Vector2.Transform(point, toLocal) - (Pivot * Size)) * FeedbackScale) + (Pivot * Size);
        return Touchable ? HitTestLocal(local) : null;
    }

    internal void ShowFeedback(bool hovered, bool pressed)
    {
        var target = !HasFeedback || !Enabled || !hovered ? 1 : pressed ? PressedScale : HoverScale;
        _feedback?.Stop();
        if (target != FeedbackScale)
        {
            _feedback = this.Tween(FeedbackScale, target, FeedbackSeconds, scale => FeedbackScale = scale);
        }
    }

    protected internal virtual void HandlePointerDown(Pointer pointer) => OnPointerDown?.Invoke();

    /// <summary>The pointer that went down on it has moved.</summary>
    protected internal virtual void HandleDrag(Pointer pointer)
    {
    }

    /// <summary>The pointer that went down on it has come up, wherever that is.</summary>
    protected internal virtual void HandlePointerUp(Pointer pointer)
    {
    }

    protected internal virtual void HandleClick(Pointer pointer) => OnClick?.Invoke();

    /// <returns>Whether it used the turn of the wheel.</returns>
    protected internal virtual bool HandleWheel(float notches) => false;

    private protected virtual Widget? HitTestLocal(Vector2 local)
    {
        var isHit = HitArea switch
        {
            HitArea.Circle => ((local / Size) - new Vector2(0.5f)).Length() <= 0.5f,
            HitArea.None => false,
            HitArea.Rect => LocalBounds.Contains(local.X, local.Y),
            _ => Reacts && LocalBounds.Contains(local.X, local.Y),
        };
        return isHit ? this : null;
    }
}
