namespace Longshot.Engine.Core;

/// <summary>
/// Points in the frame where engine subsystems outside the core (physics, interface, assets) hook in.
/// These subscriptions outlive a host: a subsystem subscribes once and clears its own state on <see cref="WorldReset"/>.
/// </summary>
public static class EngineLoop
{
    /// <summary>After input is sampled, before anything else of the frame.</summary>
    public static event Action? FrameStarted;

    /// <summary>After every behaviour's FixedUpdate of one fixed step (physics steps here).</summary>
    public static event Action? FixedStep;

    /// <summary>After LateUpdate, just before drawing (layout passes go here).</summary>
    public static event Action? BeforeDraw;

    /// <summary>After the frame is complete (destruction and scene change done).</summary>
    public static event Action? FrameEnded;

    /// <summary>When a new host starts a fresh world: static caches of subsystems clear here.</summary>
    public static event Action? WorldReset;

    internal static void RaiseFrameStarted() => Raise(FrameStarted, nameof(FrameStarted));

    internal static void RaiseFixedStep() => Raise(FixedStep, nameof(FixedStep));

    internal static void RaiseBeforeDraw() => Raise(BeforeDraw, nameof(BeforeDraw));

    internal static void RaiseFrameEnded() => Raise(FrameEnded, nameof(FrameEnded));

    internal static void RaiseWorldReset() => Raise(WorldReset, nameof(WorldReset));

    private static void Raise(Action? handlers, string what)
    {
        if (handlers is null) return;
        try
        {
            handlers();
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, "EngineLoop." + what);
        }
    }
}
