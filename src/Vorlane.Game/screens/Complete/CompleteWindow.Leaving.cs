/*
 * Handles the ways out of the completion window. InitControl wires the buttons according to
 * _levelState, so that must be set first. The main button either goes on directly or offers a
 * video, whose reward is paid by PayReward before LeaveOnceFree moves on. Both routes and the
 * refusal meet in NextLevel, which goes through the dial after a chapter and otherwise calls
 * StartNextLevel directly.
 */
namespace Vorlane.Game.Screens;

public sealed partial class CompleteWindow
{
    private const int ChapterRewardFactor = 2;
    private const int LastLevelWithoutInterstitial = 7;

    private VideoButton _video = null!;

    /// <summary>
    /// A drawn amount of 25 pays 25 after an ordinary level and 50 at the end of a chapter.
    /// </summary>
    private int Reward => _categoryCoinsAwarded * (_isCategoryComplete ? ChapterRewardFactor : 1);

    private static void StartNextLevel()
    {
        // True leads home; false keeps the play screen, which rebuilds itself on NEXT_LEVEL.
        if (GameModel.Inst.GetNextLevel())
        {
            WinTool.OpenWindow(WindowId.Home);
            return;
        }

        SoundTool.Inst.PlayNextLevelEffect();
        Message.Send(MsgType.NEXT_LEVEL, GameModel.Inst.GetNextLevelData());
    }

    private void InitControl()
    {
        _video = new VideoButton(_uiPanel.btnDone, RewardedIdType.Level);
        _uiPanel.btnDone.OnClick = _levelState == LEVEL_STATE.NORMAL ? () => NextLevel(isShowVideo: false) : WatchAd;
        _uiPanel.txtThanks.OnClick = OnThanksClick;
    }

    /// <summary>
    /// The counter is read before NextLevel lowers it: at 1 this refusal still passes false, and
    /// the next one finds 0.
    /// </summary>
    private void OnThanksClick() => NextLevel(
        GameModel.Inst.HighestLevelNumber > LastLevelWithoutInterstitial
        && AdManager.Inst.WATCH_AD_REMOVE_AD_LEFT_LEVEL <= 0);

    private void WatchAd()
    {
        var (watchEvent, purpose) = _isCategoryComplete
            ? (AnalyticKey.CHAPTER_CLEAR_VIDEO_WATCH, RewardedVideoType.CategoryComplete)
            : (AnalyticKey.LEVEL_CLEAR_VIDEO_WATCH, RewardedVideoType.LevelComplete);
        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        AnalyticManager.Inst.LogEvent(watchEvent);
        _video.Watch(purpose, PayReward);
    }

    private void PayReward()
    {
        // From here on the only way out is the end of the flight.
        _uiPanel.btnDone.Touchable = _uiPanel.txtThanks.Touchable = _uiPanel.btnTournament.Touchable = false;
        _uiPanel.comCoin.Visible = true;
        this.PayCoins(Reward, _uiPanel.comProgress, () => Core.Inst.StartRoutine(LeaveOnceFree(), owner: this));
    }

    private IEnumerable<Wait> LeaveOnceFree()
    {
        // Passes at once if no daily bonus is open; otherwise leaving waits until that window is
        // gone.
        yield return Wait.Until(static () => WindowManager.GetWindow(WindowId.DailyBonus) is null);
        NextLevel(isShowVideo: false);
    }

    private void NextLevel(bool isShowVideo)
    {
        if (AdManager.Inst.WATCH_AD_REMOVE_AD_LEFT_LEVEL > 0)
        {
            AdManager.Inst.WATCH_AD_REMOVE_AD_LEFT_LEVEL--;
        }

        if (_levelState == LEVEL_STATE.SECTION)
        {
            // StartNextLevel is static, so the dial can call it after this window has closed.
            WinTool.OpenWindow(WindowId.Dial, (Action)StartNextLevel, isShowVideo);
        }
        else
        {
            StartNextLevel();
        }

        Close();
    }
}
