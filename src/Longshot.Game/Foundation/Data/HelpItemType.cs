namespace Longshot.Game.Foundation;

public enum HelpItemType
{
    /// <summary>Calms the wind for one shot.</summary>
    DiableWind = 0,

    /// <summary>Pulls the range closer for one shot.</summary>
    Zoom = 1,

    Size = 2,
}
