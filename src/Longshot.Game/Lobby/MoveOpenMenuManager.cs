namespace Longshot.Game.Lobby;

/// <summary>The menu the lobby opens on its next start. Stand-in until the lobby lands.</summary>
public class MoveOpenMenuManager : Behaviour
{
    private static MoveOpenMenuManager? _instance;

    public MainLobbyMenu moveMainLobbyMenu = MainLobbyMenu.Size;
    public MainLobbyMenu mainLobbyMenu = MainLobbyMenu.Size;
    public MainLobbyMenu itemOpenMainLobbyMenu = MainLobbyMenu.Size;

    public static MoveOpenMenuManager Instance => PersistentSingleton.Get(ref _instance, nameof(MoveOpenMenuManager));

    public void Initialize()
    {
        moveMainLobbyMenu = MainLobbyMenu.Size;
        mainLobbyMenu = MainLobbyMenu.Size;
        itemOpenMainLobbyMenu = MainLobbyMenu.Size;
    }

    /// <summary>Whether a versus menu opens at the player's new level.</summary>
    public bool CheckOpenMenu() => false;

    /// <summary>Whether an item unlocks at the player's new level.</summary>
    public bool CheckOpenItem() => false;
}
