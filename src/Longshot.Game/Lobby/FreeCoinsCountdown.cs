using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>
/// The free coins' cool-down: it runs for the data file's period from the last reward. The whole remaining
/// time counts (an hour or more left is not "finished"), and the text shows the total minutes and seconds.
/// </summary>
public static class FreeCoinsCountdown
{
    /// <summary>
    /// Time left after a reward at <paramref name="lastRewardUtc"/> with a period of <paramref name="periodMinutes"/>;
    /// never below zero, and zero when no reward was ever taken.
    /// </summary>
    public static TimeSpan Remaining(DateTime lastRewardUtc, int periodMinutes, DateTime nowUtc)
    {
        var period = TimeSpan.FromMinutes(Math.Max(0, periodMinutes));
        if (lastRewardUtc == DateTime.MaxValue) return TimeSpan.Zero;
        var left = lastRewardUtc - nowUtc + period;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }

    /// <summary>Whole seconds left; the countdown is over when this reaches 0.</summary>
    public static long WholeSeconds(TimeSpan remaining) => (long)Math.Floor(remaining.TotalSeconds);

    /// <summary>"mm:ss" with the total minutes (90 minutes show "90:00").</summary>
    public static string Text(TimeSpan remaining)
    {
        var seconds = WholeSeconds(remaining);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }
}
