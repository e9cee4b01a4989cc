using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>The match's top bar for a stage: the mission, the bullets left and the score gauge.</summary>
public class StageInfoTopInfoContainer : Behaviour
{
    public UILabel? missionLabel;
    public UILabel? remainBulletLabel;
    public ScoreGageContainer? scoreGageContainer;

    /// <summary>A stage starts: the gauge from zero, the mission text and the bullets it gives.</summary>
    public void Initialize(string missionText, int limitBullet)
    {
        scoreGageContainer?.Initialize();
        if (missionLabel is not null) missionLabel.text = missionText;
        if (remainBulletLabel is not null) remainBulletLabel.text = limitBullet.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A scoring shot: its score goes onto the gauge.</summary>
    public void AddScore(int addScore) => scoreGageContainer?.AddScore(addScore);
}
