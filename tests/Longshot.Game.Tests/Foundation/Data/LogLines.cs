/*
 * Adds a writer to the engine log and keeps each line with its level until Dispose takes the
 * writer off. Output to standard error is off in between and is on after Dispose.
 */
using Longshot.Engine.Core;

namespace Longshot.Game.Tests.Foundation.Data;

/// <summary>Collects what reaches the engine log while the test runs.</summary>
internal sealed class LogLines : IDisposable
{
    /// <summary>
    /// Held so that Dispose removes the same delegate that was added.
    /// </summary>
    private readonly Action<LogLevel, string> writer;

    public LogLines()
    {
        writer = (level, line) => Lines.Add((level, line));
        EngineLog.WriteToStderr = false;
        EngineLog.AddWriter(writer);
    }

    public List<(LogLevel Level, string Line)> Lines { get; } = new();

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Line);

    public void Dispose()
    {
        EngineLog.RemoveWriter(writer);
        EngineLog.WriteToStderr = true;
    }
}
