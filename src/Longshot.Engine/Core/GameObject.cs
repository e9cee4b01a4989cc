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

    public GameObject() : this("New Game Object")
    {
    }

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

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (var type in componentTypes) AddComponent(type);
    }

    public Transform transform { get; }

    public GameObject gameObject => this;

    public string tag
    {
        get => objectTag;
        set => objectTag = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    public int layer
    {
        get => objectLayer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "A layer is 0 to 31.");
            objectLayer = value;
        }
    }

    public bool activeSelf { get; private set; }

    /// <summary>True when this object and all its parents are active.</summary>
    public bool activeInHierarchy { get; internal set; }

    public Scene scene => transform.root.gameObject.ownScene;

    public bool CompareTag(string tagName) => objectTag == tagName;

    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        activeSelf = value;
        var parent = transform.parent;
        var hierarchy = value && (parent is null || parent.gameObject.activeInHierarchy);
        if (hierarchy != activeInHierarchy) Activation.Propagate(this, hierarchy);
    }

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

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

    public T? GetComponent<T>() where T : class
    {
        var list = components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T match && !list[i].IsDestroyed) return match;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Hierarchy.FirstInChildren<T>(this, includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        Hierarchy.CollectInChildren(this, includeInactive, result);
        return result.ToArray();
    }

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

    public static GameObject? FindWithTag(string tag) => World.FindWithTag(tag);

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
