using System.Globalization;

namespace Longshot.Game.Match;

/// <summary>
/// The top bar of the time race (best and current score) and of the mini game (score and bullets left); one of
/// its two groups is shown at a time.
/// </summary>
public class SingleModeTopInfoContainer : Behaviour
{
    public UILabel? bestScoreLabel;
    public UILabel? nowScoreLabel;
    public UILabel? miniGameMowScoreLabel;
    public UILabel? remainBulletLabel;
    public GameObject? singleMode;
    public GameObject? miniGame;

    /// <summary>A time race: its best score so far, and 0 to start from.</summary>
    public void Initialize(int bestScore)
    {
        singleMode?.SetActive(true);
        miniGame?.SetActive(false);
        if (bestScoreLabel is not null) bestScoreLabel.text = NumberDisplay.Format(bestScore, "#,0");
        if (nowScoreLabel is not null) nowScoreLabel.text = "0";
    }

    /// <summary>The mini game: score 0 and the bullets it gives.</summary>
    public void InitializeMini(int remainBulletCount)
    {
        singleMode?.SetActive(false);
        miniGame?.SetActive(true);
        if (miniGameMowScoreLabel is not null) miniGameMowScoreLabel.text = "0";
        if (remainBulletLabel is not null) remainBulletLabel.text = remainBulletCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the new total score in the group that is shown, and pops its label.</summary>
    public void AddScore(int addScore)
    {
        UILabel? label = null;
        if (singleMode is { activeSelf: true }) label = nowScoreLabel;
        else if (miniGame is { activeSelf: true }) label = miniGameMowScoreLabel;
        if (label is null) return;
        label.text = NumberDisplay.Format(addScore, "#,0");
        UIHelper.ResetForwardTweener(label.gameObject, true);
    }
}
