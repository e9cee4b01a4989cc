namespace Longshot.Engine.Core;

/// <summary>
/// Turns objects on and off: Awake when a behaviour first finds itself active, OnEnable/OnDisable as it
/// starts and stops taking part, and the queue for Start. While suspended (a scene or a copy being built),
/// wake-ups wait until the whole set is in place, so Awake sees every field that the builder wires.
/// </summary>
internal static class Activation
{
    private static readonly List<Component> Pending = new();
    private static readonly Stack<List<GameObject>> ListPool = new();
    private static int suspendDepth;

    public static void Suspend() => suspendDepth++;

    public static void Resume()
    {
        if (suspendDepth == 0) return;
        if (--suspendDepth > 0) return;
        // Wake-ups may create more objects; those wake at once (we are no longer suspended).
        for (var i = 0; i < Pending.Count; i++)
        {
            var c = Pending[i];
            if (!c.IsDestroyed && c.IsAttached && c.gameObject.activeInHierarchy) ActivateComponent(c);
        }
        Pending.Clear();
    }

    public static void Reset()
    {
        Pending.Clear();
        suspendDepth = 0;
    }

    /// <summary>Sets activeInHierarchy through the subtree, then runs the callbacks of whatever changed.</summary>
    public static void Propagate(GameObject root, bool active)
    {
        var changed = ListPool.Count > 0 ? ListPool.Pop() : new List<GameObject>();
        Mark(root, active, changed);
        foreach (var go in changed)
        {
            if (go.IsDestroyed || go.activeInHierarchy != active) continue;
            var components = go.components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (active) ActivateComponent(c);
                else if (c is Behaviour b) DisableBehaviour(b, stopRoutines: true);
                if (go.activeInHierarchy != active) break;
            }
        }
        changed.Clear();
        ListPool.Push(changed);
    }

    private static void Mark(GameObject go, bool active, List<GameObject> changed)
    {
        if (go.IsDestroyed) return;
        var value = active && go.activeSelf;
        if (go.activeInHierarchy == value) return;
        go.activeInHierarchy = value;
        changed.Add(go);
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++) Mark(children[i].gameObject, value, changed);
    }

    /// <summary>Wakes a component of an active object (Awake once, then OnEnable when enabled).</summary>
    public static void ActivateComponent(Component component)
    {
        if (component is not Behaviour b || b.IsDestroyed) return;
        if (suspendDepth > 0)
        {
            Pending.Add(b);
            return;
        }
        if (!b.awoken)
        {
            b.awoken = true;
            Guard.Call(b, "Awake", static x => x.RunAwake());
            if (b.IsDestroyed || !b.gameObject.activeInHierarchy) return;
        }
        if (b.EnabledFlag) EnableBehaviour(b);
    }

    public static void EnableBehaviour(Behaviour b)
    {
        if (b.live || b.IsDestroyed) return;
        b.live = true;
        Guard.Call(b, "OnEnable", static x => x.RunOnEnable());
        if (!b.live) return;
        if (b.started) World.AddRunning(b);
        else World.QueueStart(b);
    }

    public static void DisableBehaviour(Behaviour b, bool stopRoutines)
    {
        if (stopRoutines) Timing.Routines.StopAll(b);
        if (!b.live) return;
        b.live = false;
        World.RemoveRunning(b);
        Guard.Call(b, "OnDisable", static x => x.RunOnDisable());
    }
}
