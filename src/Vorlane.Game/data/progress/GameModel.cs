namespace Vorlane.Game.Data;

/// <summary>The player's place in the game: the current, the next and the highest level, and the points.</summary>
public sealed partial class GameModel
{
    private readonly GameCfg _cfg = GameCfg.Inst;

    private GameModel()
    {
        SetDefaultValue();
        Utilities.AddForPrefs(PrefsKey.LAUNCH_TIME, 1);
        if (IsNewPlayer())
        {
            Core.Inst.StartRoutine(LogInstallEvent());
        }

        _normalFile = SaveFile.Load(isDaily: false);
        NewDayCheck();
    }

    public static GameModel Inst => Run.Single(static () => new GameModel());

    /// <summary>The level handed out last, of either mode. It stays set after the play screen has closed.</summary>
    public ActiveLevel? CurActiveLevel { get; private set; }

    /// <summary>Setting the points saves them.</summary>
    public int GamePoints
    {
        get => _normalFile.GamePoints;
        set
        {
            // A sum that has overflowed is negative, and the next launch would take the whole file for damaged.
            _normalFile.GamePoints = value < 0 ? _normalFile.GamePoints : value;
            SaveStanding();
        }
    }

    /// <summary>The highest level reached, which decides what is unlocked. It never falls.</summary>
    public int HighestLevelNumber =>
        LastLevelCompleted && _normalFile.HighestLevelNumber == BeyondLastLevel
            ? _cfg.TotalLevelNumber
            : _normalFile.HighestLevelNumber;

    /// <summary>Whether the player watched a video to enter the current daily level.</summary>
    public bool WasWatchVideoEnterDaily { get; set; }

    /// <summary>Whether a record does not fit a level.</summary>
    public static bool LevelDifferent(LevelSaveData saveData, ActiveLevel activeLevel) => !saveData.Fits(activeLevel.levelData);

    /// <summary>Switches to normal play and makes the level at that position current; null if there is none there.</summary>
    public ActiveLevel? GetLevelData(int packIndex, int categoryIndex, int levelIndex, bool needLoadSave = true)
    {
        SwitchMode(daily: false, needLoadSave);
        if (_cfg.NormalPackInfos.ElementAtOrDefault(packIndex) is not { } pack)
        {
            return NoLevel(nameof(packIndex));
        }

        if (pack.categoryInfos.ElementAtOrDefault(categoryIndex) is not { } category)
        {
            return NoLevel(nameof(categoryIndex));
        }

        if (category.LevelDatas.ElementAtOrDefault(levelIndex) is not { } level)
        {
            return NoLevel(nameof(levelIndex));
        }

        Run.Log.Info("关卡调试————开始关卡：");
        return Open(pack, category, level);
    }

    /// <summary>The level at the next indices, which is where PLAY leads. It needs the catalogue to be loaded.</summary>
    public ActiveLevel GetNextLevelData() => GetLevelData(NextPackIndex, NextCategoryIndex, NextLevelIndex)
        ?? throw new InvalidOperationException("The catalogue has not been loaded.");

    /// <summary>Marks a level completed, chooses the next one if it was a normal level, and saves.</summary>
    /// <param name="points">Saved in the same write, so that a crash can neither lose nor double them.</param>
    public void CompleteLevel(ActiveLevel level, int points = 0)
    {
        _normalFile.GamePoints += points;
        level.levelSaveData.completed = true;
        level.levelSaveData.Reset(level.levelData);

        // A record of its own, because the play screen still writes to the played one while its effects run out.
        var file = _cfg.DailyPackInfos.Contains(level.packInfo) ? DailyFile : _normalFile;
        file.MakeCurrent(new LevelSaveData(level.levelData) { completed = true });
        if (!file.IsDaily)
        {
            // The level after the completed one, even with a level in progress ahead of a replay.
            SetNextAfter(file.Current);
        }

        SaveProgress();
    }

    /// <summary>Raises the highest level to <paramref name="level"/> if that is higher, and saves.</summary>
    public void UpdateHighestLevelNumber(int level)
    {
        _normalFile.RaiseHighestLevel(level);
        SaveStanding();
    }

    /// <summary>The number of the normal level being played, or about to be.</summary>
    public int GetCurrentNormalLevelNumber() =>
        StoredValue.Int(PrefsKey.CURRENT_NORMAL_LEVEL_NUMBER, GameDefine.LEVEL_DEFAULT, min: GameDefine.LEVEL_DEFAULT);

    public PackInfo GetPackInfo(int index) => _cfg.NormalPackInfos[index];

    public int GetPackCount() => _cfg.NormalPackInfos.Count;

    public SKColorF GetPackColor(int packIndex) => _cfg.NormalPackInfos.ElementAtOrDefault(packIndex)?.color ?? SKColors.White;

    /// <summary>Switches to the daily puzzle and makes one of its levels current.</summary>
    internal ActiveLevel OpenDailyLevel(PackInfo pack, CategoryInfo month, LevelData level)
    {
        SwitchMode(daily: true, needLoadSave: true);
        return Open(pack, month, level);
    }

    private static ActiveLevel? NoLevel(string index)
    {
        Run.Log.Error($"GameModel : {index} is error !");
        return null;
    }

    private ActiveLevel Open(PackInfo pack, CategoryInfo category, LevelData level)
    {
        CurActiveLevel = new ActiveLevel(pack, category, level, CurrentFile.Open(level));
        SaveProgress();
        return CurActiveLevel;
    }
}
