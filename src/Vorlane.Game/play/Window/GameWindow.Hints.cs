using UI.Game;

namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    private const float HintCoolDown = 0.6f;

    private bool _onHintCD;

    /// <summary>The cells on offer while the target hint's board is up.</summary>
    private IReadOnlyList<UILetterRender> _allUnShowCells = [];

    private static bool CanUseItem(ItemType type) =>
        CharModel.Inst.GetItemCnt(type) > 0 || Coins >= CharModel.Inst.GetItemCost(type);

    /// <summary>Tells the player at once why a hint did nothing, with nothing to close and nothing charged.</summary>
    private void SayTooFewCoins()
    {
        HeadBar.comCoin.Shake();
        WinTool.OpenWindow(WindowId.Reminder, GameText.REMINDER_NO_COINS);
    }

    private void InitHints()
    {
        _uiPanel.btnHint.OnClick = OnHintClick;
        _uiPanel.btnMultiHint.OnClick = OnMultiHintClick;
        _uiPanel.btnTargetHint.OnClick = OnTargetHintClick;
        _uiPanel.btnCloseTargetHint.OnClick = OnBtnCloseTargetHintClick;
        _uiPanel.txtTargetHintGuide.Text = GameText.TARGET_HINT_REMIND;
    }

    private void CheckItemState()
    {
        _uiPanel.btnShuffle.Visible = IsUnlocked(UNLOCK_LEVEL.Shuffle);
        _uiPanel.btnHint.Visible = IsUnlocked(UNLOCK_LEVEL.Hint);
        _uiPanel.btnTargetHint.Visible = IsUnlocked(UNLOCK_LEVEL.TargetHint);
        _uiPanel.btnMultiHint.Visible = IsUnlocked(UNLOCK_LEVEL.MultiHint);
    }

    /// <summary>Pays for a hint with a ticket or else with coins. Without either, the hint does nothing but say so.</summary>
    private bool UseItem(ItemType type)
    {
        var (tickets, coins, price) = (CharModel.Inst.GetItemCnt(type), Coins, CharModel.Inst.GetItemCost(type));
        if (!CharModel.Inst.UseItem(type, 1) && !CoinTool.UseCoin(price))
        {
            SayTooFewCoins();
            return false;
        }

        AnalyticItemUse(type, price, tickets, coins);
        return true;
    }

    private void OnHintClick()
    {
        if (BuyHint(ItemType.HINT, AnalyticKey.LEVEL_RANDOM_LETTER_HINT_CLICK))
        {
            FlyHintLight(_uiWords.HintHandle(), _uiPanel.btnHint.StageCenter);
            SoundTool.Inst.PlayHintClickEffect();
        }
    }

    private void OnMultiHintClick()
    {
        if (BuyHint(ItemType.MULTI_HINT, AnalyticKey.LEVEL_LIGHTNING_LETTER_HINT_CLICK))
        {
            FlyHintLight(_uiWords.MultiHintHandle(), _uiPanel.btnMultiHint.StageCenter);
            SoundTool.Inst.PlayThunderHintClickEffect();
        }
    }

    /// <summary>Starts the cool-down that the single and the multi hint share, and pays if a letter is left to reveal.</summary>
    private bool BuyHint(ItemType type, string clickEvent)
    {
        if (_onHintCD)
        {
            return false;
        }

        _onHintCD = true;
        this.After(HintCoolDown, () =>
        {
            _onHintCD = false;
            CompleteIfFull();
        });
        LogEvent(clickEvent);
        SetGuideState(GUIDE_STATE.NONE);
        return _uiWords.GetAllUnShowCells().Count > 0 && UseItem(type);
    }

    private void FlyHintLight(IEnumerable<UILetterRender> cells, Vector2 start)
    {
        foreach (var cell in cells)
        {
            var light = PlayEffect(EffectName.GameHint, this, start);
            light.MoveTo(cell.StageCenter, UIWordGridFrame.HintSeconds).WithEase(Ease.QuadInOut);
        }
    }

    private void OnTargetHintClick()
    {
        LogEvent(AnalyticKey.LEVEL_TARGET_LETTER_HINT_CLICK);
        if (CanUseItem(ItemType.TARGET_HINT))
        {
            SetGuideState(GUIDE_STATE.NONE);
            SetAllCellsBoardState(_uiWords.GetAllUnShowCells());
        }
        else
        {
            SayTooFewCoins();
        }
    }

    private void OnBtnCloseTargetHintClick() => SetAllCellsBoardState([]);

    private void OnUnShowCellClick(UILetterRender cell)
    {
        SetAllCellsBoardState([]);

        // A sale may have ended while the board was up.
        if (UseItem(ItemType.TARGET_HINT))
        {
            _uiWords.TargetHintCell(cell);
            SoundTool.Inst.PlayHintClickEffect();
            CompleteIfFull();
        }
    }

    /// <summary>Offers these cells on the target hint's board. With none, the board goes.</summary>
    private void SetAllCellsBoardState(IReadOnlyList<UILetterRender> offered)
    {
        foreach (var cell in _allUnShowCells.Union(offered))
        {
            var isOffered = offered.Contains(cell);
            cell.ctrlLine.Select(isOffered);
            cell.OnClick = isOffered ? () => OnUnShowCellClick(cell) : null;
        }

        _allUnShowCells = offered;
        _uiPanel.ctrlDarkBoardState.Select(offered.Count > 0);
        _uiPanel.frmWordGrid.SortingOrder = offered.Count > 0 ? AboveBoard : 0;
    }
}
