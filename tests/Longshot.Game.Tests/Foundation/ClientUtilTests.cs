using Longshot.Engine.Platform;
using Longshot.Game.Foundation;
namespace Longshot.Game.Tests.Foundation;

public class ClientUtilTests
{
    [Theory]
    [InlineData(370f, 30f, -30f, 10f)]     // wraps once, then inside the limits
    [InlineData(-725f, 30f, -30f, -30f)]   // wraps once to -365, clamped to the minimum
    [InlineData(725f, 400f, -400f, 365f)]  // only one wrap even when still beyond a turn
    [InlineData(-360f, 30f, -30f, -30f)]   // -360 itself does not wrap
    [InlineData(20f, 30f, -30f, 20f)]
    [InlineData(45f, 30f, -30f, 30f)]
    [InlineData(0f, -10f, 10f, 10f)]       // limits the wrong way round: no throw, the minimum wins
    public void ClampAngleWrapsOnceThenClamps(float angle, float max, float min, float expected) =>
        Assert.Equal(expected, ClientUtil.ClampAngle(angle, max, min));

    [Fact]
    public void RandomKeySpansTheWholeFloatRangeWithoutOverflow()
    {
        var old = Rng.Source;
        try
        {
            Rng.Source = new ScriptedRandom().QueueUnits(0f, 0.5f, 1f, 0.75f);
            Assert.Equal(-float.MaxValue, ClientUtil.GetRandomKey());
            Assert.Equal(0f, ClientUtil.GetRandomKey());
            Assert.Equal(float.MaxValue, ClientUtil.GetRandomKey());
            Assert.Equal(float.MaxValue / 2f, ClientUtil.GetRandomKey(), float.MaxValue * 1e-6f);
        }
        finally
        {
            Rng.Source = old;
        }
    }
}
