namespace Vorlane.Game.Data;

/// <summary>A chapter of a pack, or a month of the daily puzzle.</summary>
public sealed class CategoryInfo
{
    /// <summary>The chapter's name; for a month, the folder of its level files.</summary>
    public string displayName { get; init; } = "";

    public int coinsAwarded { get; init; }

    public string background { get; init; } = "";

    /// <summary>How many level files the catalogue declares.</summary>
    public int levelCount { get; init; }

    /// <summary>The levels loaded so far, in file order.</summary>
    public List<LevelData> LevelDatas { get; } = [];
}
