namespace Vorlane.Game.Features;

/// <summary>
/// The weekly window, in local time, for countdowns. Whether a tournament runs is always the service's answer. Time left
/// until these times is reckoned with <see cref="TimeTool.TimeUntil"/>, since clocks change during some weekends.
/// </summary>
public sealed class TournamentModel
{
    private const int DaysInWeek = 7;
    private const int StartHour = 2;
    private const int EndHour = 6;

    public static TournamentModel Inst => Run.Single(static () => new TournamentModel());

    /// <summary>Saturday 02:00: today's for the whole of a Saturday, otherwise the next.</summary>
    public DateTime StartTime() => Coming(DayOfWeek.Saturday).AddHours(StartHour);

    /// <summary>Monday 06:00: today's for the whole of a Monday, otherwise the next.</summary>
    public DateTime EndTime() => Coming(DayOfWeek.Monday).AddHours(EndHour);

    /// <summary>Whether, by the clock, the window opened last rather than closed.</summary>
    public bool IsOpen() => Latest(DayOfWeek.Saturday, StartHour) > Latest(DayOfWeek.Monday, EndHour);

    /// <summary>The latest moment, up to now, at which the window opened or closed.</summary>
    public DateTimeOffset LastChange()
    {
        var (opened, closed) = (Latest(DayOfWeek.Saturday, StartHour), Latest(DayOfWeek.Monday, EndHour));
        return opened > closed ? opened : closed;
    }

    private static DateTime Coming(DayOfWeek day)
    {
        var today = Run.Clock.Now.Date;
        return today.AddDays((day - today.DayOfWeek + DaysInWeek) % DaysInWeek);
    }

    private static DateTimeOffset Latest(DayOfWeek day, int hour)
    {
        var today = Run.Clock.Now.Date;
        var time = today.AddDays(-((today.DayOfWeek - day + DaysInWeek) % DaysInWeek)).AddHours(hour);
        var moment = TimeTool.MomentOf(time);
        return TimeTool.TimeUntil(moment) > TimeSpan.Zero ? TimeTool.MomentOf(time.AddDays(-DaysInWeek)) : moment;
    }
}
