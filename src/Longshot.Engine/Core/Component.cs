namespace Longshot.Engine.Core;

/// <summary>A part of a <see cref="GameObject"/>. Components are created by <see cref="GameObject.AddComponent{T}"/>, never with new.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    /// <summary>The object this component is on.</summary>
    public GameObject gameObject =>
        owner ?? throw new InvalidOperationException(GetType().Name + " is not attached to an object; use AddComponent.");

    /// <summary>The transform of the object this component is on.</summary>
    public Transform transform => gameObject.transform;

    /// <summary>The name of the object this component is on (setting it renames the object).</summary>
    public override string name
    {
        get => owner?.name ?? base.name;
        set
        {
            if (owner is not null) owner.name = value;
            else base.name = value;
        }
    }

    /// <summary>The tag of the object this component is on.</summary>
    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    internal void Attach(GameObject go) => owner = go;

    internal bool IsAttached => owner is not null;

    /// <summary>Whether the object's tag is <paramref name="tagName"/>.</summary>
    public bool CompareTag(string tagName) => gameObject.CompareTag(tagName);

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>Every component of type T on this object.</summary>
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    /// <summary>The first component of type T on this object or below it (inactive ones only when asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Every component of type T on this object and below it (inactive ones only when asked).</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first component of type T on this object or above it (inactive ones only when asked).</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Engine hook when the component is torn down (after the behaviour callbacks).</summary>
    internal virtual void OnRemoved()
    {
    }
}
