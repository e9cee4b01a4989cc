namespace Longshot.Game.Lobby;

/// <summary>The filters of the equipment list; the sub tab buttons are named after the members.</summary>
public enum SubMenuTab
{
    /// <summary>Items sold for gold.</summary>
    Standard = 0,

    /// <summary>Items sold for cash.</summary>
    Premium = 1,

    /// <summary>Items the player owns.</summary>
    Owned = 2,

    Size = 3,
}
