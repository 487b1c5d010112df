/*
 * Shows the consent text and records its acceptance. The button closes the dialog, stores the flag
 * and logs the event; a player who is not new simply stays on the screen below, as no other window
 * is opened.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>The privacy consent. It stays until it is accepted, which takes a new player straight to the first level.</summary>
public sealed class PolicyWindow : WindowExtend<UIPolicyFrame>
{
    private const string PrivacyLink = "link1";

    public PolicyWindow()
    {
        Modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.POLICY_TITLE;
        _uiPanel.txtContent.Text = GameText.POLICY_CONTENT;
        _uiPanel.txtContent.OnLinkClick = OnPolicyClick;
        _uiPanel.btnDone.Title = GameText.POLICY_BTN_TITLE;
        _uiPanel.btnDone.OnClick = OnDoneClick;
    }

    /// <summary>
    /// Only "link1" leads to the privacy page; any other link in the text opens the terms.
    /// </summary>
    private static void OnPolicyClick(string link) => Links.Open(link == PrivacyLink ? WebPage.Privacy : WebPage.Terms);

    private void OnDoneClick()
    {
        Close();
        PrefsX.SetBool(PrefsKey.POLICY_ACCEPT_POLICY, true);
        AnalyticManager.Inst.LogEvent(AnalyticKey.PRIVACY_CLICK);
        if (GameModel.Inst.IsNewPlayer())
        {
            WinTool.OpenWindow(WindowId.Game, GameModel.Inst.GetNextLevelData());
        }
    }
}
