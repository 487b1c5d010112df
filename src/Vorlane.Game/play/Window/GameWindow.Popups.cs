/*
 * Chooses the popup that greets a level, and records whether the tutorials have to wait for it.
 * OpenStrategyWindow passes over daily and completed levels, then lets OpenDuePopup open the first
 * window that is due. The outcome stays in _isOpeningStrategyWindow, which IsAtLeisure reads and
 * OnWindowClose clears for certain windows only.
 */
namespace Vorlane.Game.Play;

// At most one popup greets a level, and no tutorial starts while it is open.
public sealed partial class GameWindow
{
    private bool _isOpeningStrategyWindow;

    /// <summary>Whether another window has the player's attention. A toast or a tutorial's bubble does not count.</summary>
    private static bool IsPopupOpen => Stage.Current.Windows.OfType<WindowExtend>()
        .Any(static window => window.windowInfo.windowId is not (WindowId.Game or WindowId.Reminder or WindowId.Guide));

    /// <summary>Sets a flag of the preferences, and tells whether it had not been set before.</summary>
    private static bool IsFirstTime(string key)
    {
        // The answer is taken before the flag is set, so asking uses up the first time: the first
        // call gives true, the next false. Callers test it last, once their other conditions hold.
        var isFirst = !PrefsX.GetBool(key);
        PrefsX.SetBool(key, true);
        return isFirst;
    }

    private static void OpenTournamentPrompt()
    {
        LogEvent(AnalyticKey.TOURNAMENT_POP);
        TournamentController.Inst.RequestTournamentStatus(haveDetails: false);
        WinTool.OpenWindow(WindowId.Common, new CommonWindow.WindowData
        {
            type = CommonWindow.TournamentPicture,
            titleText = GameText.TOURNAMENT_TITLE,
            contentText = GameText.TOURNAMENT_IN_GAME_GUIDE_CONTENT,
            btn1Title = GameText.COMMON_BTN_GO,
            callBack = static (_, _) => LogEvent(AnalyticKey.TOURNAMENT_POP_CLICK),
        });
    }

    /// <summary>
    /// OpenDuePopup opens a window as it answers, so it has to stay last, where the other
    /// conditions can keep it from running.
    /// </summary>
    private void OpenStrategyWindow() => _isOpeningStrategyWindow = !_isDailyState && !_uiWords.IsComplete() && OpenDuePopup();

    /// <summary>
    /// The order of the branches is the order of priority. If a daily gift and a tournament are
    /// both due, only the gift opens, and the tournament's flag stays unset for a later level.
    /// </summary>
    private bool OpenDuePopup()
    {
        if (IsUnlocked(UNLOCK_LEVEL.DailyGift) && DailyGiftModel.Inst.CanClaimDailyGift())
        {
            WinTool.OpenWindow(WindowId.DailyGift);
        }
        else if (IsUnlocked(UNLOCK_LEVEL.FortuneCookie) && !Run.Prefs.HasKey(PrefsKey.COOKIE_SHOW_GUIDE))
        {
            // This branch only reads its key, so the guide stays due for as long as the key is
            // absent.
            WinTool.OpenWindow(WindowId.CookieGuide, true);
        }
        else if (CookieModel.Inst.IsCompleted()
            && !Run.Prefs.HasKey(PrefsKey.JIGSAW_SHOW_GUIDE)
            && IsUnlocked(UNLOCK_LEVEL.JigsawVorlane))
        {
            WinTool.OpenWindow(WindowId.JigsawProgress, JIGSAW_PROGRESS_WINDOW_TYPE.GUIDE);
        }
        else if (TournamentController.Inst is { Active: true, OnTournament: true }
            && IsFirstTime(PrefsKey.TOURNAMENT_REMIND_HAD_SHOW))
        {
            OpenTournamentPrompt();
        }
        else if (LevelNumber >= UnlockLevelOf(UNLOCK_LEVEL.Feedback) && IsFirstTime(PrefsKey.RATE_POPUP_HAVE_SHOWED))
        {
            WinTool.OpenWindow(WindowId.Rate);
        }
        else if (LevelNumber >= UnlockLevelOf(UNLOCK_LEVEL.Notification)
            && !HelperUtil.HaveNotificatoinLimits()
            && IsFirstTime(PrefsKey.NOTIFICATION_GUIDE_HAVE_SHOWED))
        {
            WinTool.OpenWindow(WindowId.NotificationGuide);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>After the daily gift or the tournament prompt, the level shows no tutorial.</summary>
    private void OnWindowClose(object? id)
    {
        Run.Log.Warn($"关闭窗口：{id}");
        // Closing any other window, or a payload that is no window id, leaves the flag as it was.
        if (id is WindowId.Rate or WindowId.NotificationGuide or WindowId.CookieGuide or WindowId.JigsawProgress)
        {
            _isOpeningStrategyWindow = false;
        }
    }
}
