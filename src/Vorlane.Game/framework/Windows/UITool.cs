namespace Vorlane.Game.Framework;

public static class UITool
{
    public const string UI_DIR = "UI/";

    /// <summary>Loads a package, unless it has been loaded, and reports at once.</summary>
    public static void LoadUIPackage(string packageName, Action? onComplete = null)
    {
        UiLibrary.Current.AddPackage(UI_DIR + packageName);
        onComplete?.Invoke();
    }
}
