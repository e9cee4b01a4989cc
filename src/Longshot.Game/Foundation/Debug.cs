using Longshot.Engine.Core;

namespace Longshot.Game.Foundation;

/// <summary>
/// The game's logging facade. Only errors reach the log; the chatty kinds are dropped on purpose so that a
/// shipped build stays quiet.
/// </summary>
public static class Debug
{
    public static void Log(object? message) { }

    public static void Log(object? message, object? context) { }

    public static void LogWarning(object? message) { }

    public static void LogWarning(object? message, object? context) { }

    public static void LogWarningFormat(object? message, object? context) { }

    public static void LogException(object? message) { }

    public static void LogError(object? message) => EngineLog.Error(message?.ToString() ?? "null");

    // A failure must never be reported as nothing, whatever overload the caller picked.
    public static void LogError(object? message, object? context) => LogError(message);

    /// <summary>A line for the development view, in world space.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f, bool depthTest = true) =>
        DebugDraw.DrawLine(start, end, color, duration, depthTest);

    /// <summary>A ray from <paramref name="start"/> along <paramref name="dir"/> for the development view.</summary>
    public static void DrawRay(Vector3 start, Vector3 dir, Color color, float duration = 0f, bool depthTest = true) =>
        DebugDraw.DrawRay(start, dir, color, duration, depthTest);

    public static bool isDebugBuild => Application.isDebugBuild;

    public static void Assert(bool condition)
    {
        if (!condition) throw new InvalidOperationException("Assertion failed.");
    }

    public static void Break() { }
}
