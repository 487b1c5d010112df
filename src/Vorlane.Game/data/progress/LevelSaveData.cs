namespace Vorlane.Game.Data;

/// <summary>
/// The player's progress in one level. The play screen changes it in place and then calls <see cref="GameModel.SaveProgress"/>.
/// </summary>
public sealed partial class LevelSaveData
{
    private const char NoCell = '\0';
    private const char WordCell = ' ';

    public LevelSaveData(LevelData levelData)
    {
        levelNumber = levelData.GameLevelNumber;
        Initialize(levelData);
    }

    /// <summary>Makes a record without words, which fits no level.</summary>
    internal LevelSaveData()
    {
    }

    /// <summary>Words that a saved record lists as found. Play adds none: a found word has all its flags set.</summary>
    public List<string> foundWords { get; } = [];

    /// <summary>For each answer, in the level's order, which of its letters are shown.</summary>
    public OrderedDictionary<string, List<bool>> hintIndicesUsed { get; } = [];

    public List<List<char>> characterGrid { get; } = [];

    public bool completed { get; set; }

    public int extraWords { get; set; }

    /// <summary>The level's number. The save file keeps it beside the record.</summary>
    public int levelNumber { get; set; }

    /// <summary>Daily-puzzle items collected, which decide the stars.</summary>
    public int leafCount { get; set; }

    /// <summary>Tournament medals earned in this level.</summary>
    public int medal { get; set; }

    /// <summary>Whether any letter is shown.</summary>
    public bool HasProgress => foundWords.Count > 0 || hintIndicesUsed.Values.Any(flags => flags.Contains(true));

    /// <summary>Forgets all progress, but keeps <see cref="completed"/> and <see cref="levelNumber"/>.</summary>
    public void Reset(LevelData levelData)
    {
        Clear();
        Initialize(levelData);
    }

    /// <summary>Whether the record has a flag for each letter of exactly this level's words.</summary>
    public bool Fits(LevelData levelData) => hintIndicesUsed.Count == levelData.Words.Count
        && levelData.Words.All(word => hintIndicesUsed.TryGetValue(word.Word, out var flags) && flags.Count == word.Word.Length);

    private void Clear()
    {
        foundWords.Clear();
        hintIndicesUsed.Clear();
        characterGrid.Clear();
        extraWords = leafCount = medal = 0;
    }

    private void Initialize(LevelData levelData)
    {
        InitializeHintIndices(levelData);
        if (levelData.LevelType == LevelData.Type.Grid)
        {
            InitializeCharacterGrid(levelData);
        }
    }

    private void InitializeHintIndices(LevelData levelData)
    {
        foreach (var word in levelData.Words)
        {
            hintIndicesUsed.Add(word.Word, [.. new bool[word.Word.Length]]);
        }
    }

    private void InitializeCharacterGrid(LevelData levelData)
    {
        for (var row = 0; row < levelData.BoardRows; row++)
        {
            characterGrid.Add([.. Enumerable.Repeat(NoCell, levelData.BoardCols)]);
        }

        foreach (var (row, col) in levelData.Words.SelectMany(word => Enumerable.Range(0, word.Word.Length).Select(word.CellOf)))
        {
            characterGrid[row][col] = WordCell;
        }
    }
}
