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
        var random = new Random(12);
        float lo = 0f, hi = 0f;
        for (int i = 0; i < 2000; i++)
        {
            float k = ClientUtil.GetRandomKey(random);
            Assert.True(float.IsFinite(k));
            lo = MathF.Min(lo, k);
            hi = MathF.Max(hi, k);
        }
        Assert.True(lo < -0.9f * float.MaxValue);
        Assert.True(hi > 0.9f * float.MaxValue);
    }
}
