namespace Vorlane.Game.Framework;

public static class WidgetListeners
{
    /// <summary>Subscribes a listener for as long as the widget lives. It is not called after that, not even by a send under way.</summary>
    public static void Listen(this Widget owner, MsgType type, Action<object?> listener)
    {
        void Deliver(object? payload)
        {
            if (!owner.IsDisposed)
            {
                listener(payload);
            }
        }

        Message.AddListener(type, Deliver);
        owner.Disposed += () => Message.RemoveListener(type, Deliver);
    }

    /// <inheritdoc cref="Listen(Widget, MsgType, Action{object})"/>
    public static void Listen(this Widget owner, MsgType type, Action listener) => owner.Listen(type, _ => listener());
}
