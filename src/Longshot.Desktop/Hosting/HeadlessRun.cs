using System.Diagnostics;
using Longshot.Desktop.Text;
using Longshot.Engine.Core;
using Longshot.Engine.Storage;

namespace Longshot.Desktop.Hosting;

/// <summary>The game loop without a window or sound: the null renderer and audio, a fixed frame time. With
/// --frames it runs as fast as it can; otherwise in real time until the game quits.</summary>
internal static class HeadlessRun
{
    /// <summary>Runs the game; a data folder that cannot be used ends the run at once with one line and exit 1.</summary>
    public static int Run(HostOptions options)
    {
        if (GameSetup.CheckDataFolder(options) is { } folderProblem)
        {
            Console.Error.WriteLine(folderProblem);
            return 1;
        }
        using var log = GameSetup.OpenStorage();
        using var fonts = GameSetup.LoadFonts();
        var shaper = new TextShaper(fonts);
        var timed = new TimedRenderer(new Longshot.Engine.Rendering.NullRenderer());
        using var platform = new Platform.DesktopPlatform();
        var host = new GameHost(new HostBackends { Renderer = timed, Platform = platform });
        GameSetup.Start(options, shaper);
        if (options.ScreenshotPath != null) EngineLog.Warning("--screenshot needs the window; headless runs draw nothing.");

        var stats = new FrameStats();
        var frameTime = GameHost.DefaultFrameTime;
        var clock = Stopwatch.StartNew();
        double next = 0;
        while (!host.IsQuitting && (options.Frames == 0 || host.Frame < options.Frames))
        {
            long start = Stopwatch.GetTimestamp();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrame(frameTime);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stats.Add(ms - timed.LastDrawMs, timed.LastDrawMs, ms, allocatedBytes: allocated);
            if (options.Frames == 0)
            {
                next += frameTime;
                double wait = next - clock.Elapsed.TotalSeconds;
                if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
            }
        }
        if (options.Frames > 0) Console.WriteLine(stats.Summary(host.Frame, SceneManager.activeSceneName));
        if (!host.IsQuitting) host.Quit();
        return 0;
    }
}
