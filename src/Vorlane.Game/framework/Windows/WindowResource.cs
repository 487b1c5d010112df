namespace Vorlane.Game.Framework;

/// <summary>The package that a window needs before its first show.</summary>
internal sealed class WindowResource(string fileName) : IWindowSource
{
    public bool loaded { get; private set; }

    public void Load(Action callback) => UITool.LoadUIPackage(fileName, () =>
    {
        loaded = true;
        callback();
    });
}
