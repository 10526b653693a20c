namespace Vantorrow.Harness;

/// <summary>A date that moves only when told to. Local time is UTC.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
