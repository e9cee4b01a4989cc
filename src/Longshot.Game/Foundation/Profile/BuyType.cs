namespace Longshot.Game.Foundation;

/// <summary>The currency of a payment.</summary>
public enum BuyType
{
    Gold = 0,

    /// <summary>Cash.</summary>
    Dia = 1,

    /// <summary>None (for a repair: not possible).</summary>
    Size = 2,
}
