/*
 * Leads the player through the dial by giving one main button a new face and handler at each
 * stage. Offer presents a spin, OnSpinClick starts it directly or after a video, ShowAward turns
 * the button into a collect button, and Claim pays out. OnAwardOnComplete then either offers
 * another spin or leaves. The claim count decides which stage follows, and leaving runs the
 * caller's callback.
 */
using UI.Common;

namespace Vorlane.Game.Features;

/// <summary>The lucky dial at the end of a chapter: up to two spins, each for a video but for the very first.</summary>
public sealed partial class DialWindow : WindowExtend<UIDialFrame>
{
    private const int FreeSpinLevel = 5;
    private const int MostSpins = 2;

    private readonly Action? _onCompleted;
    private VideoButton _video = null!;
    /// <summary>
    /// StartRotate clears this, so a player who has spun and then declines the second spin gets no
    /// interstitial.
    /// </summary>
    private bool _isShowIntersitial;
    /// <summary>
    /// Counts awards collected, not spins started: it is still 0 while the first spin turns, and
    /// Claim raises it.
    /// </summary>
    private int _claimTimes;

    /// <param name="onCompleted">Runs when the dial is left.</param>
    /// <param name="isShowIntersitial">Whether an interstitial is due if the player leaves without a spin.</param>
    public DialWindow(Action? onCompleted, bool isShowIntersitial)
    {
        (_onCompleted, _isShowIntersitial) = (onCompleted, isShowIntersitial);
        Modal = true;
        fitType = FitScreen.FullScreen;
    }

    private enum CTRL_AWARD_STATE
    {
        UNSHOW = 0,
        SHOW = 1,
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.gloadBg.Picture = GameModel.Inst.CurActiveLevel is { } level ? Scenery.Of(level) : Scenery.Home();
        _uiPanel.txtTitle.Text = GameText.DIAL_TITLE;
        _uiPanel.txtThanks.Text = GameText.COMMON_BTN_NO_THANKS;
        _uiPanel.txtThanks.OnClick = OnNoThanksClick;
        _video = new VideoButton(_uiPanel.btnDone);
        InitWheel();

        // The level must match exactly: at 5 with the preference unset the spin is free, while at
        // 4 or 6 it takes a video.
        var isFree = !PrefsX.GetBool(PrefsKey.DIAL_FIRST_AWARD) && GameModel.Inst.HighestLevelNumber == FreeSpinLevel;
        Offer(isFree ? GameText.DIAL_FREE_SPIN : GameText.DIAL_SPIN, forVideo: !isFree, OnSpinClick);
        AnalyticManager.Inst.LogEvent(AnalyticKey.LUCKY_SPIN_SHOW);
    }

    /// <summary>Brings the main button in. It takes a moment, so that a double tap cannot answer two offers.</summary>
    private void Offer(string title, bool forVideo, Action onClick)
    {
        _uiPanel.btnDone.SetFace(title, forVideo);
        _uiPanel.btnDone.OnClick = onClick;
        _uiPanel.btnDone.Visible = true;
        // The refusal is shown only beside a video offer, so a free spin or a won award comes
        // without it.
        _uiPanel.txtThanks.Visible = forVideo;
        _uiPanel.aniOffer.Play();
    }

    private void OnSpinClick()
    {
        var (watchEvent, purpose) = _claimTimes == 0
            ? (AnalyticKey.LUCKY_SPIN_VIDEO_WATCH, RewardedVideoType.Dial)
            : (AnalyticKey.LUCKY_SPIN_AGAIN_VIDEO_WATCH, RewardedVideoType.DialAgain);
        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        AnalyticManager.Inst.LogEvent(watchEvent);
        // The icon on the button tells a video offer from a free one, so it has to agree with what
        // Offer passed to SetFace.
        if (_uiPanel.btnDone.ctrlIcon.IsOn)
        {
            _video.Watch(purpose, StartRotate);
        }
        else
        {
            StartRotate();
        }
    }

    private void ShowAward(DialTemplete award)
    {
        _uiPanel.gloadAward.Load(UiLibrary.UrlOf(UIPackageName.Common, award.LargeImg));
        _uiPanel.txtAwardDes.Text = award.Des;
        _uiPanel.ctrlShowAward.Select(CTRL_AWARD_STATE.SHOW);
        Offer(GameText.COMMON_COLLECT, forVideo: false, () => Claim(award));
        SoundTool.Inst.PlaySpinRewardEffect();
    }

    private void Claim(DialTemplete award)
    {
        _uiPanel.btnDone.Visible = false;
        _claimTimes++;
        var type = (ItemType)award.AwardTypy;
        if (type == ItemType.COIN)
        {
            // Matches the promise made in StartRotate before the wheel turned, so both must use
            // the same amount.
            OwedCoins.Redeem(award.Count);
            this.PayCoins(award.Count, _uiPanel.gloadAward, OnAwardOnComplete);
            // PayCoins carries on through its callback; falling through would run
            // OnAwardOnComplete a second time.
            return;
        }

        // An award of an unknown kind is logged and gives nothing, yet the flow goes on, so the
        // player is not stuck.
        if (HintKind.Of(type) is null)
        {
            Run.Log.Error($"Dial window : award type is error :{award.AwardTypy}");
        }
        else
        {
            CharModel.Inst.SetItemSale(type, award.HalfTime);
        }

        OnAwardOnComplete();
    }

    private void OnAwardOnComplete()
    {
        // After the first award the count is 1, below 2, so a second spin is offered if a video is
        // ready. After the second it is 2 and the dial closes.
        if (_claimTimes >= MostSpins || !_video.IsReady)
        {
            Leave();
            return;
        }

        AnalyticManager.Inst.LogEvent(AnalyticKey.LUCKY_SPIN_AGAIN_VIDEO_READY);
        _uiPanel.ctrlShowAward.Select(CTRL_AWARD_STATE.UNSHOW);
        Offer(GameText.DIAL_SPIN_AGAIN, forVideo: true, OnSpinClick);
    }

    private void OnNoThanksClick()
    {
        if (_isShowIntersitial
            && MobileServiceManager.Inst.GetIntRemoteConfig(RemoteConfigKey.LEVEL_CLEAR_INTERSTITIAL) == 1
            && AdManager.Inst.InterstitialLoaded())
        {
            AdManager.Inst.ShowInterstitial();
        }

        Leave();
    }

    private void Leave()
    {
        _onCompleted?.Invoke();
        Close();
    }
}
