namespace Longshot.Game.Foundation;

// Stand-in until the data file records land.
public class ArmData : ItemData
{
    public float loseBonus;
    public float winBonus;
}
