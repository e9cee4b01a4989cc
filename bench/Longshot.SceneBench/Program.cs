using System.Diagnostics;
using System.Globalization;
using Longshot.Desktop.Hosting;
using Longshot.Desktop.Rendering;
using Longshot.Desktop.Text;
using Longshot.Engine.Core;
using Longshot.Benchmarks.Shared;
using Raylib_cs;

namespace Longshot.SceneBench;

/// <summary>
/// Runs each scene of the game (the lobby, the stage map, the three matches, a result panel) in a 540×960
/// window, each in a process of its own with a fresh data folder: it lets the scene load and settle, then
/// times 300 frames of our renderer and 300 frames of a bare Raylib replay of the last frame drawn, and prints
/// one row a scene: our 95th percentile and worst frame, triangles and draw calls a frame, kilobytes allocated
/// a frame, the worst frame while loading, and the replay's 95th percentile and worst frame. Then it runs the
/// journey of <see cref="Journey"/> in a process of its own and prints its table: the scene changes as a player
/// meets them, and the time from the start to the lobby.
///   xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Longshot.SceneBench [-- frames]
/// "-- journey" runs the journey alone.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length >= 2 && args[0] == "--one") return RunOne(args[1], args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 300);
        if (args.Length >= 1 && args[0] == "--journey-one") return RunJourney();
        if (args.Length >= 1 && args[0] == "journey") return Child(new[] { "--journey-one" }, Console.WriteLine) == 0 ? 0 : 1;
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 300;
        Console.WriteLine($"{"scene",-14} {"p95_ms",7} {"worst_ms",8} {"tris",7} {"draws",6} {"alloc_kb",8} {"load_worst_ms",13} | {"raylib_p95",10} {"raylib_worst",12}");
        int failed = 0;
        foreach (var scene in BenchScene.All)
        {
            string? row = null;
            int exit = Child(new[] { "--one", scene.Label, frames.ToString(CultureInfo.InvariantCulture) }, line =>
            {
                if (line.StartsWith("row ", StringComparison.Ordinal)) row = line[4..];
            });
            if (row == null || exit != 0) { failed++; row = $"{scene.Label,-14} (failed, exit {exit})"; }
            Console.WriteLine(row);
        }
        Console.WriteLine();
        if (Child(new[] { "--journey-one" }, Console.WriteLine) != 0) failed++;
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Runs this program again with <paramref name="args"/>, handing each line it prints to <paramref name="onLine"/>.</summary>
    private static int Child(string[] args, Action<string> onLine)
    {
        var self = typeof(Program).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true };
        if (!self.EndsWith(".exe", StringComparison.Ordinal) && Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(self);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line) onLine(line);
        child.WaitForExit();
        return child.ExitCode;
    }

    private static int RunJourney()
    {
        // LONGSHOT_JOURNEY_DATA=folder plays on that data folder and keeps it: a second run is a returning player's.
        if (Environment.GetEnvironmentVariable("LONGSHOT_JOURNEY_DATA") is { Length: > 0 } kept)
        {
            Directory.CreateDirectory(kept);
            return Journey.Run(kept);
        }
        var data = Directory.CreateTempSubdirectory("longshot-journey-");
        try
        {
            return Journey.Run(data.FullName);
        }
        finally
        {
            try { data.Delete(true); } catch (IOException) { }
        }
    }

    private static int RunOne(string label, int frames)
    {
        var scene = BenchScene.All.First(s => s.Label == label);
        var data = Directory.CreateTempSubdirectory("longshot-bench-");
        try
        {
            var options = new HostOptions { Scene = scene.Scene, DataDirectory = data.FullName };
            if (GameSetup.CheckDataFolder(options) is { } problem) { Console.Error.WriteLine(problem); return 1; }
            return Measure(scene, options, frames);
        }
        finally
        {
            try { data.Delete(true); } catch (IOException) { }
        }
    }

    private static int Measure(BenchScene scene, HostOptions options, int frames)
    {
        MethodWarmup.Start();
        using var log = GameSetup.OpenStorage();
        using var fonts = GameSetup.LoadFonts();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(options.Width, options.Height, "Longshot scene benchmark");
        if (!Raylib.IsWindowReady()) return 1;
        var text = new TextDrawer(fonts);
        var renderer = new RaylibRenderer(text);
        var input = new PressInput();
        using var platform = new Longshot.Desktop.Platform.DesktopPlatform();
        var host = new GameHost(new HostBackends { Renderer = renderer, Input = input, Platform = platform });
        Screen.SetSize(options.Width, options.Height);
        GameSetup.Start(options, text.Shaper);

        double loadWorst = 0;
        for (int i = 0; i < scene.SettleFrames; i++) loadWorst = Math.Max(loadWorst, Frame(host, input));
        if (scene.Press != null)
        {
            var target = renderer.Interface.Items.FirstOrDefault(it => it.Widget.name == scene.Press);
            if (target == null) { Console.Error.WriteLine("No widget " + scene.Press + " on screen"); return 1; }
            input.Press(target.ScreenRect.center);
            for (int i = 0; i < scene.AfterPress; i++) loadWorst = Math.Max(loadWorst, Frame(host, input));
        }

        var ours = new List<double>();
        long tris = 0, draws = 0, allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            ours.Add(Frame(host, input));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            tris += renderer.Triangles;
            draws += renderer.DrawCalls;
        }
        var recording = new FrameRecording();
        renderer.Recording = recording;
        // LONGSHOT_BENCH_SHOTS=folder writes the recorded frame, ours, as "<scene>.png".
        if (Environment.GetEnvironmentVariable("LONGSHOT_BENCH_SHOTS") is { Length: > 0 } shots)
            renderer.RequestScreenshot(Path.Combine(shots, scene.Label.Replace(' ', '-') + ".png"));
        Frame(host, input);
        renderer.Recording = null;

        var bare = new BareReplay(recording);
        var raw = new List<double>();
        for (int i = 0; i < frames; i++) raw.Add(GpuFrameTimer.Time(bare.Draw));

        Console.WriteLine("row " + string.Create(CultureInfo.InvariantCulture,
            $"{scene.Label,-14} {P95(ours),7:0.0} {ours.Max(),8:0.0} {tris / frames,7} {draws / frames,6} {allocated / 1024.0 / frames,8:0.00} {loadWorst,13:0.0} | {P95(raw),10:0.0} {raw.Max(),12:0.0}"));
        host.Quit();
        renderer.Dispose();
        text.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    private static double Frame(GameHost host, PressInput input)
    {
        input.Poll();
        return GpuFrameTimer.Time(() => host.RunFrame(1f / 35));
    }

    private static double P95(List<double> xs)
    {
        var s = xs.OrderBy(x => x).ToList();
        return s[Math.Clamp((int)Math.Ceiling(0.95 * s.Count) - 1, 0, s.Count - 1)];
    }
}
