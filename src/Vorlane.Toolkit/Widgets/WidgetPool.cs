namespace Vorlane.Toolkit;

/// <summary>Keeps components that are no longer shown, to use them again in place of new ones.</summary>
public sealed class WidgetPool
{
    private readonly Dictionary<string, Stack<Component>> _idle = [];

    public T Take<T>(string url) where T : Component =>
        (T)(Idle(UiLibrary.Current.CanonicalUrl(url)).TryPop(out var idle) ? idle : UiLibrary.Current.Create(url));

    /// <summary>Takes the component off its parent and stops its tweens.</summary>
    public void Return(Component component)
    {
        component.RemoveFromParent();
        component.StopTweens();
        Idle(component.Url).Push(component);
    }

    /// <summary>Disposes all that are kept.</summary>
    public void Clear()
    {
        foreach (var component in _idle.Values.SelectMany(stack => stack))
        {
            component.Dispose();
        }

        _idle.Clear();
    }

    private Stack<Component> Idle(string url) => _idle.TryGetValue(url, out var stack) ? stack : _idle[url] = new();
}
