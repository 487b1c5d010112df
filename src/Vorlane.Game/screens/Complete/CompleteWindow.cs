using UI.Game;

namespace Vorlane.Game.Screens;

/// <summary>Celebrates a level, offers its coins for a video, and leads on: to the next level, the dial or home.</summary>
public sealed partial class CompleteWindow : WindowExtend<UICompleteFrame>
{
    private readonly ActiveLevel _activeLevel;
    private readonly bool _wasLevelCompleted;
    private readonly int _curLevelGamePoint;
    private readonly int _gamePointAwarded;
    private readonly bool _isCategoryComplete;
    private readonly bool _isPackComplete;
    private readonly int _medalCnt;

    private int _categoryCoinsAwarded;
    private LEVEL_STATE _levelState;

    /// <param name="wasLevelCompleted">Whether this was a replay.</param>
    /// <param name="curLevelGamePoint">The player's points before this level.</param>
    /// <param name="gamePointAwarded">Only shown here: like the medals, they were credited as the level was completed.</param>
    /// <param name="categoryCoinsAwarded">The chapter's own reward, which a drawn one replaces.</param>
    public CompleteWindow(
        ActiveLevel activeLevel, bool wasLevelCompleted, int curLevelGamePoint, int gamePointAwarded,
        int categoryCoinsAwarded, bool isCategoryComplete, bool isPackComplete, int medalCnt)
    {
        (_activeLevel, _wasLevelCompleted) = (activeLevel, wasLevelCompleted);
        (_curLevelGamePoint, _gamePointAwarded) = (curLevelGamePoint, gamePointAwarded);
        (_isCategoryComplete, _isPackComplete) = (isCategoryComplete, isPackComplete);
        (_categoryCoinsAwarded, _medalCnt) = (categoryCoinsAwarded, medalCnt);
        fitType = FitScreen.FullScreen;
    }

    /// <summary>What the main button offers.</summary>
    private enum LEVEL_STATE
    {
        /// <summary>Only the next level.</summary>
        NORMAL = 0,

        /// <summary>The reward, for a video.</summary>
        SHOW_VIDEO = 1,

        /// <summary>Twice the reward, at the end of a chapter. The way on leads through the dial.</summary>
        SECTION = 2,
    }

    protected override void OnInit()
    {
        base.OnInit();
        InitModel();
        InitView();
        InitControl();
    }

    private void InitModel()
    {
        _categoryCoinsAwarded = Run.Random.Pick(GameDefine.LEVEL_REWARD_COINS);
        if (_isCategoryComplete)
        {
            _levelState = LEVEL_STATE.SECTION;
        }
        else if (AdManager.Inst.RewardedVideoLoaded(RewardedIdType.Level))
        {
            _levelState = LEVEL_STATE.SHOW_VIDEO;
            AnalyticManager.Inst.LogEvent(AnalyticKey.LEVEL_CLEAR_VIDEO_READY);
        }
    }

    private void InitView()
    {
        _uiPanel.gloadBg.Picture = Scenery.Of(_activeLevel);
        _uiPanel.txtSuccess.Text = GameText.COMPLETE_SUCCESS;
        _uiPanel.txtInfo.Text = string.Format(GameText.COMPLETE_LEVEL_COMPLETE, _activeLevel.levelData.GameLevelNumber);
        _uiPanel.txtWisdom.Text = GameText.COMPLETE_WISDOM;
        _uiPanel.txtThanks.Text = GameText.COMMON_BTN_NO_THANKS;
        _uiPanel.txtTournamentCnt.Text = $"{_medalCnt}";
        _uiPanel.ctrlLevelState.Select(_levelState);

        var offersVideo = _levelState != LEVEL_STATE.NORMAL;
        var caption = offersVideo ? Reward + GameText.COMMON_BTN_FONT_COIN_CHAR : GameText.COMPLETE_BTN_NEXT;
        _uiPanel.btnDone.SetFace(caption, offersVideo);
        _uiPanel.btnDone.Visible = _uiPanel.txtThanks.Visible = _uiPanel.comCoin.Visible = false;
        ShowPoints(_curLevelGamePoint);
        _uiPanel.comProgress.Show(_activeLevel.levelData.CategoryLevelNumber - 1, _activeLevel.categoryInfo.levelCount);
        ShowUnlockedFeature();
        PlayFanfare();
    }

    private void ShowUnlockedFeature()
    {
        var feature = _wasLevelCompleted ? null : DataManager.Inst.GetSystemUnlockTemplete()
            .LastOrDefault(row => row.inUnlockGuide && row.unlockLevel == GameModel.Inst.HighestLevelNumber)?.name;
        _uiPanel.groUnlock.Visible = !string.IsNullOrEmpty(feature);
        _uiPanel.txtUnlockMessage.Text = _uiPanel.groUnlock.Visible ? $"{feature} unlocked!" : "";
    }

    private void PlayFanfare()
    {
        if (!_isCategoryComplete)
        {
            SoundTool.Inst.PlayLevelCompleteEffect();
        }
        else if (_isPackComplete)
        {
            SoundTool.Inst.PlayPackCompleteEffect();
        }
        else
        {
            SoundTool.Inst.PlayCategoryCompleteEffect();
        }
    }
}
