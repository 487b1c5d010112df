namespace Vorlane.Testing;

/// <summary>A clock that moves only when told to, and unlike the usual fake also backwards. Any thread may read it.</summary>
public sealed class VirtualClock(DateTime localStart, TimeZoneInfo? zone = null) : TimeProvider
{
    private long _utcTicks = TimeZoneInfo.ConvertTimeToUtc(localStart, zone ?? TimeZoneInfo.Utc).Ticks;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _utcTicks, time.Ticks);

    public void SetLocalNow(DateTime now) => Interlocked.Exchange(ref _utcTicks, TimeZoneInfo.ConvertTimeToUtc(now, LocalTimeZone).Ticks);
}
