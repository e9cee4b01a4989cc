using System.Globalization;

namespace Longshot.Engine.Core;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>Something worth knowing.</summary>
    Info,
    /// <summary>Something went wrong and the engine carried on.</summary>
    Warning,
    /// <summary>Something failed.</summary>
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

    /// <summary>Adds a writer that receives every line (the log file, tests).</summary>
    public static void AddWriter(Action<LogLevel, string> writer)
    {
        lock (Gate) Writers.Add(writer);
    }

    /// <summary>Removes a writer added with <see cref="AddWriter"/>.</summary>
    public static void RemoveWriter(Action<LogLevel, string> writer)
    {
        lock (Gate) Writers.Remove(writer);
    }

    /// <summary>Logs a line of information.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception with what was being done when it was thrown.</summary>
    public static void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, context + ": " + exception);

    /// <summary>Sends a line to stderr (when enabled) and every writer.</summary>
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
