namespace Longshot.Game.Match;

/// <summary>The top bar of the time race and the mini game. Stand-in until the match HUD lands.</summary>
public class SingleModeTopInfoContainer : Behaviour
{
    public UILabel? bestScoreLabel;
    public UILabel? nowScoreLabel;
    public UILabel? miniGameMowScoreLabel;
    public UILabel? remainBulletLabel;
    public GameObject? singleMode;
    public GameObject? miniGame;

    public void Initialize(int bestScore)
    {
    }

    public void InitializeMini(int remainBulletCount)
    {
    }

    public void AddScore(int addScore)
    {
    }
}
