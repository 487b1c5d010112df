namespace UI.Game;

// The daily puzzle's collect item sits on one hidden cell, or flies to the next when a hint has taken its cell.
public sealed partial class UIWordGridFrame
{
    private const float CollectItemSeconds = 1;

    private GridWord? _collectItemWord;
    private (UIComCollectItem Item, UILetterRender Target)? _flight;

    public string GetCollectItemWord() => _collectItemWord?.Data.Word ?? "";

    public UILetterRender? GetHasCollectCell(string word) =>
        _words.GetValueOrDefault(word)?.Cells.FirstOrDefault(static cell => cell.HasCollectItem);

    public void ShowCollectItem()
    {
        if (_flight is null && !_lstBlocks.Exists(static cell => cell.HasCollectItem))
        {
            FoundCollectPlace();
        }
    }

    public void ShowCollectReminderEff(bool allWord)
    {
        ClearReminderEff();
        foreach (var cell in _collectItemWord?.Cells ?? [])
        {
            cell.ctrlReminderEff.Select(allWord || cell.HasCollectItem);
        }
    }

    private void FoundCollectPlace()
    {
        if (_words.Values.FirstOrDefault(static word => !word.IsFound) is { FirstHiddenCell: { } cell } word)
        {
            _collectItemWord = word;
            cell.HasCollectItem = true;
        }
    }

    private void MoveCollectItemOn(UILetterRender from)
    {
        if (_collectItemWord!.FirstHiddenCell is not { } next)
        {
            Message.Send(MsgType.COLLECT_DAILY_ITEM, _collectItemWord.Cells[^1]);
            return;
        }

        var item = lstWords.Add(UIComCollectItem.CreateInstance());
        (item.Size, item.Position) = (from.ItemSize, from.Center);
        FlyCollectItem(item, next);
    }

    private void FlyCollectItem(UIComCollectItem item, UILetterRender target)
    {
        _flight = (item, target);
        item.StopTweens();
        item.MoveTo(target.Center, CollectItemSeconds).OnComplete(() =>
        {
            EndFlight();
            target.HasCollectItem = true;
        });
    }

    /// <summary>Finds the flying item another cell if its target has been revealed.</summary>
    private void RedirectCollectItem()
    {
        if (_flight is not (var item, { IsRevealed: true }))
        {
            return;
        }

        if (_collectItemWord!.FirstHiddenCell is { } next)
        {
            FlyCollectItem(item, next);
        }
        else
        {
            EndFlight();
            FoundCollectPlace();
        }
    }

    private void EndFlight()
    {
        _flight?.Item.Dispose();
        _flight = null;
    }
}
