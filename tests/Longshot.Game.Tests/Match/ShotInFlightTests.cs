/*
 * Feeds keys, pointer events and app pauses into a running match, mostly while a bullet flies, and
 * checks what remains of them afterwards. Shots are counted by how far Gun.remainBulletCount has
 * dropped from a value taken before the first one. WaitForControl bridges the flight, and the
 * input tests then raise the rifle again, since a press or release wrongly kept from the flight
 * would show there as an extra shot or a lowered rifle. The pause tests look at the state left by
 * the pause callbacks, and the last test compares the two bullet displays.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Timing;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>
/// What happens while the shooter has no control, a bullet on its way: keys and the pointer pressed or let go
/// meanwhile, the app minimised, and what both counters of bullets show.
/// </summary>
public class ShotInFlightTests : MatchFixture
{
    private int BulletsFlown => EngineObject.FindObjectsOfType<BulletController>().Length;

    private void WaitForControl() =>
        Assert.True(RunUntil(() => Player.isPlayerControl, 12f), "the shooter never got the rifle back");

    /// <summary>
    /// Gives null when the child or its label is missing, so a comparison with the expected text
    /// fails instead of throwing.
    /// </summary>
    private string? Magazine() =>
        ClientUtil.FindChildByName("nowBullet", Match.magzineInfoUI!.transform)?.GetComponent<Longshot.Engine.UI.UILabel>()?.text;

    /// <summary>
    /// Public because the public test method takes it as a parameter.
    /// </summary>
    public enum Before
    {
        /// <summary>The finger holds the raised rifle and a tap of Space fires; Space and the finger come up in the flight.</summary>
        SpaceTapWhileHolding,

        /// <summary>The finger fires; Space and the mouse go down and up again during the flight.</summary>
        SpaceAndMousePressedInFlight,
    }

    [Theory]
    [InlineData(Before.SpaceTapWhileHolding)]
    [InlineData(Before.SpaceAndMousePressedInFlight)]
    public void PressesAndReleasesDuringAFlightLeaveNothingPendingSoTheNextRaiseWaitsForTheRelease(Before before)
    {
        Play(1);
        RaiseRifle(AimPoint);
        AimAt(Ring("12").transform.position);
        int rounds = Gun.remainBulletCount;
        if (before == Before.SpaceTapWhileHolding)
        {
            // The finger still holds the rifle up, so this shot leaves a release outstanding,
            // which then arrives during the flight.
            Script.KeyDown(KeyCode.Space);
            Host.Step(3, Frame);
            Assert.Equal(rounds - 1, Gun.remainBulletCount);
            Assert.False(Player.isPlayerControl);
            // The key comes up in one frame and the finger in the next; the three frames stepped
            // cover both.
            Script.KeyUp(KeyCode.Space).NextFrame().Release();
            Host.Step(3, Frame);
        }
        else
        {
            LetGo();
            Assert.Equal(rounds - 1, Gun.remainBulletCount);
            // Four events in four successive frames, so each is seen by itself; five frames are
            // stepped to read them all.
            Script.KeyDown(KeyCode.Space).NextFrame().Press(AimPoint.X, AimPoint.Y).NextFrame().KeyUp(KeyCode.Space)
                .NextFrame().Release();
            Host.Step(5, Frame);
        }
        // Guards the set-up: if the flight were already over, the events would not all have
        // arrived while the shooter had no control.
        Assert.Equal(InGameFlowState.FlyBullet, Match.gameFlowState);
        WaitForControl();
        // Idle time with nothing pressed, in which a leftover press or release could still take
        // effect before the new raise.
        Host.StepSeconds(0.5f, Frame);

        // A new raise stays up until the finger lets go, and that fires one round.
        RaiseRifle(AimPoint);
        Host.StepSeconds(1f, Frame);
        Assert.Equal(rounds - 1, Gun.remainBulletCount);
        Assert.Equal(PlayerActionState.FireReady, Player.playerState);
        LetGo();
        Host.Step(2, Frame);
        Assert.Equal(rounds - 2, Gun.remainBulletCount);
    }

    [Fact]
    public void SpaceHeldThroughTheFlightFiresOnceAndThenWaitsForANewPress()
    {
        Play(1);
        RaiseRifle(AimPoint);
        int rounds = Gun.remainBulletCount;
        Script.KeyDown(KeyCode.Space);
        Host.Step(3, Frame);
        Assert.Equal(rounds - 1, Gun.remainBulletCount);
        // Only the finger comes up; Space stays down through the rest of the flight and into the
        // next raise.
        Script.Release();
        WaitForControl();

        // Still held: the press has fired its shot, so the next raise does not fire by itself.
        RaiseRifle(AimPoint);
        Host.StepSeconds(1f, Frame);
        Assert.Equal(rounds - 1, Gun.remainBulletCount);

        // A fresh press does.
        Script.KeyUp(KeyCode.Space).NextFrame().KeyDown(KeyCode.Space);
        // Covers the frame with the key up, the frame with it down again and the shot that
        // follows.
        Host.Step(4, Frame);
        Assert.Equal(rounds - 2, Gun.remainBulletCount);
    }

    [Fact]
    public void SpacePressedDuringTheFlightAndStillHeldFiresOnceTheRifleIsUpAgain()
    {
        Play(1);
        RaiseRifle(AimPoint);
        int rounds = Gun.remainBulletCount;
        LetGo();
        // LetGo has already run the frame that fires, so this press has not spent a shot of its
        // own. That sets it apart from a key held since before the flight, which must not fire
        // again.
        Script.KeyDown(KeyCode.Space);
        WaitForControl();

        RaiseRifle(AimPoint);
        Host.Step(3, Frame);
        // One round went with the release and one with the held key, and the further frames must
        // not spend a third.
        Assert.Equal(rounds - 2, Gun.remainBulletCount);
    }

    [Fact]
    public void MinimisingDuringAFlightKeepsTheBulletsCameraAndTheButtonsAsTheyAre()
    {
        Play(1);
        RaiseRifle(AimPoint);
        AimAt(Ring("12").transform.position);
        LetGo();
        Host.Step(3, Frame);
        var follow = Player.bulletFollowCamera!.gameObject;
        Assert.True(follow.activeSelf);
        Assert.Equal(InGameFlowState.FlyBullet, Match.gameFlowState);

        // No frame is stepped between pause and resume, so the checks below see exactly what the
        // two callbacks left behind.
        Host.SetApplicationPaused(true);
        Host.SetApplicationPaused(false);

        Assert.True(follow.activeSelf, "the bullet's camera went off mid-flight");
        Assert.Equal(InGameFlowState.FlyBullet, Match.gameFlowState);
        Assert.False(Shown(Match.changeWeaponButton));
        Assert.False(Shown(Match.zoomUseItemButton));
        Assert.Null(Dialog);
        Assert.NotEqual(0f, Time.timeScale);
        var bullet = Bullet();
        // The flight must also finish normally after the pause and still score the ring that was
        // aimed at.
        Assert.True(RunUntil(() => bullet.isReachedToTarget, 10f));
        Assert.Equal(12, bullet.addScore);
    }

    [Fact]
    public void MinimisingOverTheResultLeavesTheButtonsHidden()
    {
        var stage = Data.stageDatase[1];
        // Changed before Play, so the stage starts with one bullet and the first shot ends it.
        stage.limitBullet = 1;
        Play(stage);
        RaiseRifle(AimPoint);
        ShootAndWait();
        Assert.True(RunUntil(() => Match.gameFlowState == InGameFlowState.End, 5f));
        Host.StepSeconds(1f, Frame);

        Host.SetApplicationPaused(true);
        Host.SetApplicationPaused(false);
        // Gives the match two frames after the resume in which buttons wrongly brought back would
        // appear.
        Host.Step(2, Frame);

        Assert.False(Shown(Match.changeWeaponButton));
        Assert.False(Shown(Match.disableWindUseItemButton));
        Assert.False(Shown(Match.zoomUseItemButton));
        Assert.Null(Dialog);
    }

    [Fact]
    public void MinimisingWhileTheRifleIsUpLowersItAndAsksWhetherToLeave()
    {
        Play(1);
        RaiseRifle(AimPoint);

        // There is no resume here: the lowered rifle, the dialog and the stopped clock are read
        // while the app is still paused.
        Host.SetApplicationPaused(true);

        Assert.Equal(PlayerActionState.Wait, Player.playerState);
        Assert.NotNull(Dialog);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void TheMagazineAndTheTopBarCountTheSameBulletsAfterEveryShot()
    {
        Play(1);
        // The two displays must already agree before the first shot.
        Assert.Equal(Match.stageInfoTop!.remainBulletLabel!.text, Magazine());
        for (int shot = 0; shot < 2; shot++)
        {
            RaiseRifle(AimPoint);
            // Aimed anew for each shot, after the raise, so that both bullets fly at the same
            // ring.
            AimAt(Ring("12").transform.position);
            ShootAndWait();
            string left = Gun.remainBulletCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(left, Match.stageInfoTop.remainBulletLabel.text);
            Assert.Equal(left, Magazine());
            // The next raise needs the shooter in control again, as a press made during the flight
            // does not start one.
            WaitForControl();
        }
    }
}
