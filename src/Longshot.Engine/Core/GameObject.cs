namespace Longshot.Engine.Core;

/// <summary>An object in a scene: a name, tag and layer, a transform, and its components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    private string objectTag = "Untagged";
    private int objectLayer;

    /// <summary>The scene of a root object (children take their root's).</summary>
    internal Scene ownScene;

    /// <summary>Index in the world's object list, or -1.</summary>
    internal int worldSlot = -1;

    /// <summary>An active, empty object named "New Game Object" in the scene being built or the active one.</summary>
    public GameObject() : this("New Game Object")
    {
    }

    /// <summary>An active object with only a transform, named <paramref name="name"/>.</summary>
    public GameObject(string name)
    {
        base.name = name;
        activeSelf = true;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        ownScene = SceneManager.SceneForNewObjects;
        activeInHierarchy = true;
        World.Register(this);
    }

    /// <summary>An object with a transform and one component of each given type.</summary>
    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var type in componentTypes) AddComponent(type);
    }

    /// <summary>The object's place in the hierarchy and in space.</summary>
    public Transform transform { get; }

    /// <summary>The object itself, so objects and components answer alike.</summary>
    public GameObject gameObject => this;

    /// <summary>The tag the game finds the object by ("Untagged" by default).</summary>
    public string tag
    {
        get => objectTag;
        set => objectTag = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    /// <summary>The layer (0..31) cameras and rays select the object by.</summary>
    public int layer
    {
        get => objectLayer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "A layer is 0 to 31.");
            objectLayer = value;
        }
    }

    /// <summary>Whether the object itself is switched on (its parents may still be off).</summary>
    public bool activeSelf { get; private set; }

    /// <summary>True when this object and all its parents are active.</summary>
    public bool activeInHierarchy { get; internal set; }

    /// <summary>The scene the object's root belongs to.</summary>
    public Scene scene => transform.root.gameObject.ownScene;

    /// <summary>Whether the object's tag is <paramref name="tagName"/>.</summary>
    public bool CompareTag(string tagName) => objectTag == tagName;

    /// <summary>
    /// Switches the object on or off; its scripts get OnEnable or OnDisable as it becomes active or not in the
    /// hierarchy.
    /// </summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        activeSelf = value;
        var parent = transform.parent;
        var hierarchy = value && (parent is null || parent.gameObject.activeInHierarchy);
        if (hierarchy != activeInHierarchy) Activation.Propagate(this, hierarchy);
    }

    /// <summary>Adds a component of type T and returns it.</summary>
    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    /// <summary>Adds a component of the given type and returns it.</summary>
    public Component AddComponent(Type type)
    {
        if (IsDestroyed) throw new InvalidOperationException("Cannot add a component to destroyed object '" + name + "'.");
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException("Not a component type: " + type.FullName, nameof(type));
        if (type == typeof(Transform)) throw new InvalidOperationException("An object has exactly one Transform.");
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        AttachComponent(component);
        if (activeInHierarchy) Activation.ActivateComponent(component);
        return component;
    }

    /// <summary>Adds an already created component without lifecycle calls (the copier wakes it later).</summary>
    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        components.Add(component);
    }

    internal void DetachComponent(Component component) => components.Remove(component);

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        var list = components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T match && !list[i].IsDestroyed) return match;
        return null;
    }

    /// <summary>The first component of the given type on this object, or null.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    /// <summary>Every component of type T on this object.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    /// <summary>
    /// Every component of type T on this object, put into <paramref name="results"/> (cleared first).
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed) results.Add(match);
    }

    /// <summary>The first component of type T on this object or below it (inactive ones only when asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Hierarchy.FirstInChildren<T>(this, includeInactive);

    /// <summary>Every component of type T on this object and below it (inactive ones only when asked).</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        Hierarchy.CollectInChildren(this, includeInactive, result);
        return result.ToArray();
    }

    /// <summary>The first component of type T on this object or above it (inactive ones only when asked).</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Calls <paramref name="methodName"/> on every component of this object that has it.</summary>
    public void SendMessage(string methodName, object? value = null,
        SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        Messaging.Send(this, methodName, value, options, Messaging.Reach.Self);

    /// <summary>
    /// Calls <paramref name="methodName"/> with no value on every component of this object that has it.
    /// </summary>
    public void SendMessage(string methodName, SendMessageOptions options) =>
        Messaging.Send(this, methodName, null, options, Messaging.Reach.Self);

    /// <summary>Like <see cref="SendMessage(string,object,SendMessageOptions)"/>, on this object and every child below it.</summary>
    public void BroadcastMessage(string methodName, object? value = null,
        SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        Messaging.Send(this, methodName, value, options, Messaging.Reach.Children);

    /// <summary>Like <see cref="SendMessage(string,object,SendMessageOptions)"/>, on this object and every parent above it.</summary>
    public void SendMessageUpwards(string methodName, object? value = null,
        SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        Messaging.Send(this, methodName, value, options, Messaging.Reach.Parents);

    /// <summary>
    /// An active object by name; a name with '/' is a path from a root object ("Root/Child/Leaf"; a leading
    /// '/' insists on a root). Null when there is none.
    /// </summary>
    public static GameObject? Find(string name) => World.FindByName(name);

    /// <summary>The first active object with the tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => World.FindWithTag(tag);

    /// <summary>Every active object with the tag.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.FindAllWithTag(tag);

    /// <summary>Sets activeSelf without callbacks (the copier fixes activity afterwards).</summary>
    internal void SetActiveSelfQuietly(bool value) => activeSelf = value;

    /// <summary>Recomputes activeInHierarchy through the subtree without callbacks.</summary>
    internal void RecomputeHierarchyQuietly()
    {
        var parent = transform.parent;
        activeInHierarchy = activeSelf && (parent is null || parent.gameObject.activeInHierarchy);
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].gameObject.RecomputeHierarchyQuietly();
    }

    internal void MoveToScene(Scene target)
    {
        if (transform.parent is not null) return;
        ownScene = target;
    }
}
