/*
 * Lets the player open one of three boxes and collect the day's coins. The choice is only for
 * show, as the amount comes from the model and is already written when the window opens.
 * OnGiftClick animates the chosen box, Reveal then uncovers the award and picks the page with or
 * without the video button, and both buttons end in Claim, which differs only by its factor.
 */
using UI.Common;

namespace Vorlane.Game.Features;

/// <summary>Three gift boxes, of which the player opens one. It holds the day's coins, which a video triples.</summary>
public sealed class DailyGiftWindow : CoinPopupWindow<UIDailyGiftFrame>
{
    private const int VideoFactor = 3;
    private const float FirstShakeDelay = 0.5f;
    private const float ShrinkSeconds = 0.2f;
    private const float GlideSeconds = 0.4f;
    private const float BurstDelay = 0.44f;

    private readonly DailyGiftModel _model = DailyGiftModel.Inst;
    private VideoButton _video = null!;

    private enum CTRL_STATE
    {
        UNOPEN = 0,
        OPEN = 1,
    }

    private enum CTRL_PAGE_SIZE
    {
        NORMAL = 0,
        NO_VIDEO = 1,
        VIDEO = 2,
    }

    private UIComDailyGift[] Gifts => [_uiPanel.comGiftOne, _uiPanel.comGiftTwo, _uiPanel.comGiftThree];

    protected override void OnInit()
    {
        base.OnInit();
        // The day is logged from one, so a grade of 0 is sent as day 1.
        AnalyticManager.Inst.LogEvent(AnalyticKey.DAILY_GIFT_POP_SHOW, AnalyticKey.KEY_DAY, _model.AwardGrade + 1);
        InitView();
        InitControl();
    }

    private void InitView()
    {
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.DAILY_GIFT_TITLE;
        _uiPanel.txtDes.Text = _model.IsFirstClaim() ? GameText.DAILY_GIFT_FIRST_DES : GameText.DAILY_GIFT_NORMAL_DES;
        _uiPanel.btnDone.Title = GameText.COMMON_COLLECT;
        _uiPanel.btnWatch.SetFace(GameText.DAILY_GIFT_COLLECT_DOUBLE, offersVideo: true);
        ShowAmount(_model.GetAwardCoinCnt());
    }

    private void InitControl()
    {
        foreach (var (i, gift) in Gifts.Index())
        {
            gift.ctrlColor.Page = i;
            // The boxes start to shake one after another, at 0.5, 1.5 and 2.5 seconds.
            gift.aniShake.Loop(delay: i + FirstShakeDelay);
            gift.OnClick = () => OnGiftClick(gift);
        }

        _video = new VideoButton(_uiPanel.btnWatch);
        _uiPanel.btnWatch.OnClick = OnAdClick;
        _uiPanel.btnDone.OnClick = () => Claim(factor: 1);
    }

    private void ShowAmount(int coins) => _uiPanel.comAward.txtCoin.Text = $"X{coins}";

    private void OnGiftClick(UIComDailyGift chosen)
    {
        foreach (var gift in Gifts)
        {
            // The chosen box is locked along with the others, so a second tap can neither open
            // another box nor replay this one.
            gift.Touchable = false;
            gift.aniShake.Stop();
            if (gift != chosen)
            {
                gift.ScaleTo(0, ShrinkSeconds);
            }
        }

        chosen.ctrlState.Select(CTRL_STATE.OPEN);
        chosen.MoveTo(_uiPanel.comAward.Center, GlideSeconds).WithEase(Ease.QuadInOut);
        chosen.aniOpen.Play(() => Reveal(chosen));
        // The glide takes 0.4 seconds, so a burst at 0.44 goes off just after the box has arrived
        // at the same spot.
        this.After(BurstDelay, () => UIParticleTool.PlayParticle(
            AssetCache.Inst.GetTemplates(EffectName.DailyStarComplete), _uiPanel.groupBody, _uiPanel.comAward.Center));
    }

    private void Reveal(UIComDailyGift chosen)
    {
        chosen.Visible = false;
        _uiPanel.comAward.ctrlShow.Select(true);
        // The page is settled here, when the box has opened, so a video that became ready during
        // the animation still counts.
        _uiPanel.ctrlPageSize.Select(_video.IsReady ? CTRL_PAGE_SIZE.VIDEO : CTRL_PAGE_SIZE.NO_VIDEO);
        if (_video.IsReady)
        {
            AnalyticManager.Inst.LogEvent(AnalyticKey.DAILY_GIFT_VIDEO_READY);
        }

        if (_model.IsFirstClaim())
        {
            _uiPanel.txtDes.Text = GameText.DAILY_GIFT_FIRST_CLICKED_DES;
        }
    }

    private void OnAdClick()
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        AnalyticManager.Inst.LogEvent(AnalyticKey.DAILY_GIFT_VIDEO_WATCH);
        _video.Watch(RewardedVideoType.DailyGift, () => Claim(VideoFactor));
    }

    private void Claim(int factor)
    {
        // Read before ClaimAward, so that the payment rests on the amount shown, whatever claiming
        // changes in the model. An award of 100 pays 300 after a video.
        var coins = _model.GetAwardCoinCnt() * factor;
        // Both buttons stop taking taps while the coins fly, as the window closes only when
        // PayCoins is done.
        _uiPanel.btnDone.Touchable = _uiPanel.btnWatch.Touchable = false;
        AnalyticManager.Inst.LogEvent(AnalyticKey.DAILY_GIFT_COLLECT);
        _model.ClaimAward();
        ShowAmount(coins);
        this.PayCoins(coins, _uiPanel.comAward, Close);
    }
}
