using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>Pays for a free-coins video. ONE MORE pays too, then plays another video, which a fresh window pays for.</summary>
public sealed class VideoRewardWindow(RewardedVideoType videoType) : CoinPopupWindow<UIVideoRewardFrame>
{
    private const int FirstVideoCoins = 400;

    private readonly bool _isFirstVideo = videoType == RewardedVideoType.Normal
        && !PrefsX.GetBool(PrefsKey.FIRST_VIDEO_SHOW)
        && GameDefineUnlockInfo.Inst.IsUnlocked(UNLOCK_LEVEL.Video);

    private VideoButton _video = null!;
    private bool _isRewarded;
    private bool _hasLanded;
    private bool _isClosing;

    private int RewardCoin => _isFirstVideo ? FirstVideoCoins : GameDefine.VIDEO_REWARD_COIN;

    protected override void OnInit()
    {
        base.OnInit();
        PromiseReward();
        InitView();
        InitControl();
    }

    private void PromiseReward()
    {
        // Marked together with the promise, or every kill before COLLECT would earn the first video's coins again.
        if (_isFirstVideo)
        {
            PrefsX.SetBool(PrefsKey.FIRST_VIDEO_SHOW, true);
        }

        OwedCoins.Promise(RewardCoin);
    }

    private void InitView()
    {
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.VIDEO_TITLE;
        _uiPanel.txtDes.Text = GameText.VODEO_AWRAD_DES;
        _uiPanel.txtCoin.Text = $"COIN X {RewardCoin}";
        _uiPanel.btnOK.Title = GameText.COMMON_COLLECT;
        _uiPanel.btnWatch.SetFace(GameText.COMMON_ONE_MORE, offersVideo: true);
    }

    private void InitControl()
    {
        _video = new VideoButton(_uiPanel.btnWatch);
        _uiPanel.comBaseAlert.btnClose.OnClick = _uiPanel.btnOK.OnClick = OnClaimClick;
        _uiPanel.btnWatch.OnClick = OnVideoClick;

        // The window opens as one video ends, when the next is usually still loading.
        this.Listen(MsgType.REWARD_ADS_CHANGE_STATE, OfferOneMore);
        OfferOneMore();
    }

    private void OfferOneMore()
    {
        if (_video.IsReady && !_uiPanel.ctrlVideo.IsOn && !_isClosing)
        {
            _uiPanel.ctrlVideo.Select(true);
            AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_FREE_COIN_ONE_MORE_VIDEO_READY);
        }
    }

    private void OnClaimClick()
    {
        _isClosing = true;
        Proceed();
    }

    private void OnVideoClick()
    {
        if (_isClosing)
        {
            return;
        }

        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_FREE_COIN_ONE_MORE_VIDEO_WATCH);
        LogForFirstVideo(AnalyticKey.AD_LEVEL_INITIALCOIN_VIDEO_WATCH);
        Proceed();
    }

    /// <summary>Pays if that is still due. Only when the coins have landed does the window close or the video start.</summary>
    private void Proceed()
    {
        if (!_isRewarded)
        {
            Claim();
        }
        else if (_hasLanded && _isClosing)
        {
            Close();
        }
        else if (_hasLanded)
        {
            _video.Watch(RewardedVideoType.NormalAgain, OnVideoWatched);
        }
    }

    private void Claim()
    {
        _isRewarded = true;
        LogForFirstVideo(AnalyticKey.AD_LEVEL_INITIALCOIN_VIDEO_END);
        _uiPanel.btnOK.Title = GameText.COMMON_BTN_CLOSE;
        OwedCoins.Redeem(RewardCoin);
        this.PayCoins(RewardCoin, _uiPanel.imgCoin, () =>
        {
            _hasLanded = true;
            Proceed();
        });
    }

    private void OnVideoWatched()
    {
        LogForFirstVideo(AnalyticKey.AD_LEVEL_INITIALCOIN_VIDEO_SHOW);
        LogForFirstVideo(AnalyticKey.AD_LEVEL_INITIALCOIN_VIDEO_SHOWING);

        // A window cannot open while another of its kind is still closing.
        onClosed += () => WinTool.OpenWindow(WindowId.VideoReward, videoType);
        _isClosing = true;
        Close();
    }

    private void LogForFirstVideo(string name)
    {
        if (_isFirstVideo)
        {
            AnalyticManager.Inst.LogEvent(name);
        }
    }
}
