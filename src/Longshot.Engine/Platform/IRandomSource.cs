namespace Longshot.Engine.Platform;

/// <summary>Where <see cref="Rng"/> draws its numbers from: seeded in play, scripted in tests.</summary>
public interface IRandomSource
{
    /// <summary>An integer from <paramref name="minInclusive"/> up to, not including, <paramref name="maxExclusive"/>.</summary>
    int NextInt(int minInclusive, int maxExclusive);

    /// <summary>A number from 0 to 1, both ends included.</summary>
    float NextUnit();
}
