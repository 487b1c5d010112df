namespace Vorlane.Engine;

/// <summary>The calendar time of a run.</summary>
public sealed class GameClock(TimeProvider provider)
{
    public TimeProvider Provider => provider;

    /// <summary>The local date and time.</summary>
    public DateTime Now => provider.GetLocalNow().DateTime;

    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => provider.LocalTimeZone;
}
