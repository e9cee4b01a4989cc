using Longshot.Desktop.Hosting;
using Longshot.Engine.Core;

namespace Longshot.Desktop.Tests.Hosting;

public class FramePacingTests
{
    [Theory]
    [InlineData(35, 1.0 / 35)]
    [InlineData(60, 1.0 / 60)]
    [InlineData(0, GameHost.DefaultFrameTime)]   // no request: the host's default pace
    [InlineData(-1, GameHost.DefaultFrameTime)]
    [InlineData(100_000, 1.0 / FramePacing.MaxFrameRate)]
    public void TheFrameTimeFollowsTheRequestedRate(int rate, double seconds) =>
        Assert.Equal(seconds, FramePacing.FrameSeconds(rate), 9);

    [Fact]
    public void VerticalSyncIsSwitchedOnlyWhenTheRequestChanges()
    {
        var pacing = new FramePacing();
        // The window opens without vertical sync, so the game's request of 0 changes nothing.
        Assert.False(pacing.VSyncChanged(0, out _));
        Assert.True(pacing.VSyncChanged(1, out bool on));
        Assert.True(on);
        Assert.False(pacing.VSyncChanged(2, out _));
        Assert.True(pacing.VSyncChanged(0, out on));
        Assert.False(on);
    }
}
