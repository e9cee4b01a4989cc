using System.Diagnostics;
using Longshot.Desktop.Audio;
using Longshot.Desktop.Platform;
using Longshot.Desktop.Rendering;
using Longshot.Desktop.Text;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Engine.Storage;
using Raylib_cs;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The game in a Raylib window: portrait, resizable, at the frame rate and vertical sync the game asks for
/// (35 frames a second without vertical sync unless it asks otherwise). Between frames the loop keeps polling
/// the window (about every millisecond) so that no click is lost; Escape reaches the game as the back key and
/// never closes the window; minimising pauses the game. Screenshots the game asks for are written after the
/// frame they show. Once each scene has settled, the managed heap is trimmed in the wait between two frames.
/// </summary>
internal static class WindowRun
{
    private const double PollInterval = 0.001;

    /// <summary>
    /// Runs the game in its window. With no display it ends at once with one line and exit 1. A data folder that
    /// cannot be used is said on stderr and in the start-up's dialog, and the run ends with exit 1.
    /// </summary>
    public static int Run(HostOptions options)
    {
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return 1;
        }
        var folderProblem = GameSetup.CheckDataFolder(options);
        if (folderProblem != null) Console.Error.WriteLine(folderProblem);
        using var log = GameSetup.OpenStorage();
        // The fonts are read while the window opens.
        var fontsLoading = GameSetup.StartLoadingFonts();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error); // stdout keeps only what the game prints
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, "Longshot");
        using var fonts = GameSetup.FontsReady(fontsLoading);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Could not open a window (is there a display and an OpenGL driver?). Try --headless.");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);

        var text = new TextDrawer(fonts);
        var renderer = new RaylibRenderer(text);
        var input = new RaylibInput();
        var audio = new RaylibAudioDevice();
        using var platform = new DesktopPlatform();
        var host = new GameHost(new HostBackends { Renderer = renderer, Input = input, Audio = audio, Platform = platform });
        Screen.ResolutionRequested += (w, h, _) => Raylib.SetWindowSize(w, h);
        GameSetup.Start(options, text.Shaper);
        ScreenCapture.HostCanCapture = true;

        var stats = new FrameStats();
        var trim = new HeapTrim();
        var clock = Stopwatch.StartNew();
        var pacing = new FramePacing();
        double last = clock.Elapsed.TotalSeconds, next = last;
        try
        {
            while (!host.IsQuitting)
            {
                if (Raylib.WindowShouldClose())
                {
                    Longshot.Game.Content.GameBoot.OnWindowClose();
                    if (!host.IsQuitting) host.Quit();
                    break;
                }
                bool minimised = Raylib.IsWindowMinimized();
                if (minimised != host.IsPaused) host.SetApplicationPaused(minimised);

                double now = clock.Elapsed.TotalSeconds;
                Screen.SetSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                bool lastFrame = options.Frames > 0 && host.Frame == options.Frames - 1;
                if (lastFrame && options.ScreenshotPath != null) renderer.RequestScreenshot(options.ScreenshotPath);

                long start = Stopwatch.GetTimestamp();
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                bool ran = host.RunFrame((float)(now - last));
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                last = now;
                if (ran) stats.Add(ms - renderer.LastDrawMs, renderer.LastDrawMs, ms, renderer.Triangles, renderer.DrawCalls, allocated);
                if (options.Frames > 0 && host.Frame >= options.Frames) break;
                trim.AfterFrame(SceneManager.GetActiveScene().handle);

                // Wait for the next frame, listening to the window all the while.
                if (pacing.VSyncChanged(QualitySettings.vSyncCount, out bool vsync))
                {
                    if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
                    else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
                }
                double frameTime = FramePacing.FrameSeconds(Application.targetFrameRate);
                next = Math.Max(next + frameTime, clock.Elapsed.TotalSeconds - frameTime);
                do
                {
                    input.Poll();
                    double left = next - clock.Elapsed.TotalSeconds;
                    if (left <= 0) break;
                    Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, host.IsPaused ? 0.02 : PollInterval)));
                }
                while (true);
            }
        }
        finally
        {
            if (options.Frames > 0) Console.WriteLine(stats.Summary(host.Frame, SceneManager.activeSceneName));
            if (!host.IsQuitting) host.Quit();
            audio.Dispose();
            renderer.Dispose();
            text.Dispose();
            Raylib.CloseWindow();
        }
        return folderProblem == null ? 0 : 1;
    }
}
