namespace Vorlane.WebService.Tournaments;

/// <summary>The latest tournament to have started, as it stands at one moment.</summary>
/// <param name="Id">The day number of its Saturday.</param>
/// <param name="SecondsLeft">Rounded up, so that it is 0 only once the tournament is over.</param>
internal readonly record struct Tournament(int Id, int SecondsLeft)
{
    private const int DaysInWeek = 7;
    private const int DaysFromStartToEnd = 2;

    private static readonly TimeOnly StartTime = new(2, 0);
    private static readonly TimeOnly EndTime = new(6, 0);

    public bool IsRunning => SecondsLeft > 0;

    public static Tournament Latest(TimeProvider clock)
    {
        var now = clock.GetLocalNow();
        var daysSinceSaturday = (now.DayOfWeek - DayOfWeek.Saturday + DaysInWeek) % DaysInWeek;
        var saturday = DateOnly.FromDateTime(now.DateTime).AddDays(-daysSinceSaturday);
        if (now < Moment(saturday, StartTime, clock.LocalTimeZone))
        {
            saturday = saturday.AddDays(-DaysInWeek);
        }

        var left = Moment(saturday.AddDays(DaysFromStartToEnd), EndTime, clock.LocalTimeZone) - now;
        return new Tournament(saturday.DayNumber, (int)Math.Max(0, Math.Ceiling(left.TotalSeconds)));
    }

    // Each end takes its own offset, because many countries change their clocks during a weekend.
    private static DateTimeOffset Moment(DateOnly day, TimeOnly time, TimeZoneInfo zone)
    {
        var local = day.ToDateTime(time);
        return new DateTimeOffset(local, zone.GetUtcOffset(local));
    }
}
