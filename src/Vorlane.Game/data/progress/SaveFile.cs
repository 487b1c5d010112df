namespace Vorlane.Game.Data;

/// <summary>
/// One mode's save file and all that goes into it, so that the modes cannot get mixed up. The file is read once: from then
/// on this object is never behind it, and reading again could only lose what a full disk refused to take.
/// </summary>
internal sealed partial class SaveFile(bool isDaily)
{
    // The file has room for one record. Others that were left half done can still be taken up in the same sitting.
    private readonly List<LevelSaveData> _records = [];

    public bool IsDaily => isDaily;

    public int GamePoints { get; set; }

    public int HighestLevelNumber { get; private set; } = GameDefine.LEVEL_DEFAULT;

    public CollectedWords BonusWords { get; } = new();

    /// <summary>The records of a file in the older layout, by level id.</summary>
    public Dictionary<string, LevelSaveData> OlderRecords { get; } = [];

    /// <summary>The record of the level that was opened or completed last.</summary>
    public LevelSaveData? Current => _records.LastOrDefault();

    /// <summary>The record that the file holds. A mere look at another day or at an old level does not displace work in progress.</summary>
    public LevelSaveData? Stored => Current is { } current && (isDaily || current.levelNumber < HighestLevelNumber)
        ? _records.FindLast(record => record.HasProgress) ?? current
        : Current;

    public void RaiseHighestLevel(int number) => HighestLevelNumber = Math.Max(HighestLevelNumber, number);

    /// <summary>Makes a level's record current: the one that it has, if that fits it, or else a fresh one.</summary>
    public LevelSaveData Open(LevelData level)
    {
        var record = _records.Count == 0 ? OlderRecordOf(level) : _records.Find(kept => kept.levelNumber == level.GameLevelNumber);
        if (record is null || !record.Fits(level))
        {
            record = new LevelSaveData(level);
        }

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
        // The early levels have been rewritten since that layout, under the same ids.
        const int LastRewrittenLevel = 100;
        var record = OlderRecords.GetValueOrDefault(level.Id);
        return record is null || level.GameLevelNumber > LastRewrittenLevel
            || (record.foundWords.Count > 0 && record.foundWords.All(found => level.Words.Any(word => word.Word == found)))
            ? record
            : null;
    }
}
