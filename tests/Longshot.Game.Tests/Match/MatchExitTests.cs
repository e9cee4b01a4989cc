/*
 * Plays a stage to its end or interrupts it, then uses the exit, continue, restart and next-stage
 * handlers as their buttons would. Opening the exit dialog stops game time and takes the rifle
 * away, and cancelling has to give back only what the current flow state allows. Continues are
 * tested by price, by what they keep and by what happens when they fail. Dialog answers are
 * followed by a couple of host steps, so that their effects are in place before the checks.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Timing;
using Longshot.Game.Foundation;
using Longshot.Game.Match;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Match;

/// <summary>Leaving, continuing, retrying and going on: the exit dialog, the continues and their price, the next stage.</summary>
public class MatchExitTests : MatchFixture
{
    /// <summary>Spends every bullet of the stage on shots of <paramref name="score"/> (too few for the bronze).</summary>
    private void Fail(int score = 0)
    {
        // The loop relies on each shot using up a round. The score must stay too low to pass, or
        // the fail panel checked at the end won't appear.
        while (Gun.remainBulletCount > 0)
        {
            Shoot(score);
            NextTurn();
        }
        Assert.True(Shown(Match.stageFailResultGroup));
    }

    private void ContinueForGold()
    {
        // The first call only opens the dialog; the gold is spent on its confirmation. With too
        // little gold the same dialog carries the refusal.
        Match.OnStageContinueUseCash();
        Dialog!.OnConfirm();
        Host.Step(2);
    }

    [Fact]
    public void TheExitDialogFreezesTheMatchAndCancellingGivesItBack()
    {
        StartMatch();

        Match.OnExitButton();

        Assert.Equal(0f, Time.timeScale);
        Assert.Same(Dialog!.gameObject, Match.exitDialogObject);
        Assert.False(Match.mainPlayer!.isPlayerControl);
        float clock = Time.time;
        // Ten host steps pass while the time scale is 0, so an unchanged clock proves that the
        // match is frozen.
        Host.Step(10);
        Assert.Equal(clock, Time.time);

        Dialog!.OnCancel();
        Host.Step(2);

        Assert.Equal(1f, Time.timeScale);
        Assert.Null(Match.exitDialogObject);
        Assert.True(Match.mainPlayer.isPlayerControl);
    }

    [Fact]
    public void TheExitButtonDoesNothingWhileItsDialogIsOpenAfterTheResultOrWhileLeaving()
    {
        StartMatch();
        Match.OnExitButton();
        var first = Match.exitDialogObject;
        Match.OnExitButton();
        Assert.Single(EngineObject.FindObjectsOfType<Longshot.Game.Lobby.PopupDialogController>());
        Dialog!.OnCancel();
        Host.Step(2);

        // The leaving flag is set by hand to test that case alone, then cleared so the match can
        // go on to its result.
        Match.isGoMainLobby = true;
        Match.OnExitButton();
        Assert.Null(Dialog);
        Match.isGoMainLobby = false;

        // A score of 40 is set beforehand so that a single shot of 1 is enough to end the stage in
        // success.
        Controller.currentScore = 40;
        Shoot(1);
        NextTurn();
        // The result may bring up a dialog before its buttons. Either one ends the wait, and a
        // dialog is closed so that the last call meets only the result.
        Assert.True(Host.StepUntil(() => Dialog is not null || Shown(Find(Match.stageSuccessResultGroup, "Buttons")), 35 * 10));
        Dialog?.OnCancel();
        Host.Step(2);
        Match.OnExitButton();
        Assert.Null(Match.exitDialogObject);
        Assert.NotNull(first);
    }

    [Fact]
    public void CancellingTheDialogWhileABulletFliesGivesNobodyTheRifle()
    {
        StartMatch();
        // The flow state is set directly, so the match counts as in flight without a real bullet.
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.FlyBullet));
        Host.Step(1);
        Match.OnExitButton();

        Dialog!.OnCancel();
        Host.Step(2);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(Match.mainPlayer!.isPlayerControl);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CancellingLetsTheTargetsMoveAgainUnlessABulletIsOnItsWay(bool inFlight)
    {
        SceneManager.LoadScene(Stage.mapSceneName);
        // Stops in the opening state rather than using StartMatch, so the player doesn't hold the
        // rifle yet.
        Assert.True(Host.StepUntil(() => Common.InGmaeManager is { gameFlowState: InGameFlowState.Start }, 100));
        // A looping tween added to the target container stands for a moving target, and its
        // enabled flag shows whether movement is paused.
        var slide = Controller.transform.Find("TargetContainer")!.gameObject.AddComponent<Longshot.Engine.UI.TweenPosition>();
        slide.style = Longshot.Engine.UI.TweenStyle.Loop;
        if (inFlight)
        {
            Match.StartCoroutine(Match.SetGameState(InGameFlowState.FlyBullet));
            Host.Step(1);
        }

        Match.OnExitButton();
        Assert.False(slide.enabled);
        Dialog!.OnCancel();
        Host.Step(2);

        // During a flight the targets stay paused after cancelling; otherwise they move again.
        Assert.Equal(!inFlight, slide.enabled);
        // Still in the opening (or the flight): nobody has the rifle yet.
        Assert.False(Match.mainPlayer!.isPlayerControl);
    }

    [Fact]
    public void InTheOfflineBattleCancellingGivesTheRifleToTheSideWhoseTurnItIs()
    {
        // The mode is chosen before the match starts, because the second player checked below
        // belongs to the offline battle.
        GameManager.Instance.gamePlayMode = GamePlayMode.OfflineBattle;
        StartMatch();
        // The turn is handed to the rival before the waiting state begins, so cancelling must give
        // control to the rival and not to the main player.
        NetworkManager.Instance.isMyTurn = false;
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.Network_Wait));
        Host.Step(1);

        Match.OnExitButton();
        Dialog!.OnCancel();
        Host.Step(2);

        Assert.True(Match.rivalPlayer!.isPlayerControl);
        Assert.Same(Match.offlineBattlePlayer2, Match.rivalPlayer);
        Assert.False(Match.mainPlayer!.isPlayerControl);
    }

    [Fact]
    public void ConfirmingTheDialogLeavesForTheLobby()
    {
        StartMatch();
        Match.OnExitButton();

        Dialog!.OnConfirm();
        Host.Step(1);

        // Game time has to run again on leaving, or the lobby would begin frozen.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(Match.isGoMainLobby);
        Assert.False(Match.mainPlayer!.isPlayerControl);
        Assert.True(Host.StepUntil(() => SceneManager.activeSceneName == InGameManager.LobbySceneName, 100));
    }

    [Fact]
    public void ContinuesCostMoreEachTimeAndARetryResetsThePrice()
    {
        // Four continues cost 300 + 500 + 700 + 700 = 2,200 and the one after the restart 300, so
        // the gold can't run out midway.
        Profile.SetUserGold(10_000, "test");
        StartMatch();
        var paid = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            Fail();
            int before = Profile.gold;
            ContinueForGold();
            paid.Add(before - Reloaded().gold);
            Assert.Equal(InGameFlowState.Wait, Match.gameFlowState);
            Assert.Equal(Common.stageContinueAddBullet, Gun.remainBulletCount);
        }
        // The price climbs with each continue and stays at 700 from the third one on.
        Assert.Equal(new[] { 300, 500, 700, 700 }, paid);

        // The restart begins a new attempt, so the next continue costs 300 again instead of 700.
        Match.OnRestart();
        Assert.True(Host.StepUntil(() => Match.isGameStart, 300));
        Fail();
        int gold = Profile.gold;
        ContinueForGold();
        Assert.Equal(gold - 300, Profile.gold);
    }

    [Fact]
    public void AContinueKeepsTheScoreAndSetsTwoBulletsOnAFreshLevel()
    {
        StartMatch();
        Fail(1);
        var oldLevel = Controller.gameObject;
        // Five bullets at one point each give 5, a score that the new level's controller must take
        // over.
        Assert.Equal(5, Controller.currentScore);
        // Leaving 4 rounds shows that the continue sets the count to 2; adding to it would give 6.
        Gun.remainBulletCount = 4;

        Match.OnStageContinueUseAD();
        Host.Step(2);

        Assert.True(oldLevel.IsDestroyed);
        Assert.Equal(5, Controller.currentScore);
        Assert.Equal(StageEndState.NotYet, Controller.stageEndState);
        Assert.Equal(2, Gun.remainBulletCount);
        Assert.False(Shown(Match.stageFailResultGroup));
        Assert.True(Match.isGamePlaying);
        Assert.True(Match.mainPlayer!.isPlayerControl);
        // The end greyed the fire buttons; the continue hands them back with the rifle.
        Assert.True(Match.fireButton!.isEnabled);
        Assert.True(Match.contButton!.isEnabled);
        // Both counters show the two bullets.
        Assert.Equal("2", Magazine());
        Assert.Equal("2", Match.stageInfoTop!.remainBulletLabel!.text);
    }

    /// <summary>
    /// A missing label gives null instead of an exception, and the comparison with "2" then fails.
    /// </summary>
    private string? Magazine() =>
        Longshot.Game.Foundation.ClientUtil.FindChildByName("nowBullet", Match.magzineInfoUI!.transform)?.GetComponent<Longshot.Engine.UI.UILabel>()?.text;

    [Fact]
    public void WithoutTheGoldTheContinueIsRefusedAndCostsNothing()
    {
        StartMatch();
        Fail();
        // SetUserGold takes a change, not a total: 299 minus the present gold brings it to exactly
        // 299, one short of the price.
        Profile.SetUserGold(299 - Profile.gold, "test");

        Match.OnStageContinueUseCash();

        Assert.Equal("You need 300 gold to continue.\nYou have 299.", Dialog!.contextLabel!.text);
        Dialog.OnConfirm();
        Host.Step(2);
        Assert.Equal(299, Reloaded().gold);
        Assert.True(Shown(Match.stageFailResultGroup));
        Assert.Equal(InGameFlowState.End, Match.gameFlowState);
    }

    [Fact]
    public void AContinueWhoseLevelIsMissingTakesNoGold()
    {
        Profile.SetUserGold(1000, "test");
        StartMatch();
        Fail();
        int gold = Profile.gold;
        // The level name is spoiled only after the stage has failed, so the match itself starts
        // normally and only the continue's reload finds nothing.
        Stage.stagePrefName = "NoSuchLevel";

        ContinueForGold();

        Assert.True(Log.HasError("Not found stage level data."));
        Assert.Equal(gold, Reloaded().gold);
        Assert.True(Shown(Match.stageFailResultGroup));
        // The failed continue doesn't count as one, so the price is still that of the first.
        Assert.Equal(300, Match.ContinuePrice());
    }

    [Fact]
    public void TheNextStageOnTheSameMapReloadsOnlyItsLevel()
    {
        var next = Data.stageDatase[Stage.index + 1];
        // Checks the test's own precondition: if the data put the next stage on another map, the
        // test would say nothing about reloading in place.
        Assert.Equal(Stage.mapSceneName, next.mapSceneName);
        StartMatch();
        var manager = Match;
        Shoot(30);
        NextTurn();

        manager.OnNextStage();
        Host.Step(2);

        Assert.Same(next, Common.nowStageData);
        // The same manager is still in charge, which shows that the scene wasn't loaded again.
        Assert.Same(manager, Common.InGmaeManager);
        Assert.False(Shown(manager.stageSuccessResultGroup));
        Assert.True(Host.StepUntil(() => manager.isGameStart, 300));
        Assert.Same(next, manager.stageController!.stageData);
    }

    [Fact]
    public void TheNextStageOnAnotherMapLoadsThatScene()
    {
        var next = Data.stageDatase.Values.First(s => s.mapSceneName != SceneName && s.index > 0);
        // The current stage is renumbered to sit just before the first stage on another map, and
        // the profile follows, so going on crosses maps without playing the stages between.
        Stage.index = next.index - 1;
        Profile.currentStageIndex = Stage.index;
        StartMatch();
        var manager = Match;
        Shoot(30);
        NextTurn();

        manager.OnNextStage();

        Assert.True(Host.StepUntil(() => SceneManager.activeSceneName == next.mapSceneName, 100));
        Assert.Same(next, Common.nowStageData);
        Assert.True(manager.IsDestroyed);
        // The old manager goes with its scene, so the new one has to be fetched through Common.
        Assert.True(Host.StepUntil(() => Common.InGmaeManager is { isGameStart: true }, 400));
        Assert.Equal(next.stagePrefName, Common.InGmaeManager!.stageController!.gameObject.name);
    }
}
