namespace Longshot.Game.Lobby;

/// <summary>The lobby's main-menu selections; the menu button objects are named after the first four.</summary>
public enum SelectedLobbyType
{
    Stage = 0,
    TimeRace = 1,
    Multi = 2,
    Equipment = 3,

    /// <summary>Nothing selected yet.</summary>
    Size = 4,

    /// <summary>A view was opened and the menu buttons were put away.</summary>
    Null = 5,
}
