using Longshot.Engine.Platform;

namespace Longshot.Engine.Tests.Platform;

public sealed class RngTests : IDisposable
{
    private readonly IRandomSource saved = Rng.Source;

    public void Dispose() => Rng.Source = saved;

    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        Rng.InitState(1234);
        var first = Enumerable.Range(0, 20).Select(_ => (Rng.Range(0, 100), Rng.value)).ToArray();
        Rng.InitState(1234);
        var second = Enumerable.Range(0, 20).Select(_ => (Rng.Range(0, 100), Rng.value)).ToArray();
        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 100)]
    [InlineData(-3, 2)]
    [InlineData(6, 8)]
    public void TheIntRangeCoversItsMinimumButNeverItsMaximum(int min, int max)
    {
        Rng.InitState(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 20_000; i++) seen.Add(Rng.Range(min, max));
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 3)]
    public void AnEmptyIntRangeGivesItsMinimum(int min, int max)
    {
        Rng.InitState(7);
        Assert.Equal(min, Rng.Range(min, max));
    }

    [Theory]
    [InlineData(-0.1f, 0.1f)]
    [InlineData(-1f, 1f)]
    [InlineData(1000.3f, 1000.7f)]
    [InlineData(2f, -2f)]
    public void TheFloatRangeReachesBothEndsExactly(float min, float max)
    {
        Rng.Source = new ScriptedRandom().QueueUnits(0f, 1f, 0.5f);
        Assert.Equal(min, Rng.Range(min, max));
        Assert.Equal(max, Rng.Range(min, max));
        var middle = Rng.Range(min, max);
        Assert.InRange(middle, Math.Min(min, max), Math.Max(min, max));
    }

    [Fact]
    public void SeededUnitDrawsStayWithinZeroToOne()
    {
        var source = new SeededRandom(99);
        var draws = Enumerable.Range(0, 50_000).Select(_ => source.NextUnit()).ToArray();
        Assert.All(draws, d => Assert.InRange(d, 0f, 1f));
        Assert.InRange(draws.Average(), 0.49, 0.51);
    }
}
