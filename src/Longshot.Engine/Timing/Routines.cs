/*
 * Starts routines, parks them at what they yield and resumes them when that wait is over. Start
 * registers a routine with its owner and runs it at once through Step, which loops until the
 * routine ends or Wait or PlaceIn puts it in a list. RunFrame, RunEndOfFrame and RunFixedStep each
 * go through one list and hand the routines that may go on back to Step. An ending, a failure and
 * a stop all go through Finish, and the isDone it sets is what waiting routines look for.
 */
using System.Collections;
using Longshot.Engine.Core;

namespace Longshot.Engine.Timing;

/// <summary>
/// Runs the routines. Each routine is a stack of enumerators (a yielded enumerator runs nested, at once);
/// it sits in one of three lists by what it waits for: the frame list (next frame, seconds, another
/// routine, an operation), the end-of-frame list, or the fixed-step list.
/// </summary>
internal static class Routines
{
    /// <summary>
    /// The callback stores the index in the routine, so RemoveFromFrameList can take it out without
    /// a search.
    /// </summary>
    private static readonly SlotList<Coroutine> FrameList = new(static (c, slot) => c.slot = slot);
    private static List<Coroutine> endOfFrame = new();
    private static List<Coroutine> endOfFrameSpare = new();
    private static List<Coroutine> fixedStep = new();
    private static List<Coroutine> fixedStepSpare = new();

    /// <summary>
    /// Empties the lists without finishing the routines: isDone stays as it was, and the owners
    /// keep their own lists.
    /// </summary>
    public static void Reset()
    {
        FrameList.Clear();
        endOfFrame.Clear();
        endOfFrameSpare.Clear();
        fixedStep.Clear();
        fixedStepSpare.Clear();
    }

    public static Coroutine Start(Behaviour owner, IEnumerator? routine)
    {
        if (routine is null)
        {
            EngineLog.Error("StartCoroutine was given no routine on '" + owner.name + "'.");
            return Finished(owner);
        }
        if (owner.IsDestroyed || !owner.IsAttached || !owner.gameObject.activeInHierarchy)
        {
            EngineLog.Error("Routine couldn't be started because the object '" + owner.name + "' is inactive or destroyed.");
            return Finished(owner);
        }
        // Registered before the first step, so a StopAll from inside that step finds it. The step
        // runs within this call, so the returned routine may already be done.
        var c = new Coroutine(owner, routine);
        (owner.routines ??= new List<Coroutine>(2)).Add(c);
        Step(c);
        return c;
    }

    public static Coroutine? StartByName(Behaviour owner, string methodName)
    {
        var method = MethodLookup.FindNoArgs(owner.GetType(), methodName);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            EngineLog.Error("Routine '" + methodName + "' couldn't be started: " + owner.GetType().Name + " has no such routine.");
            return null;
        }
        IEnumerator? routine;
        try
        {
            routine = (IEnumerator?)method.Invoke(owner, null);
        }
        catch (System.Reflection.TargetInvocationException ex)
        {
            Guard.Report(ex.InnerException ?? ex, owner, methodName);
            return null;
        }
        // A method that returned null is logged by Start and gives a finished routine, not null.
        return Start(owner, routine);
    }

    /// <summary>
    /// Marked done and placed in no list, so a routine that yields it goes on without waiting.
    /// </summary>
    private static Coroutine Finished(Behaviour? owner) => new(owner, EmptyRoutine()) { isDone = true };

    private static IEnumerator EmptyRoutine()
    {
        yield break;
    }

    public static void Stop(Behaviour owner, Coroutine? routine)
    {
        if (routine is null || routine.isDone || !ReferenceEquals(routine.owner, owner)) return;
        Finish(routine);
    }

    public static void Stop(Behaviour owner, IEnumerator? routine)
    {
        if (routine is null || owner.routines is null) return;
        // Finish removes from owner.routines, hence the copy. Only the root is compared, so an
        // enumerator running nested inside another routine is not matched.
        foreach (var c in owner.routines.ToArray())
            if (ReferenceEquals(c.root, routine)) Finish(c);
    }

    public static void StopAll(Behaviour owner)
    {
        var list = owner.routines;
        if (list is null || list.Count == 0) return;
        foreach (var c in list.ToArray()) Finish(c);
    }

    private static void Finish(Coroutine c)
    {
        if (c.isDone) return;
        c.isDone = true;
        c.owner?.routines?.Remove(c);
        if (c.list == Coroutine.RoutineList.Frame) RemoveFromFrameList(c);
        // The end-of-frame and fixed lists skip finished routines when they come to them.
        c.list = Coroutine.RoutineList.None;
        c.waitTarget = null;
    }

    private static void RemoveFromFrameList(Coroutine c)
    {
        if (c.slot < 0) return;
        FrameList.RemoveAt(c.slot);
        c.slot = -1;
    }

    private static void PlaceIn(Coroutine c, Coroutine.RoutineList target)
    {
        // A routine that waits in the frame list again keeps its slot, and with it its turn among
        // the others.
        if (c.list == target) return;
        if (c.list == Coroutine.RoutineList.Frame) RemoveFromFrameList(c);
        c.list = target;
        switch (target)
        {
            case Coroutine.RoutineList.Frame:
                FrameList.Add(c);
                break;
            case Coroutine.RoutineList.EndOfFrame:
                endOfFrame.Add(c);
                break;
            case Coroutine.RoutineList.Fixed:
                fixedStep.Add(c);
                break;
        }
    }

    /// <summary>Runs the routine until it yields something to wait for, or ends.</summary>
    private static void Step(Coroutine c)
    {
        while (true)
        {
            var top = c.stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                // A failure in a nested enumerator ends the whole routine; the enclosing
                // enumerators get no chance to catch it.
                Guard.Report(ex, c.owner, "routine " + top.GetType().Name);
                Finish(c);
                return;
            }
            // Finish has already taken it off its list; going on could place a finished routine in
            // one again.
            if (c.isDone) return; // stopped from inside its own step
            if (!moved)
            {
                c.stack.RemoveAt(c.stack.Count - 1);
                if (c.stack.Count == 0)
                {
                    Finish(c);
                    return;
                }
                continue; // the enclosing routine goes on at once
            }
            var yielded = top.Current;
            var frame = Time.frameCount;
            switch (yielded)
            {
                case null:
                    Wait(c, Coroutine.WaitKind.NextFrame, frame);
                    return;
                case WaitForSeconds w:
                    // Yielding 0.5 seconds in frame 10 at time 2.0 gives readyFrame 11 and until
                    // 2.5, and both must be reached. Zero seconds therefore still waits for the
                    // next frame.
                    Wait(c, Coroutine.WaitKind.ScaledSeconds, frame);
                    c.until = Time.time + w.seconds;
                    return;
                case WaitForSecondsRealtime r:
                    Wait(c, Coroutine.WaitKind.RealSeconds, frame);
                    c.until = Time.realtimeSinceStartup + r.waitTime;
                    return;
                case WaitForEndOfFrame:
                    c.wait = Coroutine.WaitKind.EndOfFrame;
                    PlaceIn(c, Coroutine.RoutineList.EndOfFrame);
                    return;
                case WaitForFixedUpdate:
                    c.wait = Coroutine.WaitKind.FixedUpdate;
                    PlaceIn(c, Coroutine.RoutineList.Fixed);
                    return;
                case Coroutine other:
                    // A finished target costs no frame. Waiting for itself could never end, so
                    // that is passed over too.
                    if (other.isDone || ReferenceEquals(other, c)) continue;
                    Wait(c, Coroutine.WaitKind.Routine, frame);
                    // Set after Wait, which clears waitTarget.
                    c.waitTarget = other;
                    return;
                case AsyncOperation op:
                    if (op.isDone) continue;
                    Wait(c, Coroutine.WaitKind.Operation, frame);
                    c.waitTarget = op;
                    return;
                case IEnumerator nested:
                    // The loop runs the nested enumerator in this same call. A
                    // CustomYieldInstruction also lands here: while keepWaiting is true its null
                    // Current waits a frame, and once false it is popped and the encloser goes on
                    // at once.
                    c.stack.Add(nested);
                    continue;
                default:
                    // Anything else (a number, a plain object) waits one frame.
                    Wait(c, Coroutine.WaitKind.NextFrame, frame);
                    return;
            }
        }
    }

    private static void Wait(Coroutine c, Coroutine.WaitKind kind, int frame)
    {
        c.wait = kind;
        // A routine that yields null during Update of frame 10 gets 11, so RunFrame later in frame
        // 10 passes it over.
        c.readyFrame = frame + 1;
        c.waitTarget = null;
        PlaceIn(c, Coroutine.RoutineList.Frame);
    }

    /// <summary>
    /// Waits for a routine or operation ignore readyFrame. A waiter placed after its target in the
    /// list can resume in the pass that ends the target; one placed before it was already checked
    /// and resumes in the next.
    /// </summary>
    private static bool Ready(Coroutine c, int frame) => c.wait switch
    {
        Coroutine.WaitKind.NextFrame => frame >= c.readyFrame,
        Coroutine.WaitKind.ScaledSeconds => frame >= c.readyFrame && Time.Reached(Time.time, c.until),
        Coroutine.WaitKind.RealSeconds => frame >= c.readyFrame && Time.Reached(Time.realtimeSinceStartup, c.until),
        Coroutine.WaitKind.Routine => ((Coroutine)c.waitTarget!).isDone,
        Coroutine.WaitKind.Operation => ((AsyncOperation)c.waitTarget!).isDone,
        _ => false,
    };

    /// <summary>The routines' turn after Update: every routine whose wait is over resumes, in start order.</summary>
    public static void RunFrame()
    {
        var frame = Time.frameCount;
        // Fixed before the walk, so routines appended by the steps below are left for a later
        // pass.
        var count = FrameList.Count;
        for (var i = 0; i < count; i++)
        {
            var c = FrameList[i];
            if (c is null || !Ready(c, frame)) continue;
            Step(c);
        }
    }

    public static void RunEndOfFrame() => RunBatch(ref endOfFrame, ref endOfFrameSpare, Coroutine.RoutineList.EndOfFrame);

    public static void RunFixedStep() => RunBatch(ref fixedStep, ref fixedStepSpare, Coroutine.RoutineList.Fixed);

    /// <summary>
    /// Resumes every routine waiting in <paramref name="waiting"/>; the lists swap first, so a routine that waits
    /// for the same point again joins the next pass, not this one.
    /// </summary>
    private static void RunBatch(ref List<Coroutine> waiting, ref List<Coroutine> spare, Coroutine.RoutineList kind)
    {
        if (waiting.Count == 0) return;
        var batch = waiting;
        // Swaps the static fields themselves through the refs, so PlaceIn adds to the other list
        // and the batch does not grow while it is walked.
        waiting = spare;
        spare = batch;
        for (var i = 0; i < batch.Count; i++)
        {
            var c = batch[i];
            if (c.isDone || c.list != kind) continue;
            // Without this, a routine yielding the same wait again would look already placed to
            // PlaceIn and be lost when the batch is cleared.
            c.list = Coroutine.RoutineList.None;
            Step(c);
        }
        // This list takes the new waits at the next swap; entries left in it could resume a
        // routine twice.
        batch.Clear();
    }

    public static void Compact() => FrameList.Compact();
}
