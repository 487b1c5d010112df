namespace Vorlane.Game.Data;

/// <summary>
/// One mode's save file and all that goes into it, so that the modes cannot get mixed up. The file is read once: from then
/// on this object is never behind it, and reading again could only lose what a full disk refused to take.
/// </summary>
internal sealed partial class SaveFile(bool isDaily)
{
    private const int LastLevelWithCheckedWords = 100;

    // The file has room for one record, and for the level in progress beside a replay. Others that were left half done can
    // still be taken up in the same sitting.
    private readonly List<LevelSaveData> _records = [];

    public bool IsDaily => isDaily;

    public int GamePoints { get; set; }

    public int HighestLevelNumber { get; private set; } = GameDefine.LEVEL_DEFAULT;

    public CollectedWords BonusWords { get; } = new();

    /// <summary>The records of a file in the older layout, by level id.</summary>
    public Dictionary<string, LevelSaveData> OlderRecords { get; } = [];

    /// <summary>The record of the level that was opened or completed last.</summary>
    public LevelSaveData? Current => _records.LastOrDefault();

    /// <summary>
    /// The record that the file holds. In normal play it is that of the level PLAY leads to, when one is held, so that a
    /// relaunch leads where the run did: a replay's, a look's or that of the level in progress. Otherwise, and in the daily
    /// file, it is the current one, except that a mere look at another day does not displace work in progress.
    /// </summary>
    /// <param name="playing">The number of the level PLAY leads to, if it names one.</param>
    public LevelSaveData? StoredFor(int? playing) => isDaily
        ? _records.FindLast(record => record.HasProgress) ?? Current
        : _records.Find(record => record.levelNumber == playing) ?? Current;

    /// <summary>
    /// The level in progress, when the record that the file holds is another's: without it, a relaunch would lose the letters
    /// bought in it. Only a level played for the first time is in progress, never an earlier replay.
    /// </summary>
    public LevelSaveData? InProgressBeside(LevelSaveData stored) => isDaily
        ? null
        : _records.Find(record => record != stored && record.HasProgress && record.levelNumber >= HighestLevelNumber);

    public void RaiseHighestLevel(int number) => HighestLevelNumber = Math.Max(HighestLevelNumber, number);

    /// <summary>Makes a level's record current: the one that it has, if that fits it, or else a fresh one.</summary>
    public LevelSaveData Open(LevelData level)
    {
        var record = _records.Count > 0
            ? _records.Find(kept => kept.levelNumber == level.GameLevelNumber)
            : OlderRecordOf(level);
        if (record is null || !record.Fits(level))
        {
            record = new LevelSaveData(level);
        }

        // A level opened is being played, even one completed before: a relaunch must lead back to it, not past it.
        record.completed = false;
        record.levelNumber = level.GameLevelNumber;
        MakeCurrent(record);
        return record;
    }

    public void MakeCurrent(LevelSaveData record)
    {
        _records.RemoveAll(kept => kept.levelNumber == record.levelNumber || !kept.HasProgress);
        _records.Add(record);
        ReopenIfPlayed(record);
    }

    /// <summary>A completed level that is played again is in progress, or the grid would not restore it.</summary>
    private static void ReopenIfPlayed(LevelSaveData record) => record.completed &= !record.HasProgress;

    private LevelSaveData? OlderRecordOf(LevelData level)
    {
        var record = OlderRecords.GetValueOrDefault(level.Id);
        return record is null || level.GameLevelNumber > LastLevelWithCheckedWords
            || (record.foundWords.Count > 0 && record.foundWords.All(found => level.Words.Any(word => word.Word == found)))
            ? record
            : null;
    }
}
