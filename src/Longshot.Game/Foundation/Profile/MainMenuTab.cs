namespace Longshot.Game.Foundation;

/// <summary>The item kinds of the equipment screen; the tab buttons are named after the members.</summary>
public enum MainMenuTab
{
    Rifle = 0,
    Bullet = 1,

    /// <summary>Scopes.</summary>
    Sights = 2,

    Gear = 3,
    HelpItem = 4,
    Size = 5,
}
