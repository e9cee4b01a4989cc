namespace Longshot.Game.Lobby;

/// <summary>The item kinds; a model point's animation is named after the member ("Bullet_ModelPointsAnimation").</summary>
public enum ItemType
{
    Rifle = 0,
    Bullet = 1,

    /// <summary>Scopes.</summary>
    Sights = 2,

    Gear = 3,
    HelpItem = 4,
    Size = 5,
}
