namespace Longshot.Game.Lobby;

/// <summary>The stage top bar of a match. Stand-in until the stage map lands.</summary>
public class StageInfoTopInfoContainer : Behaviour
{
    public UILabel? remainBulletLabel;

    public void Initialize(string missionText, int limitBullet)
    {
    }

    public void AddScore(int addScore)
    {
    }
}
