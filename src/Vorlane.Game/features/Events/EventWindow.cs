using UI.Event;
using static Vorlane.Game.Data.EventInfo;

namespace Vorlane.Game.Features;

/// <summary>The events hub: the fortune cookie, the jigsaw and the tournament, each with its state and its countdown.</summary>
public sealed class EventWindow : WindowExtend<UIEventFrame>
{
    private const float EntranceStagger = 0.07f;

    private List<EventInfo> _eventInfoList = [];

    // The window's latest edge by the clock when the rows were read, as each row counts down to the next one.
    private DateTimeOffset _readInWindowOf;

    public EventWindow() => fitType = FitScreen.FullScreen;

    private IEnumerable<UIcomEventItem> Rows =>
        Enumerable.Range(0, _uiPanel.listEvent.ItemCount).Select(_uiPanel.listEvent.ItemAt).OfType<UIcomEventItem>();

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.comBaseHeader.ctrlScreenFit.Page = _uiPanel.ctrlScreenFit.Page;
        _uiPanel.comBaseHeader.txtTitle.Text = GameText.EVENT_TITLE;
        _uiPanel.comBaseHeader.gLoadBack.OnClick = Close;
        _uiPanel.listEvent.ItemRenderer = (index, item) => ((UIcomEventItem)item).Show(_eventInfoList[index]);
        Refresh();
        foreach (var (index, row) in Rows.Index())
        {
            row.aniEnter.Play(delay: index * EntranceStagger);
        }

        this.Every(1, Tick);
        this.Listen(MsgType.TOURNAMENT_STATUS_CHANGE, Refresh);

        // A feature's own window may have brought a chip or a new rank.
        this.Listen(MsgType.WINDOW_CLOSE, Refresh);
    }

    private void Refresh()
    {
        _readInWindowOf = TournamentModel.Inst.LastChange();
        _eventInfoList = EventModel.Inst.GetEventInfos();
        if (_uiPanel.listEvent.ItemCount != _eventInfoList.Count)
        {
            _uiPanel.listEvent.ItemCount = _eventInfoList.Count;
            return;
        }

        // In place, so that neither a row's entrance nor a press on its button is cut short.
        foreach (var (row, info) in Rows.Zip(_eventInfoList))
        {
            row.Show(info);
        }
    }

    private void Tick()
    {
        // Set back or far on, the clock can stand before another edge while the tournament goes on as it was.
        if (TournamentModel.Inst.LastChange() != _readInWindowOf)
        {
            Refresh();
        }

        foreach (var row in Rows)
        {
            row.ShowTimeLeft();
        }

        if (Rows.Any(static row => row.IsOverdue && row.ctrlEvent.Is(EventType.COOKIE)))
        {
            Refresh();
        }

        // A time can stay in the past for hours, if the service is down or keeps other hours.
        if (!TournamentController.Inst.AskedLately && Rows.Any(static row => row.IsOverdue))
        {
            TournamentController.Inst.RequestTournamentStatus(haveDetails: false, _ =>
            {
                if (!IsDisposed)
                {
                    Refresh();
                }
            });
        }
    }
}
