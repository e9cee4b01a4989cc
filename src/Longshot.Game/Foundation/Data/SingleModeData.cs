namespace Longshot.Game.Foundation;

/// <summary>A time race, or the mini game.</summary>
public class SingleModeData
{
    public int index;
    public int distStart;
    public int distEnd;
    public string stagePrefName = string.Empty;
    public string mapSceneName = string.Empty;
    public int limitBullet;
    public int limitTime;
    public float windMin;
    public float windMax;

    /// <summary>The race opens once the player's next stage index reaches this.</summary>
    public int limitStage;
}
