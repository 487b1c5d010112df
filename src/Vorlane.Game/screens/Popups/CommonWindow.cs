/*
 * Shows a dialog described by its WindowData and passes the pressed button to the callback there.
 * Answer accepts one press and then closes the window, except for a coin award taken with button
 * 1, which stays until COIN_FLY_END arrives. That message can come from elsewhere too, so OnFlyEnd
 * asks HoldsAward first.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>The general dialog: a title, a picture, a text and up to two buttons. It grants nothing itself.</summary>
public sealed partial class CommonWindow(CommonWindow.WindowData data) : PopupWindow<UICommonFrame>
{
    private bool _wasAnswered;

    /// <summary>
    /// An unanswered coin dialog with one button gives true and outlasts a flight that ends
    /// elsewhere; with no buttons, or once answered, it gives false.
    /// </summary>
    private bool HoldsAward => !_wasAnswered && data is { btnCount: > 0, type: not (ItemType.NONE or TournamentPicture) };

    protected override void OnInit()
    {
        base.OnInit();
        InitView();
        InitControl();
    }

    private static void SetFace(UIbtnBase button, string title, BtnIconType icon)
    {
        // The coin is a character added to the title, while the video icon is a state of the
        // button's controller.
        button.Title = icon == BtnIconType.COIN ? title + GameText.COMMON_BTN_FONT_COIN_CHAR : title;
        button.ctrlIcon.Select(icon == BtnIconType.ICON);
    }

    private void InitView()
    {
        _uiPanel.comBaseAlert.txtTitle.Text = data.titleText;
        _uiPanel.comBaseAlert.btnClose.Visible = data.haveCloseBtn;
        _uiPanel.txtDes.Text = data.contentText;
        _uiPanel.awardType.Select(data.type);
        _uiPanel.txtAwardCount.Text = $"X{data.awardCount}";
        _uiPanel.btnCount.Page = data.btnCount;
        SetFace(_uiPanel.btn1, data.btn1Title, data.btn1IconType);
        SetFace(_uiPanel.btn2, data.btn2Title, data.btn2IconType);
        if (data.imageUrl.Length > 0)
        {
            _uiPanel.gloadTitleImage.Load(data.imageUrl);
        }
    }

    private void InitControl()
    {
        // Closing this way does not invoke the callback.
        _uiPanel.comBaseAlert.btnClose.OnClick = Close;
        _uiPanel.btn1.OnClick = () => Answer(1, _uiPanel.btn1);
        _uiPanel.btn2.OnClick = () => Answer(2, _uiPanel.btn2);
        this.Listen(MsgType.COIN_FLY_END, OnFlyEnd);
    }

    private void Answer(int number, UIbtnBase button)
    {
        if (_wasAnswered)
        {
            return;
        }

        // Set before the callback runs, so that a COIN_FLY_END sent from within it already finds
        // the dialog answered and can close it.
        _wasAnswered = true;
        data.callBack?.Invoke(number, button);
        var awaitsCoins = number == 1 && data.type == ItemType.COIN;
        if (!awaitsCoins)
        {
            Close();
        }
    }

    private void OnFlyEnd()
    {
        // Another screen's coins must not sweep away an award that has yet to be collected.
        if (!HoldsAward)
        {
            Close();
        }
    }
}
