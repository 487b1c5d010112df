namespace UI.Game;

public sealed partial class UIWordGridFrame
{
    /// <summary>The time from paying for a hint to seeing its letters, during which its light flies.</summary>
    public const float HintSeconds = 0.5f;

    public IReadOnlyList<UILetterRender> GetAllUnShowCells() => [.. GetAllCells().Where(CanBeHinted)];

    /// <remarks>First letters come first: the cell is the one that stands earliest in its word.</remarks>
    public IReadOnlyList<UILetterRender> HintHandle() => Promise(
    [
        .. _words.Values.SelectMany(static word => word.Cells.Index())
            .Where(static letter => CanBeHinted(letter.Item))
            .OrderBy(static letter => letter.Index)
            .Select(static letter => letter.Item)
            .Take(1),
    ]);

    public IReadOnlyList<UILetterRender> MultiHintHandle()
    {
        List<UILetterRender> candidates = [.. GetAllUnShowCells()];
        List<UILetterRender> drawn = [];
        while (drawn.Count < GameDefine.MULTI_HINT_MAX_CNT && candidates.Count > 0)
        {
            drawn.Add(Run.Random.Pick(candidates));
            candidates.Remove(drawn[^1]);
        }

        return Promise([.. drawn.Distinct()]);
    }

    public void TargetHintCell(UILetterRender uILetterRender)
    {
        uILetterRender.CheckRewardLetter();
        ShowHintEffect([uILetterRender]);
    }

    private static bool CanBeHinted(UILetterRender cell) => !cell.IsRevealed && !cell.IsPromised;

    /// <summary>Records the letters and pays their coins now, in case the game ends before they show.</summary>
    private UILetterRender[] Promise(UILetterRender[] cells)
    {
        foreach (var cell in cells)
        {
            cell.IsPromised = true;
            cell.CheckRewardLetter();
        }

        SaveLevelData();

        // The timer belongs to a cell, so that it ends with the level.
        cells.FirstOrDefault()?.After(HintSeconds, () => ShowHintEffect(cells));
        return cells;
    }

    private void ShowHintEffect(UILetterRender[] cells)
    {
        PlayDiscoverAni(cells, WORD_STATE.ONTIP);
        MoveCollectItemOn();
    }
}
