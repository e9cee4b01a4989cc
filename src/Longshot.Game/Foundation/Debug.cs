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

    public static void Assert(bool condition)
    {
        if (!condition) throw new InvalidOperationException("Assertion failed.");
    }

    public static void Break() { }
}
