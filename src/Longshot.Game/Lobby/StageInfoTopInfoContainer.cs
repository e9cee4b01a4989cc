namespace Longshot.Game.Lobby;

/// <summary>The stage top bar of a match. Stand-in until the stage map lands.</summary>
public class StageInfoTopInfoContainer : Behaviour
{
    public UILabel? remainBulletLabel;
    public UILabel? missionLabel;

    public void Initialize(string missionText, int limitBullet)
    {
        if (missionLabel is not null) missionLabel.text = missionText;
        if (remainBulletLabel is not null) remainBulletLabel.text = limitBullet.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void AddScore(int addScore)
    {
    }
}
