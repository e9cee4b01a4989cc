using Longshot.Engine.Audio;
using Longshot.Engine.Storage;
using Longshot.Engine.Timing;

namespace Longshot.Engine.Core;

/// <summary>
/// Runs the game one frame at a time over a set of backends. A new host starts a fresh world (no objects,
/// no scenes registered, time at zero). One frame, in order:
/// input; scene load progress; Start for new behaviours; fixed steps on scaled time (FixedUpdate, physics,
/// routines waiting for the fixed step); Update; delayed calls and routines; LateUpdate; draw; routines
/// waiting for the end of the frame; deferred destruction; a pending scene change.
/// </summary>
public sealed class GameHost
{
    /// <summary>Seconds of one frame at the default frame rate; the tests' step.</summary>
    public const float DefaultFrameTime = 1f / Application.DefaultFrameRate;

    private double fixedAccumulator;
    private bool quitRequested;
    private bool inFrame;

    /// <summary>A host with the null backends: headless, silent, no input, offline.</summary>
    public GameHost() : this(new HostBackends())
    {
    }

    /// <summary>
    /// A host that draws, plays, reads input and reaches the platform through <paramref name="backends"/>.
    /// </summary>
    public GameHost(HostBackends backends)
    {
        Backends = backends ?? throw new ArgumentNullException(nameof(backends));
        ResetWorld();
        AudioOutput.Device = backends.Audio;
        Platform.PlatformServices.Install(backends.Platform);
        Current = this;
    }

    /// <summary>The host that runs the world now (the latest one created).</summary>
    public static GameHost? Current { get; private set; }

    /// <summary>The renderer, audio device, input source and platform this host runs with.</summary>
    public HostBackends Backends { get; }

    /// <summary>Frames run so far.</summary>
    public int Frame { get; private set; }

    /// <summary>True while the application is paused (on the desktop: the window is minimised).</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once the quit has been carried out: the host loop should end.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Most fixed steps one frame may run; time beyond them is dropped.</summary>
    public int MaxFixedStepsPerFrame =>
        Math.Max(1, (int)MathF.Ceiling(Time.maximumDeltaTime / Time.fixedDeltaTime - 0.0001f));

    /// <summary>Raised when the application pauses.</summary>
    public event Action? Paused;

    /// <summary>Raised when the application resumes.</summary>
    public event Action? Resumed;

    /// <summary>Raised once when the quit is carried out.</summary>
    public event Action? Quitting;

    private static void ResetWorld()
    {
        World.Reset();
        Routines.Reset();
        Invokes.Reset();
        Time.Reset();
        Inputs.Input.Reset();
        SceneManager.Reset();
        Screen.Reset();
        Application.Reset();
        Templates.Reset();
        EngineLoop.RaiseWorldReset();
    }

    /// <summary>Runs one frame that took <paramref name="realDelta"/> seconds. False when no frame ran (paused or quitting).</summary>
    public bool RunFrame(float realDelta)
    {
        if (IsQuitting) return false;
        if (inFrame) throw new InvalidOperationException("RunFrame was called from inside a frame.");
        if (IsPaused)
        {
            Time.AdvanceRealTime(realDelta);
            return false;
        }
        Current = this;
        inFrame = true;
        try
        {
            RunFrameSteps(realDelta);
        }
        finally
        {
            inFrame = false;
        }
        Frame++;
        if (quitRequested) CarryOutQuit();
        return true;
    }

    private void RunFrameSteps(float realDelta)
    {
        Time.BeginFrame(realDelta);
        Inputs.Input.Sample(Backends.Input);
        try { Backends.Audio.Update(realDelta); }
        catch (Exception ex) { EngineLog.Exception(ex, "Audio device"); }
        EngineLoop.RaiseFrameStarted();

        SceneManager.AdvanceLoads();
        World.RunStarts();

        RunFixedSteps();
        World.RunStarts();

        World.RunUpdate();
        Invokes.RunDue();
        Routines.RunFrame();
        World.RunLateUpdate();

        EngineLoop.RaiseBeforeDraw();
        try { Backends.Renderer.Draw(); }
        catch (Exception ex) { EngineLog.Exception(ex, "Renderer"); }

        Routines.RunEndOfFrame();
        World.RunDeferredDestruction();
        SceneManager.ApplyPendingLoad();

        World.Compact();
        Routines.Compact();
        EngineLoop.RaiseFrameEnded();
    }

    private void RunFixedSteps()
    {
        var step = Time.fixedDeltaTime;
        fixedAccumulator += Time.deltaTime;
        var steps = 0;
        var max = MaxFixedStepsPerFrame;
        // A little slack so that float frame times that add up to a whole step count as one.
        while (fixedAccumulator >= step - 1e-6 && steps < max)
        {
            fixedAccumulator -= step;
            Time.AdvanceFixedTime(step);
            Time.inFixedTimeStep = true;
            try
            {
                World.RunFixedUpdate();
                EngineLoop.RaiseFixedStep();
                Routines.RunFixedStep();
            }
            finally
            {
                Time.inFixedTimeStep = false;
            }
            steps++;
        }
        if (steps == max && fixedAccumulator >= step) fixedAccumulator %= step;
        if (fixedAccumulator < 0) fixedAccumulator = 0;
    }

    /// <summary>The app was minimised (true) or restored (false). Frames do not run while it is paused.</summary>
    public void SetApplicationPaused(bool paused)
    {
        if (IsPaused == paused || IsQuitting) return;
        IsPaused = paused;
        try { Backends.Audio.SetPaused(paused); }
        catch (Exception ex) { EngineLog.Exception(ex, "Audio device"); }
        foreach (var b in World.LiveBehaviours())
            Guard.Call(b, "OnApplicationPause", x => x.RunOnApplicationPause(paused));
        try
        {
            if (paused) Paused?.Invoke();
            else Resumed?.Invoke();
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "Pause handler");
        }
    }

    /// <summary>Asks to quit: at the end of the current frame (or now, between frames) the quit callbacks run, preferences are saved, and <see cref="IsQuitting"/> turns true.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        quitRequested = true;
        if (!inFrame) CarryOutQuit();
    }

    private void CarryOutQuit()
    {
        if (IsQuitting) return;
        foreach (var b in World.LiveBehaviours())
            Guard.Call(b, "OnApplicationQuit", static x => x.RunOnApplicationQuit());
        try { PlayerPrefs.Save(); }
        catch (Exception ex) { EngineLog.Exception(ex, "Saving preferences on quit"); }
        IsQuitting = true;
        try { Quitting?.Invoke(); }
        catch (Exception ex) { EngineLog.Exception(ex, "Quit handler"); }
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="frameTime"/> seconds each (headless runs and tests).</summary>
    public void Step(int frames = 1, float frameTime = DefaultFrameTime)
    {
        for (var i = 0; i < frames && !IsQuitting; i++) RunFrame(frameTime);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked before each frame). False when it never did.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000, float frameTime = DefaultFrameTime)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            if (IsQuitting) return false;
            RunFrame(frameTime);
        }
        return condition();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void StepSeconds(float seconds, float frameTime = DefaultFrameTime)
    {
        var frames = (int)MathF.Ceiling(seconds / frameTime - 0.0001f);
        Step(frames, frameTime);
    }
}
