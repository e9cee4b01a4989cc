namespace Longshot.Game.Foundation;

/// <summary>Gear: it changes the money of a versus match.</summary>
public class ArmData : ItemData
{
    /// <summary>Fraction taken off a versus stake.</summary>
    public float loseBonus;

    /// <summary>Fraction of the prize added to a versus win.</summary>
    public float winBonus;
}
