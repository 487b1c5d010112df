using UI.Jigsaw;

namespace Vorlane.Game.Features;

/// <summary>The picture in progress, with a mask over every chip that is missing.</summary>
public sealed class JigsawProgressWindow(JIGSAW_PROGRESS_WINDOW_TYPE windowType) : PopupWindow<UIJigsawProgressFrame>
{
    protected override void OnInit()
    {
        base.OnInit();
        var model = JigsawModel.Inst;

        // Asking starts a picture if none is in progress. With every picture finished, the last one is shown whole.
        var isCollectionComplete = model.GetCurPictureId() == JigsawModel.None;
        Run.Prefs.SetInt(PrefsKey.JIGSAW_SHOW_GUIDE, 1);
        _uiPanel.ComJigsawChip.ShowCurrentPicture(
            isCollectionComplete ? Enumerable.Range(0, GameDefine.JIGSAW_CHIP_COUNT) : model.CurPictureProgress);
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.JIGSAW_PROGRESS_TITLE;
        _uiPanel.comBaseAlert.btnClose.OnClick = Close;
        if (windowType == JIGSAW_PROGRESS_WINDOW_TYPE.GUIDE)
        {
            ShowGuide();
        }
        else
        {
            ShowProgress();
        }
    }

    private void ShowGuide()
    {
        _uiPanel.txtDes.Text = GameText.JIGSAW_PREGRESS_GUIDE;
        _uiPanel.ComJigsawChip.imgFrame.Visible = false;
        _uiPanel.btnDone.Title = GameText.COMMON_BTN_GO;
        _uiPanel.btnDone.OnClick = Close;
        AnalyticManager.Inst.LogEvent(AnalyticKey.JIGSAW_POP_SHOW);
    }

    private void ShowProgress()
    {
        _uiPanel.txtDes.Text = GameText.JIGSAW_PREGRESS_DES;
        _uiPanel.btnDone.Title = GameText.JIGSAW_GALLERY;
        _uiPanel.btnDone.ctrlIcon.Select(true);
        _uiPanel.btnDone.OnClick = OnGalleryClick;

        // Only for the pulse: the button plays no video.
        _ = new VideoButton(_uiPanel.btnDone);
    }

    private void OnGalleryClick()
    {
        Close();
        AnalyticManager.Inst.LogEvent(AnalyticKey.JIGSAW_LEVEL_JIGSAW_GALLERY_CLICK);
        WinTool.OpenWindow(WindowId.JigsawDetail);
    }
}
