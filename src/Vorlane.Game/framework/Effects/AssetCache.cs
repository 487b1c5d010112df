namespace Vorlane.Game.Framework;

/// <summary>The effect templates, loaded once and kept for the run.</summary>
public sealed class AssetCache
{
    private const string Folder = "Prefabs/";

    private readonly Dictionary<string, EffectTemplate?> _templates = [];
    private Action? _onLoadComplete;

    public static AssetCache Inst => Run.Single(static () => new AssetCache());

    /// <summary>Whether the preload has been started.</summary>
    public bool HasCached { get; private set; }

    private bool IsComplete => _templates.Count == EffectName.All.Count;

    /// <summary>Loads every template. A later call loads nothing, but is still told when all have arrived.</summary>
    /// <param name="onLoadProgress">Never called: the templates all arrive in one frame.</param>
    public void Preload(Action onLoadComplete, Action<float>? onLoadProgress = null)
    {
        if (IsComplete)
        {
            onLoadComplete();
            return;
        }

        _onLoadComplete += onLoadComplete;
        if (HasCached)
        {
            return;
        }

        HasCached = true;
        foreach (var name in EffectName.All)
        {
            AssetManager.LoadResource(Folder + name, EffectTemplate.Parse, template => Store(name, template), isAsync: true);
        }
    }

    public EffectTemplate? GetTemplates(string name)
    {
        var template = _templates.GetValueOrDefault(name);
        if (template is null)
        {
            Run.Log.Warn($" AssetCache: {name} is not exist");
        }

        return template;
    }

    private void Store(string name, EffectTemplate? template)
    {
        _templates[name] = template;
        if (IsComplete)
        {
            (var notify, _onLoadComplete) = (_onLoadComplete, null);
            notify?.Invoke();
        }
    }
}
