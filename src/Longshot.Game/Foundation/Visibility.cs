namespace Longshot.Game.Foundation;

/// <summary>Showing and hiding objects that may be missing or already destroyed.</summary>
public static class Visibility
{
    /// <summary>Switches <paramref name="go"/> on or off; nothing happens for a missing or destroyed object.</summary>
    public static void Set(GameObject? go, bool shown)
    {
        if (EngineObject.Alive(go) && go!.activeSelf != shown) go.SetActive(shown);
    }

    public static void Set(Component? component, bool shown)
    {
        if (EngineObject.Alive(component)) Set(component!.gameObject, shown);
    }

    /// <summary>True when <paramref name="go"/> is alive and active in the hierarchy.</summary>
    public static bool Is(GameObject? go) => EngineObject.Alive(go) && go!.activeInHierarchy;
}
