/*
 * Sets up the home screen in one pass from OnInit: InitView fills captions, picture and music,
 * then InitControl adds the message listeners and makes the start-up calls. What depends on the
 * player's progress sits in ShowProgress, so that it can run again when the cheat panel closes.
 * OnJigsawDetail refreshes the gallery's badge alone, both from ShowProgress and whenever its own
 * message arrives.
 */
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
        _uiPanel.btnDaily.Title = GameText.HOME_PLAY_DAILY_BTN;
        _uiPanel.btnDaily.txtLable.Text = GameText.HOME_PLAY_DAILY_LABLE;
        _uiPanel.btnGallery.txtBtn.Text = GameText.JIGSAW_GALLERY;
        _uiPanel.btnGallery.txtNew.Text = GameText.COMMON_NEW;
        ShowProgress();
        SoundTool.Inst.PlayMainBGM();
    }

    /// <summary>What the player has reached so far decides which ways in are open.</summary>
    private void ShowProgress()
    {
        _uiPanel.btnTournament.Visible = TournamentController.Inst.Active;

        var daily = _uiPanel.btnDaily;
        // The label marks a daily puzzle still to be played today; it goes by completion alone,
        // whereas the lock and the news mark below are opposites that go by DailyLock.
        daily.txtLable.Visible = daily.imgLable.Visible = !DailyModel.Inst.IsCompletedToday();
        daily.ctrlLock.Select(!DailyLock.IsOpen);
        daily.ctrlNews.Select(DailyLock.IsOpen);

        _uiPanel.btnGallery.Visible = JigsawModel.Inst.IsCompleteOnePicture();
        OnJigsawDetail();
        // The next level's position is passed in here, so this must run again once progress has
        // moved.
        GameWindow.PrepareFor(GameModel.Inst.NextPackIndex, GameModel.Inst.NextCategoryIndex, owner: this);
    }

    private void InitControl()
    {
        this.Listen(MsgType.JIGSAW_DETAIL_UPDATA, OnJigsawDetail);

        // The developer panel can move the player on while this screen stays open.
        this.Listen(MsgType.WINDOW_CLOSE, closed =>
        {
            if (closed is WindowId.Cheat)
            {
                ShowProgress();
            }
        });
        OpenStrategyWindow();
        Retention.CheckAnalytic();
        AdManager.Inst.ShowBanner();
        TournamentController.Inst.RequestTournamentStatus(haveDetails: false);
    }

    private void OnJigsawDetail()
    {
        var (jigsaw, gallery) = (JigsawModel.Inst, _uiPanel.btnGallery);
        // Lit while fewer pictures have been opened than completed: 2 opened of 3 completed shows
        // the badge, 3 of 3 hides it.
        gallery.imgNew.Visible = gallery.txtNew.Visible =
            jigsaw.OpenedPictureDetailId.Count < jigsaw.GetCurTypeCompletedPictureTemplete(GalleryPictureType).Count;
    }
}
