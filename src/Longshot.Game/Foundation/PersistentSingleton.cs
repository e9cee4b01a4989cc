namespace Longshot.Game.Foundation;

/// <summary>
/// How the persistent managers reach their one instance: the one already held, else one placed in the loaded
/// scenes, else a new object of the manager's own name that survives scene loads.
/// </summary>
internal static class PersistentSingleton
{
    public static T Get<T>(ref T? instance, string objectName, Action<T>? onCreated = null)
        where T : Behaviour
    {
        if (EngineObject.Alive(instance)) return instance!;
        var found = EngineObject.FindObjectOfType<T>();
        if (found is not null)
        {
            instance = found;
            return found;
        }
        return Create(ref instance, objectName, onCreated);
    }

    /// <summary>A new surviving object with the manager, without looking in the scenes first.</summary>
    public static T Create<T>(ref T? instance, string objectName, Action<T>? onCreated = null)
        where T : Behaviour
    {
        var host = new GameObject(objectName);
        EngineObject.DontDestroyOnLoad(host);
        var created = host.AddComponent<T>();
        instance = created;
        onCreated?.Invoke(created);
        return created;
    }
}
