using UI.Common;

namespace Vorlane.Game.Features;

/// <summary>The one-time introduction to the fortune cookies.</summary>
/// <param name="isClose">Whether GO only closes it. Otherwise GO also starts the highest level.</param>
public sealed class CookieGuideWindow(bool isClose) : PopupWindow<UICookieGuideFrame>
{
    protected override void OnInit()
    {
        base.OnInit();
        Run.Prefs.SetInt(PrefsKey.COOKIE_SHOW_GUIDE, 1);
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.COOKIE_TITLE;
        _uiPanel.txtDes.Text = GameText.COOKIE_DES;
        _uiPanel.btnGo.Title = GameText.COMMON_BTN_GO;
        AnalyticManager.Inst.LogEvent(AnalyticKey.FORTUNE_COOKIE_POP_SHOW);
        _uiPanel.comBaseAlert.btnClose.OnClick = Close;
        _uiPanel.btnGo.OnClick = OnGoClick;
    }

    private void OnGoClick()
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.FORTUNE_COOKIE_POP_OK);
        if (!isClose)
        {
            GameModel.Inst.SetLastLevelIndices();
            WinTool.OpenWindow(WindowId.Game, GameModel.Inst.GetNextLevelData());
        }

        Close();
    }
}
