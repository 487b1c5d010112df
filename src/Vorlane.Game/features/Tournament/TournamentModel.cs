namespace Vorlane.Game.Features;

/// <summary>The weekly window, in local time, for countdowns. Whether a tournament runs is always the service's answer.</summary>
public sealed class TournamentModel
{
    private const int DaysInWeek = 7;

    public static TournamentModel Inst => Run.Single(static () => new TournamentModel());

    /// <summary>Saturday 02:00: today's for the whole of a Saturday, otherwise the next.</summary>
    public DateTime StartTime() => Coming(DayOfWeek.Saturday).AddHours(2);

    /// <summary>Monday 06:00: today's for the whole of a Monday, otherwise the next.</summary>
    public DateTime EndTime() => Coming(DayOfWeek.Monday).AddHours(6);

    private static DateTime Coming(DayOfWeek day)
    {
        var today = Run.Clock.Now.Date;
        return today.AddDays((day - today.DayOfWeek + DaysInWeek) % DaysInWeek);
    }
}
