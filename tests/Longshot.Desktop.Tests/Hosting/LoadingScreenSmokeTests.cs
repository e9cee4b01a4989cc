using SkiaSharp;
using static Longshot.Desktop.Tests.Hosting.FramePixels;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>
/// The game's own start in the real window under a virtual X server, from an empty data folder: a frame taken
/// while it loads must show the finished loading screen. CI's smoke run passes its screenshot in
/// LONGSHOT_LOADING_PNG; otherwise the test starts the window itself, and is skipped where xvfb-run is missing.
/// </summary>
public class LoadingScreenSmokeTests
{
    // Rows of the 540 × 960 window (the design's 720 × 1280 at three quarters).
    private const int TitleTop = 495, TitleBottom = 565;
    private const int BarTop = 808, BarBottom = 826;
    private const int StepTop = 850, StepBottom = 885;

    [SkippableFact]
    public void AFrameDuringLoadingShowsTheTitleTheBarAndTheStepLine()
    {
        using var shot = WindowShot.Get("LONGSHOT_LOADING_PNG", "longshot-loading", "loading.png", RunWindow);
        using var bitmap = Decode(shot.Png);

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

    private static void RunWindow(string png, string dataDir)
    {
        // 100 frames: past the consent check (about 40 frames), inside the loading pause.
        var output = WindowRun.Run(new[] { "--frames", "100", "--screenshot", png, "--data-dir", dataDir },
            AppContext.BaseDirectory);
        Assert.Matches(@"^frames=100 scene=0_Intro ", output);
    }
}
