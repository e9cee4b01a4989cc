namespace Longshot.Game.Lobby;

/// <summary>Marks an object as a loading cover. While one is shown the lobby's back key is ignored.</summary>
public class LoadingTopPanel : Behaviour
{
    /// <summary>Whether any loading cover in the loaded scenes is shown.</summary>
    public static bool AnyShown()
    {
        foreach (var cover in FindObjectsOfType<LoadingTopPanel>())
            if (cover.gameObject.activeInHierarchy) return true;
        return false;
    }
}
