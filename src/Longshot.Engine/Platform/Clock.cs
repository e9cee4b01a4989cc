namespace Longshot.Engine.Platform;

/// <summary>
/// The wall clock the game reads (cool-downs, daily lists, save times). Tests put a hand-set clock
/// in <see cref="Provider"/>; the frame loop's own time is the engine's Time, not this.
/// </summary>
public static class Clock
{
    /// <summary>Where the time comes from: the system, or a hand-set clock in tests.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The wall-clock time in UTC.</summary>
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The wall-clock time in the provider's time zone (kind unspecified, as text parsed back gives).</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;
}
