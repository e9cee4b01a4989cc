namespace Longshot.Engine.Core;

/// <summary>
/// Work that finishes over several frames (a scene load, a web request). A routine can yield it to wait
/// until <see cref="isDone"/>.
/// </summary>
public class AsyncOperation : Timing.YieldInstruction
{
    private Action<AsyncOperation>? completedHandlers;

    /// <summary>0 to 1. A scene load stops at exactly 0.9 while <see cref="allowSceneActivation"/> is false.</summary>
    public float progress { get; protected internal set; }

    /// <summary>True once the operation has finished.</summary>
    public bool isDone { get; private set; }

    /// <summary>For scene loads: when false the load holds at 0.9 and the scene is not switched.</summary>
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>Finishes the operation: progress 1, done, and its completion handlers called once.</summary>
    protected internal void Complete()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        var handlers = completedHandlers;
        completedHandlers = null;
        if (handlers is null) return;
        foreach (Action<AsyncOperation> handler in handlers.GetInvocationList())
        {
            try { handler(this); }
            catch (Exception ex) { EngineLog.Exception(ex, "AsyncOperation.completed"); }
        }
    }
}
