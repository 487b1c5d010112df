namespace Vorlane.Game.Framework;

/// <summary>Makes a scene that carries it go through the loading screen again.</summary>
public sealed class PreloadStart : SceneComponent
{
    protected override void OnFirstFrame() => WinTool.OpenWindow(WindowId.Preload);
}
