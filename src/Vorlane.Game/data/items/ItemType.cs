namespace Vorlane.Game.Data;

/// <summary>What the player can own. The dial table refers to these numbers.</summary>
public enum ItemType
{
    NONE = 0,
    COIN = 1,
    HINT = 2,
    MULTI_HINT = 3,
    TARGET_HINT = 4,
}
