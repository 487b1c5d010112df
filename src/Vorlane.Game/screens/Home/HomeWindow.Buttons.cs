/*
 * Holds the home screen's button actions and its tournament hint. OpenInTurn calls AddBtnControl
 * and then CheckGuide after the last launch popup, so the handlers set here are not in place while
 * the queue is running.
 */
namespace Vorlane.Game.Screens;

public sealed partial class HomeWindow
{
    private static void OnPlayClick()
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.MAIN_PLAY);
        SoundTool.Inst.PlayClickStartEffect();
        WinTool.OpenWindow(WindowId.Game, GameModel.Inst.GetNextLevelData());
    }

    private static void OnDailyClick()
    {
        // A refusal ends the click here, with no sound, event or window.
        if (DailyLock.Admit())
        {
            SoundTool.Inst.PlayClickStartEffect();
            LogAndOpen(AnalyticKey.MAIN_DAILY_PUZZLE, WindowId.Daily);
        }
    }

    private static void LogAndOpen(string eventName, WindowId window)
    {
        AnalyticManager.Inst.LogEvent(eventName);
        WinTool.OpenWindow(window);
    }

    private void AddBtnControl()
    {
        _uiPanel.btnPlay.OnClick = OnPlayClick;
        _uiPanel.btnDaily.OnClick = OnDailyClick;
        _uiPanel.btnEvent.OnClick = static () => LogAndOpen(AnalyticKey.EVENT_MAIN_EVENT, WindowId.Event);
        _uiPanel.btnLobby.OnClick = static () => LogAndOpen(AnalyticKey.LEVEL_MAP, WindowId.Lobby);
        _uiPanel.btnGallery.OnClick = static () => LogAndOpen(AnalyticKey.JIGSAW_MAIN_GALLERY, WindowId.JigsawDetail);
        _uiPanel.btnSetting.OnClick = static () => WinTool.OpenWindow(WindowId.Setting);
        _uiPanel.btnCheat.OnClick = static () => WinTool.OpenWindow(WindowId.Cheat);
    }

    /// <summary>Points at the tournament button, once for each player.</summary>
    private void CheckGuide()
    {
        // An inactive tournament leaves the flag unset, so the hint can come on a later visit.
        // CompleteWindow shares the flag, and whichever screen points first uses it up.
        if (!TournamentController.Inst.Active || Utilities.GetBoolInPrefs(PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW))
        {
            return;
        }

        var hint = new PointingHand(_uiPanel.graphGuideDrakBoard, _uiPanel.imgHand, _uiPanel.aniHand);
        hint.Show(_uiPanel.btnTournament, GuideRow.HomeTournament);
        // AddBtnControl does not touch this button; adding to its handler keeps the action it
        // already has.
        _uiPanel.btnTournament.OnClick += hint.Hide;
        Utilities.SetBoolInPrefs(PrefsKey.TOURNAMENT_GUIDE_HAD_SHOW, true);
    }
}
