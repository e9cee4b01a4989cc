using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

/// <summary>
/// The stage's score gauge: the score against the three-star score, a bar that fills toward it, and three stars
/// standing along the bar at the stage's medal scores, each lighting with a "std_medal" when the score reaches it.
/// </summary>
public class ScoreGageContainer : Behaviour
{
    public const string StarSound = "std_medal";
    /// <summary>Seconds between the sounds of stars lit by one shot (one sound would swallow the next).</summary>
    public const float StarSoundSpacing = 0.2f;

    public int oneStarScore;
    public int twoStarScore;
    public int threeStarScore;
    public int currentSocre;
    public StarStepType starStep;
    public UILabel? scoreLabel;
    public GameObject? oneStar;
    public GameObject? twoStar;
    public GameObject? threeStar;
    public UIProgressBar? scoreProgress;

    /// <summary>A new stage: thresholds from the stage record, score 0, stars unlit and placed along the bar.</summary>
    public void Initialize()
    {
        var stage = Common.nowStageData;
        oneStarScore = stage?.score0 ?? 0;
        twoStarScore = stage?.score1 ?? 0;
        threeStarScore = stage?.score2 ?? 0;
        currentSocre = 0;
        WriteScore();
        if (scoreProgress is not null) scoreProgress.value = 0f;

        ChangeStarColor(oneStar, true);
        ChangeStarColor(twoStar, true);
        ChangeStarColor(threeStar, true);

        float w = scoreProgress?.backgroundWidget?.width ?? 0f;
        Place(oneStar, w * Ratio(oneStarScore));
        Place(twoStar, w * Ratio(twoStarScore));
        Place(threeStar, w);
        starStep = StarStepType.Zero;
    }

    /// <summary>Adds a shot's score: label, bar, and every star the new score reaches, in order.</summary>
    public void AddScore(int addScore)
    {
        currentSocre += addScore;
        WriteScore();
        if (scoreLabel is not null) UIHelper.ResetForwardTweener(scoreLabel.gameObject, true);
        if (scoreProgress is not null) scoreProgress.value = Ratio(currentSocre);

        int lit = 0;
        while (starStep < StarStepType.Three)
        {
            int found = -1;
            for (int i = (int)starStep; i < 3; i++)
            {
                if (currentSocre >= Threshold(i)) { found = i; break; }
            }
            if (found < 0) break;
            starStep++;
            ChangeStarColor(StarGroup(found), false);
            PlayStarSound(lit++);
        }
    }

    /// <summary>
    /// Lit (<paramref name="isGray"/> false): every sprite under the group replays its tweens from the start.
    /// Grey: every tween under the group goes back to its start and stops, so a star lit in an earlier play is
    /// unlit again.
    /// </summary>
    public void ChangeStarColor(GameObject? starGroup, bool isGray)
    {
        if (!Alive(starGroup)) return;
        foreach (var sprite in starGroup!.GetComponentsInChildren<UISprite>(true))
        {
            if (!isGray)
            {
                UIHelper.ResetForwardTweener(sprite.gameObject, true);
                continue;
            }
            foreach (var tween in sprite.GetComponents<UITweener>())
            {
                tween.ResetToBeginning();
                tween.enabled = false;
            }
        }
    }

    /// <summary>Score over the three-star score; a stage without a three-star score counts as reached.</summary>
    private float Ratio(int score) => threeStarScore > 0 ? score / (float)threeStarScore : 1f;

    private int Threshold(int star) => star switch { 0 => oneStarScore, 1 => twoStarScore, _ => threeStarScore };

    private GameObject? StarGroup(int star) => star switch { 0 => oneStar, 1 => twoStar, _ => threeStar };

    private void WriteScore()
    {
        if (scoreLabel is null) return;
        scoreLabel.text = string.Format(CultureInfo.InvariantCulture, "[FFB800FF]{0}[-]/{1}", currentSocre, threeStarScore);
    }

    private static void Place(GameObject? star, float x)
    {
        if (Alive(star)) star!.transform.localPosition = new Vector3(x, 0f, 0f);
    }

    private void PlayStarSound(int order)
    {
        if (order == 0)
        {
            SoundManager.Instance.PlaySFX(StarSound, 0f, false);
            return;
        }
        StartCoroutine(PlayStarSoundLater(order * StarSoundSpacing));
    }

    private static IEnumerator PlayStarSoundLater(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        SoundManager.Instance.PlaySFX(StarSound, 0f, false);
    }
}
