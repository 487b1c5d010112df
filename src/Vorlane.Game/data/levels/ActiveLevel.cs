namespace Vorlane.Game.Data;

/// <summary>A level to play, with the record of the player's progress in it.</summary>
public sealed record ActiveLevel(PackInfo packInfo, CategoryInfo categoryInfo, LevelData levelData, LevelSaveData levelSaveData);
