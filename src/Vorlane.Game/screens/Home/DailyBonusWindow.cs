/*
 * Shows the daily award and pays it on collecting: PayCoins grants the coins and calls Close once
 * the popup's own counter has come to rest.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>The coins that every new day brings. It closes once they have landed.</summary>
public sealed class DailyBonusWindow : CoinPopupWindow<UIDailyBonusFrame>
{
    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.DAILY_BONUS_TITLE;
        _uiPanel.txtDes.Text = GameText.DAILY_BONUS_DES;
        _uiPanel.txtCoin.Text = $"+{GameDefine.DAILY_BONUS_AWARD_COIN}";
        _uiPanel.btnCollect.Title = GameText.COMMON_COLLECT;
        _uiPanel.btnCollect.OnClick = OnCollectClick;
        GameModel.Inst.NewDay = false;
    }

    private void OnCollectClick()
    {
        // The handler goes first, so a second tap during the flight cannot pay again.
        _uiPanel.btnCollect.OnClick = null;
        OwedCoins.Redeem(GameDefine.DAILY_BONUS_AWARD_COIN);
        this.PayCoins(GameDefine.DAILY_BONUS_AWARD_COIN, _uiPanel.imgCoin, Close);
    }
}
