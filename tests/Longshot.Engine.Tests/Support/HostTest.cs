using Longshot.Engine.Core;
using Longshot.Engine.Inputs;

namespace Longshot.Engine.Tests.Support;

/// <summary>A fresh headless host per test, with scripted input and the error lines it logged.</summary>
public abstract class HostTest : IDisposable
{
    private readonly Action<LogLevel, string> writer;

    protected HostTest()
    {
        EngineLog.WriteToStderr = false;
        writer = (level, line) =>
        {
            if (level == LogLevel.Error) Errors.Add(line);
        };
        EngineLog.AddWriter(writer);
        Script = new ScriptedInput();
        Host = new GameHost(new HostBackends { Input = Script });
        Events.Clear();
    }

    protected GameHost Host { get; }

    protected ScriptedInput Script { get; }

    protected List<string> Errors { get; } = new();

    /// <summary>Lines the test behaviours write ("name:Callback").</summary>
    protected static List<string> Events => Recorder.Events;

    public void Dispose()
    {
        EngineLog.RemoveWriter(writer);
        EngineLog.WriteToStderr = true;
        GC.SuppressFinalize(this);
    }
}
