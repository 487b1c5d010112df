/*
 * Shows the bonus words collected in the current level and pays the award that BonusModel keeps
 * count of. OnInit fills the fixed texts and the word list once, while UpdateInfo redraws what a
 * claim can change, so it runs on opening and again after a successful claim. The close and video
 * buttons both lead to ClaimAward, with factor 1 or VideoFactor; closing without a full award pays
 * nothing.
 */
using UI.Game;

namespace Vorlane.Game.Play;

/// <summary>
/// Lists the level's bonus words and the progress to the next award. A full award is paid on leaving, or fivefold for a video.
/// </summary>
public sealed class BonusWindow : CoinPopupWindow<UIBonusFrame>
{
    private const int VideoFactor = 5;
    private const float BarSeconds = 0.5f;
    private const float CloseDelay = 1;

    private readonly BonusModel _bonusModel = BonusModel.Inst;
    private VideoButton _video = null!;

    private enum CLAIM_STATE
    {
        CAN_CLAIM = 0,
        UNCAN_CLAIM = 1,
    }

    /// <summary>
    /// The cast keeps the fraction, and the cap holds the bar at its maximum when more is earned
    /// than needed: 12 of 10 counts as 1, though txtProgress still reads 12/10.
    /// </summary>
    private float BarValue => ProgressBar.Max * Math.Min(1, (float)_bonusModel.BonusCurExp / _bonusModel.BonusNeedExp);

    protected override void OnInit()
    {
        base.OnInit();
        InitView();
        InitControl();
        UpdateInfo();
        _uiPanel.barProgress.Value = BarValue;
    }

    private void InitView()
    {
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.BONUS_TITLE;
        _uiPanel.txtDes.Text = GameText.BONUS_DEC;
        _uiPanel.txtContent.Text = GameText.BONUS_CONTENT;
        _uiPanel.btnClose.Title = GameText.BONUS_BACK;
        _uiPanel.btnWatchAD.txtAd.Text = GameText.COMMON_AD;
        _uiPanel.btnWatchAD.txtTimes.Text = $"x{VideoFactor}";
        _uiPanel.btnWatchAD.ctrlAds.Page = GameInit.AdMode;

        // Without an active level the lookup uses level 0. A null list counts as empty, which
        // shows imgEmpty.
        var level = GameModel.Inst.CurActiveLevel?.levelData.GameLevelNumber ?? 0;
        var foundWords = _bonusModel.GetCollectedWords(level) ?? [];
        _uiPanel.lstItem.ItemRenderer = (index, item) => ((UIComBonus)item).txtBonusWord.Text = foundWords[index];
        _uiPanel.lstItem.ItemCount = foundWords.Count;
        _uiPanel.imgEmpty.Visible = foundWords.Count == 0;
    }

    private void InitControl()
    {
        _video = new VideoButton(_uiPanel.btnWatchAD, _uiPanel.btnWatchAD.aniVideoLoaded, _bonusModel.CanAward);
        _uiPanel.comBaseAlert.btnClose.OnClick = _uiPanel.btnClose.OnClick = OnClose;
        _uiPanel.btnWatchAD.OnClick = OnWatchClick;
    }

    private void UpdateInfo()
    {
        var isFull = _bonusModel.CanAward();
        _uiPanel.ctrlState.Select(isFull ? CLAIM_STATE.CAN_CLAIM : CLAIM_STATE.UNCAN_CLAIM);
        _uiPanel.txtCoins.Text = $"+{_bonusModel.BonusLevelAwardCnt}";
        _uiPanel.txtProgress.Text = $"{_bonusModel.BonusCurExp}/{_bonusModel.BonusNeedExp}";
        _uiPanel.btnWatchAD.txtConis.Text = (_bonusModel.BonusLevelAwardCnt * VideoFactor) + GameText.COMMON_BTN_FONT_COIN_CHAR;
        if (isFull)
        {
            // Logged whenever a refresh finds the award full: on opening, and again after a claim
            // if the progress left over already fills the next award.
            AnalyticManager.Inst.LogEvent(AnalyticKey.BONUS_WORD_FULL_CLICK);
        }
    }

    private void OnClose()
    {
        if (!_bonusModel.CanAward())
        {
            Close();
            return;
        }

        AnalyticManager.Inst.LogEvent(AnalyticKey.BONUS_WORD_FULL_COLLECT);
        ClaimAward(factor: 1);

        // A video begun now would end after the window has gone.
        _uiPanel.Touchable = false;
        // The wait outlasts the half-second tween of the bar. It starts even when the claim was
        // refused, so the window still closes.
        this.After(CloseDelay, Close);
    }

    private void OnWatchClick()
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.REWARDED_VIDEO_WATCH);
        AnalyticManager.Inst.LogEvent(AnalyticKey.BONUS_WORD_FULL_VIDEO_WATCH);
        _video.Watch(RewardedVideoType.ExtraWord, () => ClaimAward(VideoFactor));
    }

    private void ClaimAward(int factor)
    {
        // Read first, since the claim moves on to the next award.
        var coins = _bonusModel.BonusLevelAwardCnt * factor;
        if (!_bonusModel.GetBonusAward())
        {
            return;
        }

        CoinTool.AddCoin(coins, _uiPanel.btnWatchAD.StageCenter);
        SoundTool.Inst.PlayExtraWordLevelUpEffect();
        UpdateInfo();
        // BarValue is read after the claim, so the bar runs to the progress towards the next
        // award.
        _uiPanel.barProgress.TweenValue(BarValue, BarSeconds);
    }
}
