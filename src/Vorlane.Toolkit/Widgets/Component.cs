namespace Vorlane.Toolkit;

/// <summary>A panel built from a file of a package, with named children, controllers and transitions.</summary>
public class Component : Panel
{
    private readonly Dictionary<string, object> _parts = [];

    /// <summary>The address from which it was created.</summary>
    public string Url { get; internal set; } = "";

    /// <summary>A promise that it paints every pixel of its area, so that nothing below need be painted or can be touched.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The named child, controller or transition; children of groups count, those of nested components do not.</summary>
    public T? FindPart<T>(string name) where T : class => _parts.GetValueOrDefault(name) as T;

    /// <inheritdoc cref="FindPart{T}"/>
    public T Part<T>(string name) where T : class =>
        FindPart<T>(name) ?? throw new KeyNotFoundException($"{Url} has no {typeof(T).Name} named \"{name}\".");

    internal void AddPart(Element element, object part)
    {
        if (element.Find("name") is { } name && !_parts.TryAdd(name.Text, part))
        {
            throw name.Fault($"the name \"{name.Text}\" is used twice");
        }
    }

    internal override void Apply(Setting setting)
    {
        if (setting.Name == "opaque")
        {
            IsOpaque = setting.Flag;
        }
        else if (FindPart<Controller>(setting.Name) is { } controller)
        {
            controller.Page = controller.PageOf(setting.Text, setting);
        }
        else if (setting.Split() is var (child, rest))
        {
            (FindPart<Widget>(child) ?? throw setting.Fault($"{Url} has no child \"{child}\"")).Apply(rest);
        }
        else
        {
            base.Apply(setting);
        }
    }

    /// <summary>Looks up the named parts. Binding classes get this from the generator.</summary>
    protected internal virtual void ConstructFromXML()
    {
    }

    /// <summary>Called when the component has been built and bound, before the file that uses it sets its attributes.</summary>
    protected internal virtual void ConstructFromResource()
    {
    }
}
