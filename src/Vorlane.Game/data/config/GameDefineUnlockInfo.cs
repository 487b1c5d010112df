namespace Vorlane.Game.Data;

/// <summary>The level at which each feature opens.</summary>
public sealed class GameDefineUnlockInfo
{
    public static GameDefineUnlockInfo Inst => Run.Single(static () => new GameDefineUnlockInfo());

    public int getUnlockLevel(UNLOCK_LEVEL type) => DataManager.Inst.GetSystemUnlockTemplete()[(int)type].unlockLevel;

    /// <summary>Whether the player's highest level has reached the feature's.</summary>
    public bool IsUnlocked(UNLOCK_LEVEL type) => GameModel.Inst.HighestLevelNumber >= getUnlockLevel(type);
}
