namespace Vorlane.Toolkit;

/// <summary>
/// The one finger, be it a mouse or a touch. The host reports every event in order, in the coordinates of the stage.
/// An event goes to the widget under the pointer and then to each of its ancestors; a handler that throws is logged.
/// </summary>
public sealed class Pointer(Stage stage)
{
    private Widget[] _hovered = [];
    private Widget[] _pressed = [];
    private bool _isClickCancelled;

    /// <summary>Raised for every move anywhere, with the position, after the widgets have seen it.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>Raised for every release anywhere, before the click that it may make.</summary>
    public event Action? Released;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The widget under the pointer, as of its last event.</summary>
    public Widget? Target => _hovered.FirstOrDefault();

    public void Move(Vector2 position)
    {
        Hover(position);
        Dispatch(_pressed, widget => widget.HandleDrag(this));
        Run.Log.Guard(() => Moved?.Invoke(position));
    }

    public void Press(Vector2 position)
    {
        if (IsDown)
        {
            Leave();
        }

        Hover(position);
        (IsDown, _isClickCancelled, _pressed) = (true, false, _hovered);
        stage.Keyboard.Focus = Target as TextInput;
        ShowFeedback(_pressed);
        Dispatch(_pressed, widget => widget.HandlePointerDown(this));
    }

    public void Release(Vector2 position)
    {
        if (!IsDown)
        {
            return;
        }

        Hover(position);
        Widget[] clicked = _isClickCancelled ? [] : [.. _pressed.Intersect(_hovered)];
        EndPress();
        if (clicked.All(static widget => widget.Enabled))
        {
            Dispatch(clicked, widget => widget.HandleClick(this));
        }
    }

    /// <summary>The pointer is gone: the finger has lifted, the mouse has left, or the window has lost it. A press ends without a click.</summary>
    public void Leave()
    {
        var left = _hovered;
        _hovered = [];
        ShowFeedback(left);
        if (IsDown)
        {
            EndPress();
        }
    }

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public void Wheel(float notches)
    {
        Hover(Position);
        Run.Log.Guard(() => _ = _hovered.Any(widget => widget.HandleWheel(notches)));
    }

    /// <summary>Keeps the current press from ending in a click.</summary>
    public void CancelClick()
    {
        if (!_isClickCancelled)
        {
            _isClickCancelled = true;
            ShowFeedback(_hovered);
        }
    }

    private static void Dispatch(IEnumerable<Widget> widgets, Action<Widget> handle)
    {
        foreach (var widget in widgets.Where(static widget => !widget.IsDisposed))
        {
            Run.Log.Guard(widget, handle);
        }
    }

    private void Hover(Vector2 position)
    {
        Position = position;
        var target = stage.WidgetAt(position);
        if (target == Target)
        {
            return;
        }

        var before = _hovered;
        _hovered = target is null ? [] : [.. target.SelfAndAncestors()];
        ShowFeedback(before.Union(_hovered));
        Dispatch(_hovered.Except(before), static widget => widget.OnPointerEnter?.Invoke());
    }

    private void EndPress()
    {
        var pressed = _pressed;
        (IsDown, _pressed) = (false, []);
        ShowFeedback(pressed);
        Dispatch(pressed, widget => widget.HandlePointerUp(this));
        Run.Log.Guard(() => Released?.Invoke());
    }

    private void ShowFeedback(IEnumerable<Widget> widgets)
    {
        foreach (var widget in widgets)
        {
            var isPressed = !_isClickCancelled && _pressed.Contains(widget);
            widget.ShowFeedback(hovered: _hovered.Contains(widget) && (isPressed || !IsDown), isPressed);
        }
    }
}
