namespace Longshot.Game.Foundation;

/// <summary>One stage of the stage map, or a match set-up the lobby builds.</summary>
public class StageData
{
    public int index;
    public string stageName = string.Empty;

    /// <summary>Level template under "Prefabs/StageLevelData/".</summary>
    public string stagePrefName = string.Empty;

    /// <summary>Metres of the shooting range where the targets stand.</summary>
    public int distStart;
    public int distEnd;

    public int cradleIndex;

    /// <summary>Scene to load.</summary>
    public string mapSceneName = string.Empty;

    /// <summary>Gold for a bronze, silver and gold medal.</summary>
    public int rewardGold0;
    public int rewardGold1;
    public int rewardGold2;

    public int rewardExp;

    /// <summary>Scores for bronze, silver and gold.</summary>
    public int score0;
    public int score1;
    public int score2;

    public int limitBullet;
    public bool isRushMode;

    /// <summary>Seconds; 0 for no limit.</summary>
    public int limitTime;

    public float windMin;
    public float windMax;
}
