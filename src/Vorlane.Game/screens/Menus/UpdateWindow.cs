using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>Offers a newer version.</summary>
/// <param name="content">The operator's message, which is shown as plain text.</param>
/// <param name="haveClose">False for an update that the player cannot put off.</param>
/// <param name="url">The address of a picture; empty for the built-in one.</param>
public sealed class UpdateWindow(string content, bool haveClose, string url) : PopupWindow<UIUpdateFrame>
{
    protected override void OnInit()
    {
        base.OnInit();
        Run.Log.Info($"Update prompt: \"{content}\", can be closed: {haveClose}, picture: \"{url}\"");
        AnalyticManager.Inst.LogEvent(haveClose ? AnalyticKey.UPDATA_VERSION_SHOW : AnalyticKey.UPDATA_FORCE_VERSION_SHOW);

        var shell = _uiPanel.comBaseAlert;
        shell.txtTitle.Text = GameText.UPDATE_TITLE;
        shell.ctrlHaveBtnClose.Select(!haveClose);
        shell.btnClose.OnClick = Close;
        ShowMessage();
        _uiPanel.btnUpdate.Title = GameText.UPDATE_UPDATE;
        _uiPanel.btnUpdate.OnClick = OnUpdateClick;
        if (url.Length > 0)
        {
            Core.Inst.StartRoutine(ShowPicture(), owner: this);
        }
    }

    // The popup grows with a long message, as far as its room reaches; the rest of the message scrolls.
    private void ShowMessage()
    {
        var (list, body) = (_uiPanel.lstDes, _uiPanel.groBody);
        list.ShowText(((UIComUpdateText)list.ItemAt(0)!).txtDes, content);
        body.Height = Math.Clamp(body.Height - list.Height + list.ContentSize.Y, body.Height, _uiPanel.groRoom.Height);
    }

    private IEnumerable<Wait> ShowPicture()
    {
        var download = NetworkTool.SendGetImageRequest(url);
        yield return Wait.Until(() => download.IsCompleted);
        if (download.Result is { } picture)
        {
            _uiPanel.gloadTitleImage.Picture = picture;
        }
    }

    private void OnUpdateClick()
    {
        AnalyticManager.Inst.LogEvent(haveClose ? AnalyticKey.UPDATA_VERSION_CLICK : AnalyticKey.UPDATA_FORCE_VERSION_CLICK);
        Links.Open(WebPage.Store);
    }
}
