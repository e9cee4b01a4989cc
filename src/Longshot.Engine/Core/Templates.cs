namespace Longshot.Engine.Core;

/// <summary>
/// Templates are object trees kept out of every scene, inactive, for <see cref="EngineObject.Instantiate{T}(T)"/>
/// to copy. A template never wakes (no Awake, no routines); its copies are active and wake as they are made.
/// Templates outlive scene changes and are hidden from the look-ups (they are inactive).
/// </summary>
public static class Templates
{
    private const string HolderName = "[Templates]";
    private static GameObject? holder;

    /// <summary>
    /// Builds a template: <paramref name="build"/> creates and wires the tree (nothing wakes meanwhile), and the
    /// root it returns is kept under the hidden holder. Returns that root.
    /// </summary>
    public static GameObject Build(Func<GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        Activation.Suspend();
        try
        {
            var root = build();
            root.transform.SetParent(Holder().transform, false);
            return root;
        }
        finally
        {
            Activation.Resume();
        }
    }

    /// <summary>True for objects kept as templates (or inside one).</summary>
    public static bool IsTemplate(GameObject? go) =>
        go is not null && holder is not null && !go.IsDestroyed && !ReferenceEquals(go, holder) && go.transform.IsChildOf(holder.transform);

    internal static void Reset() => holder = null;

    private static GameObject Holder()
    {
        if (holder is not null && !holder.IsDestroyed) return holder;
        holder = new GameObject(HolderName);
        holder.SetActive(false);
        holder.MoveToScene(SceneManager.DontDestroyOnLoadScene);
        return holder;
    }
}
