namespace Vorlane.Game.Data;

public sealed partial class GameModel
{
    private readonly SaveFile _normalFile;
    private SaveFile? _dailyFile;

    /// <summary>The record in the normal save file.</summary>
    public LevelSaveData? NewLevelSaveData => _normalFile.StoredFor(PlayLevelNumber);

    /// <summary>The record in the daily save file, once the daily puzzle has been entered.</summary>
    public LevelSaveData? DailyLevelSaveData => _dailyFile?.StoredFor(playing: null);

    /// <summary>The bonus words of the current mode.</summary>
    internal CollectedWords BonusWords => CurrentFile.BonusWords;

    private SaveFile DailyFile => _dailyFile ??= SaveFile.Load(isDaily: true);

    private SaveFile CurrentFile => _cfg.DailyState ? DailyFile : _normalFile;

    /// <summary>Writes whatever has changed. Call it after every change to the current level's record.</summary>
    public void SaveProgress()
    {
        _normalFile.Write(PlayLevelNumber);
        _dailyFile?.Write(playing: null);
    }

    /// <summary>Saves as the player leaves the level or the game, and reports how far the level had come.</summary>
    public void Save()
    {
        SaveProgress();
        if (CurActiveLevel is { } level && !_cfg.DailyState)
        {
            AnalyticGuessedWord(level);
        }
    }

    /// <summary>Brings the current mode's file and the game into step. Returns false if there is no such file.</summary>
    public bool LoadSave()
    {
        SaveProgress();
        return CurrentFile.Exists;
    }

    /// <summary>A record of a save file in the older layout.</summary>
    public LevelSaveData? GetLevelSaveData(string levelId) => _normalFile.OlderRecords.GetValueOrDefault(levelId);

    public void DeletedDailySave()
    {
        Run.Files.Delete(GameCfg.SaveFilePathOf(daily: true));
        _dailyFile = null;
    }

    private void SwitchMode(bool daily, bool needLoadSave)
    {
        _cfg.DailyState = daily;
        if (needLoadSave)
        {
            LoadSave();
        }
    }

    /// <summary>Saves points or a highest level, even before any level was opened: no file is written without a record.</summary>
    private void SaveStanding()
    {
        if (_normalFile.Current is null && HighestLevel() is { } level)
        {
            _normalFile.Open(level);
        }

        SaveProgress();
    }
}
