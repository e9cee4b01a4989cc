using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>The match's top bar for a stage: the stage's number, the mission, the bullets left and the score gauge.</summary>
public class StageInfoTopInfoContainer : Behaviour
{
    public UILabel? missionLabel;
    public UILabel? remainBulletLabel;
    public ScoreGageContainer? scoreGageContainer;
    /// <summary>"STAGE 12": the stage being played, kept in view after the opening banner has gone.</summary>
    public UILabel? stageLabel;

    /// <summary>A stage starts: the gauge from zero, the mission text and the bullets it gives.</summary>
    public void Initialize(string missionText, int limitBullet)
    {
        scoreGageContainer?.Initialize();
        if (missionLabel is not null) missionLabel.text = missionText;
        if (remainBulletLabel is not null) remainBulletLabel.text = limitBullet.ToString(CultureInfo.InvariantCulture);
        if (stageLabel is not null && Common.nowStageData is { } stage)
            stageLabel.text = StringDatabase.GetString("UI_MatchStage") + " " + (stage.index + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A scoring shot: its score goes onto the gauge.</summary>
    public void AddScore(int addScore) => scoreGageContainer?.AddScore(addScore);
}
