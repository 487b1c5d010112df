namespace Vorlane.Game.Data;

// The next indices always name a level of the catalogue.
public sealed partial class GameModel
{
    public int NextPackIndex { get; set; }

    public int NextCategoryIndex { get; set; }

    public int NextLevelIndex { get; set; }

    /// <summary>Whether the last level of the catalogue has been completed.</summary>
    public bool LastLevelCompleted => _cfg.TotalLevelNumber > 0 && _normalFile.HighestLevelNumber >= BeyondLastLevel;

    /// <summary>
    /// What the save file holds as the highest level once the last is completed. Unlike the level's record, it outlasts
    /// replays, and it opens the first level that a later release adds.
    /// </summary>
    private int BeyondLastLevel => _cfg.TotalLevelNumber + 1;

    /// <summary>
    /// Chooses the level that PLAY opens at launch: the one that the save file holds or, if that is completed, the one after
    /// it. The file holds the level that PLAY led to, so a relaunch leads where the run did.
    /// </summary>
    public void SetNextLevelIndices() => SetNextAfter(_normalFile.Current);

    /// <summary>Chooses the next level after this record's: its own level, or, if that is completed, the one after it.</summary>
    private void SetNextAfter(LevelSaveData? playing)
    {
        if (playing is not { } record || _cfg.LevelNumbered(record.levelNumber) is not { } level)
        {
            Run.Log.Info($"关卡调试————决定关号：旧逻辑：{HighestLevelNumber}");
            SetNext(HighestLevel());
            return;
        }

        if (record.completed)
        {
            if (_cfg.LevelAfter(record.levelNumber) is { } following)
            {
                level = following;
                Run.Prefs.SetInt(PrefsKey.CURRENT_NORMAL_LEVEL_NUMBER, level.GameLevelNumber);
                _normalFile.RaiseHighestLevel(level.GameLevelNumber);
            }
            else
            {
                _normalFile.RaiseHighestLevel(BeyondLastLevel);
            }
        }

        Run.Log.Info($"关卡调试————决定关号：新逻辑：{level.GameLevelNumber}");
        SetNext(level);
    }

    /// <summary>Makes the highest level reached the next one.</summary>
    public void SetLastLevelIndices() => SetNext(_cfg.LevelNumbered(HighestLevelNumber));

    /// <summary>Makes the level after the current one the next one. Returns true if the current one is the last.</summary>
    public bool GetNextLevel()
    {
        if (CurActiveLevel is null || _cfg.DailyState)
        {
            return false;
        }

        var isLast = _cfg.GetNextLevel(CurActiveLevel, out var pack, out var category, out var level);
        (NextPackIndex, NextCategoryIndex, NextLevelIndex) = (pack, category, level);
        return isLast;
    }

    /// <summary>Gives the position of the highest level reached.</summary>
    public void GetHighestLevelNumbers(out int pack, out int category, out int level) =>
        (pack, category, level) = GameCfg.PositionOf(HighestLevel());

    /// <summary>The number of the level at the next indices, which is where PLAY leads; none while they name no level.</summary>
    private int? PlayLevelNumber => _cfg.LevelAt(NextPackIndex, NextCategoryIndex, NextLevelIndex)?.GameLevelNumber;

    private LevelData? HighestLevel() => _cfg.NormalLevels.LastOrDefault(level => level.GameLevelNumber <= HighestLevelNumber);

    private void SetNext(LevelData? level) => (NextPackIndex, NextCategoryIndex, NextLevelIndex) = GameCfg.PositionOf(level);
}
