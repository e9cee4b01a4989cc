using System.Diagnostics;
using SkiaSharp;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>
/// The real window under a virtual X server: the demo scene's last frame must be a picture, not a blank screen.
/// CI's smoke run passes its own screenshot in LONGSHOT_SMOKE_PNG; otherwise the test starts the window itself
/// when xvfb-run is installed.
/// </summary>
public class WindowSmokeTests
{
    [Fact]
    public void TheDemoFrameShowsTheSceneAndTheLabel()
    {
        var png = Environment.GetEnvironmentVariable("LONGSHOT_SMOKE_PNG");
        string? temp = null;
        if (string.IsNullOrEmpty(png))
        {
            if (!OnPath("xvfb-run")) return; // no virtual display on this machine: the smoke run in CI covers it
            temp = Directory.CreateTempSubdirectory("longshot-smoke").FullName;
            png = Path.Combine(temp, "frame.png");
            RunWindow(png, Path.Combine(temp, "data"));
        }
        try
        {
            using var bitmap = SKBitmap.Decode(png);
            Assert.NotNull(bitmap);
            Assert.Equal((540, 960), (bitmap.Width, bitmap.Height));

            var colours = new HashSet<int>();
            for (int y = 0; y < bitmap.Height; y += 2)
            for (int x = 0; x < bitmap.Width; x += 2)
            {
                var c = bitmap.GetPixel(x, y);
                colours.Add((c.Red >> 4) << 8 | (c.Green >> 4) << 4 | (c.Blue >> 4));
            }
            Assert.True(colours.Count >= 40, $"only {colours.Count} distinct colours: a blank or broken frame");

            // The multilingual line is amber on the dark panel near the top.
            int amber = Count(bitmap, 120, 210, c => Near(c, 0xFF, 0xB8, 0x00, 48));
            Assert.True(amber >= 300, $"label pixels: {amber}");
            // Sky above the horizon, lit grass below it.
            Assert.True(Count(bitmap, 300, 380, c => c.Blue > 200 && c.Blue > c.Red + 20) > 2000, "no sky");
            Assert.True(Count(bitmap, 600, 760, c => c.Green > c.Red + 30 && c.Green > c.Blue + 30) > 20000, "no ground");
        }
        finally
        {
            if (temp != null) Directory.Delete(temp, true);
        }
    }

    private static bool Near(SKColor c, int r, int g, int b, int tolerance) =>
        Math.Abs(c.Red - r) <= tolerance && Math.Abs(c.Green - g) <= tolerance && Math.Abs(c.Blue - b) <= tolerance;

    private static int Count(SKBitmap bitmap, int fromRow, int toRow, Func<SKColor, bool> match)
    {
        int n = 0;
        for (int y = fromRow; y < Math.Min(toRow, bitmap.Height); y++)
        for (int x = 0; x < bitmap.Width; x++)
            if (match(bitmap.GetPixel(x, y))) n++;
        return n;
    }

    private static void RunWindow(string png, string dataDir)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Longshot.dll");
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", Environment.ProcessPath ?? "dotnet", dll,
                     "--frames", "30", "--screenshot", png, "--data-dir", dataDir, "--scene", "Demo" })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(120_000), "the window run did not end");
        Assert.True(p.ExitCode == 0, "window run failed: " + errors.Result);
        Assert.Matches(@"^frames=30 scene=Demo update_ms=\d+\.\d{3} draw_ms=\d+\.\d{3} p95_frame_ms=\d+\.\d{3}\s*$", output.Result);
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));
}
