/*
 * Feeds FrameStats hand-made frames and checks its figures and the exact text of its summary line.
 */
using Longshot.Desktop.Hosting;

namespace Longshot.Desktop.Tests.Hosting;

public class FrameStatsTests
{
    [Fact]
    public void TheSummaryLineHasTheMeansThePercentileTheWorstFrameAndTheCounts()
    {
        var stats = new FrameStats();
        for (int i = 1; i <= 100; i++)
            stats.Add(updateMs: 2, drawMs: i % 2 == 0 ? 4 : 6, frameMsTotal: i, triangles: i % 2 == 0 ? 1000 : 3000, drawCalls: 40,
                allocatedBytes: i <= 50 ? 1_000_000 : 512);

        // Draw time averages 4 and 6 to 5, triangles 1000 and 3000 to 2000; totals of 1 to 100 ms
        // put the 95th percentile at 95. Only the later 512-byte frames count for allocation: 0.5
        // KB.
        Assert.Equal("frames=100 scene=1_Lobby update_ms=2.000 draw_ms=5.000 p95_frame_ms=95.000 tris=2000 draws=40 alloc_kb=0.500 max_frame_ms=100.000",
            stats.Summary(100, "1_Lobby"));
    }

    [Fact]
    public void TheAllocationFigureLeavesOutTheLoadingFirstHalf()
    {
        var stats = new FrameStats();
        stats.Add(1, 1, 300, allocatedBytes: 50 * 1024 * 1024);
        stats.Add(1, 1, 2, allocatedBytes: 2048);
        stats.Add(1, 1, 2, allocatedBytes: 0);

        // Of three frames the first is left out, so (2048 + 0) / 2 = 1024 bytes, or 1 KB; the
        // worst frame still counts it.
        Assert.Equal(1.0, stats.SteadyAllocKb, 6);
        Assert.Equal(300.0, stats.MaxFrameMs, 6);
    }

    [Fact]
    public void ARunWithoutFramesPrintsZeros()
    {
        Assert.Equal("frames=0 scene=none update_ms=0.000 draw_ms=0.000 p95_frame_ms=0.000 tris=0 draws=0 alloc_kb=0.000 max_frame_ms=0.000",
            new FrameStats().Summary(0, "none"));
    }
}
