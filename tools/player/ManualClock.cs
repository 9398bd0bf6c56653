namespace Craterfall.Tools;

/// <summary>A wall clock that moves only with the frames that are played, or when a test turns it.</summary>
public sealed class ManualClock : TimeProvider
{
    DateTimeOffset now = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
