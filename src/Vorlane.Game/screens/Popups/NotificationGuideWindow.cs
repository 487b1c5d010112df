/*
 * Asks one question and logs two events: one when the popup is shown, another when OK is pressed.
 * Closing it with btnClose logs nothing here, so a refusal appears only as a show event without an
 * OK.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>Asks whether the player would like notifications. The answer is only logged.</summary>
public sealed class NotificationGuideWindow : PopupWindow<UINotificationGuideFrame>
{
    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.NOTIFICATION_GUIDE_TITLE;
        _uiPanel.txtDes.Text = GameText.NOTIFICATION_GUIDE_DES;
        _uiPanel.btnDone.Title = GameText.COMMON_OK;
        _uiPanel.comBaseAlert.btnClose.OnClick = Close;
        _uiPanel.btnDone.OnClick = OnOKClick;
        AnalyticManager.Inst.LogEvent(AnalyticKey.PUSH_ACCESS_SHOW);
    }

    private void OnOKClick()
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.PUSH_ACCESS_OK);
        Close();
    }
}
