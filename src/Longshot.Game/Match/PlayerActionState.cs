namespace Longshot.Game.Match;

/// <summary>What a shooter is doing.</summary>
public enum PlayerActionState
{
    /// <summary>Rifle lowered, camera wide.</summary>
    Wait = 0,

    /// <summary>The rifle is being raised.</summary>
    Equip = 1,

    /// <summary>Rifle raised and zoomed in: letting go fires.</summary>
    FireReady = 2,

    Zoom = 3,

    /// <summary>Accepted by continuous fire like <see cref="FireReady"/>.</summary>
    FireZoomReady = 4,

    Rmove = 5,
    Reload = 6,
    Size = 7,
}
