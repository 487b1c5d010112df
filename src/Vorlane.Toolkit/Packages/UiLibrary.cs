namespace Vorlane.Toolkit;

/// <summary>
/// A run's UI packages, and the factory that builds their components. An address is "ui://Package/Item", or the fixed
/// address that a component's file gives it. A package that an address names is loaded if it has not been yet.
/// </summary>
public sealed class UiLibrary
{
    internal const string Scheme = "ui://";

    private const string Folder = "UI/";

    private readonly Dictionary<string, Package> _packages = [];
    private readonly Dictionary<string, Func<Component>> _bindings = [];
    private readonly Dictionary<string, string> _canonicalUrls = [];

    public static UiLibrary Current => Run.Single<UiLibrary>();

    internal Theme Theme => field ??= new Theme(Run.Resources.PathOf(Folder + "theme.xml"));

    public static string UrlOf(string package, string item) => $"{Scheme}{package}/{item}";

    /// <summary>Loads the package in a folder of the resources; it is named after that folder.</summary>
    public void AddPackage(string path)
    {
        var name = Path.GetFileName(path);
        if (!_packages.ContainsKey(name))
        {
            _packages[name] = new Package(name, Run.Resources.PathOf(path), Theme);
        }
    }

    /// <summary>Makes an item be built as its binding class, also where it is nested in another component.</summary>
    public void Bind(string url, string package, string item, Func<Component> create)
    {
        _canonicalUrls[url] = UrlOf(package, item);
        _bindings[UrlOf(package, item)] = create;
    }

    public Component Create(string url) =>
        TryCreate(url) ?? throw new KeyNotFoundException($"There is no component at {url}.");

    public Picture? FindPicture(string url) => Resolve(url) is var (package, item) ? package.Pictures.GetValueOrDefault(item) : null;

    /// <summary>The theme's colour for a role.</summary>
    public SKColor ColorOf(string role) => Theme.ColorOf(new Setting("color", role, new Source("", "theme.xml", 0)));

    /// <summary>The size that a component's file gives it.</summary>
    public Vector2 SizeOf(string url) =>
        (FindFile(url) ?? throw new KeyNotFoundException($"There is no component at {url}.")).Require("size").Pair;

    internal string CanonicalUrl(string url) => _canonicalUrls.GetValueOrDefault(url, url);

    internal Component? TryCreate(string url)
    {
        url = CanonicalUrl(url);
        return FindFile(url) is { } file ? ComponentBuilder.Build(file, url, _bindings.GetValueOrDefault(url)) : null;
    }

    private Element? FindFile(string url) =>
        Resolve(CanonicalUrl(url)) is var (package, item) ? package.Components.GetValueOrDefault(item)?.Value : null;

    private (Package Package, string Item)? Resolve(string url)
    {
        if (!url.StartsWith(Scheme, StringComparison.Ordinal) || url[Scheme.Length..].Split('/') is not [var name, var item])
        {
            return null;
        }

        if (!_packages.ContainsKey(name) && name.Length > 0 && name.All(char.IsAsciiLetter) && Directory.Exists(Run.Resources.PathOf(Folder + name)))
        {
            AddPackage(Folder + name);
        }

        return _packages.TryGetValue(name, out var package) ? (package, item) : null;
    }
}
