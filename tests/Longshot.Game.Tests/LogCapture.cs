/*
 * Takes over the engine log on construction and hands it back in Dispose, so a capture must be
 * disposed or the log keeps writing to it and stays off stderr.
 */
using Longshot.Engine.Core;

namespace Longshot.Game.Tests;

/// <summary>Collects the engine log's lines while alive (and keeps them off stderr).</summary>
public sealed class LogCapture : IDisposable
{
    private readonly bool wasWritingToStderr;
    private readonly List<string> lines = new();

    public LogCapture()
    {
        wasWritingToStderr = EngineLog.WriteToStderr;
        EngineLog.WriteToStderr = false;
        EngineLog.AddWriter(Write);
    }

    public IReadOnlyList<string> Lines => lines;

    /// <summary>
    /// Filters on demand, so each enumeration rescans the lines and sees errors logged since the
    /// last one.
    /// </summary>
    public IEnumerable<string> Errors => lines.Where(l => l.StartsWith("[Error]", StringComparison.Ordinal));

    public bool HasError(string startOfMessage) =>
        Errors.Any(l => l.StartsWith("[Error] " + startOfMessage, StringComparison.Ordinal));

    public void Dispose()
    {
        EngineLog.RemoveWriter(Write);
        EngineLog.WriteToStderr = wasWritingToStderr;
    }

    private void Write(LogLevel level, string line) => lines.Add(line);
}
