namespace Vorlane.Game.Framework;

/// <summary>A kind of window.</summary>
/// <param name="createSkin">Builds the content pane.</param>
/// <param name="isScene">A screen: opening it closes the screen that is open.</param>
/// <param name="multiOpen">Several may be open at once.</param>
public sealed record WindowInfo(
    WindowId windowId, string packageName, Func<Component> createSkin, Type windowType, bool isScene, bool multiOpen);
