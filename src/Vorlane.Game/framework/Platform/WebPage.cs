namespace Vorlane.Game.Framework;

/// <summary>The pages that the game can open. Their addresses are settings.</summary>
public enum WebPage
{
    Privacy,
    Terms,
    Store,
}
