/*
 * Picks the tutorial for a level and starts it when the player is free. CheckGuide waits frame by
 * frame for IsAtLeisure, then takes the daily, the new-level or the replay branch. IsFirstTime
 * marks a tutorial as shown at the moment it is chosen, and SetGuideState displays it.
 * StartGuideRoutine keeps at most one waiting routine, and EndGuides clears everything away.
 */
namespace Vorlane.Game.Play;

// Which tutorial is due. Each is shown once in the life of the installation.
public sealed partial class GameWindow
{
    private const float DailyLevelGuideDelay = 1.5f;

    /// <summary>
    /// The first matching row wins, so of two features that unlock at the same level only the upper
    /// one is taught. NONE as the gift means that nothing is given.
    /// </summary>
    private static readonly (UNLOCK_LEVEL Feature, string Flag, GUIDE_STATE State, ItemType Gift)[] ButtonTutorials =
    [
        (UNLOCK_LEVEL.Video, PrefsKey.GUIDE_VIDEO, GUIDE_STATE.VIDEO, ItemType.NONE),
        (UNLOCK_LEVEL.Hint, PrefsKey.GUIDE_USE_HINT, GUIDE_STATE.HINT, ItemType.HINT),
        (UNLOCK_LEVEL.MultiHint, PrefsKey.GUIDE_USE_MULTI_HINT, GUIDE_STATE.MULTI_HINT, ItemType.MULTI_HINT),
        (UNLOCK_LEVEL.TargetHint, PrefsKey.GUIDE_USE_TARGET_HINT, GUIDE_STATE.TARGET_HINT, ItemType.TARGET_HINT),
        (UNLOCK_LEVEL.Shuffle, PrefsKey.GUIDE_USE_SHUFFLE, GUIDE_STATE.SHUFFLE, ItemType.NONE),
    ];

    /// <summary>The tutorial that waits for its moment.</summary>
    private Routine? _guideRoutine;

    /// <summary>Whether a tutorial would interrupt nothing.</summary>
    private bool IsAtLeisure => !_isOpeningStrategyWindow && !IsPopupOpen && !_onTouch && !_uiPanel.ctrlDarkBoardState.IsOn;

    private void StartGuideRoutine(IEnumerable<Wait> steps)
    {
        _guideRoutine?.Stop();
        _guideRoutine = Core.Inst.StartRoutine(steps, owner: this);
    }

    private void EndGuides()
    {
        // Has to come before the routine is stopped: leaving the daily linking tutorial starts the
        // wait for the stars tutorial, which the next line then ends.
        SetGuideState(GUIDE_STATE.NONE);
        _guideRoutine?.Stop();
        _linkGuideTimer?.Stop();
        StopGuideLink();
    }

    private IEnumerable<Wait> CheckGuide()
    {
        while (!IsAtLeisure)
        {
            yield return Wait.NextFrame;
        }

        if (_isDailyState)
        {
            CheckDailyGuide();
        }
        else if (!_isReplay)
        {
            CheckNewLevelGuide();
        }
        else if (_uiWords.HasRewardWord() && IsFirstTime(PrefsKey.GUIDE_COIN_WORD))
        {
            SetGuideState(GUIDE_STATE.COIN_WORD);
        }
    }

    private void CheckDailyGuide()
    {
        if (IsFirstTime(PrefsKey.GUIDE_DAILY_LINK))
        {
            SetGuideState(GUIDE_STATE.LINK_WORD);
            CheckLinkGuide(_uiWords.GetCollectItemWord());
            _uiWords.ShowCollectReminderEff(allWord: true);
        }
    }

    private void CheckNewLevelGuide()
    {
        // A button is taught only at the very level that unlocks it, not at later ones. The video
        // also needs its button to be on offer at that moment.
        var (_, flag, state, gift) = Array.Find(ButtonTutorials, tutorial =>
            LevelNumber == UnlockLevelOf(tutorial.Feature)
            && (tutorial.State != GUIDE_STATE.VIDEO || _uiPanel.ctrlShowVideo.IsOn));
        // Without a match Array.Find returns a default tuple, so this test needs NONE to be the
        // zero value of GUIDE_STATE.
        if (state == GUIDE_STATE.NONE)
        {
            if (LevelNumber == GameDefine.GAME_GUIDE_LINE_LEVEL && IsFirstTime(PrefsKey.GUIDE_LINK_WORD))
            {
                SetGuideState(GUIDE_STATE.LINK_WORD);
                CheckLinkGuide(_uiWords.GetAnswerWords()[^1]);
            }
        }
        else if (IsFirstTime(flag))
        {
            if (state == GUIDE_STATE.VIDEO)
            {
                LogEvent(AnalyticKey.AD_LEVEL_INITIALCOIN_VIDEO_READY);
            }
            else if (gift != ItemType.NONE)
            {
                // IsFirstTime has just set the flag, so the gift is not given again when the level
                // is reopened.
                CharModel.Inst.AddItemCnt(gift, 1);
            }

            SetGuideState(state);
        }
    }

    private IEnumerable<Wait> ExplainStarsSoon()
    {
        yield return Wait.Seconds(DailyLevelGuideDelay);
        // During the delay the player may have started a link or opened a window, so leisure is
        // tested only afterwards.
        yield return Wait.Until(() => IsAtLeisure);
        SetGuideState(GUIDE_STATE.DAILY_LEVEL);
        _uiWords.ShowCollectReminderEff(allWord: false);
    }
}
