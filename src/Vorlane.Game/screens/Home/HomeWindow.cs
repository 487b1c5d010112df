using UI.Home;

namespace Vorlane.Game.Screens;

/// <summary>The home screen: the way into every part of the game. Its buttons respond once the launch queue is through.</summary>
public sealed partial class HomeWindow : WindowExtend<UIHomeFrame>
{
    private const int GalleryPictureType = 0;

    public HomeWindow() => fitType = FitScreen.FullScreen;

    protected override void OnInit()
    {
        base.OnInit();
        InitView();
        InitControl();
    }

    private void InitView()
    {
        _uiPanel.gloadBackground.Picture = Scenery.Home();
        _uiPanel.ctrlProductionMode.Select(TestModeController.Production);
        _uiPanel.btnPlay.Title = GameText.HOME_PLAY_NORMAL_BTN;
        _uiPanel.btnEvent.Title = GameText.HOME_PLAY_DAILY_EVENTS;
        _uiPanel.btnTournament.Visible = TournamentController.Inst.Active;

        var daily = _uiPanel.btnDaily;
        daily.Title = GameText.HOME_PLAY_DAILY_BTN;
        daily.txtLable.Text = GameText.HOME_PLAY_DAILY_LABLE;
        daily.txtLable.Visible = daily.imgLable.Visible = !DailyModel.Inst.IsCompletedToday();
        daily.ctrlLock.Select(!DailyLock.IsOpen);
        daily.ctrlNews.Select(DailyLock.IsOpen);

        var gallery = _uiPanel.btnGallery;
        gallery.Visible = JigsawModel.Inst.IsCompleteOnePicture();
        gallery.txtBtn.Text = GameText.JIGSAW_GALLERY;
        gallery.txtNew.Text = GameText.COMMON_NEW;
        OnJigsawDetail();

        SoundTool.Inst.PlayMainBGM();
        Scenery.OfChapter(GameModel.Inst.NextPackIndex, GameModel.Inst.NextCategoryIndex).PrepareAsBackdrop();
    }

    private void InitControl()
    {
        this.Listen(MsgType.JIGSAW_DETAIL_UPDATA, OnJigsawDetail);
        OpenStrategyWindow();
        Retention.CheckAnalytic();
        AdManager.Inst.ShowBanner();
        TournamentController.Inst.RequestTournamentStatus(haveDetails: false);
    }

    private void OnJigsawDetail()
    {
        var (jigsaw, gallery) = (JigsawModel.Inst, _uiPanel.btnGallery);
        gallery.imgNew.Visible = gallery.txtNew.Visible =
            jigsaw.OpenedPictureDetailId.Count < jigsaw.GetCurTypeCompletedPictureTemplete(GalleryPictureType).Count;
    }
}
