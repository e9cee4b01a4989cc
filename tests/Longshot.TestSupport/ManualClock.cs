using Longshot.Engine.Platform;

namespace Longshot.TestSupport;

/// <summary>A clock that stands still until told to move: tests and scripted runs.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly TimeZoneInfo zone;
    private DateTimeOffset utcNow;

    public ManualClock(DateTimeOffset utcNow, TimeZoneInfo? zone = null)
    {
        this.utcNow = utcNow.ToUniversalTime();
        this.zone = zone ?? TimeZoneInfo.Utc;
    }

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => utcNow;

    public void Set(DateTimeOffset now) => utcNow = now.ToUniversalTime();

    public void Advance(TimeSpan by) => utcNow += by;
}
