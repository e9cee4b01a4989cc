using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Longshot.Benchmarks.Shared;
using Longshot.Desktop.Audio;
using Longshot.Desktop.Hosting;
using Longshot.Desktop.Rendering;
using Longshot.Desktop.Text;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Raylib_cs;
using Transform = Longshot.Engine.Core.Transform;

namespace Longshot.SceneBench;

/// <summary>
/// The scene changes as a new player meets them, in one window at the game's own pace (35 frames a second, real
/// time): the start through the intro to the lobby, the stage map, a stage through the loading cover, its result
/// and back to the lobby, then a time race, the mini game and a versus match on one device, each there and back.
/// For each change it prints the frames it took, its worst frame and what the window showed while it ran (a cover,
/// the game, or nothing yet before the game's first picture), and the worst frame with the game itself on the
/// window, and the time the main thread spent compiling methods (and how many; the start counts from the process's
/// start); then the time from the process's start to the lobby's first frame drawn with no cover, and that time
/// less the start-up's own pauses. A frame counts as under a cover when a cover was drawn both before and after it.
/// </summary>
internal sealed class Journey
{
    /// <summary>
    /// The start-up's own waits: the loading screen's pause, and on a first start the consent check's second (it
    /// then stores that the player's country needs no consent, and later starts go straight on).
    /// </summary>
    private double StartupPauses => IntroLoading.LoadingPause + (returning ? 0.0 : 1.0);

    private bool returning;

    private const int Settle = 35;

    private readonly GameHost host;
    private readonly RaylibRenderer renderer;
    private readonly CoverWatch watch;
    private readonly PressInput input;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<Change> changes = new();
    private double last;
    private bool coveredBefore;
    private bool pictureBefore;
    private double? firstPictureAt;

    private Journey(GameHost host, RaylibRenderer renderer, CoverWatch watch, PressInput input)
    {
        this.host = host;
        this.renderer = renderer;
        this.watch = watch;
        this.input = input;
    }

    public static int Run(string dataFolder)
    {
        MethodWarmup.Start();
        var options = new HostOptions { DataDirectory = dataFolder };
        bool returning = Directory.Exists(dataFolder) && Directory.EnumerateFiles(dataFolder, "preferences*").Any();
        if (GameSetup.CheckDataFolder(options) is { } problem) { Console.Error.WriteLine(problem); return 1; }
        using var log = GameSetup.OpenStorage();
        // As the game's window does: the fonts are read while the window opens.
        var fontsLoading = GameSetup.StartLoadingFonts();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(options.Width, options.Height, "Longshot journey benchmark");
        using var fonts = GameSetup.FontsReady(fontsLoading);
        if (!Raylib.IsWindowReady()) return 1;
        var text = new TextDrawer(fonts);
        var renderer = new RaylibRenderer(text);
        var watch = new CoverWatch(renderer);
        var input = new PressInput();
        using var platform = new Longshot.Desktop.Platform.DesktopPlatform();
        var audio = new RaylibAudioDevice();
        var host = new GameHost(new HostBackends { Renderer = watch, Input = input, Audio = audio, Platform = platform });
        Screen.SetSize(options.Width, options.Height);
        GameSetup.Start(options, text.Shaper);
        int code = new Journey(host, renderer, watch, input) { returning = returning }.Go();
        host.Quit();
        audio.Dispose();
        renderer.Dispose();
        text.Dispose();
        Raylib.CloseWindow();
        return code;
    }

    private int Go()
    {
        double? lobbyAt = null;
        bool ok = Step("start → lobby", null, () =>
        {
            // The lobby is there once a frame of it has been drawn with no cover.
            bool there = InLobby() && watch.SceneDrawn == IntroLoading.LobbySceneName && !watch.CoverDrawn;
            if (host.Frame == 1 && Verbose) Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  first frame at {SinceProcessStart():0.00} s"));
            if (there && lobbyAt is null)
            {
                lobbyAt = SinceProcessStart();
                if (Verbose) Console.Error.WriteLine($"  lobby: {MethodWarmup.Prepared} methods compiled ahead, finished: {MethodWarmup.Finished}");
            }
            return there;
        }, 20);
        ok = ok && Step("lobby → stage map", () => PressNamed("PlayButton"), () => Lobby.lobbyViewContainer is { isInitContainer: true, gameObject.activeInHierarchy: true }, 5);
        ok = ok && Step("stage point → popup", () => PressObject(Lobby.lobbyViewContainer!.stagePoints[0]?.gameObject),
            () => Lobby.lobbyViewContainer!.stageInfoPopup is { activeInHierarchy: true }, 5);
        ok = ok && Step("stage map → match", () => PressObject(Lobby.lobbyViewContainer!.stageInfoPopup!.transform.Find("StartButton")?.gameObject),
            () => MatchStarted() && Common.InGmaeManager!.gameFlowState == InGameFlowState.Start, 30);
        ok = ok && Step("match → result", () => Shot(Math.Max(Common.nowStageData!.score2, 1)),
            () => Common.InGmaeManager?.stageSuccessResultGroup?.transform.Find("Buttons") is { gameObject.activeInHierarchy: true }, 20);
        ok = ok && Step("result → lobby", () => PressObject(Common.InGmaeManager!.stageSuccessResultGroup!.transform.Find("Buttons/LobbyButton")?.gameObject),
            InLobby, 20);
        ok = ok && Trip("time race", () =>
        {
            Common.singleModeData = GameDataBase.GetInstance().singleModeDatase.Values.First();
            Lobby.OnStartSingleMode();
        });
        ok = ok && Trip("mini game", () => Lobby.OnStartMiniGame());
        ok = ok && Trip("versus, one device", () =>
        {
            GameManager.Instance.gamePlayMode = GamePlayMode.OfflineBattle;
            Lobby.StartOfflineBattle();
        });

        Console.WriteLine($"{"change",-26} {"frames",6} {"worst_ms",8} {"cover",5} {"worst_open_ms",13} {"jit_ms",7} {"jit_methods",11}");
        foreach (var c in changes)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{c.Name,-26} {c.Frames,6} {c.Worst,8:0.0} {(c.WorstOn switch { OnWindow.Covered => "yes", OnWindow.Blank => "blank", _ => "no" }),5} {c.WorstOpen,13:0.0} {c.JitMs,7:0.0} {c.JitMethods,11}{(c.Done ? "" : "  (did not get there)")}"));
        if (lobbyAt is { } at)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{(returning ? "returning player: " : "")}start to lobby {at:0.00} s (first picture at {firstPictureAt ?? 0:0.00} s); beyond the start-up's pauses ({StartupPauses:0.0} s): {at - StartupPauses:0.00} s"));
        return ok ? 0 : 1;
    }

    private static MainLobbyController Lobby => MainLobbyController._instance!;

    private static bool InLobby() =>
        SceneManager.activeSceneName == IntroLoading.LobbySceneName && EngineObject.Alive(MainLobbyController._instance) && !CoverWatch.CoverShown();

    private static bool MatchStarted() => Common.InGmaeManager is { isGameStart: true } && !CoverWatch.CoverShown();

    /// <summary>A match started from the lobby, then left through its lobby way out.</summary>
    private bool Trip(string name, Action start) =>
        Step("lobby → " + name, start, MatchStarted, 30)
        && Step(name + " → lobby", () => Common.InGmaeManager!.OnResultConfirm(), InLobby, 20);

    /// <summary>
    /// Does <paramref name="act"/>, then runs frames until <paramref name="there"/> holds and then
    /// <paramref name="after"/> frames more and a second to settle (or gives up after 30 s), noting each frame's
    /// time and cover.
    /// </summary>
    private bool Step(string name, Action? act, Func<bool> there, int after)
    {
        bool first = changes.Count == 0;
        var change = new Change(name);
        changes.Add(change);
        var jitFrom = first ? TimeSpan.Zero : System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        long methodsFrom = first ? 0 : System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        act?.Invoke();
        int left = -1;
        double until = clock.Elapsed.TotalSeconds + 30;
        while (clock.Elapsed.TotalSeconds < until)
        {
            Frame(change);
            if (left < 0 && there()) left = after;
            if (left == 0) break;
            if (left > 0) left--;
        }
        change.Done = left == 0;
        // What a change leaves to do in the frames after it (the stage map's further pages) counts with it.
        for (int i = 0; i < Settle && change.Done; i++) Frame(change);
        change.JitMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitFrom).TotalMilliseconds;
        change.JitMethods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - methodsFrom;
        return change.Done;
    }

    /// <summary>One frame at the game's pace; its time counts as under a cover when one was up before and after it.</summary>
    private void Frame(Change? change)
    {
        double frameTime = 1.0 / 35;
        double wait = last + frameTime - clock.Elapsed.TotalSeconds;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
        double now = clock.Elapsed.TotalSeconds;
        float delta = last == 0 ? (float)frameTime : (float)(now - last);
        last = now;
        input.Poll();
        // LONGSHOT_JOURNEY_SHOTS=folder writes each frame drawn after a cover, to look at the cover moving.
        if (Shots is { } folder && coveredBefore)
            renderer.RequestScreenshot(Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{host.Frame + 1:00000}.png")));
        double ms = GpuFrameTimer.Time(() => host.RunFrame(delta));
        // Before the first picture of the game the window is still blank: nothing on it stands still.
        var on = !pictureBefore ? OnWindow.Blank : coveredBefore && watch.CoverDrawn ? OnWindow.Covered : OnWindow.Open;
        coveredBefore = watch.CoverDrawn;
        pictureBefore = watch.SceneDrawn.Length > 0;
        if (pictureBefore && firstPictureAt is null) firstPictureAt = SinceProcessStart();
        change?.Add(ms, on);
        if (Verbose && ms > 40)
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  frame {host.Frame} {ms:0.0} ms (draw {renderer.LastDrawMs:0.0}) {on} drawn in {watch.SceneDrawn}, now {SceneManager.activeSceneName}"));
    }

    private static readonly string? Shots = Environment.GetEnvironmentVariable("LONGSHOT_JOURNEY_SHOTS") is { Length: > 0 } f ? f : null;

    // LONGSHOT_JOURNEY_FRAMES=1 writes every frame over 40 ms to stderr.
    private static readonly bool Verbose = Environment.GetEnvironmentVariable("LONGSHOT_JOURNEY_FRAMES") == "1";

    private static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    private void PressNamed(string widget)
    {
        var item = renderer.Interface.Items.FirstOrDefault(it => it.Widget.name == widget);
        if (item is null) throw new InvalidOperationException("No widget " + widget + " on screen");
        input.Press(item.ScreenRect.center);
    }

    /// <summary>Presses the middle of the first widget drawn on <paramref name="target"/> or inside it.</summary>
    private void PressObject(GameObject? target)
    {
        if (target is null) throw new InvalidOperationException("Nothing to press");
        var item = renderer.Interface.Items.FirstOrDefault(it => Within(it.Widget.transform, target.transform));
        if (item is null) throw new InvalidOperationException("No widget of " + target.name + " on screen");
        input.Press(item.ScreenRect.center);
    }

    private static bool Within(Transform? t, Transform root)
    {
        for (; t is not null; t = t.parent)
            if (ReferenceEquals(t, root)) return true;
        return false;
    }

    // A made-up shot that clears the stage, as the result previews hand one over.
    private static void Shot(int score)
    {
        var match = Common.InGmaeManager!;
        var board = match.stageController?.GetComponentInChildren<TargetBoardBase>();
        var bullet = new GameObject("JourneyBullet");
        bullet.transform.position = board?.transform.position ?? Vector3.Zero;
        bullet.AddComponent<BulletController>().hittedPosition = bullet.transform.position;
        match.ReachedBullet(score, bullet, 0);
    }

    /// <summary>What was on the window while a frame ran: nothing yet, a loading cover, or the game itself.</summary>
    private enum OnWindow
    {
        Open,
        Covered,
        Blank,
    }

    private sealed class Change
    {
        public Change(string name) => Name = name;

        public string Name { get; }
        public int Frames { get; private set; }
        public double Worst { get; private set; }
        public OnWindow WorstOn { get; private set; }
        public double WorstOpen { get; private set; }
        public bool Done { get; set; }
        /// <summary>Time the main thread spent compiling methods during the change, and how many.</summary>
        public double JitMs { get; set; }
        public long JitMethods { get; set; }

        public void Add(double ms, OnWindow on)
        {
            Frames++;
            if (ms > Worst) { Worst = ms; WorstOn = on; }
            if (on == OnWindow.Open) WorstOpen = Math.Max(WorstOpen, ms);
        }
    }
}
