/*
 * Stores a daily result as soon as the window opens, then lets the player collect the coins. On a
 * first completion the plain reward is promised at once, and either button ends in Claim: OK for
 * that reward, the video for three times as much. A replay pays nothing through OK, which goes
 * straight back to the calendar.
 */
using UI.Game;

namespace Vorlane.Game.Features;

/// <summary>A daily puzzle's result. It stores the stars, pays a day's first completion, and leads to the calendar.</summary>
public sealed partial class DailyCompleteWindow(int starCnt) : CoinPopupWindow<UIDailyCompleteFrame>
{
    private const int VideoFactor = 3;

    /// <summary>
    /// Must be read before OnInit stores the stars, as that store ends the day's first completion.
    /// </summary>
    private readonly bool _isFirstComplete = DailyModel.Inst.IsFirstComplete();
    /// <summary>
    /// The star count is the index into the rewards, so the list needs an entry for zero stars too.
    /// </summary>
    private readonly int _coinCnt = GameDefine.LST_DAILY_REWARD[starCnt];
    private bool _wasClaim;

    protected override void OnInit()
    {
        base.OnInit();
        DailyModel.Inst.SetStarCnt(starCnt);
        if (_isFirstComplete)
        {
            // With its stars stored the day never pays again, so the coins must outlast a kill.
            OwedCoins.Promise(_coinCnt);
            PlayEffect(EffectName.DailyPuzzleStar, _uiPanel.comParticlePoint);
        }

        _uiPanel.comBaseAlert.txtTitle.Text = GameText.DAILY_COMPLETE_TITLE;
        _uiPanel.txtCoins.Text = $"{_coinCnt}";
        _uiPanel.txtCoins.Visible = _uiPanel.imgCoin.Visible = _isFirstComplete;
        _uiPanel.groReplay.Visible = !_isFirstComplete;
        PlayStars();
        InitButtons();
    }

    private void InitButtons()
    {
        var watch = _uiPanel.btnWatch;
        var video = new VideoButton(watch, watch.aniVideoLoaded, () => _isFirstComplete);
        if (video.IsReady)
        {
            AnalyticManager.Inst.LogEvent(AnalyticKey.DAILY_REWARD_VIDEO_READY);
        }

        watch.txtConis.Text = (VideoFactor * _coinCnt) + GameText.COMMON_BTN_FONT_COIN_CHAR;
        watch.txtTimes.Text = $"x{VideoFactor}";
        watch.txtAd.Text = GameText.COMMON_AD;
        watch.ctrlAds.Page = GameInit.AdMode;
        watch.OnClick = () => OnWatchClick(video);

        _uiPanel.ctrlVideo.Select(_isFirstComplete && video.IsReady);
        _uiPanel.btnOK.Title = _uiPanel.ctrlVideo.IsOn ? _coinCnt + GameText.COMMON_BTN_FONT_COIN_CHAR : GameText.COMMON_OK;
        // The second argument is the widget that the payment starts from: the button if it shows
        // the amount, otherwise the coin picture.
        _uiPanel.btnOK.OnClick = _isFirstComplete
            ? () => Claim(_coinCnt, _uiPanel.ctrlVideo.IsOn ? _uiPanel.btnOK : _uiPanel.imgCoin)
            : ReturnToCalendar;
    }

    private void OnWatchClick(VideoButton video)
    {
        if (_wasClaim)
        {
            return;
        }

        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        AnalyticManager.Inst.LogEvent(AnalyticKey.DAILY_REWARD_VIDEO_WATCH);
        // Claim checks _wasClaim again, because OK may have been pressed between this click and
        // the video's reward.
        video.Watch(RewardedVideoType.DailyLevelComplete, () => Claim(VideoFactor * _coinCnt, _uiPanel.btnWatch));
    }

    private void Claim(int coins, Widget from)
    {
        if (_wasClaim)
        {
            return;
        }

        // Set before paying, so whichever button comes second finds the reward taken.
        _wasClaim = true;
        _uiPanel.btnOK.Enabled = false;
        _uiPanel.txtCoins.Text = $"{coins}";
        // Redeems the amount that was promised, not the amount paid: with a reward of 10, the
        // video pays 30 but the promise was for 10.
        OwedCoins.Redeem(_coinCnt);
        this.PayCoins(coins, from, ReturnToCalendar);
    }

    private void ReturnToCalendar()
    {
        Close();
        WinTool.OpenWindow(WindowId.Daily);
    }
}
