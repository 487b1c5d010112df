/*
 * Runs the collecting of items in a daily level. The count is restored from the saved record, then
 * raised and saved as soon as an item is collected, while the bar and stars follow only when the
 * item's flight ends. The star rating is derived from the count whenever it is read.
 */
using UI.Game;

namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    private const int BarPerItem = 10;
    private const float BarSeconds = 0.3f;
    private const float CollectSeconds = 1;

    /// <summary>A copy of the record's count, which completing the level resets while the last item is still flying.</summary>
    private int _collectItemCnt;

    private int _starCnt => CalculateStarsCnt(_collectItemCnt);

    /// <summary>
    /// The first matching arm wins, so the thresholds must stay in falling order: 7 items give 2
    /// stars, 8 give 3.
    /// </summary>
    private static int CalculateStarsCnt(int collectCnt) => collectCnt switch
    {
        >= 8 => 3,
        >= 5 => 2,
        >= 2 => 1,
        _ => 0,
    };

    private void ShowCollectProgress()
    {
        if (_isDailyState)
        {
            _collectItemCnt = _data.levelSaveData.leafCount;
            HeadBar.comStarBar.barSpecialWord.Value = _collectItemCnt * BarPerItem;
            HeadBar.comStarBar.comStar.ctrlStarCnt.Page = _starCnt;
            _uiWords.ShowCollectItem();
        }
    }

    private void OnCollectItemAni(object? payload)
    {
        if (payload is not UILetterRender cell)
        {
            return;
        }

        // Counted before the flight starts, so leaving during the animation does not lose the
        // item.
        CollectItem();
        var item = Add(UIComCollectItem.CreateInstance());
        (item.Size, item.Position) = (cell.ItemSize, cell.StageCenter);
        PlayEffect(EffectName.DailyStarTail, item, item.Size / 2);
        var bar = HeadBar.comStarBar.barSpecialWord.holder.StageCenter;
        item.MoveTo(bar, CollectSeconds).WithEase(Ease.QuadInOut).OnComplete(() =>
        {
            item.Dispose();
            PlayCollectItemAni(_uiWords.ShowCollectItem);
        });
    }

    private void CollectItem()
    {
        _data.levelSaveData.leafCount = ++_collectItemCnt;
        _gameModel.SaveProgress();
    }

    private void PlayCollectItemAni(Action onComplete)
    {
        // The target is the whole count, not one step more, so it includes items still in flight.
        HeadBar.comStarBar.barSpecialWord.TweenValue(_collectItemCnt * BarPerItem, BarSeconds).OnComplete(onComplete);
        HeadBar.comStarBar.comStar.ctrlStarCnt.Page = _starCnt;
    }
}
