namespace Longshot.Engine.Timing;

/// <summary>
/// The game clock. <see cref="time"/> and <see cref="deltaTime"/> run at <see cref="timeScale"/>; inside a
/// fixed step they report the fixed step's time and length. The host advances it once per frame.
/// </summary>
public static class Time
{
    /// <summary>The fixed step's length unless the game sets another: 0.02 s.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;
    /// <summary>The longest a frame may count: 1/3 s, so a stall does not throw the game forward.</summary>
    public const float DefaultMaximumDeltaTime = 1f / 3f;

    private static float scale = 1f;
    private static float fixedStep = DefaultFixedDeltaTime;
    private static float maxDelta = DefaultMaximumDeltaTime;
    private static float frameDelta;
    // Clocks add up in double so that long sessions and many small frames do not drift.
    private static double frameTime;
    private static double unscaledClock;
    private static double fixedClock;
    private static double realTime;

    /// <summary>Scaled seconds since the start (the fixed step's time inside FixedUpdate).</summary>
    public static float time => inFixedTimeStep ? fixedTime : (float)frameTime;

    /// <summary>Scaled length of this frame (the fixed step's length inside FixedUpdate).</summary>
    public static float deltaTime => inFixedTimeStep ? fixedStep : frameDelta;

    /// <summary>This frame's length before scaling, capped at <see cref="maximumDeltaTime"/>.</summary>
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>Unscaled seconds since the start, counted in frame lengths.</summary>
    public static float unscaledTime => (float)unscaledClock;

    /// <summary>Scaled time of the latest fixed step.</summary>
    public static float fixedTime => (float)fixedClock;

    /// <summary>Seconds since the host started, uncapped and unscaled (fed by the host's frame times).</summary>
    public static float realtimeSinceStartup => (float)realTime;

    /// <summary>Frames begun since the start.</summary>
    public static int frameCount { get; private set; }

    /// <summary>True while the fixed steps run (<see cref="deltaTime"/> is then the fixed step).</summary>
    public static bool inFixedTimeStep { get; internal set; }

    /// <summary>How fast game time runs: 0 freezes scaled waits and fixed steps, 2 runs twice as fast.</summary>
    public static float timeScale
    {
        get => scale;
        set
        {
            if (float.IsNaN(value) || value < 0f)
            {
                Core.EngineLog.Error("Time scale must be a number of 0 or more; ignored.");
                return;
            }
            scale = MathF.Min(value, 100f);
        }
    }

    /// <summary>Scaled seconds between fixed steps.</summary>
    public static float fixedDeltaTime
    {
        get => fixedStep;
        set
        {
            if (!(value >= 0.0001f)) return;
            fixedStep = value;
        }
    }

    /// <summary>The longest frame the clock accepts; longer frames (a stall, a resume) count as this long.</summary>
    public static float maximumDeltaTime
    {
        get => maxDelta;
        set
        {
            if (!(value > 0f)) return;
            maxDelta = value;
        }
    }

    internal static void Reset()
    {
        scale = 1f;
        fixedStep = DefaultFixedDeltaTime;
        maxDelta = DefaultMaximumDeltaTime;
        frameDelta = 0f;
        frameTime = 0d;
        realTime = 0d;
        unscaledDeltaTime = 0f;
        unscaledClock = 0d;
        fixedClock = 0d;
        frameCount = 0;
        inFixedTimeStep = false;
    }

    /// <summary>Starts a frame that took <paramref name="realDelta"/> seconds of real time.</summary>
    internal static void BeginFrame(float realDelta)
    {
        if (float.IsNaN(realDelta) || realDelta < 0f) realDelta = 0f;
        realTime += realDelta;
        unscaledDeltaTime = MathF.Min(realDelta, maxDelta);
        unscaledClock += unscaledDeltaTime;
        frameDelta = unscaledDeltaTime * scale;
        frameTime += frameDelta;
        frameCount++;
    }

    internal static void AdvanceFixedTime(float step) => fixedClock += step;

    /// <summary>
    /// True once <paramref name="deadline"/> (a <see cref="time"/> or <see cref="realtimeSinceStartup"/> value) has
    /// come, allowing for the rounding of many small float frame lengths (far below one frame).
    /// </summary>
    internal static bool Reached(float now, float deadline) => now + 1e-5f >= deadline;

    /// <summary>Advances real time only (frames skipped while the app is paused).</summary>
    internal static void AdvanceRealTime(float realDelta)
    {
        if (realDelta > 0f) realTime += realDelta;
    }
}
