using System.Numerics;

namespace Longshot.Engine.Core;

/// <summary>
/// The base of everything that lives in a scene. Equality is reference equality: a destroyed object is still
/// a reference, so test <see cref="Alive"/> (or <see cref="IsDestroyed"/>) rather than comparing with null.
/// </summary>
public abstract class EngineObject
{
    private string objectName = string.Empty;

    /// <summary>The object's name.</summary>
    public virtual string name
    {
        get => objectName;
        set => objectName = value ?? string.Empty;
    }

    /// <summary>True once the object has been destroyed (at the end of the frame for <see cref="Destroy"/>).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Set when a destruction has been asked for and not yet carried out.</summary>
    internal bool DestroyRequested { get; set; }

    /// <summary>False for null and for destroyed objects.</summary>
    public static bool Alive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Destroys the object at the end of this frame (or <paramref name="delay"/> scaled seconds later). Safe to call twice.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => World.RequestDestroy(obj, delay);

    /// <summary>Destroys the object now, running its disable and destroy callbacks before returning.</summary>
    public static void DestroyImmediate(EngineObject? obj) => World.DestroyNow(obj);

    /// <summary>Keeps the object's root alive when the scene changes.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null || go.IsDestroyed) return;
        go.transform.root.gameObject.MoveToScene(SceneManager.DontDestroyOnLoadScene);
    }

    /// <summary>A deep copy of an object (for a component: of its whole object), placed as the original is.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject =>
        Instantiator.Clone(original, null, null, null, false);

    /// <summary>
    /// A deep copy under <paramref name="parent"/>, keeping its world place when <paramref
    /// name="instantiateInWorldSpace"/>.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace = false) where T : EngineObject =>
        Instantiator.Clone(original, parent, null, null, instantiateInWorldSpace);

    /// <summary>A deep copy at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        Instantiator.Clone(original, null, position, rotation, true);

    /// <summary>A deep copy under a parent, at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject =>
        Instantiator.Clone(original, parent, position, rotation, true);

    /// <summary>The first live component of type <typeparamref name="T"/> on an active object, or null.</summary>
    public static T? FindObjectOfType<T>() where T : class => World.FindObjectOfType<T>();

    /// <summary>Every live component of type <typeparamref name="T"/> on active objects.</summary>
    public static T[] FindObjectsOfType<T>() where T : class => World.FindObjectsOfType<T>();

    /// <inheritdoc/>
    public override string ToString() => name + " (" + GetType().Name + ")";
}
