using System.Globalization;

namespace Vorlane.Game.Framework;

/// <summary>The clock of all stored time stamps: whole seconds of local time since the local image of the Unix epoch.</summary>
public static class TimeTool
{
    public const int DAY_HOUR = 24;
    public const int DAY_MINUTE = 1440;
    public const int DAY_SECOND = 86400;
    public const int HOUR_MINUTE = 60;
    public const int HOUR_SECOND = 3600;
    public const int MINUTE_SECOND = 60;

    private static DateTime Epoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Run.Clock.Zone);

    public static int GetUtcSecond() => GetUtcSecond(Run.Clock.Now);

    /// <param name="dateTime">A local date and time.</param>
    public static int GetUtcSecond(DateTime dateTime) => (int)(dateTime - Epoch).TotalSeconds;

    /// <summary>The local date and time of a time stamp.</summary>
    public static DateTime GetDatetimeFromUtcsecond(double utcSeconds) => Epoch.AddSeconds(utcSeconds);

    /// <summary>The moment at which the local clock reads that date and time.</summary>
    /// <remarks>A time that the clocks skip, or pass twice, takes standard time's offset, as the web service reckons it.</remarks>
    public static DateTimeOffset MomentOf(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, Run.Clock.Zone.GetUtcOffset(local));
    }

    /// <summary>
    /// The true time from now until that moment, across any change of the clocks, in whole seconds rounded up as the web
    /// service counts them: zero once the moment has come, and negative after it.
    /// </summary>
    public static TimeSpan TimeUntil(DateTimeOffset moment) =>
        TimeSpan.FromSeconds(Math.Ceiling((moment - Run.Clock.Provider.GetUtcNow()).TotalSeconds));

    /// <summary>The time stamp of the local date and time at that moment.</summary>
    public static int StampOf(DateTimeOffset moment) => GetUtcSecond(TimeZoneInfo.ConvertTime(moment, Run.Clock.Zone).DateTime);

    /// <summary>The true time from now until the local clock reads that time stamp, as <see cref="TimeUntil"/> counts it.</summary>
    public static TimeSpan TimeUntilStamp(int stamp) => TimeUntil(MomentOf(GetDatetimeFromUtcsecond(stamp)));

    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Date == dt2.Date;

    /// <param name="timeText">A format whose {0} takes the minutes and whose {1} the seconds, each of two digits or more.</param>
    public static string FormatSecondToMMSS(int second, string timeText) =>
        string.Format(CultureInfo.InvariantCulture, timeText, $"{second / MINUTE_SECOND:D2}", $"{second % MINUTE_SECOND:D2}");
}
