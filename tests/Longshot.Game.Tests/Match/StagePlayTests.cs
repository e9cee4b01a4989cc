/*
 * Plays one stage through the pointer until the match itself ends it, then compares score, bullets
 * and medal with the shots counted here. Each turn waits for player control or the end, raises the
 * rifle, aims at ring 12 and fires.
 */
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>A whole stage played with the pointer: every round aimed at the centre, the match counting them to its result.</summary>
public class StagePlayTests : MatchFixture
{
    [Fact]
    public void RoundsAimedAtTheCentreScoreHeadShotsUntilTheStageIsCleared()
    {
        Play(1);
        var rounds = Gun.remainBulletCount;
        var shots = 0;

        while (true)
        {
            Assert.True(RunUntil(() => Player.isPlayerControl || Match.gameFlowState == InGameFlowState.End, 6f));
            if (Match.gameFlowState == InGameFlowState.End) break;
            RaiseRifle(AimPoint);
            AimAt(Ring("12").transform.position);
            Assert.Equal(12, ShootAndWait().addScore);
            shots++;
            // Guards against an endless loop if the match never reaches its end.
            Assert.True(shots <= rounds, "more shots than rounds");
        }

        // The score must hold nothing but the twelves, for example 48 after four shots.
        Assert.Equal(shots * 12, Match.stageController!.currentScore);
        Assert.Equal(rounds - shots, Gun.remainBulletCount);
        Assert.True(RunUntil(() => Match.stageSuccessResultGroup!.activeSelf, 8f), "no clear panel");
        Assert.Equal(MedalType.GoldMedal, Common.mainUserInfo!.currentMedalTypes[1]);
    }
}
