namespace Longshot.Engine.Core;

/// <summary>App-wide settings and the way out.</summary>
public static class Application
{
    /// <summary>The frame rate the host aims for until the game asks for another.</summary>
    public const int DefaultFrameRate = 35;

    /// <summary>Frames a second the host aims for.</summary>
    public static int targetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>A development build: debug views and tools may show. The host may switch it on for a release build.</summary>
    public static bool isDebugBuild { get; set; } = IsDebugCompile;

    /// <summary>Asks the host to quit at the end of this frame (after the quit callbacks).</summary>
    public static void Quit() => GameHost.Current?.Quit();

    internal static void Reset() => targetFrameRate = DefaultFrameRate;

#if DEBUG
    private const bool IsDebugCompile = true;
#else
    private const bool IsDebugCompile = false;
#endif
}
