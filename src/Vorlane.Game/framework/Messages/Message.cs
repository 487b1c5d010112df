namespace Vorlane.Game.Framework;

/// <summary>
/// The message bus. A send calls the listeners at once, first subscribed first, as they stood when it began; one that
/// throws ends the send. Main thread only.
/// </summary>
public static class Message
{
    private static Dictionary<Enum, Action<object?>> Listeners => Run.Single<State>().Listeners;

    public static void AddListener(Enum type, Action<object?> listener) =>
        Listeners[type] = Listeners.GetValueOrDefault(type) + listener;

    /// <summary>Subscribes the listener unless it already is.</summary>
    public static void SetListener(Enum type, Action<object?> listener)
    {
        if (!Listeners.TryGetValue(type, out var present) || !present.GetInvocationList().Contains(listener))
        {
            AddListener(type, listener);
        }
    }

    /// <summary>Takes back the listener's latest subscription, if it has one.</summary>
    public static void RemoveListener(Enum type, Action<object?> listener)
    {
        if (Listeners.GetValueOrDefault(type) - listener is { } rest)
        {
            Listeners[type] = rest;
        }
        else
        {
            Listeners.Remove(type);
        }
    }

    public static void Send(Enum type, object? payload = null) => Listeners.GetValueOrDefault(type)?.Invoke(payload);

    private sealed class State
    {
        public Dictionary<Enum, Action<object?>> Listeners { get; } = [];
    }
}
