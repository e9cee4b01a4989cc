using Longshot.Engine.Core;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>
/// The hints of the first stages share one place and show one at a time: the lesson of stage 1 (raise, aim, let
/// go), then the stars and the breath on stage 2 and the wind on the first windy stage, each the first time there.
/// </summary>
public class HintTests : MatchFixture
{
    private GameObject[] Hints()
    {
        var holder = Match.tutorial_1_EquipRifle_Desc!.transform.parent!;
        return Enumerable.Range(0, holder.childCount).Select(i => holder.GetChild(i).gameObject)
            .Where(g => g.GetComponent<SoleHint>() is not null).ToArray();
    }

    private string? ShownHint()
    {
        var shown = Hints().Where(h => h.activeInHierarchy).Select(h => h.name).ToList();
        Assert.True(shown.Count <= 1, "hints shown together: " + string.Join(", ", shown));
        return shown.SingleOrDefault();
    }

    /// <summary>Runs frames until <paramref name="until"/> holds, noting each hint as it comes.</summary>
    private void Watch(List<string> seen, Func<bool> until, float seconds)
    {
        for (int i = 0; i < seconds * 35f && !until(); i++)
        {
            Host.Step(1, Frame);
            if (ShownHint() is { } hint && (seen.Count == 0 || seen[^1] != hint)) seen.Add(hint);
            if (Match.tutorial_3_Shot_Desc!.activeInHierarchy)
                Assert.Equal(PlayerActionState.FireReady, Player.playerState);   // "let go" only once letting go fires
        }
        Assert.True(until(), "the watched moment never came");
    }

    [Fact]
    public void TheFirstStageShowsOneHintAtATimeInTheOrderOfTheShot()
    {
        Play(0, profileStage: 0);   // the aim starts on the centre, so it is on it while the rifle rises
        var seen = new List<string>();
        Assert.Equal("Tutorial_1_EquipRifle_Desc", ShownHint());
        seen.Add("Tutorial_1_EquipRifle_Desc");

        Script.Press(AimPoint.X, AimPoint.Y);
        Watch(seen, () => Player.playerState == PlayerActionState.FireReady, 4f);
        Watch(seen, () => Match.tutorial_3_Shot_Desc!.activeSelf, 1f);
        Script.Release();
        Watch(seen, () => Match.gameFlowState == InGameFlowState.ReachedBullet, 30f);

        Assert.Equal(new[] { "Tutorial_1_EquipRifle_Desc", "Tutorial_3_Shot_Desc" }, seen.Where(s => s != "Tutorial_2_Aim_Desc"));
        Assert.Null(ShownHint());
    }

    [Fact]
    public void ShowingAHintHidesTheOneBefore()
    {
        Play(0, profileStage: 0);
        Match.tutorial_3_Shot_Desc!.SetActive(true);
        Host.Step(1, Frame);

        Assert.Equal("Tutorial_3_Shot_Desc", ShownHint());
        Assert.False(Match.tutorial_1_EquipRifle_Desc!.activeSelf);
    }

    [Fact]
    public void TheSecondStageExplainsTheStarsThenTheBreathUntilTheShot()
    {
        Play(1, profileStage: 1);
        Host.Step(2, Frame);
        Assert.Equal("StarsHint", ShownHint());

        RaiseRifle(AimPoint);
        Host.Step(1, Frame);
        Assert.Equal("BreathHint", ShownHint());

        ShootAndWait();
        Assert.Null(ShownHint());
        Assert.True(RunUntil(() => Player.isPlayerControl, 5f));
        RaiseRifle(AimPoint);
        Host.Step(2, Frame);
        Assert.Null(ShownHint());   // once a match
    }

    [Theory]
    [InlineData(1, 5)]   // stage 2 replayed by a player further on
    [InlineData(2, 2)]   // a later stage, newest or not
    [InlineData(10, 10)]
    public void OtherStagesShowNoHint(int stage, int profileStage)
    {
        Play(stage, profileStage);
        Host.Step(2, Frame);
        RaiseRifle(AimPoint);
        Host.Step(2, Frame);

        Assert.Null(ShownHint());
    }

    [Fact]
    public void TheFirstStageWithWindExplainsTheWindOnItsFirstTurn()
    {
        int windy = FirstTimeHints.FirstWindyStage();
        Assert.Equal(5, windy);   // stage 6: the first five are calm
        Play(windy, profileStage: windy);
        Assert.True(RunUntil(() => Match.windVector != System.Numerics.Vector3.Zero && Match.windContainer!.activeInHierarchy, 5f));
        Host.Step(1, Frame);
        Assert.Equal("WindHint", ShownHint());

        RaiseRifle(AimPoint);
        ShootAndWait();
        Assert.Null(ShownHint());
    }
}
