namespace Longshot.Engine.Platform;

/// <summary>A reproducible random source: the same seed gives the same numbers on every machine and run.</summary>
public sealed class SeededRandom : IRandomSource
{
    // 2^24 + 1 evenly spaced steps, so both 0 and 1 can come out and every step is exact in single precision.
    private const int UnitSteps = 1 << 24;

    private ulong state;

    /// <summary>A sequence that is the same for the same seed.</summary>
    public SeededRandom(int seed)
    {
        state = (ulong)(uint)seed ^ 0x9E3779B97F4A7C15UL;
    }

    /// <inheritdoc/>
    public int NextInt(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        var span = (ulong)((long)maxExclusive - minInclusive);
        // Rejection keeps the draw exactly uniform over the span.
        var limit = ulong.MaxValue - ulong.MaxValue % span;
        ulong draw;
        do draw = Next64(); while (draw >= limit);
        return (int)((long)minInclusive + (long)(draw % span));
    }

    /// <inheritdoc/>
    public float NextUnit() => NextInt(0, UnitSteps + 1) / (float)UnitSteps;

    private ulong Next64()
    {
        // SplitMix64: small, fast, and fixed by this code rather than by the runtime's version.
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
