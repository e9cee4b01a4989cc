namespace Longshot.Engine.Core;

/// <summary>A part of a <see cref="GameObject"/>. Components are created by <see cref="GameObject.AddComponent{T}"/>, never with new.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    public GameObject gameObject =>
        owner ?? throw new InvalidOperationException(GetType().Name + " is not attached to an object; use AddComponent.");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => owner?.name ?? base.name;
        set
        {
            if (owner is not null) owner.name = value;
            else base.name = value;
        }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    internal void Attach(GameObject go) => owner = go;

    internal bool IsAttached => owner is not null;

    public bool CompareTag(string tagName) => gameObject.CompareTag(tagName);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Engine hook when the component is torn down (after the behaviour callbacks).</summary>
    internal virtual void OnRemoved()
    {
    }
}
