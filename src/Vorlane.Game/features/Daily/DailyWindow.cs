using UI.Game;

namespace Vorlane.Game.Features;

/// <summary>The daily puzzle's calendar. Today's first play is free; any other takes a video.</summary>
public sealed partial class DailyWindow : WindowExtend<UIDailyFrame>
{
    private readonly DailyModel _model = DailyModel.Inst;

    /// <summary>Whether PLAY has been pressed and its level is waiting for the months to be read.</summary>
    private bool _isStarting;

    public DailyWindow() => fitType = FitScreen.FullScreen;

    protected override void OnInit()
    {
        base.OnInit();
        AnalyticManager.Inst.LogEvent(AnalyticKey.DAILY_PUZZLE_CALENDAR_ENTER);
        _uiPanel.gloadBg.Picture = Scenery.Daily();
        _uiPanel.txtTitle.Text = GameText.HOME_PLAY_DAILY_BTN;
        InitMonthlyRewards();
        InitCalendar();
        ShowGuideIfDue();

        var video = new VideoButton(_uiPanel.btnPlay);
        _uiPanel.btnPlay.OnClick = () => OnPlayClick(video);
        _uiPanel.btnBack.OnClick = OnBackClick;
    }

    private static void OnBackClick()
    {
        if (WindowManager.GetLastScene() == WindowId.Game)
        {
            WinTool.OpenWindow(WindowId.Game, GameModel.Inst.GetNextLevelData());
        }
        else
        {
            WinTool.OpenWindow(WindowId.Home);
        }
    }

    private void OnPlayClick(VideoButton video)
    {
        if (IsFree(_selectedDay))
        {
            StartLevel(watchedVideo: false);
            return;
        }

        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        AnalyticManager.Inst.LogEvent(AnalyticKey.DAILY_PUZZLE_WATCH);
        video.Watch(RewardedVideoType.PlayDailyLevel, () => StartLevel(watchedVideo: true));
    }

    private void StartLevel(bool watchedVideo)
    {
        if (_isStarting)
        {
            return;
        }

        _isStarting = true;
        WhenDaysAreRead(() =>
        {
            _isStarting = false;
            if (_model.GetDailyData(_selectedDay) is { } level)
            {
                GameModel.Inst.WasWatchVideoEnterDaily = watchedVideo;
                WinTool.OpenWindow(WindowId.Game, level);
            }
        });
    }

    /// <summary>
    /// The months of levels are read a file a frame after the launch; what needs a day's level waits for them, since that
    /// day may not be there yet.
    /// </summary>
    private void WhenDaysAreRead(Action action)
    {
        if (GameCfg.Inst.IsLoadingDaily)
        {
            Core.Inst.StartRoutine(WaitThen(action), owner: this);
        }
        else
        {
            action();
        }
    }

    private static IEnumerable<Wait> WaitThen(Action action)
    {
        yield return Wait.Until(() => !GameCfg.Inst.IsLoadingDaily);
        action();
    }

    private void ShowGuideIfDue()
    {
        if (!PrefsX.GetBool(PrefsKey.GUIDE_DAILY_CALENDAR_SHOULD_SHOW))
        {
            return;
        }

        PrefsX.SetBool(PrefsKey.GUIDE_DAILY_CALENDAR_SHOULD_SHOW, false);
        _uiPanel.graphGuideDrakBoard.Visible = true;
        _uiPanel.graphGuideDrakBoard.OnClick = () => WindowManager.Close(WindowId.Guide);
        WinTool.OpenWindow(WindowId.Guide, GuideRow.DailyCalendar);
        WindowManager.GetWindow(WindowId.Guide)?.onClosed += () => _uiPanel.graphGuideDrakBoard.Visible = false;
    }
}
