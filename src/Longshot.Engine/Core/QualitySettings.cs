namespace Longshot.Engine.Core;

/// <summary>Drawing settings the game asks for; the host reads them.</summary>
public static class QualitySettings
{
    /// <summary>Frames to wait for the display's vertical sync: 0 leaves the pace to the frame-rate cap.</summary>
    public static int vSyncCount { get; set; }
}
