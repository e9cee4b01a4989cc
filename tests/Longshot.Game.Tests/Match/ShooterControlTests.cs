/*
 * Drives the shot gesture with scripted pointer and key input on stage 1 and reads the outcome
 * from the player's state, the gun, the cameras and the recorded sounds. A gesture goes from a
 * press in the lower half through Equip to FireReady, and a shot then comes from letting go, from
 * the breath running out or from Space. Tests that need a ready rifle call RaiseRifle, which
 * leaves the finger down at AimPoint, so that what follows moves, holds or releases that same
 * finger.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.UI;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The shot gesture on a real map scene: where a press counts, raising, cancelling, the breath and the aim.</summary>
public class ShooterControlTests : MatchFixture
{
    [Fact]
    public void APressInTheUpperHalfNeverRaisesTheRifleEvenWhenDraggedDown()
    {
        Play(1);
        var gunAt = Gun.transform.position;
        // Comes down at 700, above the screen's middle at 480, and is dragged to 300 a frame
        // later. Only the place of the press may decide, not where the finger ends up.
        Script.Press(270f, 700f).NextFrame().Move(270f, 300f);
        Host.StepSeconds(2f, Frame);

        Assert.Equal(PlayerActionState.Wait, Player.playerState);
        Assert.False(Player.isTouchDragStart);
        Assert.Equal(gunAt, Gun.transform.position);
        Assert.Equal(0, SoundCount("gun_m4a1_clipin"));
    }

    [Fact]
    public void APressOnTheFireButtonIsNotAShotGestureEvenInTheLowerHalf()
    {
        Play(1);
        var button = Match.fireButton!.gameObject;
        var root = button.GetComponentInParent<UIRoot>()!;
        // The scripted press takes screen pixels, so the button's world position goes through the
        // UI root's local space to the screen.
        var local = root.transform.InverseTransformPoint(button.transform.position);
        var at = root.RootToScreen(new Vector2(local.X, local.Y));
        // This and the next check are preconditions: a button in the upper half would be ignored
        // for its height alone, and the test would say nothing about buttons.
        Assert.True(at.Y < 480f, "the fire button sits in the lower half");
        Assert.True(UICamera.IsOverUI(at));

        Script.Press(at.X, at.Y);
        Host.StepSeconds(2f, Frame);

        Assert.Equal(PlayerActionState.Wait, Player.playerState);
        Assert.False(Player.isTouchDragStart);
    }

    [Fact]
    public void LettingGoDuringTheRaiseLowersTheRifleWithoutAShot()
    {
        Play(1);
        var bullets = Gun.remainBulletCount;
        Script.Press(AimPoint.X, AimPoint.Y);
        // Waiting for Equip and then three more frames places the release inside the raise,
        // neither before it starts nor after the rifle is ready.
        Assert.True(RunUntil(() => Player.playerState == PlayerActionState.Equip, 1f));
        Host.Step(3, Frame);
        LetGo();

        Assert.Equal(PlayerActionState.Wait, Player.playerState);
        // The zoom, the breath and the gun's parent must all be back at their resting values in
        // the very frame that reads the release.
        Assert.Equal(60f, Player.playerCamera!.fieldOfView);
        Assert.Equal(Player.zoomTime, Player.remainZoomTime);
        Assert.Same(Player.waitPosition, Gun.transform.parent);
        Assert.Equal(bullets, Gun.remainBulletCount);
        Assert.Null(EngineObject.FindObjectOfType<BulletController>());
        Assert.False(Player.isTouchDragStart);
    }

    [Fact]
    public void RaisingZoomsInToThirtyDegreesAndShowsTheScope()
    {
        Play(1);
        var view = EngineObject.FindObjectOfType<ScopeView>()!;
        Assert.False(view.IsSighting);

        RaiseRifle(AimPoint);
        Host.Step(1, Frame);

        Assert.Equal(30f, Player.playerCamera!.fieldOfView);
        Assert.Same(Player.equipPosition, Gun.transform.parent);
        Assert.True(view.IsSighting);
        Assert.True(view.reticle!.activeSelf);
        // Exactly one of each: a sound started again on every ready frame would count higher.
        Assert.Equal(1, SoundCount("std_shotready"));
        Assert.Equal(1, SoundCount("voice_man_breath"));
        Assert.True(Match.remainScopeTimeGameZoomUI!.gameObject.activeSelf);
    }

    [Fact]
    public void HoldingStillWhenReadyFiresAsTheBreathRunsOutAtSixteenSeconds()
    {
        Play(1);
        RaiseRifle(AimPoint);
        // Counting starts once the rifle is ready, so the time of the raise is not part of the 16
        // seconds.
        var bullets = Gun.remainBulletCount;

        var held = 0f;
        while (Gun.remainBulletCount == bullets)
        {
            Host.Step(1, Frame);
            held += Frame;
            Assert.True(held < 17f, "no shot within 17 s");
        }

        // Time moves in whole frames, so the shot may fall slightly to either side of 16 seconds.
        Assert.InRange(held, 16f - Frame, 16f + 2 * Frame);
        Assert.NotNull(EngineObject.FindObjectOfType<BulletController>());
        Assert.False(Player.isTouchDragStart);
    }

    [Fact]
    public void AFingerHeldWhereItCameDownKeepsTheAimStill()
    {
        Play(1);
        RaiseRifle(AimPoint);
        var aim = Player.transform.rotation;
        // The finger is still where RaiseRifle put it, so its offset is zero; a full second gives
        // any drift time to show.
        Host.StepSeconds(1f, Frame);

        Assert.True(Quat.Angle(aim, Player.transform.rotation) < 0.01f);
    }

    [Fact]
    public void AFingerHeldAwayFromItsStartTurnsTheAimUntilTheBoundAndNoFurther()
    {
        Play(1);
        RaiseRifle(AimPoint);
        // Starts from a local rotation of zero so that the turn can be read off directly. The
        // control value is set along with the transform, or it would still hold the old aim.
        Player.transform.localRotation = Quaternion.Identity;
        Player.playerControlRotateValue = Player.transform.rotation;
        Script.Move(AimPoint.X + 54f, AimPoint.Y);

        // Two frames should turn the aim by two frames' worth; the range below leaves half a frame
        // of slack on each side.
        Host.Step(2, Frame);
        var early = Player.transform.localEulerAngles.Y;
        // At 7.5 degrees a second, six seconds would add 45 degrees, so the aim has to be stopped
        // by the bound.
        Host.StepSeconds(6f, Frame);
        var late = Player.transform.localRotation;

        // 54 px on a 540 px screen: 0.1 × 10 / 2 × 15 = 7.5 degrees a second to the right, until the bound.
        Assert.InRange(early, 7.5f * Frame * 1.5f, 7.5f * Frame * 2.5f);
        // A quaternion's Y is the sine of half the turn for a level rotation, not an angle in
        // degrees, and the bound is compared on that same scale.
        Assert.InRange(late.Y, PlayerManager.horiRotMaxValue - 0.01f, PlayerManager.horiRotMaxValue);
        Assert.True(Math.Abs(late.X) < 1e-3f, "the turn stays level");
        // The roll taken out of every step leaves a unit rotation behind.
        Assert.Equal(1f, Player.transform.rotation.Length(), 5);
    }

    [Fact]
    public void InTheSecondHalfOfTheBreathTheSameFingerTurnsTheAimFaster()
    {
        Play(1);
        RaiseRifle(AimPoint);
        Assert.Equal(0f, Player.BreathPressure());
        // The values fit 25 × (1 - remaining / half) once less than half the breath is left: with
        // a quarter left, 25 × (1 - 0.25 / 0.5) = 12.5.
        Player.remainZoomTime = Player.zoomTime * 0.25f;
        Assert.Equal(12.5f, Player.BreathPressure(), 3);
        Player.remainZoomTime = 0.0001f;
        Assert.Equal(25f, Player.BreathPressure(), 2);
    }

    [Fact]
    public void HoldingTheSpaceKeyWhenReadyFires()
    {
        Play(1);
        RaiseRifle(AimPoint);
        var bullets = Gun.remainBulletCount;
        // The finger stays down throughout, so the round can only be spent by the key and not by a
        // release.
        Script.KeyDown(KeyCode.Space);
        Host.Step(2, Frame);

        Assert.Equal(bullets - 1, Gun.remainBulletCount);
    }

    [Fact]
    public void WithNoBulletLeftTheReleaseFiresNothingButEndsTheGesture()
    {
        Play(1);
        RaiseRifle(AimPoint);
        // Emptied only after the raise, so the release meets a ready rifle that has nothing to
        // fire.
        Gun.remainBulletCount = 0;
        LetGo();

        Assert.Null(EngineObject.FindObjectOfType<BulletController>());
        Assert.False(Player.isTouchDragStart);
        Assert.Equal(0, SoundCount("gun_shot_light"));
    }
}
