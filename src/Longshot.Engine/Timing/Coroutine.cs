using System.Collections;
using Longshot.Engine.Core;

namespace Longshot.Engine.Timing;

/// <summary>A running routine. Yield it from another routine to wait until it has ended.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour? owner;
    internal readonly IEnumerator root;
    internal readonly List<IEnumerator> stack = new(2);
    internal WaitKind wait;
    internal float until;
    internal int readyFrame;
    internal object? waitTarget;
    internal RoutineList list;
    internal int slot = -1;

    internal Coroutine(Behaviour? owner, IEnumerator root)
    {
        this.owner = owner;
        this.root = root;
        stack.Add(root);
    }

    /// <summary>True once the routine has run to its end, failed, or been stopped.</summary>
    public bool isDone { get; internal set; }

    internal enum WaitKind
    {
        NextFrame,
        ScaledSeconds,
        RealSeconds,
        EndOfFrame,
        FixedUpdate,
        Routine,
        Operation,
    }

    internal enum RoutineList
    {
        None,
        Frame,
        EndOfFrame,
        Fixed,
    }
}
