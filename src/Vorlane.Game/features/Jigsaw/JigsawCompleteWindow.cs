/*
 * Shows the finished picture and pays its reward once, either plain or multiplied for a video.
 * Both buttons lead to Collect, which marks the picture as claimed in the model, pays the coins
 * and lets OnFlyEnd close the window when they have landed.
 */
using UI.Jigsaw;

namespace Vorlane.Game.Features;

/// <summary>Unveils a picture that has all its chips, and pays for it. Until then the picture stays claimable.</summary>
public sealed class JigsawCompleteWindow : WindowExtend<UIJigsawCompleteFrame>
{
    private const int VideoFactor = 5;
    private const float EffectScale = 1.6f;

    /// <summary>
    /// Set by the first Collect and never cleared, as the window stays open and tappable while the
    /// coins fly.
    /// </summary>
    private bool _claimed;

    public JigsawCompleteWindow()
    {
        Modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.txtTitle.Text = GameText.JIGSAW_PROGRESS_TITLE;
        _uiPanel.ComJigsawChip.ShowCurrentPicture(uncovered: []);
        _uiPanel.ComJigsawChip.t0.Play();
        var effect = AssetCache.Inst.GetTemplates(EffectName.CookieStar);
        UIParticleTool.PlayParticle(effect, _uiPanel.hlEff, Vector2.Zero, scale: EffectScale);
        ShowCoins(GameDefine.JIGSAW_REWARD_COIN_CNT);
        _uiPanel.btnWatch.SetFace($"COINS X{VideoFactor}", offersVideo: true);
        _uiPanel.txtCollect.Text = GameText.COMMON_COLLECT;
        SoundTool.Instance?.PlayFortuneCookieEffect();
        AnalyticManager.Inst.LogEvent(AnalyticKey.JIGSAW_FINISH_SHOW);

        var video = new VideoButton(_uiPanel.btnWatch);
        _uiPanel.btnWatch.OnClick = () => OnWatchClick(video);
        _uiPanel.txtCollect.OnClick = () => Collect(GameDefine.JIGSAW_REWARD_COIN_CNT);
    }

    private void ShowCoins(int coins) => _uiPanel.txtCoinCnt.Text = $"X{coins}";

    private void OnWatchClick(VideoButton video)
    {
        // After a collect, a video would earn nothing, so none is started.
        if (_claimed)
        {
            return;
        }

        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        AnalyticManager.Inst.LogEvent(AnalyticKey.JIGSAW_FINISH_VIDEO_WATCH);
        video.Watch(RewardedVideoType.JigsawComplete, () => Collect(VideoFactor * GameDefine.JIGSAW_REWARD_COIN_CNT));
    }

    private void Collect(int coins)
    {
        // Checked here too, because a plain collect can come between the start of a video and its
        // callback.
        if (_claimed)
        {
            return;
        }

        _claimed = true;
        // Worked out before ClaimReward, while the start level still belongs to this picture. A
        // start at 18 and a highest level of 30 log 12.
        var levelsTaken = GameModel.Inst.HighestLevelNumber - JigsawModel.Inst.CurPictureStartLevel;
        AnalyticManager.Inst.LogEvent(AnalyticKey.JIGSAW_FINISH, AnalyticKey.KEY_LEVEL, levelsTaken);
        JigsawModel.Inst.ClaimReward();
        ShowCoins(coins);
        this.PayCoins(coins, _uiPanel.imgCoin, OnFlyEnd);
    }

    private void OnFlyEnd()
    {
        Close();
        // The claim is already counted, so 1 means this was the first picture, and the gallery
        // opens on its page at index 0.
        if (JigsawModel.Inst.CompletePictureCount() == 1)
        {
            WinTool.OpenWindow(WindowId.JigsawDetail, 0);
        }
    }
}
