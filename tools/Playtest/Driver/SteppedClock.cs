namespace Corvale.Playtest;

/// <summary>A device clock that moves only when it is told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long _ticks = new DateTime(2031, 3, 10, 9, 0, 0).Ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);
}
