/*
 * Scrolls the list by drag, wheel and momentum, once EnableScrolling has given it a thumb colour.
 * The pointer handlers only record a grip, a velocity or a wheel target and start one repeating
 * alarm. Its callback, Move, measures the speed while the list is held and afterwards lets it
 * coast, spring back or glide to the target. Each new position goes through SetScroll, which also
 * places the items.
 */
namespace Vorlane.Toolkit;

public sealed partial class ListView
{
    private const float DragThreshold = 18;
    private const float WheelStep = 190;
    private const float RestSpeed = 30;
    private const float CatchSpeed = 300;
    private const float OverscrollGive = 0.35f;
    private const float ThumbWidth = 8;

    // Rates of exponential decay, per second.
    private const float Friction = 2.6f;
    private const float EdgeFriction = 30;
    private const float SpringRate = 14;
    private const float VelocityMemory = 25;

    private SKColor? _thumbColor;
    private Alarm? _motion;
    /// <summary>
    /// Units per second, positive towards the end of the list.
    /// </summary>
    private float _velocity;
    /// <summary>
    /// Where the wheel is taking the list; null when no wheel glide is under way.
    /// </summary>
    private float? _wheelTarget;
    private Grip? _grip;

    /// <summary>How far the content has moved up.</summary>
    public float ScrollPosition { get; private set; }

    public override bool Reacts => base.Reacts || Scrolls;

    protected override SKRect ContentBounds => Scrolls ? LocalBounds : SKRect.Empty;

    private float MaxScroll => _thumbColor is null ? 0 : Math.Max(0, ContentSize.Y - Height);

    private bool Scrolls => MaxScroll > 0;

    /// <summary>Brings an item to the top, as far as the list's end allows.</summary>
    public void ScrollTo(int index)
    {
        (_velocity, _wheelTarget) = (0, null);
        // The padding stays visible above the item. An index past the last slot, as in an empty
        // list, goes to the top.
        SetScroll(index < _slots.Length ? Math.Clamp(_slots[index].Top - _padding.Y, 0, MaxScroll) : 0);
    }

    protected internal override void HandlePointerDown(Pointer pointer)
    {
        base.HandlePointerDown(pointer);
        if (!Scrolls)
        {
            return;
        }

        // A press that stops a moving list is not a tap on whatever happened to pass.
        if (Math.Abs(_velocity) > CatchSpeed)
        {
            pointer.CancelClick();
        }

        (_velocity, _wheelTarget) = (0, null);
        _grip = new Grip(pointer.Position.Y, ScrollPosition);
        // The alarm also runs during the hold, because Move measures there the speed that a
        // release leaves behind.
        StartMoving();
    }

    protected internal override void HandleDrag(Pointer pointer)
    {
        if (_grip is not { } grip)
        {
            return;
        }

        var pulled = grip.PointerY - pointer.Position.Y;
        // Once set, this stays set until release, so pulling back to the start does not turn the
        // drag into a tap.
        grip.IsDragging |= Math.Abs(pulled) > DragThreshold;
        if (grip.IsDragging)
        {
            pointer.CancelClick();
            var wanted = grip.StartScroll + pulled;
            // Past either end, the list follows only 35% of the excess: with a MaxScroll of 500, a
            // wanted 600 gives 535.
            SetScroll(float.Lerp(Math.Clamp(wanted, 0, MaxScroll), wanted, OverscrollGive));
        }
    }

    protected internal override void HandlePointerUp(Pointer pointer) => _grip = null;

    protected internal override bool HandleWheel(float notches)
    {
        if (Scrolls && _grip is null)
        {
            _velocity = 0;
            // Notches add to a target not yet reached, so two quick ones move 380 in all.
            _wheelTarget = Math.Clamp((_wheelTarget ?? ScrollPosition) - (notches * WheelStep), 0, MaxScroll);
            StartMoving();
        }

        // Pointer.Wheel stops at the first widget that returns true, so a list that scrolls keeps
        // the wheel from its ancestors, even at its end.
        return Scrolls;
    }

    protected override void PaintContent(PaintContext context)
    {
        // A height of 400 and content of 1600 give a length of 100; much longer content stops at
        // 60.
        var length = Math.Max(60, Height * Height / ContentSize.Y);
        var top = (Height - length) * Math.Clamp(ScrollPosition / MaxScroll, 0, 1);
        var thumb = SKRect.Create(Width - (2 * ThumbWidth), top + ThumbWidth, ThumbWidth, length - (2 * ThumbWidth));
        context.Canvas.DrawRoundRect(thumb, ThumbWidth / 2, ThumbWidth / 2, context.Brush(_thumbColor.GetValueOrDefault()));
    }

    /// <summary>
    /// The share that is left after this frame. Being exponential, it comes to the same over a
    /// given time, whatever the frame rate.
    /// </summary>
    private static float Decay(float rate) => MathF.Exp(-rate * Run.DeltaTime);

    private void EnableScrolling(SKColor thumbColor)
    {
        _thumbColor = thumbColor;
        ClipRadius ??= 0;
    }

    /// <summary>
    /// Does not clamp, since a drag or a spring may go past the ends; callers that must stay in
    /// range clamp first.
    /// </summary>
    private void SetScroll(float position)
    {
        ScrollPosition = position;
        Invalidate();
        PlaceItems();
    }

    private void StartMoving()
    {
        if (_motion is not { IsRunning: true })
        {
            _motion = this.Every(0, Move);
        }
    }

    private void Move()
    {
        if (_grip is { } grip)
        {
            var speed = Run.DeltaTime > 0 ? (ScrollPosition - grip.LastScroll) / Run.DeltaTime : _velocity;
            _velocity = float.Lerp(speed, _velocity, Decay(VelocityMemory));
            grip.LastScroll = ScrollPosition;
            return;
        }

        var coasted = ScrollPosition + (_velocity * Run.DeltaTime);
        // While the list coasts within its range, rest equals coasted and only friction acts. Past
        // an end or with a wheel target they differ, so the velocity dies fast and the spring
        // closes the gap.
        var rest = Math.Clamp(_wheelTarget ?? coasted, 0, MaxScroll);
        _velocity *= Decay(rest == coasted ? Friction : EdgeFriction);
        var next = float.Lerp(rest, coasted, Decay(SpringRate));
        if (Math.Abs(_velocity) < RestSpeed && Math.Abs(next - rest) < 0.5f)
        {
            (next, _velocity, _wheelTarget) = (rest, 0, null);
            _motion?.Stop();
        }

        SetScroll(next);
    }

    /// <summary>The pointer's hold on the list, from press to release.</summary>
    private sealed record Grip(float PointerY, float StartScroll)
    {
        public bool IsDragging { get; set; }

        public float LastScroll { get; set; } = StartScroll;
    }
}
