/*
 * Keeps one shared list of calls to make later on a behaviour, each held as an Action or as a
 * method looked up by name. Schedule adds an entry, Cancel only marks it, and RunDue fires what
 * has come due, then drops the marked entries in one sweep. The walk itself removes nothing, so a
 * called method may schedule or cancel.
 */
using System.Reflection;
using Longshot.Engine.Core;

namespace Longshot.Engine.Timing;

/// <summary>Delayed calls in scaled time, independent of the routines. A call never fires in the frame that scheduled it.</summary>
internal static class Invokes
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string? Name;
        public MethodInfo? Method;
        public Action? Action;
        public float Due;
        public float Repeat;
        public int ScheduledFrame;
        public bool Cancelled;
    }

    private static readonly List<Entry> Entries = new();

    public static void Reset() => Entries.Clear();

    public static void Schedule(Behaviour owner, string? name, Action? action, float delay, float repeat)
    {
        MethodInfo? method = null;
        if (name is not null)
        {
            method = MethodLookup.FindNoArgs(owner.GetType(), name);
            if (method is null)
            {
                EngineLog.Error("Trying to Invoke method: " + owner.GetType().Name + "." + name + " couldn't be called.");
                return;
            }
        }
        else if (action is null)
        {
            return;
        }
        // A negative delay counts as 0. An entry made from an Action takes its method's name, so
        // Cancel and IsInvoking can match it by name too.
        Entries.Add(new Entry
        {
            Owner = owner,
            Name = name ?? action!.Method.Name,
            Method = method,
            Action = action,
            Due = Time.time + MathF.Max(0f, delay),
            Repeat = repeat,
            ScheduledFrame = Time.frameCount,
        });
    }

    public static void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in Entries)
            if (ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) e.Cancelled = true;
    }

    public static bool IsInvoking(Behaviour owner, string? name)
    {
        foreach (var e in Entries)
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) return true;
        return false;
    }

    public static void RunDue()
    {
        if (Entries.Count == 0) return;
        var now = Time.time;
        var frame = Time.frameCount;
        // Entries added by the calls below lie past this count and wait for a later pass.
        var count = Entries.Count;
        var removed = false;
        for (var i = 0; i < count; i++)
        {
            var e = Entries[i];
            if (e.Cancelled || e.Owner.IsDestroyed)
            {
                e.Cancelled = true;
                removed = true;
                continue;
            }
            // With a delay of 0 in frame 10 the call is due at once, but ScheduledFrame holds it
            // back until frame 11.
            if (e.ScheduledFrame >= frame || !Time.Reached(now, e.Due)) continue;
            // Fires once per pass: due at 1.0 with a repeat of 0.5 and now at 2.2, it moves to 1.5
            // and catches up in later passes. The entry changes before the call, so a one-shot no
            // longer counts as invoking while it runs.
            if (e.Repeat > 0f) e.Due += e.Repeat;
            else
            {
                e.Cancelled = true;
                removed = true;
            }
            try
            {
                if (e.Action is not null) e.Action();
                else e.Method!.Invoke(e.Owner, null);
            }
            catch (TargetInvocationException ex)
            {
                Guard.Report(ex.InnerException ?? ex, e.Owner, e.Name ?? "Invoke");
            }
            catch (Exception ex)
            {
                Guard.Report(ex, e.Owner, e.Name ?? "Invoke");
            }
        }
        if (removed) Entries.RemoveAll(static e => e.Cancelled);
    }
}
