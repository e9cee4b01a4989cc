/*
 * Checks when a stage ends and with which state, how its countdown and pop-up boards run, and when
 * and where bonus boxes appear. Playing loads a stage and steps the host until the match has
 * started; the tests then set fields on the controller or the match directly and call the method
 * under test. The bonus tests replace the random source with queued draws, which
 * TrySpawnBonusTarget uses in a fixed order: whether a box comes, coin or cash, then its place,
 * with the depth last. The queue therefore has to be set after loading and right before the call.
 */
using System.Numerics;
using Longshot.Engine.Collisions;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The stage controller's end test and per-frame logic, and the bonus boxes between shots.</summary>
public class StageControllerTests : MatchFixture
{
    // A loaded stage past the tutorial, its opening over; the stage's scores are 24 / 33 / 42 for the first block.
    private InGameManager Playing(int stageIndex)
    {
        // The profile's progress is set to the stage before loading, so the match treats it as the
        // player's current one.
        Common.mainUserInfo!.currentStageIndex = stageIndex;
        var match = LoadStage(stageIndex);
        Assert.True(Host.StepUntil(() => match.isGameStart, 200, Frame));
        return match;
    }

    /// <summary>
    /// The time running out ends a stage only together with the forced flag, and then the score
    /// decides: 10 fails, 30 passes the lowest threshold of 24. With bullets left, 42 ends it at
    /// once and 41 does not. Having no boards left ends an ordinary stage, but not a random one,
    /// whose boards come and go.
    /// </summary>
    public static TheoryData<GamePlayMode, bool, bool, int, int, bool, bool, bool, StageEndState> EndCases() => new()
    {
        // mode, time up, forced, bullets, score, random stage, targets left => ends, state
        { GamePlayMode.Single_Stage, true, false, 3, 0, false, true, false, StageEndState.NotYet },
        { GamePlayMode.Single_Stage, true, true, 3, 10, false, true, true, StageEndState.Fail },
        { GamePlayMode.Single_Stage, true, true, 3, 30, false, true, true, StageEndState.Success },
        { GamePlayMode.Single_Stage, false, false, 3, 42, false, true, true, StageEndState.Success },
        { GamePlayMode.Single_Stage, false, false, 3, 41, false, true, false, StageEndState.NotYet },
        { GamePlayMode.Single_Stage, false, false, 3, 30, false, false, true, StageEndState.Success },
        { GamePlayMode.Single_Stage, false, false, 3, 10, false, false, true, StageEndState.Fail },
        { GamePlayMode.Single_Stage, false, false, 3, 10, true, false, false, StageEndState.NotYet },
        { GamePlayMode.Single_Stage, false, false, 0, 23, false, true, true, StageEndState.Fail },
        { GamePlayMode.Single_Stage, false, false, 0, 24, true, true, true, StageEndState.Success },
        { GamePlayMode.Single_Mini, false, false, 0, 24, true, true, true, StageEndState.Success },
        { GamePlayMode.Single_Mode, true, true, 3, 50, true, true, false, StageEndState.NotYet },
        { GamePlayMode.Single_Mode, false, false, 3, 50, true, true, false, StageEndState.NotYet },
        // A time race whose gun is empty ends (its time limit would never come otherwise).
        { GamePlayMode.Single_Mode, false, false, 0, 50, true, true, true, StageEndState.Success },
    };

    [Theory]
    [MemberData(nameof(EndCases))]
    public void CheckEndGame(GamePlayMode mode, bool timeUp, bool forced, int bullets, int score, bool random, bool targetsLeft,
        bool ends, StageEndState state)
    {
        var match = Playing(11);
        GameManager.Instance.gamePlayMode = mode;
        var controller = match.stageController!;
        controller.isTimeOut = timeUp;
        controller.isRandomStage = random;
        controller.currentScore = score;
        match.mainPlayer!.equipGunController!.remainBulletCount = bullets;
        // Deactivating the board containers is how a case gets a stage without targets.
        if (!targetsLeft)
            foreach (var container in controller.GetComponentsInChildren<TargetBoardContatiner>()) container.gameObject.SetActive(false);

        // The call also writes stageEndState, so the state can be checked only after it.
        Assert.Equal(ends, controller.CheckEndGame(forced));
        Assert.Equal(state, controller.stageEndState);
    }

    [Fact]
    public void TheCountdownHeldByTheItemViewsResumesWhereItStopped()
    {
        var match = Playing(20);
        var controller = match.stageController!;
        float start = controller.remainTime;
        Host.StepSeconds(1f, Frame);
        float running = controller.remainTime;
        // The clock moves in whole frames, hence a tenth of a second of tolerance around one
        // second.
        Assert.InRange(start - running, 0.9f, 1.1f);

        controller.isRemainTimeStop = true;
        Host.StepSeconds(2f, Frame);
        // Exact equality: a held countdown must not lose even one frame.
        Assert.Equal(running, controller.remainTime);

        controller.isRemainTimeStop = false;
        Host.StepSeconds(1f, Frame);
        // Measured from the value before the hold, so the two held seconds must not be taken off
        // afterwards.
        Assert.InRange(running - controller.remainTime, 0.9f, 1.1f);
    }

    [Fact]
    public void ThePlacedPopUpsOpenAtRandomOneAtATimeUpToTheLimit()
    {
        // Stage 18 of the layout table raises boards from cover.
        var match = Playing(27);
        var controller = match.stageController!;
        Assert.True(controller.isRandomStage);
        Assert.NotEmpty(controller.randomFixTargetResources);

        Host.StepSeconds(6f, Frame);
        // A board that is no longer ready has opened; counting those after six seconds must give
        // the limit exactly, neither fewer nor more.
        int open = controller.randomFixTargetResources.Count(e => !e!.GetComponent<TargetBoardContatiner>()!.IsReadyTarget());
        Assert.Equal(controller.randomMaxCount, open);
    }

    [Fact]
    public void BonusBoxesComeOneInSixteenAtMostThreeAStageAndNeverTwoAtOnce()
    {
        var match = Playing(11);
        int spawned = 0, cash = 0;
        for (int trial = 0; trial < 4000; trial++)
        {
            // Each trial starts from a count of 0; otherwise the limit of three would stop the
            // boxes early in the run.
            match.apearBonusCount = 0;
            match.TrySpawnBonusTarget();
            if (!EngineObject.Alive(match.bonusTargetObject)) continue;
            spawned++;
            if (match.bonusTargetObject!.name.Contains("Cash", StringComparison.Ordinal)) cash++;
            // The box must be gone before the next trial, because a living one blocks the next
            // spawn. DestroyImmediate does not wait for the end of the frame.
            EngineObject.DestroyImmediate(match.bonusTargetObject);
        }
        // 6 % of 4000 is 240 (a standard deviation is 15); a fifth of those are cash boxes.
        Assert.InRange(spawned, 190, 290);
        // With about 240 boxes, a share of 0.2 has a standard deviation near 0.026, so these
        // bounds lie about three deviations out.
        Assert.InRange(cash / (float)spawned, 0.12f, 0.28f);

        // A first draw of 0 passes the six percent test for certain, so the refusals further down
        // cannot come from chance.
        Rng.Source = new ScriptedRandom().QueueUnits(0f, 0.5f, 0.5f, 0.5f);
        match.apearBonusCount = 0;
        match.TrySpawnBonusTarget();
        var first = match.bonusTargetObject;
        Assert.True(EngineObject.Alive(first));
        Assert.Equal(1, match.apearBonusCount);
        // While it is alive no second one comes, whatever the draw.
        Rng.Source = new ScriptedRandom().QueueUnits(0f, 0.5f, 0.5f, 0.5f);
        match.TrySpawnBonusTarget();
        Assert.Same(first, match.bonusTargetObject);

        EngineObject.DestroyImmediate(first);
        // The earlier box is destroyed and the draw is 0 again, so only the count of 3 can refuse
        // this one.
        match.apearBonusCount = 3;
        Rng.Source = new ScriptedRandom().QueueUnits(0f, 0.5f, 0.5f, 0.5f);
        match.TrySpawnBonusTarget();
        Assert.False(EngineObject.Alive(match.bonusTargetObject));
    }

    /// <summary>
    /// The limit itself is excluded: 0.059 brings a box, 0.06 does not.
    /// </summary>
    [Theory]
    [InlineData(0.059f, true)]
    [InlineData(0.06f, false)]
    public void ABonusBoxNeedsADrawBelowSixPercent(float draw, bool appears)
    {
        var match = Playing(11);
        Rng.Source = new ScriptedRandom().QueueUnits(draw, 0.5f, 0.5f, 0.5f);
        match.TrySpawnBonusTarget();
        Assert.Equal(appears, EngineObject.Alive(match.bonusTargetObject));
    }

    [Theory]
    [InlineData(0.5f, "ParachuteBoxCoinTarget", "BonusGold")]
    [InlineData(0.19f, "ParachuteBoxCashTarget", "BonusCash")]
    public void TheSecondDrawPicksCoinOrCash(float draw, string template, string layer)
    {
        var match = Playing(11);
        Rng.Source = new ScriptedRandom().QueueUnits(0f, draw, 0.5f, 0.5f);
        match.TrySpawnBonusTarget();

        var box = match.bonusTargetObject!;
        Assert.StartsWith(template, box.name, StringComparison.Ordinal);
        // The layer and the amount sit on the collider tagged ScoreHitPoint, not on the box's
        // root; its name must parse as a number above zero.
        var part = box.GetComponentsInChildren<BoxCollider>().Single(c => c.CompareTag("ScoreHitPoint")).gameObject;
        Assert.Equal(LayerMask.NameToLayer(layer), part.layer);
        Assert.True(int.Parse(part.name, System.Globalization.CultureInfo.InvariantCulture) > 0);
    }

    /// <summary>
    /// A depth draw of 1 gives 30, which stays when the wall is at 40. With the wall at 25 its face
    /// is at 24.5, so the box moves to 23.5. A draw of 0.2 gives 20 + 0.2 * 10 = 22, already in
    /// front of that face.
    /// </summary>
    [Theory]
    [InlineData(1f, 40f, 30f)]
    [InlineData(1f, 25f, 23.5f)]
    [InlineData(0.2f, 25f, 22f)]
    public void TheBoxStandsInFrontOfTheEndWall(float depthDraw, float wallZ, float expectedZ)
    {
        var match = Playing(11);
        var wall = match.MeterSignGroup()!.Find(InGameManager.EndWallName)!;
        // The wall has to move before the spawn, which places the box by the wall's position at
        // that moment.
        wall.position = new Vector3(0f, 2f, wallZ);
        Rng.Source = new ScriptedRandom().QueueUnits(0f, 0.5f, 0.5f, depthDraw);
        match.TrySpawnBonusTarget();

        // Drawn at 20..30; a draw beyond the wall's face (half its 1-unit thickness) goes 1 unit in front of it.
        Assert.Equal(expectedZ, match.bonusTargetObject!.transform.position.Z, 3);
    }
}
