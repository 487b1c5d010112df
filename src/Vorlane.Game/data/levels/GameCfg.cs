namespace Vorlane.Game.Data;

/// <summary>The catalogue of normal and daily levels, the dictionary of bonus words, and the mode of play.</summary>
public sealed partial class GameCfg
{
    private HashSet<string> _allWords = [];

    public static GameCfg Inst => Run.Single(static () => new GameCfg());

    public IReadOnlyList<PackInfo> NormalPackInfos { get; private set; } = [];

    /// <summary>Pack 0 holds one category for each month, January first.</summary>
    public IReadOnlyList<PackInfo> DailyPackInfos { get; private set; } = [];

    /// <summary>Whether the daily puzzle is being played. <see cref="GameModel"/> switches it as it hands out a level.</summary>
    public bool DailyState { get; internal set; }

    /// <summary>How many normal levels have been loaded.</summary>
    public int TotalLevelNumber { get; private set; }

    public string SaveFilePath => SaveFilePathOf(DailyState);

    /// <summary>All normal levels in the order of play.</summary>
    public IEnumerable<LevelData> NormalLevels =>
        NormalPackInfos.SelectMany(pack => pack.categoryInfos).SelectMany(category => category.LevelDatas);

    /// <summary>Whether the dictionary holds the word, which must be in upper case.</summary>
    public bool IsBonusWord(string word) => _allWords.Contains(word);

    /// <summary>The number of a pack's first level.</summary>
    public int GetPackStartNumber(int packIndex) =>
        1 + NormalPackInfos.Take(packIndex).SelectMany(pack => pack.categoryInfos).Sum(category => category.levelCount);

    /// <summary>Gives the position after a normal level. For the last level it gives its own, and returns true.</summary>
    public bool GetNextLevel(ActiveLevel level, out int packIndex, out int categoryIndex, out int levelIndex)
    {
        var next = LevelAfter(level.levelData.GameLevelNumber);
        (packIndex, categoryIndex, levelIndex) = PositionOf(next ?? level.levelData);
        return next is null;
    }

    internal static string SaveFilePathOf(bool daily) =>
        Run.Files.PathOf($"{(daily ? GameDefine.DAILY_SAVE_FILE_NAME : GameDefine.SAVE_FILE_NAME)}.json");

    /// <summary>Where a normal level stands in the catalogue's lists; for no level, the very first position.</summary>
    internal static (int Pack, int Category, int Level) PositionOf(LevelData? level) =>
        level is null ? default : (level.PackIndex, level.CategoryIndex, level.CategoryLevelNumber - 1);

    /// <summary>The normal level at that position of the catalogue's lists, if there is one.</summary>
    internal LevelData? LevelAt(int packIndex, int categoryIndex, int levelIndex) =>
        NormalPackInfos.ElementAtOrDefault(packIndex)?.categoryInfos.ElementAtOrDefault(categoryIndex)?.LevelDatas.ElementAtOrDefault(levelIndex);

    internal LevelData? LevelNumbered(int number) => NormalLevels.FirstOrDefault(level => level.GameLevelNumber == number);

    internal LevelData? LevelAfter(int number) => NormalLevels.FirstOrDefault(level => level.GameLevelNumber > number);
}
