using Longshot.Engine.Core;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// The pace the game asks of the window: <see cref="Application.targetFrameRate"/> frames a second (the host's
/// default where it is not positive) and vertical sync while <see cref="QualitySettings.vSyncCount"/> is above 0.
/// The window opens without vertical sync.
/// </summary>
internal sealed class FramePacing
{
    /// <summary>The fastest pace honoured; a larger request is held to it.</summary>
    public const int MaxFrameRate = 1000;

    private bool vsync;

    /// <summary>Seconds between frame starts for a requested frame rate.</summary>
    public static double FrameSeconds(int targetFrameRate) =>
        targetFrameRate > 0 ? 1.0 / Math.Min(targetFrameRate, MaxFrameRate) : GameHost.DefaultFrameTime;

    /// <summary>
    /// True, with the new setting in <paramref name="on"/>, when the requested vertical sync differs from the
    /// window's; the caller then switches the window.
    /// </summary>
    public bool VSyncChanged(int vSyncCount, out bool on)
    {
        on = vSyncCount > 0;
        if (on == vsync) return false;
        vsync = on;
        return true;
    }
}
