/*
 * Fills one card of the events hub and keeps its countdown current. Show sets the whole card from
 * an event's info and stores the deadline; after that, ShowTimeLeft needs only the stored deadline
 * and the selected event type, so it can be called on every tick without the info.
 */
using static Vorlane.Game.Data.EventInfo;

namespace UI.Event;

/// <summary>One event's card in the hub.</summary>
public sealed partial class UIcomEventItem
{
    /// <summary>
    /// Null when there is nothing to count down to, as for a locked event. ShowTimeLeft then leaves
    /// the text alone, which keeps the count of missing levels in place.
    /// </summary>
    private DateTimeOffset? _deadline;

    /// <summary>Whether the time that it counts down to has passed.</summary>
    public bool IsOverdue => _deadline is { } deadline && TimeTool.TimeUntil(deadline) <= TimeSpan.Zero;

    public void Show(EventInfo info)
    {
        // Has to come before ShowStatus, because ShowTimeLeft reads the event type back from this
        // controller to choose the format.
        ctrlEvent.Select(info.type);
        ctrlStatus.Select(info.status);
        txtTitle.Text = info.eventName;
        btnView.OnClick = () => Open(info.type);
        ShowProgress(info);
        ShowStatus(info);
    }

    public void ShowTimeLeft()
    {
        if (_deadline is { } deadline)
        {
            var left = TimeTool.TimeUntil(deadline);
            // The cookie's time drops whole days: 1 day and 2 hours reads 02:00:00, where the
            // other events would show 26:00:00.
            txtTime.Text = ctrlEvent.Is(EventType.COOKIE) ? EventCountdown.FormatWithinDay(left) : EventCountdown.Format(left);
        }
    }

    private static void Open(EventType type)
    {
        switch (type)
        {
            case EventType.COOKIE:
                AnalyticManager.Inst.LogEvent(AnalyticKey.EVENT_COOKIE_EVENT);
                WinTool.OpenWindow(WindowId.CookieGuide, false);
                break;
            case EventType.JIGSAW:
                AnalyticManager.Inst.LogEvent(AnalyticKey.EVENT_JIGSAW_EVENT);
                WinTool.OpenWindow(WindowId.JigsawProgress, JIGSAW_PROGRESS_WINDOW_TYPE.PROGRESS);
                break;
            case EventType.TOURNAMENT:
                AnalyticManager.Inst.LogEvent(AnalyticKey.EVENT_TOURNAMENT_EVENT);
                WinTool.OpenWindow(WindowId.Tournament);
                break;
        }
    }

    private void ShowProgress(EventInfo info)
    {
        if (info.type == EventType.TOURNAMENT)
        {
            txtRankingTitle.Text = GameText.EVENT_TOURNAMENT_RANKING;
            txtRanking.Text = TournamentController.FormattingRank(info.progress);
            txtMedal.Text = $"{info.totalProgress}";
        }
        else
        {
            txtProgress.Text = $"{info.progress}/{info.totalProgress}";
            // Without the cast, integer division would leave the bar empty until the end: 3 of 9
            // would give 0.
            imgProgress.FillAmount = (float)info.progress / info.totalProgress;
        }
    }

    private void ShowStatus(EventInfo info)
    {
        _deadline = EventCountdown.DeadlineOf(info);
        // A locked event has no deadline but still needs this group, since its time text shows the
        // levels to go.
        groTime.Visible = info.status == EventStatus.UNLOCK || _deadline is not null;
        if (info.status == EventStatus.UNLOCK)
        {
            // With an unlock level of 12 and a highest level of 10, this gives 2 and the plural
            // word.
            var levels = info.unlockLevel - GameModel.Inst.HighestLevelNumber;
            txtStatus.Text = GameText.EVENT_SUATUS_UNLOCK;
            txtTime.Text = $"{levels} {(levels > 1 ? GameText.GAME_LEVELS : GameText.GAME_LEVEL)}";
        }
        else
        {
            txtStatus.Text = info.status == EventStatus.DONE ? GameText.EVENT_SUATUS_DONE : GameText.EVENT_SUATUS_PROGRESS;
            ShowTimeLeft();
        }
    }
}
