namespace Longshot.Engine.Core;

/// <summary>The size of the game's drawing area in pixels, as the host reports it.</summary>
public static class Screen
{
    /// <summary>The default window width in pixels.</summary>
    public const int DefaultWidth = 540;
    /// <summary>The default window height in pixels.</summary>
    public const int DefaultHeight = 960;

    /// <summary>Width of the drawing area in pixels.</summary>
    public static int width { get; private set; } = DefaultWidth;

    /// <summary>Height of the drawing area in pixels.</summary>
    public static int height { get; private set; } = DefaultHeight;

    /// <summary>Whether the display may dim while the game runs (<see cref="SleepTimeout"/>); a desktop window ignores it.</summary>
    public static int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    /// <summary>Raised when the game asks for a resolution (width, height, full screen); the desktop may follow it.</summary>
    public static event Action<int, int, bool>? ResolutionRequested;

    /// <summary>Asks the host for a window size; ignored for a size that is not positive.</summary>
    public static void SetResolution(int newWidth, int newHeight, bool fullscreen)
    {
        if (newWidth <= 0 || newHeight <= 0) return;
        ResolutionRequested?.Invoke(newWidth, newHeight, fullscreen);
    }

    /// <summary>The host sets the size of its window (or of the headless frame).</summary>
    public static void SetSize(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0) return;
        width = newWidth;
        height = newHeight;
    }

    internal static void Reset()
    {
        width = DefaultWidth;
        height = DefaultHeight;
        ResolutionRequested = null;
    }
}
