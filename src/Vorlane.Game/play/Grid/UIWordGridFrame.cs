/*
 * Builds the crossword from the level data and answers questions about its words. Init sets the
 * order: old cells go, new ones are laid out, saved letters return, and only then are coins and
 * chips dealt to cells that are still hidden. _words and _lstBlocks refer to the same cells, the
 * first by answer and the second with each cell once, and the hint, reveal and collect item code
 * works on them, so Init has to run first.
 */
namespace UI.Game;

/// <summary>The crossword grid. Only the places that a word passes through get a cell.</summary>
public sealed partial class UIWordGridFrame : IWordsFrame
{
    /// <summary>Keeps the cells of the smallest grids in proportion to the wheel.</summary>
    private const float LargestSide = 170;

    /// <summary>
    /// Keeps the level's order, which GetAnswerWords returns and which settles ties between hint
    /// candidates. An answer that occurs twice makes Add throw.
    /// </summary>
    private readonly OrderedDictionary<string, GridWord> _words = [];
    private readonly List<UILetterRender> _lstBlocks = [];
    private ActiveLevel _data = null!;

    public void Init(ActiveLevel data, bool lightMode)
    {
        _data = data;
        Clear();
        CreateWordGridCells(lightMode);
        // A completed level skips its record, so it starts again with every letter hidden.
        if (!data.levelSaveData.completed)
        {
            SetHistory();
        }

        SetWordAward();
        if (HoldsChips())
        {
            SetChipCells(JigsawModel.Inst.GetChipCnt());
        }
    }

    public void SetThemeColor(SKColor color) => _lstBlocks.ForEach(cell => cell.imgbg.Tint = color);

    public IReadOnlyList<string> GetAnswerWords() => _words.Keys;

    public IReadOnlyList<UILetterRender> GetAllCells() => [.. _words.Values.SelectMany(static word => word.Cells)];

    public bool IsAnswerWord(string word) => _words.ContainsKey(word);

    public bool IsExtraWord(string word) => GameCfg.Inst.IsBonusWord(word);

    /// <summary>
    /// Throws for a word that is not an answer, so check IsAnswerWord first.
    /// </summary>
    public bool HasDiscoverWord(string word) => _words[word].IsFound;

    public bool HasRewardWord() => _words.Values.Any(static word => word.Data.AwardCoins);

    public bool IsComplete() => _words.Values.All(static word => word.IsFound);

    private void Clear()
    {
        foreach (var child in lstWords.Children.ToArray())
        {
            child.Dispose();
        }

        _words.Clear();
        _lstBlocks.Clear();
        (_collectItemWord, _collectCell, _flyingItem) = (null, null, null);
    }

    private void CreateWordGridCells(bool lightMode)
    {
        const int Gap = GameDefine.GAME_GRID_GAP;
        var board = new Vector2(_data.levelData.BoardCols, _data.levelData.BoardRows);
        // A row of n cells has n - 1 gaps, so one gap is added before dividing and taken off each
        // share. If the gap were 10, a width of 590 with 5 columns would allow a side of 110.
        var room = ((lstWords.Size + new Vector2(Gap)) / board) - new Vector2(Gap);
        var side = MathF.Floor(Math.Min(LargestSide, Math.Min(room.X, room.Y)));
        // The product counts one gap too many, which is added back before centring. In the same
        // example, a side cut to 90 by the height makes the grid 490 wide, starting at 50.
        var corner = Vector2.Round((lstWords.Size - (board * (side + Gap)) + new Vector2(Gap)) / 2);
        // Sorted by row, then column, so _lstBlocks runs in reading order whatever the order of
        // the words.
        var cells = new SortedDictionary<(int Row, int Col), UILetterRender>();
        foreach (var word in _data.levelData.Words)
        {
            _words.Add(word.Word, new GridWord(word, [.. word.Word.Select((letter, i) => CellAt(word.CellOf(i), letter))]));
        }

        _lstBlocks.AddRange(cells.Values);

        UILetterRender CellAt((int Row, int Col) place, char letter)
        {
            // A crossing word reuses the cell and its letter is not compared, so the level data
            // must give both words the same letter there.
            if (!cells.TryGetValue(place, out var cell))
            {
                cells[place] = cell = lstWords.Add(UILetterRender.CreateInstance());
                cell.Init(letter, side, isDark: lightMode);
                cell.Position = corner + (new Vector2(place.Col, place.Row) * (side + Gap));
            }

            return cell;
        }
    }

    private void SetWordAward()
    {
        var cells = _words.Values.Where(static word => word.Data.AwardCoins).SelectMany(static word => word.Cells);
        // The filter runs lazily, and PlaceCoin sets HasCoin at once, so a cell shared by two
        // award words gets a single coin.
        foreach (var cell in cells.Where(static cell => !cell.IsRevealed && !cell.HasCoin))
        {
            cell.PlaceCoin();
        }
    }

    /// <summary>Chips lie in new levels, once the day's cookies are done and while no tournament has the slot.</summary>
    private bool HoldsChips() =>
        _data.levelData.GameLevelNumber >= GameModel.Inst.HighestLevelNumber
        && !JigsawModel.Inst.IsCompleteAllPicture()
        && !GameCfg.Inst.DailyState
        && CookieModel.Inst.IsCompleted()
        && TournamentController.Inst is not { OnTournament: true, Active: true };

    private void SetChipCells(int cnt)
    {
        // Relies on coins being placed already, so that no cell gets both. FindAll returns a new
        // list, so removing picks leaves _lstBlocks whole.
        var candidates = _lstBlocks.FindAll(static cell => !cell.IsRevealed && !cell.HasCoin);
        // Five chips with three free cells left become three, which keeps Pick from drawing on an
        // empty list.
        var chips = Math.Min(cnt, candidates.Count);
        Run.Log.Warn($"Jigsaw chip count : {chips}");
        for (var i = 0; i < chips; i++)
        {
            var cell = Run.Random.Pick(candidates);
            cell.ctrlJigsaw.Select(true);
            candidates.Remove(cell);
        }
    }
}
