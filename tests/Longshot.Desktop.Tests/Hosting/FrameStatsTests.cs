using Longshot.Desktop.Hosting;

namespace Longshot.Desktop.Tests.Hosting;

public class FrameStatsTests
{
    [Fact]
    public void TheSummaryLineHasTheMeansAndTheNinetyFifthPercentile()
    {
        var stats = new FrameStats();
        for (int i = 1; i <= 100; i++) stats.Add(updateMs: 2, drawMs: i % 2 == 0 ? 4 : 6, frameMsTotal: i);

        Assert.Equal("frames=100 scene=1_Lobby update_ms=2.000 draw_ms=5.000 p95_frame_ms=95.000", stats.Summary(100, "1_Lobby"));
    }

    [Fact]
    public void ARunWithoutFramesPrintsZeros()
    {
        Assert.Equal("frames=0 scene=none update_ms=0.000 draw_ms=0.000 p95_frame_ms=0.000", new FrameStats().Summary(0, "none"));
    }
}
