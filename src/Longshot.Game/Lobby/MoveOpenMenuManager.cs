namespace Longshot.Game.Lobby;

/// <summary>
/// Carries one decision from a match back to the lobby: which menu the lobby opens when it starts. After a
/// level-up it also answers whether the new level opens a versus table or unlocks an item, and it keeps the
/// unlock records of the three versus tables that the versus lobby shows as level locks.
/// </summary>
public class MoveOpenMenuManager : Behaviour
{
    private static MoveOpenMenuManager? _instance;

    /// <summary>The menu the lobby opens on its next start.</summary>
    public MainLobbyMenu moveMainLobbyMenu = MainLobbyMenu.Size;

    /// <summary>The menu the last level-up opened (<see cref="MainLobbyMenu.Multi"/> or none).</summary>
    public MainLobbyMenu mainLobbyMenu = MainLobbyMenu.Size;

    /// <summary>The menu to show an item the last level-up unlocked (<see cref="MainLobbyMenu.ItemShop"/> or none).</summary>
    public MainLobbyMenu itemOpenMainLobbyMenu = MainLobbyMenu.Size;

    public MenuLimitedData? multi_1_LimitedData;
    public MenuLimitedData? multi_2_LimitedData;
    public MenuLimitedData? multi_3_LimitedData;

    public static MoveOpenMenuManager Instance => PersistentSingleton.Get(ref _instance, nameof(MoveOpenMenuManager));

    public void Initialize()
    {
        moveMainLobbyMenu = MainLobbyMenu.Size;
        mainLobbyMenu = MainLobbyMenu.Size;
        itemOpenMainLobbyMenu = MainLobbyMenu.Size;
        var data = GameDataBase.GetInstance();
        multi_1_LimitedData = data.GetMenuLimitedData(GamePlayMode.Multi_1);
        multi_2_LimitedData = data.GetMenuLimitedData(GamePlayMode.Multi_2);
        multi_3_LimitedData = data.GetMenuLimitedData(GamePlayMode.Multi_3);
    }

    /// <summary>Whether the player's new level opens a versus table; clears any redirect first.</summary>
    public bool CheckOpenMenu()
    {
        moveMainLobbyMenu = MainLobbyMenu.Size;
        mainLobbyMenu = MainLobbyMenu.Size;
        if (Common.mainUserInfo is not { } user) return false;
        foreach (var unlock in new[] { multi_1_LimitedData, multi_2_LimitedData, multi_3_LimitedData })
        {
            // A table the data file lacks opens at no level.
            if (unlock is null || unlock.level != user.level) continue;
            mainLobbyMenu = MainLobbyMenu.Multi;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Whether an item unlocks at the player's new level, looking through rifles, scopes, bullets, gear and help
    /// items in that order; clears any redirect first.
    /// </summary>
    public bool CheckOpenItem()
    {
        itemOpenMainLobbyMenu = MainLobbyMenu.Size;
        moveMainLobbyMenu = MainLobbyMenu.Size;
        if (Common.mainUserInfo is not { } user) return false;
        var data = GameDataBase.GetInstance();
        if (UnlocksAt(data.rifleDatase, user.level) || UnlocksAt(data.scopeDatase, user.level)
            || UnlocksAt(data.bulletDatase, user.level) || UnlocksAt(data.armDatase, user.level)
            || UnlocksAt(data.helpItemDatase, user.level))
        {
            itemOpenMainLobbyMenu = MainLobbyMenu.ItemShop;
            return true;
        }
        return false;
    }

    /// <summary>The result screen's button to the newly opened menu: sets the redirect and leaves the result.</summary>
    public void OnMoveMenu()
    {
        moveMainLobbyMenu = mainLobbyMenu;
        Common.InGmaeManager?.OnResultConfirm();
    }

    /// <summary>The result screen's button to the newly unlocked item: sets the redirect and leaves the result.</summary>
    public void OnMoveItemOpenMenu()
    {
        moveMainLobbyMenu = itemOpenMainLobbyMenu;
        Common.InGmaeManager?.OnResultConfirm();
    }

    // Keys 0 to count - 1 in order; a key the table lacks is skipped rather than read.
    private static bool UnlocksAt<T>(Dictionary<int, T> table, int level)
        where T : ItemData
    {
        for (var key = 0; key < table.Count; key++)
            if (table.TryGetValue(key, out var item) && item.limitLevel == level) return true;
        return false;
    }
}
