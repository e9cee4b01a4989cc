using Longshot.Engine.Platform;

namespace Longshot.TestSupport;

/// <summary>
/// A random source that hands out queued numbers, for tests that need a particular draw. Once a queue is
/// empty it falls back to a seeded source. Queued integers must lie in the range asked for.
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> ints = new();
    private readonly Queue<float> units = new();
    private readonly SeededRandom fallback = new(1);

    public ScriptedRandom QueueInts(params int[] values)
    {
        foreach (var v in values) ints.Enqueue(v);
        return this;
    }

    public ScriptedRandom QueueUnits(params float[] values)
    {
        foreach (var v in values)
        {
            if (v is < 0f or > 1f || float.IsNaN(v)) throw new ArgumentOutOfRangeException(nameof(values), v, "must be 0..1");
            units.Enqueue(v);
        }
        return this;
    }

    public int NextInt(int minInclusive, int maxExclusive)
    {
        if (!ints.TryDequeue(out var v)) return fallback.NextInt(minInclusive, maxExclusive);
        if (maxExclusive > minInclusive && (v < minInclusive || v >= maxExclusive))
            throw new InvalidOperationException($"queued {v} is outside [{minInclusive}, {maxExclusive})");
        return v;
    }

    public float NextUnit() => units.TryDequeue(out var v) ? v : fallback.NextUnit();
}
