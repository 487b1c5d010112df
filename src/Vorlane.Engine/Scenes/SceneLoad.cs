namespace Vorlane.Engine;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    /// <summary>From 0 to 1; 1 once the scene's components have been created.</summary>
    public float Progress { get; internal set; }
}
