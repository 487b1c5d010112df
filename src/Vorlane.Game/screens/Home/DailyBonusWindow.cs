using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>The coins that every new day brings. It closes once they have landed.</summary>
public sealed class DailyBonusWindow : CoinPopupWindow<UIDailyBonusFrame>
{
    private bool _isAward;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.DAILY_BONUS_TITLE;
        _uiPanel.txtDes.Text = GameText.DAILY_BONUS_DES;
        _uiPanel.txtCoin.Text = $"+{GameDefine.DAILY_BONUS_AWARD_COIN}";
        _uiPanel.btnCollect.Title = GameText.COMMON_COLLECT;
        _uiPanel.btnCollect.OnClick = OnCollectClick;
        this.Listen(MsgType.COIN_FLY_END, OnAwarded);
        GameModel.Inst.NewDay = false;
    }

    private void OnCollectClick()
    {
        if (!_isAward)
        {
            _isAward = true;
            CoinTool.AddCoin(GameDefine.DAILY_BONUS_AWARD_COIN, _uiPanel.imgCoin.StageCenter);
        }
    }

    // Every counter sends this message, so it means this window's coins only once its own counter is at rest.
    private void OnAwarded()
    {
        if (_isAward && !_uiPanel.comCoin.IsAnimating)
        {
            Close();
        }
    }
}
