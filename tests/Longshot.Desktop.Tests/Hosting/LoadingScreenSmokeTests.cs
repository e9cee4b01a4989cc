using System.Diagnostics;
using SkiaSharp;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>
/// The game's own start in the real window under a virtual X server, from an empty data folder: a frame taken
/// while it loads must show the finished loading screen. CI's smoke run passes its screenshot in
/// LONGSHOT_LOADING_PNG; otherwise the test starts the window itself when xvfb-run is installed.
/// </summary>
public class LoadingScreenSmokeTests
{
    // Rows of the 540 × 960 window (the design's 720 × 1280 at three quarters).
    private const int TitleTop = 495, TitleBottom = 565;
    private const int BarTop = 808, BarBottom = 826;
    private const int StepTop = 850, StepBottom = 885;

    [Fact]
    public void AFrameDuringLoadingShowsTheTitleTheBarAndTheStepLine()
    {
        var png = Environment.GetEnvironmentVariable("LONGSHOT_LOADING_PNG");
        string? temp = null;
        if (string.IsNullOrEmpty(png))
        {
            if (!OnPath("xvfb-run")) return; // no virtual display on this machine: the smoke run in CI covers it
            temp = Directory.CreateTempSubdirectory("longshot-loading").FullName;
            png = Path.Combine(temp, "loading.png");
            RunWindow(png, Path.Combine(temp, "data"));
        }
        try
        {
            using var bitmap = SKBitmap.Decode(png);
            Assert.NotNull(bitmap);
            Assert.Equal((540, 960), (bitmap.Width, bitmap.Height));

            int all = bitmap.Width * bitmap.Height;
            int navy = Count(bitmap, 0, bitmap.Height, c => Near(c, 0x0F, 0x1B, 0x2D, 24));
            Assert.True(navy > all / 2, $"background: {navy} of {all} pixels");
            int title = Count(bitmap, TitleTop, TitleBottom, c => c.Red > 230 && c.Green > 230 && c.Blue > 230);
            Assert.True(title > 3000, $"title pixels: {title}");
            int bar = Count(bitmap, BarTop, BarBottom, c => Near(c, 0x00, 0xFF, 0xF4, 48));
            Assert.True(bar > 500, $"bar pixels: {bar}");
            int step = Count(bitmap, StepTop, StepBottom, c => Near(c, 0x9F, 0xB3, 0xC8, 40));
            Assert.True(step > 150, $"step line pixels: {step}");
            int bull = Count(bitmap, 250, 340, c => Near(c, 0xFF, 0x3B, 0x30, 48));
            Assert.True(bull > 400, $"bull's-eye pixels: {bull}");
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
        // 100 frames: past the consent check (about 40 frames), inside the loading pause.
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", Environment.ProcessPath ?? "dotnet", dll,
                     "--frames", "100", "--screenshot", png, "--data-dir", dataDir })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(120_000), "the window run did not end");
        Assert.True(p.ExitCode == 0, "window run failed: " + errors.Result);
        Assert.Matches(@"^frames=100 scene=0_Intro ", output.Result);
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));
}
