/*
 * Checks the easing functions by their values at known points: start, end, outside the range and
 * where a curve overshoots or touches its end. Curves that share one signature and reach both ends
 * sit in a table and go through one common test. The exponential curves, which miss their ends,
 * and punch, which takes other arguments, have their own tests. The last test ties the FMUtil
 * versions to the same results.
 */
using Longshot.Game.Foundation;
namespace Longshot.Game.Tests.Foundation;

public class EasingCurveCalcTests
{
    private delegate float Curve(float start, float end, float value);

    /// <summary>
    /// A new curve is covered by the end-point test only once it is listed here. The exponential
    /// curves are left out because they would fail it.
    /// </summary>
    private static readonly Dictionary<string, Curve> Curves = new()
    {
        ["linear"] = EasingCurveCalc.linear,
        ["clerp"] = EasingCurveCalc.clerp,
        ["spring"] = EasingCurveCalc.spring,
        ["easeInQuad"] = EasingCurveCalc.easeInQuad,
        ["easeOutQuad"] = EasingCurveCalc.easeOutQuad,
        ["easeInOutQuad"] = EasingCurveCalc.easeInOutQuad,
        ["easeInCubic"] = EasingCurveCalc.easeInCubic,
        ["easeOutCubic"] = EasingCurveCalc.easeOutCubic,
        ["easeInOutCubic"] = EasingCurveCalc.easeInOutCubic,
        ["easeInQuart"] = EasingCurveCalc.easeInQuart,
        ["easeOutQuart"] = EasingCurveCalc.easeOutQuart,
        ["easeInOutQuart"] = EasingCurveCalc.easeInOutQuart,
        ["easeInQuint"] = EasingCurveCalc.easeInQuint,
        ["easeOutQuint"] = EasingCurveCalc.easeOutQuint,
        ["easeInOutQuint"] = EasingCurveCalc.easeInOutQuint,
        ["easeInSine"] = EasingCurveCalc.easeInSine,
        ["easeOutSine"] = EasingCurveCalc.easeOutSine,
        ["easeInOutSine"] = EasingCurveCalc.easeInOutSine,
        ["easeInCirc"] = EasingCurveCalc.easeInCirc,
        ["easeOutCirc"] = EasingCurveCalc.easeOutCirc,
        ["easeInOutCirc"] = EasingCurveCalc.easeInOutCirc,
        ["easeInBounce"] = EasingCurveCalc.easeInBounce,
        ["easeOutBounce"] = EasingCurveCalc.easeOutBounce,
        ["easeInOutBounce"] = EasingCurveCalc.easeInOutBounce,
        ["easeInBack"] = EasingCurveCalc.easeInBack,
        ["easeOutBack"] = EasingCurveCalc.easeOutBack,
        ["easeInOutBack"] = EasingCurveCalc.easeInOutBack,
        ["easeInElastic"] = EasingCurveCalc.easeInElastic,
        ["easeOutElastic"] = EasingCurveCalc.easeOutElastic,
        ["easeInOutElastic"] = EasingCurveCalc.easeInOutElastic,
    };

    /// <summary>
    /// The theory gets names instead of delegates, so a failure shows which curve it was.
    /// </summary>
    public static TheoryData<string> CurveNames => new(Curves.Keys);

    [Theory]
    [MemberData(nameof(CurveNames))]
    public void RunsFromStartToEnd(string name)
    {
        var curve = Curves[name];
        Assert.Equal(2f, curve(2f, 7f, 0f), 4);
        Assert.Equal(7f, curve(2f, 7f, 1f), 4);
        // The second pair runs downwards and through zero, which catches a curve that takes the
        // end to be larger than the start. Both spans are below 180, so clerp does not go the
        // other way round.
        Assert.Equal(10f, curve(10f, -4f, 0f), 4);
        Assert.Equal(-4f, curve(10f, -4f, 1f), 4);
    }

    [Fact]
    public void ExponentialCurvesStopShortOfTheirEnds()
    {
        // The power of two ends at 2^-10 and not at 0, which leaves 1/1024 of the span of 5: the
        // curve starts at about 2.0049. The in-out form halves that to 1/2048.
        Assert.Equal(2f + 5f / 1024f, EasingCurveCalc.easeInExpo(2f, 7f, 0f), 6);
        Assert.Equal(7f - 5f / 1024f, EasingCurveCalc.easeOutExpo(2f, 7f, 1f), 6);
        Assert.Equal(2f + 5f / 2048f, EasingCurveCalc.easeInOutExpo(2f, 7f, 0f), 6);
        Assert.Equal(7f - 5f / 2048f, EasingCurveCalc.easeInOutExpo(2f, 7f, 1f), 6);
    }

    /// <summary>
    /// Compared without a tolerance: both ends must give exactly 0 although the amplitude is 3.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void PunchIsStillAtBothEnds(float v) => Assert.Equal(0f, EasingCurveCalc.punch(3f, v));

    [Fact]
    public void PunchSwingsInBetween() =>
        // 2^-0.5 · sin(0.05 · 2π / 0.3) = 0.7071 · sin(π/3)
        Assert.Equal(3f * MathF.Pow(2f, -0.5f) * MathF.Sin(MathF.PI / 3f), EasingCurveCalc.punch(3f, 0.05f), 5);

    [Fact]
    public void OnlyLinearAndSpringClamp()
    {
        // 1.5 is treated as 1 and gives the end value.
        Assert.Equal(7f, EasingCurveCalc.linear(2f, 7f, 1.5f));
        Assert.Equal(7f, EasingCurveCalc.spring(2f, 7f, 1.5f), 5);
        Assert.Equal(2f, EasingCurveCalc.linear(2f, 7f, -1f));
        // An unclamped curve runs on past its end: 1.5 squared is 2.25, so the result is 2 + 11.25
        // = 13.25.
        Assert.Equal(2f + 2.25f * 5f, EasingCurveCalc.easeInQuad(2f, 7f, 1.5f), 5);
    }

    /// <summary>
    /// A difference beyond 180 either way is replaced by the turn in the other direction. From 350
    /// to 10 it is -340, so the angle goes up by 20 and is 360 halfway; from 10 to 350 it goes down
    /// by 20. Results are not wrapped into 0 to 360.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]  // the short way across 0, not 180
    [InlineData(350f, 10f, 1f, 370f)]    // ends a full turn past 10, as the formula gives
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(10f, 350f, 1f, -10f)]
    [InlineData(10f, 90f, 0.5f, 50f)]
    public void ClerpTakesTheShortWay(float s, float e, float v, float expected) =>
        Assert.Equal(expected, EasingCurveCalc.clerp(s, e, v), 4);

    [Fact]
    public void ElasticUsesPeriodPointThreeEvenInOut()
    {
        // u = -0.5: -0.5 · 2^-5 · sin(-0.575 · 2π / 0.3) = -0.5 · (1/32) · 0.5
        Assert.Equal(-0.0078125f, EasingCurveCalc.easeInOutElastic(0f, 1f, 0.25f), 5);
        // 2^-1 · sin(0.025 · 2π / 0.3) + 1 = 0.5 · 0.5 + 1
        Assert.Equal(1.25f, EasingCurveCalc.easeOutElastic(0f, 1f, 0.1f), 5);
    }

    [Fact]
    public void BackOvershootsBeforeSettling()
    {
        // With a span from 0 to 1, below 0 is a dip under the start and above 1 a swing past the
        // end. 0.3 and 0.7 are mirrored points of the two curves.
        Assert.True(EasingCurveCalc.easeInBack(0f, 1f, 0.3f) < 0f);
        Assert.True(EasingCurveCalc.easeOutBack(0f, 1f, 0.7f) > 1f);
    }

    /// <summary>
    /// The first arc is 7.5625 times the value squared, which reaches 1 at 1/2.75, about 0.364,
    /// where the next arc takes over.
    /// </summary>
    [Fact]
    public void BounceHitsTheFloorBetweenBounces() =>
        Assert.Equal(1f, EasingCurveCalc.easeOutBounce(0f, 1f, 1f / 2.75f), 5);

    [Fact]
    public void UtilityCurvesAreTheSameCurves()
    {
        // Exact equality at a point inside the curve: at 0 or 1 different curves would agree as
        // well.
        Assert.Equal(EasingCurveCalc.easeOutBounce(1f, 3f, 0.6f), FMUtil.GetEaseOutBounce(1f, 3f, 0.6f));
        Assert.Equal(EasingCurveCalc.easeInOutQuint(1f, 3f, 0.6f), FMUtil.GetEaseInOutQuint(1f, 3f, 0.6f));
        Assert.Equal(EasingCurveCalc.easeOutCirc(1f, 3f, 0.6f), FMUtil.GetEaseOutCirc(1f, 3f, 0.6f));
        Assert.Equal(EasingCurveCalc.easeOutCubic(1f, 3f, 0.6f), FMUtil.GetEaseOutCubic(1f, 3f, 0.6f));
    }
}
