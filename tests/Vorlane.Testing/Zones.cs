namespace Vorlane.Testing;

public static class Zones
{
    /// <summary>
    /// An hour ahead of UTC, and two from the last Sunday of March to the last Sunday of October, changing at 02:00 local
    /// time: in 2026 from Sunday 29 March to Sunday 25 October.
    /// </summary>
    public static TimeZoneInfo WithSummerTime { get; } = Make();

    private static TimeZoneInfo Make()
    {
        static TimeZoneInfo.TransitionTime LastSunday(int month) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), month, 5, DayOfWeek.Sunday);

        var hour = TimeSpan.FromHours(1);
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, hour, LastSunday(3), LastSunday(10));
        return TimeZoneInfo.CreateCustomTimeZone("Test", hour, "Test", "Winter", "Summer", [summer]);
    }
}
