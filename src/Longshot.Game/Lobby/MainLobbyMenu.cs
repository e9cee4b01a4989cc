namespace Longshot.Game.Lobby;

/// <summary>The lobby menus a redirect can name.</summary>
public enum MainLobbyMenu
{
    /// <summary>The stage map.</summary>
    Stage = 0,

    /// <summary>The time-race view.</summary>
    TimeRace = 1,

    /// <summary>The versus view.</summary>
    Multi = 2,

    /// <summary>The equipment view.</summary>
    ItemShop = 3,

    /// <summary>No redirect.</summary>
    Size = 4,
}
