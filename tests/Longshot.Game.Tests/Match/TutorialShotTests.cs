/*
 * Plays the first stage as the tutorial and checks which releases of the finger fire.
 * StartTutorial turns the aim off the centre, RaiseRifle brings the player to the ready state, and
 * a test then moves the aim and lets go. A release is refused while the aim is on an outer ring,
 * fires after the aim has snapped to the centre, and also fires when the aim is on nothing.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The first stage teaches the shot: no breath, the aim snaps onto the centre, and only a shot at it is let go.</summary>
public class TutorialShotTests : MatchFixture
{
    /// <summary>The first stage, with the aim off the board's centre (it starts straight at it).</summary>
    private void StartTutorial()
    {
        Play(0, profileStage: 0);
        Assert.True(PlayerManager.IsTutorial);
        // The rotation and the control value are set together, so that the aim shown and the one
        // the controls work from agree.
        Player.transform.rotation = Quat.Euler(0f, 6f, 0f);
        Player.playerControlRotateValue = Player.transform.rotation;
    }

    [Fact]
    public void TheBreathNeverRunsDownAndAStillFingerNeverFires()
    {
        StartTutorial();
        RaiseRifle(AimPoint);
        var bullets = Gun.remainBulletCount;
        // Twenty seconds of holding still would use up breath if it ran. The full zoom time, zero
        // pressure and an unspent bullet show that neither the clock nor the gun moved.
        Host.StepSeconds(20f, Frame);

        Assert.Equal(Player.zoomTime, Player.remainZoomTime);
        Assert.Equal(0f, Player.BreathPressure());
        Assert.Equal(bullets, Gun.remainBulletCount);
    }

    [Fact]
    public void ReadyShowsTheAimHintAndThePointer()
    {
        StartTutorial();
        RaiseRifle(AimPoint);

        Assert.False(Match.tutorial_1_EquipRifle_Desc!.activeSelf);
        Assert.True(Match.tutorial_2_Aim_Desc!.activeSelf);
        Assert.True(Match.stageController!.transform.Find("TutorialPointSphere")!.gameObject.activeSelf);
    }

    [Fact]
    public void LettingGoWithTheAimOnAnOuterRingDoesNothing()
    {
        StartTutorial();
        RaiseRifle(AimPoint);
        var centre = Ring("12").transform.position;
        var radius = Ring("12").transform.parent!.lossyScale.X;
        // The offset is about 0.61 of the radius from the centre (the root of 0.01 + 0.36), too
        // far out to snap.
        AimAt(centre + new Vector3(0.1f * radius, 0.6f * radius, 0f));
        var bullets = Gun.remainBulletCount;
        LetGo();

        // A refused release spends no bullet, keeps the ready state and leaves the drag on, so the
        // player can go on aiming.
        Assert.Equal(bullets, Gun.remainBulletCount);
        Assert.Equal(PlayerActionState.FireReady, Player.playerState);
        Assert.True(Player.isTouchDragStart);
    }

    [Fact]
    public void TheAimSnapsOntoTheCentreWhereTheShotIsLetGo()
    {
        StartTutorial();
        RaiseRifle(AimPoint);
        var centre = Ring("12").transform.position;
        var radius = Ring("12").transform.parent!.lossyScale.X;
        // 0.11 of the radius to the side is near enough to snap, which happens in the next frame.
        AimAt(centre + new Vector3(0.11f * radius, 0f, 0f));
        Host.Step(1, Frame);

        // The snap replaces the aim as a whole: the sideways turn is back to 0, within a hundredth
        // of a degree.
        Assert.True(Quat.Angle(Quat.Euler(-0.1f, 0f, 0f), Player.transform.rotation) < 0.01f);
        Assert.True(Match.tutorial_3_Shot_Desc!.activeSelf);
        Assert.False(Match.tutorial_2_Aim_Desc!.activeSelf);
        Assert.False(Match.stageController!.transform.Find("TutorialPointSphere")!.gameObject.activeSelf);

        var bullet = ShootAndWait();
        Assert.Equal(12, bullet.addScore);
        Assert.False(Match.tutorial_3_Shot_Desc.activeSelf);
    }

    [Fact]
    public void LettingGoWithTheAimOnNothingFires()
    {
        StartTutorial();
        RaiseRifle(AimPoint);
        // Twenty degrees about X takes the aim off the board. The refusal depends on a ring being
        // under the aim, so here the release costs a bullet and ends the drag.
        Player.transform.rotation = Quat.Euler(-20f, 0f, 0f);
        Player.playerControlRotateValue = Player.transform.rotation;
        var bullets = Gun.remainBulletCount;
        LetGo();

        Assert.Equal(bullets - 1, Gun.remainBulletCount);
        Assert.False(Player.isTouchDragStart);
    }
}
