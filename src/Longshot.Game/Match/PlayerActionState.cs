namespace Longshot.Game.Match;

/// <summary>The shooter's state. Stand-in until the shooter lands.</summary>
public enum PlayerActionState
{
    Wait = 0,
    Equip = 1,
    FireReady = 2,
    Zoom = 3,
    FireZoomReady = 4,
    Rmove = 5,
    Reload = 6,
    Size = 7,
}
