/*
 * Plays stages to their end and checks the grade, the payment, the stored profile and the panel
 * that appears, for ordinary stages, the time race and the versus win. Most tests adjust the
 * profile or the stage first, call StartMatch, and then let FinishWith shoot a list of scores and
 * wait until a result panel offers its buttons. Those buttons mark the end of the count-up, so
 * tests about the time before it shoot by hand instead. Stored values are read back through
 * Reloaded, which shows what was saved and not only what is in memory.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Match;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Match;

/// <summary>The end of a stage: grade, prize, medal, experience, the panels; the time race; the versus win.</summary>
public class StageResultTests : MatchFixture
{
    private GameObject Success => Match.stageSuccessResultGroup!;

    /// <summary>Shoots until the stage ends, then waits for the panel's buttons.</summary>
    private void FinishWith(params int[] scores)
    {
        // The scores must be enough to end the stage, either by reaching the gold threshold, as a
        // single 30 does, or by using up the five bullets. The check after the loop fails
        // otherwise.
        foreach (var score in scores)
        {
            Shoot(score);
            NextTurn();
        }
        Assert.Equal(InGameFlowState.End, Match.gameFlowState);
        Assert.True(Host.StepUntil(() => ResultButtonsShown(), 35 * 30), "the result never offered its buttons");
    }

    /// <summary>
    /// Whichever of the three panels is in use, its buttons appear last, so this serves as the sign
    /// that the result is complete.
    /// </summary>
    private bool ResultButtonsShown() =>
        new[] { Match.stageSuccessResultGroup, Match.stageFailResultGroup, Match.rushResultGroup }
            .Any(p => Shown(Find(p, "Buttons")));

    /// <summary>
    /// A sprite named star is an earned star, star_2 an empty one.
    /// </summary>
    private string?[] Stars() => Match.AllStart.Select(s => s!.GetComponent<UISprite>()!.spriteName).ToArray();

    /// <summary>
    /// Each threshold belongs to the medal it opens: 10 is already bronze, 20 silver and 30 gold,
    /// while 9 earns Size, the value for no medal.
    /// </summary>
    [Theory]
    [InlineData(9, MedalType.Size)]
    [InlineData(10, MedalType.BronzeMedal)]
    [InlineData(19, MedalType.BronzeMedal)]
    [InlineData(20, MedalType.SilverMedal)]
    [InlineData(30, MedalType.GoldMedal)]
    [InlineData(99, MedalType.GoldMedal)]
    public void TheMedalFollowsTheStageThresholds(int score, MedalType medal) =>
        Assert.Equal(medal, InGameManager.GradeMedal(score, new StageData { score0 = 10, score1 = 20, score2 = 30 }));

    /// <summary>
    /// An equal medal does not replace the stored one, and Size ranks below bronze.
    /// </summary>
    [Theory]
    [InlineData(MedalType.Size, MedalType.BronzeMedal, true)]
    [InlineData(MedalType.BronzeMedal, MedalType.SilverMedal, true)]
    [InlineData(MedalType.SilverMedal, MedalType.GoldMedal, true)]
    [InlineData(MedalType.GoldMedal, MedalType.BronzeMedal, false)]
    [InlineData(MedalType.SilverMedal, MedalType.SilverMedal, false)]
    [InlineData(MedalType.BronzeMedal, MedalType.Size, false)]
    public void AStoredMedalOnlyImproves(MedalType stored, MedalType earned, bool replaced) =>
        Assert.Equal(replaced, InGameManager.IsBetterMedal(stored, earned));

    [Fact]
    public void AFirstClearPaysStoresTheMedalCountsTheExperienceAndOpensTheNextStage()
    {
        StartMatch();
        int gold = Profile.gold;

        // 25 points in five shots lie between 20 and 30, so this is silver: the second reward, two
        // stars and no bullet left.
        FinishWith(10, 10, 5, 0, 0);

        var stored = Reloaded();
        Assert.Equal(MedalType.SilverMedal, stored.currentMedalTypes[Stage.index]);
        Assert.Equal(gold + Stage.rewardGold1, stored.gold);
        Assert.Equal(Stage.rewardExp, stored.expValue);
        Assert.Equal(Stage.index + 1, stored.currentStageIndex);

        Assert.True(Shown(Success));
        Assert.Equal("25", TextOf(Success, "ScoreLabel"));
        Assert.Equal("SilverMedal", Find(Success, "MedalSprite")!.GetComponent<UISprite>()!.spriteName);
        Assert.Equal(Stage.rewardGold1.ToString(), TextOf(Success, "PrizeLabel"));
        Assert.Equal(new[] { "star", "star", "star_2" }, Stars());
        Assert.Equal("0", TextOf(Success, "LeftButonsBG/bullets"));
        Assert.True(Shown(Find(Success, "Buttons/NextStageButton")));
        Assert.Contains(Sounds, s => s.Clip == "std_clearstage");
    }

    [Fact]
    public void ASecondEndWhileTheClearPanelCountsUpChangesNothingAndTheBackKeyThenLeaves()
    {
        StartMatch();
        int gold = Profile.gold;
        // Three tens reach the gold threshold with bullets to spare, so the stage ends through its
        // score.
        foreach (var score in new[] { 10, 10, 10 })
        {
            Shoot(score);
            NextTurn();
        }
        Assert.Equal(InGameFlowState.End, Match.gameFlowState);
        // A few steps bring the panel into its count-up, the time in which a second end could pay
        // again.
        Host.Step(5);

        // As a forced end of the other side would, or a time-out in the same frame as the no-target end.
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.End));

        Assert.True(Host.StepUntil(ResultButtonsShown, 35 * 30), "the clear panel never offered its buttons");
        // The gold reward must appear once; a second payment would leave gold + 2 * rewardGold2.
        Assert.Equal(gold + Stage.rewardGold2, Reloaded().gold);
        Assert.Single(Audio.Started, c => c == "std_clearstage");
        // The back key closes the review prompt this stage brings first, then leaves.
        for (int press = 0; press < 2 && !Match.isGoMainLobby; press++)
        {
            // Two presses are the most that should be needed: one for the prompt, one to leave.
            // The loop stops as soon as the match is leaving.
            Script.KeyPress(Longshot.Engine.Inputs.KeyCode.Escape);
            Host.Step(2);
        }
        Assert.True(Match.isGoMainLobby);
    }

    [Fact]
    public void AReplayPaysAgainButGrantsNoExperienceAndKeepsTheBetterMedal()
    {
        // Progress beyond this stage is what makes the coming clear a replay. It is saved before
        // the match starts, together with the better medal and 40 experience.
        Profile.currentStageIndex = Stage.index + 1;
        Profile.currentMedalTypes[Stage.index] = MedalType.GoldMedal;
        Profile.expValue = 40;
        Profile.SaveData();
        StartMatch();
        int gold = Profile.gold;

        // 10 + 4 * 1 = 14 points earn bronze only: its gold is paid, but the stored gold medal
        // stays.
        FinishWith(10, 1, 1, 1, 1);

        var stored = Reloaded();
        Assert.Equal(MedalType.GoldMedal, stored.currentMedalTypes[Stage.index]);
        Assert.Equal(gold + Stage.rewardGold0, stored.gold);
        Assert.Equal(40, stored.expValue);
        Assert.Equal(Stage.index + 1, stored.currentStageIndex);
    }

    [Fact]
    public void ASmallRewardStillCountsUpToTheEnd()
    {
        // Five points are few to spread over a count-up, yet all of them must arrive and the panel
        // must still finish.
        Stage.rewardExp = 5;
        StartMatch();

        FinishWith(30);

        Assert.Equal(5, Reloaded().expValue);
        Assert.Equal(new[] { "star", "star", "star" }, Stars());
        Assert.Contains(Sounds, s => s.Clip == "std_ingame_goldmedal");
    }

    [Fact]
    public void TheFirstClearsExperienceIsStoredBeforeTheCountUpEnds()
    {
        // A quit while the clear panel still counts up must not lose the experience: the stage is already opened.
        StartMatch();

        // FinishWith would wait for the buttons and so pass the moment this test is about.
        Shoot(30);
        Assert.True(Host.StepUntil(() => Shown(Success), 200), "the clear panel never showed");
        Host.Step(5);

        // Missing buttons prove that the count-up is still running when the profile is read.
        Assert.False(ResultButtonsShown());
        var stored = Reloaded();
        Assert.Equal(Stage.index + 1, stored.currentStageIndex);
        Assert.Equal(Stage.rewardExp, stored.expValue);
        Assert.Equal("1", TextOf(Success, "UserInfoGroup/Value"));
    }

    [Fact]
    public void EveryLevelUpBannerShowsTheLevelReached()
    {
        // A reward that spans two levels: the profile rises one level (never more per clear), and so does every banner.
        Stage.rewardExp = Data.levelDatase[3].exp - Data.levelDatase[1].exp + 1;
        StartMatch();
        var label = Find(Match.levelupGroup, "LevelLabel")!.GetComponent<UILabel>()!;
        var banners = new List<string>();
        bool wasShown = false;

        Shoot(30);
        Assert.True(Host.StepUntil(() =>
        {
            bool shown = Shown(Match.levelupGroup);
            // Only the change from hidden to shown is recorded, so a banner that stays up for many
            // steps counts once.
            if (shown && !wasShown) banners.Add(label.text);
            wasShown = shown;
            return ResultButtonsShown();
        }, 35 * 60));

        // The banner opens twice, and both times it must name level 2, the level that is stored,
        // not 3.
        Assert.Equal(new[] { "2", "2" }, banners);
        Assert.Equal(2, Reloaded().level);
    }

    [Theory]
    [InlineData(1, true)]     // level 2 opens a scope
    [InlineData(10, false)]   // nothing opens at level 11
    public void ALevelUpOffersTheNewItemOnlyWhenOneUnlocksAtTheNewLevel(int level, bool offered)
    {
        Profile.level = level;
        // The experience starts at one table row and the reward is the distance to the next, so
        // the clear lands exactly on that row's value and raises the level by one.
        Profile.expValue = Data.levelDatase[level].exp;
        Profile.SaveData();
        Stage.rewardExp = Data.levelDatase[level + 1].exp - Data.levelDatase[level].exp;
        StartMatch();

        FinishWith(30);

        Assert.Equal(level + 1, Reloaded().level);
        Assert.Equal(offered, Shown(Match.UnlockNewItem));
    }

    [Fact]
    public void AtTheTopLevelTheBarReadsMaxAndNoExperienceIsAdded()
    {
        // Levels count from 1, so the number of rows is also the highest level.
        Profile.level = Data.levelDatase.Count;
        Profile.expValue = 1000;
        Profile.SaveData();
        StartMatch();

        FinishWith(30);

        Assert.Equal("MAX", TextOf(Success, "UserInfoGroup/Progress Bar/ProgressLabel"));
        Assert.Equal(1f, Find(Success, "UserInfoGroup/Progress Bar")!.GetComponent<UIProgressBar>()!.value);
        // The stage still pays its experience reward in principle, but the stored 1000 must not
        // move.
        Assert.Equal(1000, Reloaded().expValue);
    }

    [Fact]
    public void ClearingTheLastStageHidesTheNextStageButton()
    {
        // The loaded stage is given the last index instead of loading the real last one; the
        // profile's progress is set to match, so this is a first clear.
        Stage.index = Data.stageDatase.Count - 1;
        Profile.currentStageIndex = Stage.index;
        StartMatch();

        FinishWith(30);

        Assert.False(Shown(Find(Success, "Buttons/NextStageButton")));
        Assert.True(Shown(Find(Success, "Buttons/RetryButton")));
    }

    [Fact]
    public void TheReviewPromptOpensOnceAfterTheFifthStageAndARetryStartsWithoutStars()
    {
        StartMatch();
        FinishWith(30);
        Assert.Equal("Enjoying the game?", Dialog?.titleLabel?.text);
        Assert.Equal(1, Prefs.GetInt(PrefsKeys.ReviewPopupShowCount, 0));
        // The prompt has to be closed before the retry, so that a dialog found later can only be a
        // new one.
        Dialog!.OnCancel();

        Match.OnRestart();
        // Checked straight after OnRestart, before the match has started again: the stars must be
        // emptied at once, not when the next result opens.
        Assert.Equal(new[] { "star_2", "star_2", "star_2" }, Stars());
        Assert.False(Shown(Success));
        Assert.True(Host.StepUntil(() => Match.isGameStart, 300));
        FinishWith(30);

        // The second clear brings no prompt, and the stored count stays at 1.
        Assert.Null(Dialog);
        Assert.Equal(1, Prefs.GetInt(PrefsKeys.ReviewPopupShowCount, 0));
    }

    [Fact]
    public void AFailShowsTheContinueOfferAndChangesNothing()
    {
        StartMatch();
        var before = Reloaded();

        // Five ones make 5 points, below the bronze threshold of 10, and use every bullet.
        FinishWith(1, 1, 1, 1, 1);

        var fail = Match.stageFailResultGroup!;
        Assert.True(Shown(fail));
        Assert.Equal("REVIVE", TextOf(fail, "ContinueButtonGroups/ContinueButtonUseCash/CashLabel"));
        Assert.Equal("2", TextOf(fail, "BulletGroups/ContinueAddBulletLabel"));
        Assert.Equal("Continue with 2 more bullets?", TextOf(fail, "ContinueDescLabel"));
        var after = Reloaded();
        // Medal Size in the expected values means that the failed stage has stored no medal.
        Assert.Equal((before.gold, before.expValue, before.currentStageIndex, MedalType.Size),
            (after.gold, after.expValue, after.currentStageIndex, after.currentMedalTypes[Stage.index]));
        Assert.Contains(Sounds, s => s.Clip == "std_failstage");
    }

    /// <summary>How much of the match a result panel's full-screen covers hide, once its opening is over.</summary>
    private float Dimming(GameObject panel)
    {
        // The panel's opening must be over first, since the covers' alpha is read as it is at that
        // moment.
        Host.StepSeconds(1f, 1f / 35f);
        float through = 1f;
        // Covers lie over each other, so what they let through is multiplied: alphas of 0.5 and
        // 0.2 pass 0.5 * 0.8 = 0.4 and hide 0.6. Hidden sprites and those smaller than 720 by 1280
        // do not count.
        foreach (var cover in panel.GetComponentsInChildren<UISprite>(false))
            if (cover.isVisible && cover.width >= 720 && cover.height >= 1280) through *= 1f - cover.finalAlpha;
        return 1f - through;
    }

    [Theory]
    [InlineData("clear")]
    [InlineData("fail")]
    [InlineData("race")]
    public void AResultPanelDimsTheMatchBehindItToSixtyPercent(string kind)
    {
        // The race settings must be in place before StartMatch, which builds the match from them.
        if (kind == "race")
        {
            Common.singleModeData = Data.singleModeDatase[0];
            Stage.limitTime = 60;
            Stage.isRushMode = true;
            GameManager.Instance.gamePlayMode = GamePlayMode.Single_Mode;
        }
        StartMatch();
        if (kind == "race")
        {
            // An empty gun lets the race end without waiting for its 60 seconds.
            Gun.remainBulletCount = 0;
            Match.StartCoroutine(Match.SetGameState(InGameFlowState.End));
        }
        else FinishWith(kind == "clear" ? new[] { 10, 10, 10, 0, 0 } : new[] { 0, 0, 0, 0, 0 });

        var panel = kind switch { "clear" => Success, "fail" => Match.stageFailResultGroup!, _ => Match.rushResultGroup! };
        Assert.True(Shown(panel));
        Assert.InRange(Dimming(panel), 0.59f, 0.61f);
    }

    /// <summary>
    /// Ten gold a point: 12 points pay 120, with or without a record. Equalling the best counts as
    /// a record too, as the case of 0 against 0 shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(12, 0, 120, true)]
    [InlineData(12, 30, 120, false)]
    [InlineData(30, 12, 300, true)]
    public void TheTimeRacePaysTenAPointAndMarksANewBest(int score, int best, int prize, bool record)
    {
        Common.singleModeData = Data.singleModeDatase[2];
        Profile.singleModeBestScore[2] = best;
        Profile.SaveData();
        Stage.limitTime = 60;
        Stage.isRushMode = true;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Mode;
        StartMatch();
        int gold = Profile.gold;
        // The score is set directly, so the prize depends on this number alone and not on any
        // shots.
        Controller.currentScore = score;
        Gun.remainBulletCount = 0;

        Match.StartCoroutine(Match.SetGameState(InGameFlowState.End));
        Host.Step(2);

        var rush = Match.rushResultGroup!;
        Assert.True(Shown(Find(rush, "Buttons")));
        Assert.Equal(record, Shown(Find(rush, "NewRecordMark")));
        Assert.Equal(prize.ToString("#,##0"), TextOf(rush, "PrizeLabel"));
        var stored = Reloaded();
        Assert.Equal(gold + prize, stored.gold);
        // A lower score must leave the stored best alone: 12 against 30 keeps 30.
        Assert.Equal(Math.Max(score, best), stored.singleModeBestScore[2]);
        Assert.Equal(record ? NumberDisplay.Format(score, "#,###") : NumberDisplay.Format(best, "#,###"), TextOf(rush, "BestScore"));
    }

    [Fact]
    public void TheVersusWinIsPaidOnceHoweverOftenItsStateIsEntered()
    {
        GameManager.Instance.gamePlayMode = GamePlayMode.Multi_2;
        StartMatch();
        NetworkManager.Instance.isMyWin = true;
        GameManager.Instance.multiWinPrice = 700;
        int gold = Profile.gold;

        // The state is entered twice in a row without a step between, so the second entry comes
        // while the first is at its earliest point.
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.Network_End));
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.Network_End));
        Host.StepSeconds(3f);

        var stored = Reloaded();
        Assert.Equal(Common.multiPrize[1], stored.battleStackPointTypeLong);
        Assert.Equal(gold + 700, stored.gold);
        // The prize is back at 0 after it is paid, so gold rises by 700 and not by 1400.
        Assert.Equal(0, GameManager.Instance.multiWinPrice);
    }
}
