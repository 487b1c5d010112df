/*
 * Runs the button that offers a rewarded video. ShowVideoButton sets its look and shows it from
 * the unlock level on, while OnAdsChange separately switches the offer by whether a video is
 * loaded. A click ends any tutorial and plays the video, whose callback opens the reward window.
 */
namespace Vorlane.Game.Play;

public sealed partial class GameWindow
{
    private static bool IsVideoReady => AdManager.Inst.RewardedVideoLoaded(RewardedIdType.Normal);

    private void InitVideo()
    {
        var button = _uiPanel.comVideo;
        button.OnClick = OnVideoClick;
        button.txtAd.Text = GameText.COMMON_AD;

        // The sparkle loops for good: it rests by itself while the button is hidden.
        PlayEffect(EffectName.MainSmallVideo, button, button.Size / 2);
        this.Listen(MsgType.REWARD_ADS_CHANGE_STATE, OnAdsChange);
    }

    private void ShowVideoButton()
    {
        var button = _uiPanel.comVideo;
        var icon = MobileServiceManager.Inst.GetIntRemoteConfig(RemoteConfigKey.LEVEL_RV_ICON);
        // The remote value is forced into the existing pages: with 3 pages, 7 becomes 2 and -1
        // becomes 0.
        button.ctrlType.Page = Math.Clamp(icon, 0, button.ctrlType.PageCount - 1);
        button.ctrlPlatform.Page = GameInit.AdMode;
        button.Visible = IsUnlocked(UNLOCK_LEVEL.Video);
        OnAdsChange();
    }

    private void OnAdsChange()
    {
        _uiPanel.ctrlShowVideo.Select(IsVideoReady);
        if (IsVideoReady)
        {
            LogEvent(AnalyticKey.LEVEL_FREE_COIN_VIDEO_READY);
        }
    }

    private void OnVideoClick()
    {
        SetGuideState(GUIDE_STATE.NONE);
        LogEvent(AnalyticKey.LEVEL_FREE_COIN_VIDEO_WATCH);
        LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        // The offer is withdrawn at once, and returns when OnAdsChange next finds a video loaded.
        _uiPanel.ctrlShowVideo.Select(false);
        AdManager.Inst.ShowRewardedVideo(
            RewardedVideoType.Normal, static () => WinTool.OpenWindow(WindowId.VideoReward, RewardedVideoType.Normal));
    }
}
