/*
 * Advances a tween clock by hand, with no host or frames, and checks its factor (0 to 1),
 * direction and lap count for each style; Advance returns true once a Once run has reached its
 * end.
 */
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class TweenClockTests
{
    [Fact]
    public void OnceStopsExactlyAtTheEnd()
    {
        var clock = new TweenClock(1f, forward: true);
        Assert.False(clock.Advance(0.6f, TweenStyle.Once, false, out _));
        // 0.6 + 0.6 overshoots the end; the factor stops at exactly 1, and reaching the end counts
        // as a lap.
        Assert.True(clock.Advance(0.6f, TweenStyle.Once, false, out int laps));
        Assert.Equal(1f, clock.Factor);
        Assert.Equal(1, laps);
    }

    [Fact]
    public void ReverseOnceEndsAtZero()
    {
        var clock = new TweenClock(2f, forward: false);
        Assert.True(clock.Advance(3f, TweenStyle.Once, false, out _));
        Assert.Equal(0f, clock.Factor);
    }

    [Fact]
    public void LoopWrapsAndCountsLaps()
    {
        var clock = new TweenClock(1f, forward: true);
        clock.Advance(2.25f, TweenStyle.Loop, false, out int laps);
        Assert.Equal(0.25f, clock.Factor, 4);
        Assert.Equal(2, laps);
    }

    [Fact]
    public void PingPongTurnsRoundAtTheEnds()
    {
        var clock = new TweenClock(1f, forward: true);
        // Up to 1, then 0.25 back down: 0.75.
        clock.Advance(1.25f, TweenStyle.PingPong, false, out int laps);
        Assert.Equal(0.75f, clock.Factor, 4);
        Assert.False(clock.Forward);
        Assert.Equal(1, laps);
        // Down 0.75 to zero, then up 0.25, which turns the clock forward again.
        clock.Advance(1f, TweenStyle.PingPong, false, out laps);
        Assert.Equal(0.25f, clock.Factor, 4);
        Assert.True(clock.Forward);
    }
}
