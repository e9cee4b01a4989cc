using System.Globalization;

namespace Longshot.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The engine's one log sink. Everything the runtime (and the game's own Debug wrapper) reports goes
/// through here: stderr always, plus any extra writers the host adds (a log file in the data folder).
/// </summary>
public static class EngineLog
{
    private static readonly object Gate = new();
    private static readonly List<Action<LogLevel, string>> Writers = new();

    /// <summary>When false, info lines are dropped (errors and warnings always go out).</summary>
    public static bool Verbose { get; set; }

    /// <summary>Lines written to stderr; tests turn this off to keep their output quiet.</summary>
    public static bool WriteToStderr { get; set; } = true;

    public static void AddWriter(Action<LogLevel, string> writer)
    {
        lock (Gate) Writers.Add(writer);
    }

    public static void RemoveWriter(Action<LogLevel, string> writer)
    {
        lock (Gate) Writers.Remove(writer);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, context + ": " + exception);

    public static void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info && !Verbose && Writers.Count == 0) return;
        var line = string.Create(CultureInfo.InvariantCulture, $"[{level}] {message}");
        Action<LogLevel, string>[] writers;
        lock (Gate) writers = Writers.ToArray();
        if (WriteToStderr && (level != LogLevel.Info || Verbose)) Console.Error.WriteLine(line);
        foreach (var writer in writers)
        {
            try { writer(level, line); }
            catch { /* a broken writer must never take the game down */ }
        }
    }
}
