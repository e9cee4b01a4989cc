using Longshot.Engine.Timing;

namespace Longshot.Engine.Core;

/// <summary>
/// Every live object, the behaviours that receive the frame's callbacks, the Start queue and the deferred
/// destructions. Lists keep their order; removed entries leave a hole that is closed once per frame, so the
/// frame never rebuilds a list of all objects.
/// </summary>
internal static class World
{
    private static readonly SlotList<GameObject> Objects = new(static (go, slot) => go.worldSlot = slot);

    private static readonly SlotList<Behaviour> Running = new(static (b, slot) => b.runSlot = slot);

    private static List<Behaviour> startQueue = new();
    private static List<Behaviour> startSpare = new();

    private static readonly List<EngineObject> DestroyAtEndOfFrame = new();
    private static readonly List<(EngineObject Target, float Due)> DestroyLater = new();

    public static void Reset()
    {
        // Tear the old world down quietly: no callbacks into a world that is being thrown away.
        foreach (var go in Objects)
        {
            if (go is null) continue;
            go.IsDestroyed = true;
            foreach (var c in go.components) c.IsDestroyed = true;
        }
        Objects.Clear();
        Running.Clear();
        startQueue.Clear();
        startSpare.Clear();
        DestroyAtEndOfFrame.Clear();
        DestroyLater.Clear();
        Activation.Reset();
    }

    public static void Register(GameObject go) => Objects.Add(go);

    private static void Unregister(GameObject go)
    {
        if (go.worldSlot < 0) return;
        Objects.RemoveAt(go.worldSlot);
        go.worldSlot = -1;
    }

    // ---- running behaviours -------------------------------------------------------------------------

    public static void AddRunning(Behaviour b)
    {
        if (b.runSlot >= 0) return;
        Running.Add(b);
    }

    public static void RemoveRunning(Behaviour b)
    {
        if (b.runSlot < 0) return;
        Running.RemoveAt(b.runSlot);
        b.runSlot = -1;
    }

    public static void QueueStart(Behaviour b)
    {
        if (b.startQueued || b.started) return;
        b.startQueued = true;
        startQueue.Add(b);
    }

    /// <summary>Start for every behaviour that became live since the last pass, then they join the frame.</summary>
    public static void RunStarts()
    {
        // Starts may create objects whose Start belongs to this same pass.
        while (startQueue.Count > 0)
        {
            var batch = startQueue;
            startQueue = startSpare;
            startSpare = batch;
            for (var i = 0; i < batch.Count; i++)
            {
                var b = batch[i];
                b.startQueued = false;
                if (b.started || !b.live || b.IsDestroyed) continue;
                b.started = true;
                try { b.RunStart(); }
                catch (Exception ex) { Guard.Report(ex, b, "Start"); }
                if (b.live && !b.IsDestroyed) AddRunning(b);
            }
            batch.Clear();
        }
    }

    public static void RunFixedUpdate() =>
        RunEach(static c => c.HasFixedUpdate, static b => b.RunFixedUpdate(), "FixedUpdate");

    public static void RunUpdate() => RunEach(static c => c.HasUpdate, static b => b.RunUpdate(), "Update");

    public static void RunLateUpdate() =>
        RunEach(static c => c.HasLateUpdate, static b => b.RunLateUpdate(), "LateUpdate");

    /// <summary>
    /// Calls one callback on every running behaviour whose type has it, in the order they joined; behaviours
    /// that join during the pass wait for the next one, and an exception is reported and ends only that call.
    /// </summary>
    private static void RunEach(Func<BehaviourCallbacks, bool> has, Action<Behaviour> call, string callback)
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var b = Running[i];
            if (b is null || !has(b.callbacks)) continue;
            try { call(b); }
            catch (Exception ex) { Guard.Report(ex, b, callback); }
        }
    }

    /// <summary>Every live behaviour on an active object, for the application-wide messages.</summary>
    public static List<Behaviour> LiveBehaviours()
    {
        var result = new List<Behaviour>();
        foreach (var go in Objects)
        {
            if (go is null || !go.activeInHierarchy) continue;
            foreach (var c in go.components)
                if (c is Behaviour { live: true } b) result.Add(b);
        }
        return result;
    }

    /// <summary>Closes the holes that removals left (keeps the order).</summary>
    public static void Compact()
    {
        Running.Compact();
        Objects.Compact();
    }

    // ---- destruction --------------------------------------------------------------------------------

    public static void RequestDestroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (delay > 0f)
        {
            DestroyLater.Add((obj, Time.time + delay));
            return;
        }
        if (obj.DestroyRequested) return;
        obj.DestroyRequested = true;
        DestroyAtEndOfFrame.Add(obj);
    }

    /// <summary>Carries out the destructions that are due (end of the frame).</summary>
    public static void RunDeferredDestruction()
    {
        if (DestroyLater.Count > 0)
        {
            var now = Time.time;
            for (var i = 0; i < DestroyLater.Count; i++)
            {
                if (!Time.Reached(now, DestroyLater[i].Due)) continue;
                RequestDestroy(DestroyLater[i].Target, 0f);
                DestroyLater.RemoveAt(i--);
            }
        }
        // Destroy callbacks may ask for more destruction; it happens in this same pass.
        for (var i = 0; i < DestroyAtEndOfFrame.Count; i++) DestroyNow(DestroyAtEndOfFrame[i]);
        DestroyAtEndOfFrame.Clear();
    }

    public static void DestroyNow(EngineObject? obj)
    {
        switch (obj)
        {
            case null:
                return;
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                EngineLog.Error("Destroying a Transform is not allowed; destroy its object '" + t.name + "' instead.");
                t.DestroyRequested = false;
                break;
            case Component c:
                DestroyComponent(c);
                break;
            default:
                obj.IsDestroyed = true;
                break;
        }
    }

    private static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            Activation.DisableBehaviour(b, stopRoutines: true);
            Invokes.Cancel(b, null);
            if (b.awoken) Guard.Call(b, "OnDestroy", static x => x.RunOnDestroy());
        }
        c.IsDestroyed = true;
        c.OnRemoved();
        if (c.IsAttached) c.gameObject.DetachComponent(c);
    }

    private static void DestroyGameObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        var subtree = new List<GameObject>();
        Hierarchy.CollectObjects(go, subtree);
        // Mark first so that callbacks see the whole subtree as going.
        foreach (var g in subtree) g.DestroyRequested = true;
        foreach (var g in subtree)
        {
            foreach (var c in g.components.ToArray())
                if (c is Behaviour b) Activation.DisableBehaviour(b, stopRoutines: true);
        }
        for (var i = subtree.Count - 1; i >= 0; i--)
        {
            var g = subtree[i];
            foreach (var c in g.components.ToArray())
            {
                if (c is Behaviour b)
                {
                    Invokes.Cancel(b, null);
                    if (b.awoken) Guard.Call(b, "OnDestroy", static x => x.RunOnDestroy());
                }
                c.IsDestroyed = true;
                c.OnRemoved();
            }
            g.activeInHierarchy = false;
            g.IsDestroyed = true;
            Unregister(g);
        }
        // Leave the hierarchy last, quietly, so the callbacks above still saw their parents.
        go.transform.Unlink();
    }

    // ---- look-ups -----------------------------------------------------------------------------------

    public static T? FindObjectOfType<T>() where T : class
    {
        foreach (var go in Objects)
        {
            if (go is null || !go.activeInHierarchy) continue;
            var found = go.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public static T[] FindObjectsOfType<T>() where T : class
    {
        var result = new List<T>();
        foreach (var go in Objects)
        {
            if (go is null || !go.activeInHierarchy) continue;
            foreach (var c in go.components)
                if (c is T match && !c.IsDestroyed) result.Add(match);
        }
        return result.ToArray();
    }

    public static GameObject? FindByName(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (name.Contains('/'))
        {
            var rootOnly = name.StartsWith('/');
            var path = name.TrimStart('/');
            var slash = path.IndexOf('/');
            var first = slash < 0 ? path : path[..slash];
            var rest = slash < 0 ? string.Empty : path[(slash + 1)..];
            foreach (var go in Objects)
            {
                if (go is null || !go.activeInHierarchy || go.name != first) continue;
                if (rootOnly && go.transform.parent is not null) continue;
                var hit = go.transform.Find(rest);
                if (hit is not null && hit.gameObject.activeInHierarchy) return hit.gameObject;
            }
            return null;
        }
        foreach (var go in Objects)
            if (go is not null && go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    public static GameObject? FindWithTag(string tag)
    {
        foreach (var go in Objects)
            if (go is not null && go.activeInHierarchy && go.tag == tag) return go;
        return null;
    }

    public static GameObject[] FindAllWithTag(string tag)
    {
        var result = new List<GameObject>();
        foreach (var go in Objects)
            if (go is not null && go.activeInHierarchy && go.tag == tag) result.Add(go);
        return result.ToArray();
    }

    /// <summary>The root objects of a scene, in creation order (including inactive ones).</summary>
    public static List<GameObject> RootsOf(Scene scene)
    {
        var roots = new List<GameObject>();
        foreach (var go in Objects)
            if (go is not null && go.transform.parent is null && go.ownScene == scene) roots.Add(go);
        return roots;
    }
}
