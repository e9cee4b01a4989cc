using System.Globalization;

namespace Longshot.Game.Match;

// The shot result: what a bullet that reached its end shows and sounds, the score it adds to the running mode,
// the bonus money it credits, the two first-time achievement marks, and the hand-over to the next turn.
public partial class InGameManager
{
    public const string ScorePointPopupPath = ResourcePath.UIPrefabsPath + "/ScorePointPopup";
    public const string BonusPopupPath = ResourcePath.UIPrefabsPath + "/BonusPopup";
    public const string MissShotPopupPath = ResourcePath.UIPrefabsPath + "/MissShotPopup";
    public const string HeadShotPopupPath = ResourcePath.UIPrefabsPath + "/HeadShotPopup";
    public const string ShootOffPointPopupPath = ResourcePath.UIPrefabsPath + "/ShootOffPointPopup";

    public const string BonusGoldLayerName = "BonusGold";
    public const string BonusCashLayerName = "BonusCash";

    /// <summary>The ring that counts as a head shot (and the centre of the shoot-off measure).</summary>
    public const int HeadShotScore = 12;

    /// <summary>Streaks of high shots pick the voices "voice_high_0" to "voice_high_5".</summary>
    public const int MaxSoundComboCount = 5;

    /// <summary>A shoot-off shot without a distance (a miss or a time-out): shown as "MISS".</summary>
    public const float ShootOffMiss = float.MaxValue;

    public const float VoiceDelay = 0.5f;

    /// <summary>Where the score popup sweeps across when a bonus popup shows above it.</summary>
    public static readonly Vector3 ScoreSweepFrom = new(1000f, -180f, 0f);
    public static readonly Vector3 ScoreSweepTo = new(-1000f, -180f, 0f);

    public static readonly Vector3 HeadShotPopupLift = new(0f, 0.15f, 0f);

    /// <summary>
    /// The end of one shot's flight: the bullet's score (-1 or 0 for nothing scored), its object (for the hit
    /// object and points) and the amount of a bonus target hit. Ignored once the match has ended or the rival left.
    /// </summary>
    public void ReachedBullet(int addScore, GameObject? bulletController, int addScoreBonus)
    {
        if (IsStageEnded || isRivalDisConnected) return;
        var network = NetworkManager.Instance;
        var bullet = Alive(bulletController) ? bulletController!.GetComponent<BulletController>() : null;
        if (network.isMyTurn)
            SendShootBullet(mainPlayer?.shootLastHitRotation ?? Vector3.Zero, bullet?.lastHitPosition ?? Vector3.Zero);

        EnterState(InGameFlowState.ReachedBullet);
        // The rival's-turn banner stands where the shot's score pops up: it has said its piece once the shot lands.
        SetShown(rivalTurnAlertUI, false);

        var hit = bullet is not null && Alive(bullet.beforeHitObject) ? bullet.beforeHitObject : null;
        if (network.isDeathMatch)
            ShootOffResult(network, bullet, hit);
        else
            NormalShotResult(network, addScore, addScoreBonus, bullet, hit);

        if (MultiAIManager.Instance.isMultiAIStart) MultiAIManager.Instance.mybeforScore = network.isMyTurn ? addScore : -1;
        this.bulletController = bulletController;
    }

    private void ShootOffResult(NetworkManager network, BulletController? bullet, GameObject? hit)
    {
        // Measured from the centre ring beside the hit part; a shot without one (nothing hit, or a part outside a
        // ring group) has no distance and counts as a miss.
        var centre = hit?.transform.parent?.Find(HeadShotScore.ToString(CultureInfo.InvariantCulture));
        float distance;
        if (centre is not null && bullet is not null)
        {
            distance = ShootOffDistance(centre.position, bullet.hittedPosition);
            var popup = CreatePopup(ShootOffPointPopupPath);
            SetLabels(popup, NumberDisplay.Format(distance, "0.##"), "ScoreLabel", "ScoreLabel/ScoreLabelBG");
        }
        else
        {
            distance = ShootOffMiss;
            CreatePopup(MissShotPopupPath);
            SoundManager.Instance.PlaySFX("voice_missshot", 0f, false);
        }
        multiTunbaseInfoTop?.SetShootOffValue(network.isMyTurn, distance);
        if (network.isMyTurn) network.mainPlayerDMDist = distance;
        else network.rivalPlayerDMDist = distance;
    }

    /// <summary>
    /// Centimetres from the centre ring to the hit at two decimals, cut and never rounded (a unit of the range is
    /// ten metres).
    /// </summary>
    public static float ShootOffDistance(Vector3 centre, Vector3 hit)
    {
        double units = Vector3.Distance(centre, hit);
        return (float)(Math.Truncate(units * RangeScale.CentimetresPerUnit * 100.0) / 100.0);
    }

    private void NormalShotResult(NetworkManager network, int addScore, int addScoreBonus, BulletController? bullet, GameObject? hit)
    {
        var user = Common.mainUserInfo;
        bool bonusShown = false;
        if (addScoreBonus > 0 || addScore > 0)
        {
            var layer = hit is null ? string.Empty : LayerMask.LayerToName(hit.layer);
            if (addScoreBonus >= 1 && layer is BonusGoldLayerName or BonusCashLayerName)
            {
                bool gold = layer == BonusGoldLayerName;
                var popup = CreatePopup(BonusPopupPath);
                SetLabels(popup, "+ " + NumberDisplay.Format(addScoreBonus, "#,###"), "ValueLabel", "ValueLabelBG");
                if (popup?.transform.Find("Icon")?.GetComponent<UISprite>() is { } icon) icon.spriteName = gold ? "coin" : "cash";
                // Through the profile's setters, which save: a bonus is never lost to a later failed save or a quit.
                if (gold) user?.SetUserGold(addScoreBonus, BonusGoldLayerName);
                else user?.SetUserCash(addScoreBonus, BonusCashLayerName);
                bonusShown = true;
            }
            if (addScore > 0)
            {
                var popup = CreatePopup(ScorePointPopupPath);
                if (bonusShown && popup?.GetComponent<TweenPosition>() is { } sweep)
                {
                    sweep.from = ScoreSweepFrom;
                    sweep.to = ScoreSweepTo;
                    sweep.ResetToBeginning();
                }
                SetLabels(popup, addScore.ToString(CultureInfo.InvariantCulture), "ScoreLabel", "ScoreLabel/ScoreLabelBG");
                if (IsVersusTableMode(Mode) && !network.isConnected && MultiAIManager.Instance.isMultiAIStart && !network.isMyTurn
                    && Rng.Range(0, 2) == 1)
                    StartCoroutine(SetAIEmotion(addScore));
            }
        }
        else
        {
            CreatePopup(MissShotPopupPath);
            if (user is { firstMissShot: false } && IsOwnShot(network))
            {
                user.firstMissShot = true;
                SocialManager.Instance.UpdateAchievementDatas();
            }
        }

        string voice = ShotVoice(addScore, soundComboCount, bonusShown);
        if (addScore == HeadShotScore)
        {
            CreateWorldPopup(HeadShotPopupPath,
                (bullet?.transform.position ?? Vector3.Zero) + HeadShotPopupLift);
            SoundManager.Instance.PlaySFX("std_headshot", 0f, false);
        }
        SoundManager.Instance.PlaySFX(voice, VoiceDelay, false);

        soundComboCount = NextSoundCombo(soundComboCount, addScore);
        if (addScore < 1) return;
        AddScore(addScore);
        if (addScore >= 10 && user is not null && user.firstStagePoint <= 0 && !bonusShown && IsOwnShot(network))
        {
            user.firstStagePoint = addScore;
            SocialManager.Instance.UpdateAchievementDatas();
        }
    }

    /// <summary>
    /// The voice of a shot: the bonus voice after a bonus popup, else the score 1 to 9, the high voice of the
    /// streak before this shot for 10 and more, the miss voice for nothing.
    /// </summary>
    public static string ShotVoice(int addScore, int comboBefore, bool bonusShown)
    {
        if (bonusShown) return "voice_bonus";
        if (addScore is >= 1 and <= 9) return "voice_" + addScore.ToString(CultureInfo.InvariantCulture);
        if (addScore >= 10) return "voice_high_" + comboBefore.ToString(CultureInfo.InvariantCulture);
        return "voice_missshot";
    }

    /// <summary>A shot of 10 or more lengthens the streak (to at most 5); any other shot ends it.</summary>
    public static int NextSoundCombo(int comboBefore, int addScore) =>
        addScore >= 10 ? Math.Min(comboBefore + 1, MaxSoundComboCount) : 0;

    // The player's own shot: always in the single modes and the offline battle, on my turn in a versus table.
    private static bool IsOwnShot(NetworkManager network) => !IsVersusTableMode(Mode) || network.isMyTurn;

    /// <summary>Adds a score to the running mode's total and shows it on its top bar.</summary>
    public void AddScore(int addScore)
    {
        switch (Mode)
        {
            case GamePlayMode.Single_Stage:
                if (Alive(stageController)) stageController!.currentScore += addScore;
                stageInfoTop?.AddScore(addScore);
                break;
            case GamePlayMode.Single_Mode:
            case GamePlayMode.Single_Mini:
                if (!Alive(stageController)) break;
                stageController!.currentScore += addScore;
                singleModeInfoTop?.AddScore(stageController.currentScore);
                break;
            default:
                var network = NetworkManager.Instance;
                int total;
                if (network.isMyTurn) total = network.myScore += addScore;
                else total = network.rivalScore += addScore;
                multiTunbaseInfoTop?.ResetScore(network.isMyTurn, total);
                break;
        }
    }

    /// <summary>The stage's gold for <paramref name="nowMedal"/>: silver and gold have their own, anything else bronze's.</summary>
    public int GetRewardGold(MedalType beforeMedal, MedalType nowMedal)
    {
        var stage = Common.nowStageData;
        if (stage is null) return 0;
        return nowMedal switch
        {
            MedalType.SilverMedal => stage.rewardGold1,
            MedalType.GoldMedal => stage.rewardGold2,
            _ => stage.rewardGold0,
        };
    }

    /// <summary>Shows the combo display with the count and replays its tweens.</summary>
    public void RefrashComboCount(int comboCount, bool isReset)
    {
        if (!Alive(comboGroups)) return;
        SetShown(comboGroups, true);
        var label = comboGroups!.GetComponentInChildren<UILabel>(true);
        if (label is not null) label.text = comboCount.ToString(CultureInfo.InvariantCulture);
        UIHelper.ResetForwardTweener(comboGroups, true);
    }

    public void DisComboCount() => SetShown(comboGroups, false);

    // ---------------------------------------------------------------- popups

    /// <summary>A result popup under the popup centre, or null (and the error line) without its template.</summary>
    private GameObject? CreatePopup(string path)
    {
        if (Common.ResourceLoad(path, FileType.template, true) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + path);
            return null;
        }
        var parent = Alive(uiPopupCenterPanel) ? uiPopupCenterPanel!.transform : null;
        var popup = Instantiate(template, parent);
        popup.transform.localRotation = Quaternion.Identity;
        return popup;
    }

    /// <summary>A popup placed in the world under "ObjectAttachGroups".</summary>
    private GameObject? CreateWorldPopup(string path, Vector3 position)
    {
        if (Common.ResourceLoad(path, FileType.template, true) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + path);
            return null;
        }
        return Instantiate(template, position, Quaternion.Identity, Common.AttachTargetObject?.transform);
    }

    private static void SetLabels(GameObject? popup, string text, params string[] paths)
    {
        if (popup is null) return;
        foreach (var path in paths)
            if (popup.transform.Find(path)?.GetComponent<UILabel>() is { } label) label.text = text;
    }
}
