namespace UI.Game;

// The daily puzzle's collect item sits on one hidden cell, or flies to the next when a hint has taken its cell.
public sealed partial class UIWordGridFrame
{
    private const float CollectItemSeconds = 1;

    private GridWord? _collectItemWord;

    /// <summary>The cell that holds the collect item: the one it sits on, or the one it is flying to.</summary>
    /// <remarks>It moves as the flight starts, so that a word spelled during the flight takes the item with it.</remarks>
    private UILetterRender? _collectCell;

    private UIComCollectItem? _flyingItem;

    public string GetCollectItemWord() => _collectItemWord?.Data.Word ?? "";

    public UILetterRender? GetHasCollectCell(string word) =>
        _collectCell is { } cell && _words.GetValueOrDefault(word)?.Cells.Contains(cell) == true ? cell : null;

    public void ShowCollectItem()
    {
        if (_collectCell is null)
        {
            FoundCollectPlace();
        }
    }

    public void ShowCollectReminderEff(bool allWord)
    {
        ClearReminderEff();
        foreach (var cell in _collectItemWord?.Cells ?? [])
        {
            cell.ctrlReminderEff.Select(allWord || cell == _collectCell);
        }
    }

    private void FoundCollectPlace()
    {
        if (_words.Values.FirstOrDefault(static word => !word.IsFound) is { FirstHiddenCell: { } cell } word)
        {
            (_collectItemWord, _collectCell) = (word, cell);
            cell.HasCollectItem = true;
        }
    }

    /// <summary>After a hint: the item moves on along its word from the cell that the hint has taken.</summary>
    private void MoveCollectItemOn()
    {
        if (_collectCell is not { IsRevealed: true } from)
        {
            return;
        }

        if (_collectItemWord!.FirstHiddenCell is not { } next)
        {
            DropCollectItem();
            Message.Send(MsgType.COLLECT_DAILY_ITEM, _collectItemWord.Cells[^1]);
            return;
        }

        if (_flyingItem is not { } item)
        {
            item = lstWords.Add(UIComCollectItem.CreateInstance());
            (item.Size, item.Position) = (from.ItemSize, from.Center);
        }

        FlyCollectItem(item, next);
    }

    private void FlyCollectItem(UIComCollectItem item, UILetterRender target)
    {
        (_flyingItem, _collectCell) = (item, target);
        item.StopTweens();
        item.MoveTo(target.Center, CollectItemSeconds).OnComplete(() =>
        {
            EndFlight();
            target.HasCollectItem = true;
        });
    }

    /// <summary>After a found word: the play screen collects the item that the word held, so it leaves the grid.</summary>
    private void TakeCollectItem()
    {
        if (_collectCell is { IsRevealed: true })
        {
            DropCollectItem();
        }
    }

    private void DropCollectItem()
    {
        EndFlight();
        _collectCell = null;
    }

    private void EndFlight()
    {
        _flyingItem?.Dispose();
        _flyingItem = null;
    }
}
