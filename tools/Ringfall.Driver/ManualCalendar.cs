namespace Ringfall.Driver;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Now.UtcTicks;

    public void Advance(TimeSpan span) => Now += span;
}
