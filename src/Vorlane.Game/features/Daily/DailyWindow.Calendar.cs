/*
 * Lays the current month out as a sheet of weeks and tracks the chosen day. InitCalendar renders
 * the cells, spreads the weeks over the sheet and selects a day, in that order, since the later
 * steps use the cells collected in _lstItems. Clicks then move the selection, which StartLevel
 * reads when PLAY is pressed.
 */
using System.Globalization;
using UI.Game;

namespace Vorlane.Game.Features;

// Days are counted from 0 here, as the model counts them.
public sealed partial class DailyWindow
{
    private const int DaysInWeek = 7;
    private const int CellCount = 6 * DaysInWeek;

    /// <summary>
    /// Holds only the cells of real days, added in rendering order, so that a day is also its index
    /// here.
    /// </summary>
    private readonly List<UIComDailyDay> _lstItems = [];
    private int _selectedDay;

    public enum DAY_STATE { LOCK, CUR_SELECT, UN_SELECT }

    public enum STAR_STATE { UNSHOW, NONE, ONE, TWO, THREE }

    private int Today => _model.GetLastDate.Day - 1;

    private bool IsPlayed(int day) => _model.GetStarCnt[day] != DailyModel.NotPlayed;

    private bool IsFree(int day) => day == Today && !IsPlayed(day);

    private void InitCalendar()
    {
        var date = _model.GetLastDate;
        // Going back Today days gives the first of the month. If that is a Wednesday, the result
        // is 3, and the cell at index 3 shows day 0.
        var weekIndex = (int)date.AddDays(-Today).DayOfWeek;
        var dayCount = Utilities.DaysOfMonth(date.Month, date.Year);
        _uiPanel.txtDate.Text = date.ToString("MMMM  yyyy", CultureInfo.InvariantCulture);
        _uiPanel.lstItem.ItemRenderer = (index, cell) =>
        {
            var day = index - weekIndex;
            cell.Visible = day >= 0 && day < dayCount;
            if (cell.Visible)
            {
                AddDay((UIComDailyDay)cell, day);
            }
        };
        // The renderer must be set by now, and the lines below need the cells it adds.
        _uiPanel.lstItem.ItemCount = CellCount;
        // Rounds up to whole weeks: 3 blank cells and 31 days give 40 / 7, which is 5.
        SpreadWeeks((weekIndex + dayCount + DaysInWeek - 1) / DaysInWeek);
        // Prefers the latest unplayed day up to today, or the first of the month when none is
        // left.
        SelectDay(Enumerable.Range(0, Today + 1).LastOrDefault(day => !IsPlayed(day), defaultValue: 0));
    }

    private void AddDay(UIComDailyDay cell, int day)
    {
        cell.txtDay.Text = $"{day + 1}";
        cell.ctrlState.Select(day <= Today ? DAY_STATE.UN_SELECT : DAY_STATE.LOCK);
        // A played day with 0 stars shows NONE and one with 3 shows THREE; UNSHOW is for days not
        // played.
        cell.ctrlStarState.Select(IsPlayed(day) ? STAR_STATE.NONE + _model.GetStarCnt[day] : STAR_STATE.UNSHOW);
        cell.ctrlToday.Select(day == Today);
        cell.OnClick = day <= Today ? () => OnDayClick(day) : null;
        _lstItems.Add(cell);
    }

    /// <summary>A month of fewer than six weeks fills the sheet all the same.</summary>
    private void SpreadWeeks(int weeks)
    {
        var list = _uiPanel.lstItem;
        // Shares the spare height among the gaps. Even the shortest month covers four weeks, so
        // the divisor is at least 3.
        list.Gap = list.Gap with { Y = (list.Height - (weeks * _lstItems[0].Height)) / (weeks - 1) };
        list.Arrange();
    }

    private void OnDayClick(int day)
    {
        if (day != _selectedDay)
        {
            // The old cell must be released before SelectDay overwrites _selectedDay.
            _lstItems[_selectedDay].ctrlState.Select(DAY_STATE.UN_SELECT);
            SelectDay(day);
        }
    }

    private void SelectDay(int day)
    {
        _selectedDay = day;
        _lstItems[day].ctrlState.Select(DAY_STATE.CUR_SELECT);
        _uiPanel.btnPlay.SetFace(IsPlayed(day) ? GameText.DAILY_BTN_REPLAY : GameText.DAILY_BTN_PLAY, offersVideo: !IsFree(day));
        if (day == Today)
        {
            WhenDaysAreRead(() => _model.GetDailyData(day));
        }
    }
}
