using System.Runtime.InteropServices;

namespace Longshot.Engine.Core;

/// <summary>
/// A behaviour whose enabled instances of one kind (cameras, lights, renderers, particle systems) are kept in a
/// list, in the order they were enabled, so the host reads them each frame without searching the scene.
/// </summary>
public abstract class TrackedBehaviour<T> : Behaviour where T : TrackedBehaviour<T>
{
    private static readonly List<T> Tracked = new();

    /// <summary>The enabled instances on active objects, in the order they were enabled; read, do not keep.</summary>
    public static ReadOnlySpan<T> Enabled
    {
        get
        {
            Tracked.RemoveAll(t => t.IsDestroyed);
            return CollectionsMarshal.AsSpan(Tracked);
        }
    }

    /// <summary>Joins the enabled list; an override must call this.</summary>
    protected override void OnEnable()
    {
        if (!Tracked.Contains((T)this)) Tracked.Add((T)this);
    }

    /// <summary>Leaves the enabled list; an override must call this.</summary>
    protected override void OnDisable() => Tracked.Remove((T)this);

    /// <summary>Leaves the enabled list; an override must call this.</summary>
    protected override void OnDestroy() => Tracked.Remove((T)this);
}
