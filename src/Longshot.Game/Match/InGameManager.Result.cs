/*
 * Ends a play in one of two coroutines. EndStateEntry silences and disables the match controls,
 * then picks by Mode the time-race panel, the clear sequence or the fail panel;
 * NetworkEndStateEntry does the same for a versus match and plays the result through
 * MultiResultController. The small static rules at the top turn a score into a medal, stars, gold
 * and count-up speed. Rewards go to the profile before the first wait, and the animation that
 * follows works from values copied beforehand. The clear sequence checks its epoch after each wait
 * and stops when that play is no longer current.
 */
using System.Collections;
using System.Globalization;

namespace Longshot.Game.Match;

// The end of a stage: the grade, the prize, the medal and the experience written to the profile (which is
// saved), and the result panel; and the end of a versus match, which pays the win and hands over to the
// versus result screen.
public partial class InGameManager
{
    /// <summary>
    /// Both names are assigned to UISprite.spriteName, so they must match sprites in the atlas the
    /// stars use.
    /// </summary>
    public const string LitStar = "star";
    public const string UnlitStar = "star_2";
    /// <summary>
    /// Seconds the star tweens get before the experience count starts; only a gold medal waits for
    /// this.
    /// </summary>
    public const float GoldMedalPause = 1.8f;
    /// <summary>
    /// Seconds the count-up stands still at each level boundary while the banner is up.
    /// </summary>
    public const float LevelUpBannerTime = 2f;
    public const float ReviewPromptDelay = 1f;

    /// <summary>Experience per second the clear panel counts up at least, so every count-up ends.</summary>
    public const float MinExpCountRate = 20f;

    // The versus result pays once per match, however often its state is entered.
    [NonSerialized] private bool isNetworkEndDone;

    /// <summary>The medal a score earns on a stage: gold from score2, silver from score1, bronze from score0.</summary>
    public static MedalType GradeMedal(int score, StageData stage)
    {
        // Tested from the highest threshold down, each one inclusive. With score0 30, score1 60
        // and score2 90, a score of 60 fails the first test and returns silver, while 29 falls
        // through to Size, which stands for no medal.
        if (score >= stage.score2) return MedalType.GoldMedal;
        if (score >= stage.score1) return MedalType.SilverMedal;
        if (score >= stage.score0) return MedalType.BronzeMedal;
        return MedalType.Size;
    }

    /// <summary>Whether <paramref name="earned"/> should replace the stored medal: only a better one, never "none".</summary>
    public static bool IsBetterMedal(MedalType stored, MedalType earned) =>
        earned != MedalType.Size && (stored == MedalType.Size || stored < earned);

    /// <summary>The three star sprites of a medal, or null for none (the stars stay as they are).</summary>
    public static string[]? StarSprites(MedalType medal) => medal switch
    {
        MedalType.BronzeMedal => new[] { LitStar, UnlitStar, UnlitStar },
        MedalType.SilverMedal => new[] { LitStar, LitStar, UnlitStar },
        MedalType.GoldMedal => new[] { LitStar, LitStar, LitStar },
        _ => null,
    };

    /// <summary>Experience per second of the clear panel's count-up for a stage's reward.</summary>
    public static float ExpCountRate(int rewardExp) => Math.Max(rewardExp / 10 * 20f, MinExpCountRate);

    /// <summary>The time-race prize: ten gold a point.</summary>
    public static int RushPrize(int score) => score >= 1 ? score * 10 : 0;

    // Entered once per play: SetGameState lets only the first End through and clears isGamePlaying for it.
    private IEnumerator EndStateEntry()
    {
        // Read before anything yields, so it identifies the play that just ended even if another
        // one starts during the clear sequence.
        int epoch = stateEpoch;

        SetTimeTickSound(false);
        SetHeartHeatSound(false);
        HideAll(remainScopeTimeGameZoomUI?.gameObject, exitButton);
        SetEnabled(zoomButton, false);
        SetEnabled(fireButton, false);
        SetEnabled(contButton, false);
        // The screen's close gives control back, so it closes first; after the end the item buttons stay hidden.
        CloseEquipmentScreen();
        SetControl(mainPlayer, false);
        HideAll(changeWeaponButton, disableWindUseItemButton, zoomUseItemButton);
        // A lesson hint left up by the last shot would read through the result panel's dim.
        HideAll(tutorial_1_EquipRifle_Desc, tutorial_2_Aim_Desc, tutorial_3_Shot_Desc);

        switch (Mode)
        {
            case GamePlayMode.Single_Mode:
            case GamePlayMode.Single_Mini:
                RushResult();
                break;
            case GamePlayMode.Single_Stage:
                // Anything but a live controller reporting Success counts as a failure.
                // StageSuccessResult reads stageController without a check of its own and relies
                // on this one.
                if (Alive(stageController) && stageController!.stageEndState == StageEndState.Success)
                    yield return StageSuccessResult(epoch);
                else
                    StageFailResult();
                break;
        }
    }

    /// <summary>
    /// Both end paths call this before they take control from the player, because the screen's
    /// OnClose hands control back. It does nothing when no screen is found.
    /// </summary>
    private void CloseEquipmentScreen()
    {
        var screen = FindObjectOfType<EquipmentViewContainer>();
        if (screen is not null) screen.OnClose();
    }

    /// <summary>
    /// Activates the panel first and then restarts its tweeners, so a panel shown again plays its
    /// entrance from the beginning.
    /// </summary>
    private void ShowPanel(GameObject? panel)
    {
        SetShown(panel, true);
        UIHelper.ResetForwardTweener(panel, true);
    }

    /// <summary>
    /// The path is relative to the panel, with slashes between levels. A dead panel or a missing
    /// child gives null, which the callers pass on or skip. Hidden children must be found too,
    /// since "Buttons" is looked up again to be shown.
    /// </summary>
    private static GameObject? Part(GameObject? panel, string path) =>
        Alive(panel) ? panel!.transform.Find(path)?.gameObject : null;

    /// <summary>
    /// A path that is not found, or a part without a UILabel, is skipped without an error, so a
    /// misspelled path shows only as a label that keeps its old text.
    /// </summary>
    private static void SetText(GameObject? panel, string path, string text)
    {
        if (Part(panel, path)?.GetComponent<UILabel>() is { } label) label.text = text;
    }

    // -------------------------------------------------------------- time race and mini game

    private void RushResult()
    {
        var user = Common.mainUserInfo;
        var panel = rushResultGroup;
        SoundManager.Instance.PlaySFX("std_clearstage", 0f, false);
        // Without a controller the score is 0, and so is the prize; a score of 37 gives 370 gold.
        int score = Alive(stageController) ? stageController!.currentScore : 0;
        int prize = RushPrize(score);

        ShowPanel(panel);
        ShowInterstitialAd();
        SetShown(Part(panel, "Buttons"), false);
        SetText(panel, "ScoreLabel", FMUtil.FormatComma(score));

        // The mini game shares this panel but keeps no record: both record parts are hidden, and
        // neither the best scores nor the leaderboard is touched. Its prize is still paid below.
        if (Mode == GamePlayMode.Single_Mini)
        {
            SetShown(Part(panel, "BestScore"), false);
            SetShown(Part(panel, "NewRecordMark"), false);
        }
        else if (user is not null)
        {
            // The slot is the index of the chosen single mode, or 0 without one. A slot outside
            // the array reads as a best score of 0 and is not written.
            int slot = Common.singleModeData?.index ?? 0;
            bool hasSlot = slot >= 0 && slot < user.singleModeBestScore.Length;
            int best = hasSlot ? user.singleModeBestScore[slot] : 0;
            SetShown(Part(panel, "BestScore"), true);
            SetText(panel, "BestScore", NumberDisplay.Format(best, "#,###"));
            // Equalling the record is not a new one: with a best of 120, a score of 120 keeps it
            // and 121 replaces it. A stored 0 means no record yet, so the first result takes the
            // other branch.
            if (best >= score && best != 0)
            {
                SetShown(Part(panel, "NewRecordMark"), false);
            }
            else
            {
                SetShown(Part(panel, "NewRecordMark"), true);
                UIHelper.ResetForwardTweener(Part(panel, "NewRecordMark"), true);
                if (hasSlot) user.singleModeBestScore[slot] = score;
                SetText(panel, "BestScore", NumberDisplay.Format(score, "#,###"));
            }
            SocialManager.Instance.UpdateLeaderBoard(GamePlayMode.Single_Mode);
        }

        SetText(panel, "PrizeLabel", FMUtil.FormatComma(prize));
        // The prize's save also keeps the new best score.
        user?.SetUserGold(prize, Mode.ToString());
        SetShown(Part(panel, "Buttons"), true);
    }

    // -------------------------------------------------------------- stage clear

    private IEnumerator StageSuccessResult(int epoch)
    {
        var user = Common.mainUserInfo;
        var stage = Common.nowStageData;
        var panel = stageSuccessResultGroup;
        // Leaves before anything is written or shown.
        if (user is null || stage is null) yield break;
        var data = GameDataBase.GetInstance();

        // True only when this clear advances the player. It decides both whether the experience is
        // granted and whether the panel counts it up.
        bool isGetRewradEXP = false;
        // Copied before the profile changes, as the count-up starts from here. beforeExp moves
        // with the count; beforeExpValue keeps the raw starting value for the exact final text.
        int beforeLevel = user.level;
        int beforeExpValue = user.expValue;
        float beforeExp = data.DisplayExp(user.level, user.expValue);
        SetShown(UnlockNewItem, false);
        SetShown(Part(panel, "Buttons"), false);

        // Only the stage the profile stands at moves progress and earns experience. At index 7,
        // clearing stage 7 moves on to 8, while replaying stage 3 leaves the index alone and earns
        // gold only.
        if (user.currentStageIndex == stage.index)
        {
            user.currentStageIndex = stage.index + 1;
            isGetRewradEXP = true;
        }

        int score = stageController!.currentScore;
        var resultMedalType = GradeMedal(score, stage);
        // A stage beyond the medal array is still graded and paid, but its medal is not stored.
        bool hasSlot = stage.index >= 0 && stage.index < user.currentMedalTypes.Length;
        var stored = hasSlot ? user.currentMedalTypes[stage.index] : MedalType.Size;
        // The amount follows the medal of this run, and a clear without a medal is paid like
        // bronze. Replays are paid again.
        int rewardGold = GetRewardGold(stored, resultMedalType);
        // A bronze run does not overwrite a stored silver. The comparison relies on the MedalType
        // values rising from bronze to gold.
        if (hasSlot && IsBetterMedal(stored, resultMedalType)) user.currentMedalTypes[stage.index] = resultMedalType;
        // The experience goes in with the gold, before the panel counts it up: leaving mid-count keeps it.
        bool isLevelup = isGetRewradEXP && user.SetUserExpIsLevelUp(stage.rewardExp);
        // SetUserGold saves the profile, so the stage index and the medal have to be set before
        // this call to be kept with it.
        user.SetUserGold(rewardGold, Mode.ToString());

        SoundManager.Instance.PlaySFX("std_clearstage", 0f, false);
        SetText(panel, "ScoreLabel", FMUtil.FormatComma(score));
        // The sprite name is the enum member's name, so renaming a MedalType member also changes
        // which sprite is looked up.
        if (Part(panel, "MedalSprite")?.GetComponent<UISprite>() is { } medal) medal.spriteName = resultMedalType.ToString();
        SetText(panel, "PrizeLabel", FMUtil.FormatComma(rewardGold));
        ShowPanel(panel);
        ShowInterstitialAd();

        if (StarSprites(resultMedalType) is { } stars)
            for (int i = 0; i < AllStart.Length && i < stars.Length; i++)
                if (AllStart[i]?.GetComponent<UISprite>() is { } star) star.spriteName = stars[i];

        SetText(panel, "UserInfoGroup/Value", beforeLevel.ToString(CultureInfo.InvariantCulture));
        if (data.IsMaxLevel(beforeLevel))
        {
            ShowExpBar(panel, "MAX", 1f);
            // Skips only the count-up; the reward was already handed to the profile above.
            isGetRewradEXP = false;
        }
        else
        {
            // Drawn from the copied values, because the profile already holds the reward and would
            // show the end of the count before it began.
            ShowExpBar(panel, ExpText(data.DisplayExp(beforeLevel, beforeExpValue), data.DisplayNextExp(beforeLevel)),
                data.DisplayExp(beforeLevel, beforeExpValue) / data.DisplayNextExp(beforeLevel));
        }

        SetText(panel, "LeftButonsBG/bullets",
            (mainPlayer?.equipGunController?.remainBulletCount ?? 0).ToString(CultureInfo.InvariantCulture));
        SetShown(Part(panel, "UserInfoGroup"), true);

        if (resultMedalType == MedalType.GoldMedal)
        {
            SoundManager.Instance.PlaySFX("std_ingame_goldmedal", 0f, false);
            foreach (var star in AllStart) UIHelper.ResetForwardTweener(star, true);
            yield return new WaitForSeconds(GoldMedalPause);
            // Stopping here loses no reward, as the profile was written before the wait.
            if (!IsCurrentPlay(epoch)) yield break;
        }

        if (isGetRewradEXP)
        {
            int rewardExp = stage.rewardExp;
            // The profile already holds the reward: its level is the one the count reaches.
            int reachedLevel = user.level;
            // The division drops the units: a reward of 85 counts at 8 * 20 = 160 a second, and a
            // reward of 9 would give 0 and falls back to MinExpCountRate.
            float rate = ExpCountRate(rewardExp);
            // Tracks how much of the reward has been counted and ends the loop. beforeExp cannot
            // do that, since it returns to 0 at each level.
            float currentRewardEXP = 0f;
            while (true)
            {
                float add = rate * Time.deltaTime;
                beforeExp += add;
                currentRewardEXP += add;
                SoundManager.Instance.PlaySFX("sys_gageprogress", 0f, false);
                float next = data.DisplayNextExp(beforeLevel);
                SetText(panel, "UserInfoGroup/Value", beforeLevel.ToString(CultureInfo.InvariantCulture));
                // A span of 0 would divide by zero, so the bar is shown full instead.
                ShowExpBar(panel, CountText(beforeExp, next), next > 0f ? beforeExp / next : 1f);

                // At most one boundary is handled per pass. With 98 of 100 and a step of 3.2,
                // beforeExp becomes 101.2, the banner shows and the count restarts at 0; the lost
                // 1.2 does not matter, because the final text is computed afresh.
                if (beforeExp >= next)
                {
                    SoundManager.Instance.PlaySFX("std_levelup", 0f, false);
                    // The banner names the level the player reaches, however many boundaries the count crosses.
                    int shown = Math.Min(beforeLevel + 1, reachedLevel);
                    // Counting from level 4 when the profile reached 6 shows 5 and then 6; the cap
                    // keeps the banner from naming a level beyond the profile's.
                    if (Part(levelupGroup, "LevelLabel")?.GetComponent<UILabel>() is { } levelLabel)
                        levelLabel.text = shown.ToString(CultureInfo.InvariantCulture);
                    ShowExpBar(panel, CountText(next, next), 1f);
                    UIHelper.ResetForwardTweener(levelupGroup, true);
                    SetShown(levelupGroup, true);
                    yield return new WaitForSeconds(LevelUpBannerTime);
                    if (!IsCurrentPlay(epoch)) yield break;
                    SetShown(levelupGroup, false);
                    beforeLevel++;
                    beforeExp = 0f;
                }

                // Tested after the level-up step, so a boundary crossed on the last step still
                // gets its banner.
                if (currentRewardEXP >= rewardExp)
                {
                    if (data.IsMaxLevel(beforeLevel))
                        ShowExpBar(panel, "MAX", 1f);
                    else
                    {
                        // Taken from the raw starting value plus the whole reward, not from
                        // beforeExp, which can overshoot by part of a frame's step.
                        float shownExp = data.DisplayExp(beforeLevel, beforeExpValue + rewardExp);
                        float span = data.DisplayNextExp(beforeLevel);
                        ShowExpBar(panel, ExpText(shownExp, span), span > 0f ? shownExp / span : 1f);
                    }
                    break;
                }
                yield return null;
                if (!IsCurrentPlay(epoch)) yield break;
            }
        }

        // Runs with or without a count-up and draws the level and bar from the profile, so the
        // panel always settles on the saved values.
        SetText(panel, "UserInfoGroup/Value", user.level.ToString(CultureInfo.InvariantCulture));
        if (data.IsMaxLevel(user.level))
            ShowExpBar(panel, "MAX", 1f);
        else
            ShowExpBar(panel, ExpText(data.DisplayExp(user.level, user.expValue), data.DisplayNextExp(user.level)),
                data.DisplayExp(user.level, user.expValue) / data.DisplayNextExp(user.level));

        bool isOpenMenu = false;
        if (isLevelup)
        {
            // A newly opened menu also holds back the review prompt below, so the two do not
            // compete for the player.
            isOpenMenu = MoveOpenMenuManager.Instance.CheckOpenMenu();
            if (MoveOpenMenuManager.Instance.CheckOpenItem()) SetShown(UnlockNewItem, true);
        }

        SocialManager.Instance.UpdateLeaderBoard(GamePlayMode.Single_Stage);
        // Stage indexes start at 0, so with 30 stages index 29 is the last. The grid is laid out
        // again to close the gap left by the hidden button.
        if (stage.index + 1 >= data.stageDatase.Count)
        {
            SetShown(Part(panel, "Buttons/NextStageButton"), false);
            Part(panel, "Buttons")?.GetComponent<UIGrid>()?.Reposition();
        }
        SocialManager.Instance.UpdateAchievementDatas();

        bool isReviewPopup = false;
        // Asks only while the stored count is 0 and the player has reached stage index 5 or later.
        // The count is raised after the dialog is created, so a play that ends during the delay
        // leaves the prompt for a later clear.
        if (!isOpenMenu && Prefs.GetInt(PrefsKeys.ReviewPopupShowCount, 0) <= 0 && user.currentStageIndex > 4)
        {
            yield return new WaitForSeconds(ReviewPromptDelay);
            if (!IsCurrentPlay(epoch)) yield break;
            PopupDialogController.Create(StringDatabase.GetString("UI_ReviewTitle"), StringDatabase.GetString("UI_ReviewDesc"),
                PopupType.MB_OKCancle, gameObject, nameof(OnReviewWrite), "", "", false);
            isReviewPopup = true;
        }

        // Hidden since the start of the sequence, so the player cannot leave through these buttons
        // while the count is running.
        SetShown(Part(panel, "Buttons"), true);
        if (isReviewPopup) Prefs.SetInt(PrefsKeys.ReviewPopupShowCount, Prefs.GetInt(PrefsKeys.ReviewPopupShowCount, 0) + 1);
    }

    /// <summary>
    /// Prints the values unrounded for a resting bar, so 12.5 of 40 reads "12.5/40".
    /// </summary>
    private static string ExpText(float exp, float next) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", exp, next);

    /// <summary>
    /// Used while counting, when the value grows by fractions each frame; the format shows whole
    /// numbers only.
    /// </summary>
    private static string CountText(float exp, float next) =>
        NumberDisplay.Format(exp, "#,##0") + " / " + NumberDisplay.Format(next, "#,##0");

    /// <summary>
    /// The ratio is the filled fraction, 30 of 40 being 0.75. It is passed apart from the text so
    /// that "MAX" can go with a full bar.
    /// </summary>
    private static void ShowExpBar(GameObject? panel, string text, float ratio)
    {
        SetText(panel, "UserInfoGroup/Progress Bar/ProgressLabel", text);
        if (Part(panel, "UserInfoGroup/Progress Bar")?.GetComponent<UIProgressBar>() is { } bar) bar.value = ratio;
    }

    /// <summary>Every star of the clear panel back to unlit, so a retry starts from none.</summary>
    private void ResetStars()
    {
        // Needed because a result without a medal leaves the star sprites alone and would
        // otherwise show those of the previous run.
        foreach (var star in AllStart)
            if (star?.GetComponent<UISprite>() is { } sprite) sprite.spriteName = UnlitStar;
    }

    // -------------------------------------------------------------- stage failed

    private void StageFailResult()
    {
        // Grants no reward and moves no progress; it only fills in the offer to continue.
        var panel = stageFailResultGroup;
        SoundManager.Instance.PlaySFX("std_failstage", 0f, false);
        ShowPanel(panel);
        ShowInterstitialAd();
        SetText(panel, "ContinueButtonGroups/ContinueButtonUseCash/CashLabel", "REVIVE");
        SetText(panel, "ContinueButtonGroups/ContinueButtonUseCash/PriceLabel", FMUtil.FormatComma(ContinuePrice()));
        SetText(panel, "BulletGroups/ContinueAddBulletLabel", Common.stageContinueAddBullet.ToString(CultureInfo.InvariantCulture));
        // The localized text is a format string, filled with the same bullet count as the label
        // above so that both agree.
        SetText(panel, "ContinueDescLabel", string.Format(CultureInfo.InvariantCulture,
            StringDatabase.GetString("UI_GameContinueDesc"), Common.stageContinueAddBullet));
        SetShown(Part(panel, "Buttons"), true);
    }

    // -------------------------------------------------------------- versus

    private IEnumerator NetworkEndStateEntry()
    {
        if (isNetworkEndDone) yield break;
        // Set before the first yield, so a second entry is turned away even while the result is
        // still playing.
        isNetworkEndDone = true;
        isGamePlaying = false;
        SetTimeTickSound(false);
        SetHeartHeatSound(false);
        // Closed before control is taken away, for the same reason as in EndStateEntry.
        CloseEquipmentScreen();
        SetControl(mainPlayer, false);
        SetShown(multiResultContainer, true);

        var network = NetworkManager.Instance;
        var result = Alive(multiResultContainer) ? multiResultContainer!.GetComponentInChildren<MultiResultController>(true) : null;
        var mode = Mode;
        // The offline battle only shows its result: no gold is paid and no cloud save is started
        // here.
        if (mode == GamePlayMode.OfflineBattle)
        {
            if (result is not null) yield return StartCoroutine(result.ShowResultOfflineBattle(network.isMyWin, network.turnWinInfo));
        }
        else
        {
            // A rival who disconnected counts as a win. The payment comes before the panel plays,
            // so leaving during the animation does not cost the player the gold.
            int won = network.isMyWin || isRivalDisConnected ? PayVersusWin(mode) : 0;
            if (result is not null)
            {
                // The panel shows what changed hands: the win paid to the player, or the stake the player lost.
                result.paidPrize = network.isMyWin || isRivalDisConnected ? won : versusStakePaid;
                result.SetSides(StringDatabase.GetString("UI_MultiPlayerYou"), FlagOf(Common.mainUserInfo?.countryCode),
                    MultiAIManager.Instance.aiPlayerName.Length > 0 ? MultiAIManager.Instance.aiPlayerName : StringDatabase.GetString("UI_MultiPlayerRival"),
                    FlagOf(network.rivalCountryCode));
            }
            // Waits for the whole result animation; the cloud save below starts after it, and also
            // when there is no result panel.
            if (result is not null)
                yield return StartCoroutine(result.ShowResult(network.isMyWin, network.turnWinInfo, isRivalDisConnected));
            yield return new WaitForSeconds(0.5f);
            StartMultiResultCloudSave(true);
        }
        yield return new WaitForSeconds(1f);
        // Shown last. IsVersusResultCloseShown looks at this button, so the back key confirms the
        // result only from here on.
        if (result is not null) SetShown(result.CloseButton, true);
    }

    /// <summary>Pays a versus win; the gold paid.</summary>
    private static int PayVersusWin(GamePlayMode mode)
    {
        int paid = 0;
        var user = Common.mainUserInfo;
        // Position of the table counted from Multi_1, which is 0, so the versus modes must keep
        // consecutive enum values in the order of multiPrize. A mode outside the array sets no
        // versus score but can still be paid the gold below.
        int table = (int)mode - (int)GamePlayMode.Multi_1;
        if (user is not null && table >= 0 && table < Common.multiPrize.Length) user.SetMultiScore(Common.multiPrize[table]);
        var manager = GameManager.Instance;
        if (manager.multiWinPrice > 0)
        {
            paid = manager.multiWinPrice;
            user?.SetUserGold(manager.multiWinPrice, mode.ToString());
            // Cleared once paid, so the same win cannot be paid again; the amount was copied to
            // paid first because the caller shows it.
            manager.multiWinPrice = 0;
        }
        SocialManager.Instance.UpdateLeaderBoard(GamePlayMode.Multi_1);
        return paid;
    }
}
