using System.Numerics;

namespace Longshot.Engine.Platform;

/// <summary>
/// The game's random numbers. <c>Range(int, int)</c> never returns its maximum; <c>Range(float, float)</c> and
/// <see cref="value"/> can return both ends. Seed it with <see cref="InitState"/> or swap the source in tests.
/// </summary>
public static class Rng
{
    /// <summary>Where the numbers come from: seeded by the clock, or scripted in tests.</summary>
    public static IRandomSource Source { get; set; } = new SeededRandom(Environment.TickCount);

    /// <summary>Starts a new seeded sequence.</summary>
    public static void InitState(int seed) => Source = new SeededRandom(seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float value => Source.NextUnit();

    /// <summary>An integer from <paramref name="minInclusive"/> up to, not including, the maximum;
    /// the minimum itself when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) => Source.NextInt(minInclusive, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max)
    {
        var t = Source.NextUnit();
        if (t >= 1f) return max;
        var r = (float)(min + ((double)max - min) * t);
        return min <= max ? Math.Clamp(r, min, max) : Math.Clamp(r, max, min);
    }
}
