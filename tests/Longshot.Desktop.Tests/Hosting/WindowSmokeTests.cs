using SkiaSharp;
using static Longshot.Desktop.Tests.Hosting.FramePixels;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>
/// The real window under a virtual X server: the last frame of the outdoor map's match preview must show the
/// range and the match interface, not a blank screen.
/// CI's smoke run passes its own screenshot in LONGSHOT_SMOKE_PNG; otherwise the test starts the window itself
/// and is skipped where xvfb-run is missing.
/// </summary>
public class WindowSmokeTests
{
    [SkippableFact]
    public void TheMatchFrameShowsTheRangeAndTheInterface()
    {
        using var shot = WindowShot.Get("LONGSHOT_SMOKE_PNG", "longshot-smoke", "frame.png", RunWindow);
        using var bitmap = Decode(shot.Png);

        var colours = new HashSet<int>();
        for (int y = 0; y < bitmap.Height; y += 2)
        for (int x = 0; x < bitmap.Width; x += 2)
        {
            var c = bitmap.GetPixel(x, y);
            colours.Add((c.Red >> 4) << 8 | (c.Green >> 4) << 4 | (c.Blue >> 4));
        }
        Assert.True(colours.Count >= 40, $"only {colours.Count} distinct colours: a blank or broken frame");

        // The stage's top bar, dark across the top of the screen; sky under it, lit grass either side of the lane.
        int bar = Count(bitmap, 10, 90, c => c.Red < 30 && c.Green < 30 && c.Blue < 50);
        Assert.True(bar >= 20000, $"top bar pixels: {bar}");
        Assert.True(Count(bitmap, 150, 300, c => c.Blue > 200 && c.Blue > c.Red + 20) > 20000, "no sky");
        Assert.True(Count(bitmap, 600, 760, c => c.Green > c.Red + 30 && c.Green > c.Blue + 30) > 15000, "no ground");
    }

    private static void RunWindow(string png, string dataDir)
    {
        var output = WindowRun.Run(
            new[] { "--frames", "30", "--screenshot", png, "--data-dir", dataDir, "--scene", "MatchPreview_OutDoorStadiumMap" },
            AppContext.BaseDirectory);
        Assert.Matches(@"^frames=30 scene=OutDoorStadiumMap update_ms=\d+\.\d{3} draw_ms=\d+\.\d{3} p95_frame_ms=\d+\.\d{3} tris=\d+ draws=\d+ alloc_kb=\d+\.\d{3} max_frame_ms=\d+\.\d{3}\s*$", output);
    }
}
