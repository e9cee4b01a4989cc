namespace Longshot.Game.Foundation;

/// <summary>A stage's medal; a higher value is a better medal. The names are also the medal sprites' names.</summary>
public enum MedalType
{
    BronzeMedal = 0,
    SilverMedal = 1,
    GoldMedal = 2,

    /// <summary>No medal.</summary>
    Size = 3,
}
