using UI.Common;

namespace Vorlane.Game.Features;

/// <summary>The tournament profile: the player types a nickname and picks an avatar, and the service stores both.</summary>
/// <param name="name">The present nickname.</param>
/// <param name="icon">The present avatar index.</param>
public sealed class UserInfoWindow(string name, int icon) : PopupWindow<UIUserInfoFrame>
{
    private int _icon = icon;

    protected override void OnInit()
    {
        base.OnInit();
        InitView();
        InitControl();
    }

    /// <summary>Why the service would not take a nickname: the same rule as its own, so that the popup can say so and stay.</summary>
    private static string? Refusal(string nickname) =>
        nickname.Length == 0 ? GameText.USERINFO_NAME_REMINDER
        : UnseenText.LooksBlank(nickname) ? GameText.USERINFO_NAME_BLANK
        : UnseenText.Reorders(nickname) ? GameText.USERINFO_NAME_BACKWARDS
        : null;

    private static void ItemRenderer(int index, Component item) => ((UIBtnIconSelect)item).comIcon.Show(index);

    private void InitView()
    {
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.USERINFO_TITLE;
        _uiPanel.txtNameTitle.Text = GameText.USERINFO_NAME_TITLE;
        _uiPanel.txtIconTitle.Text = GameText.USERINFO_ICON_TITLE;
        _uiPanel.txtNameContent.Text = name;
        _uiPanel.btnDone.Title = GameText.USERINFO_BTN_TITLE;
        _uiPanel.listIcon.ItemRenderer = ItemRenderer;
        _uiPanel.listIcon.SelectedIndex = _icon;
        _uiPanel.listIcon.ItemCount = RankinglistItem.AvatarCount;
    }

    private void InitControl()
    {
        _uiPanel.comBaseAlert.btnClose.OnClick = Close;
        _uiPanel.listIcon.OnItemClick = index => _icon = index;
        _uiPanel.btnDone.OnClick = OnOKBtnClick;

        // The white box looks like the field, pencil and margins included, so a press anywhere on it gives the field the focus.
        _uiPanel.graphNameBox.OnPointerDown = () => Stage.Current.Keyboard.Focus = _uiPanel.txtNameContent;
    }

    private void OnOKBtnClick()
    {
        var nickname = _uiPanel.txtNameContent.Text;
        if (Refusal(nickname) is { } refusal)
        {
            WinTool.OpenWindow(WindowId.Reminder, refusal);
            return;
        }

        (_uiPanel.btnDone.Enabled, _uiPanel.btnDone.Title) = (false, GameText.TOURNAMENT_WAIT_MESSAGE);
        TournamentController.Inst.RequestUserInfo(UnseenText.Trimmed(nickname), _icon, OnReply);
    }

    private void OnReply(bool isSaved)
    {
        if (isSaved)
        {
            Message.Send(MsgType.TOURNAMENT_STATUS_REFRESH);
            AnalyticManager.Inst.LogEvent(AnalyticKey.TOURNAMENT_PROFILE_SAVED);
        }

        if (!IsHiding)
        {
            Close();
        }
    }
}
