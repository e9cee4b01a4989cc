/*
 * Fires bullets in a loaded stage and checks score, hit point, drift and Time.timeScale. A test
 * usually calls Play(1), raises the rifle with RaiseRifle, turns it with AimAt and then fires:
 * ShootAndWait returns the bullet once its flight is over, while LetGo followed by Bullet allows
 * checks in mid-flight. The rifle is raised before aiming, and scene changes such as a moved board
 * come before both. Part and WeakBoard build extra targets for the cases the stage's own board
 * does not cover.
 */
using System.Numerics;
using Longshot.Engine.Collisions;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>Aimed shots on a real map scene: what they hit and score, the wind's drift, and the flight's time scale.</summary>
public class BulletFlightTests : MatchFixture
{
    /// <summary>
    /// The fraction is the sideways offset from the centre divided by the board's radius: 0 hits
    /// ring 12, 0.11 lands in ring 10 and 0.9 in ring 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 12)]
    [InlineData(0.11f, 10)]
    [InlineData(0.3f, 8)]
    [InlineData(0.9f, 1)]
    public void AnAimedShotAtAStillBoardScoresTheRingItHits(float fraction, int score)
    {
        Play(1);
        var centre = Ring("12").transform.position;
        // The X scale of the ring's parent, the board's face, serves as the board's radius in
        // world units.
        var radius = Ring("12").transform.parent!.lossyScale.X;
        RaiseRifle(AimPoint);
        AimAt(centre + new Vector3(fraction * radius, 0f, 0f));

        var bullet = ShootAndWait();

        Assert.Equal(score, bullet.addScore);
        Assert.Equal(score.ToString(System.Globalization.CultureInfo.InvariantCulture), bullet.beforeHitObject!.name);
        Assert.Equal(centre.Z, bullet.hittedPosition.Z, 2);
        // A hole where it struck, on the board's face (once the board's hit pop is over).
        Host.StepSeconds(0.3f, Frame);
        var face = Ring("12").transform.parent!;
        var hole = face.Cast<Transform>().Single(t => t.name.StartsWith("default_bullethole_", StringComparison.Ordinal));
        Assert.True(Vector3.Distance(bullet.hittedPosition, hole.position) < 1e-4f, "the hole is at " + hole.position);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheSameShotWithWindLandsWhereTheDriftSays()
    {
        Play(1);
        // The board goes 400 m down the range, where a light wind carries the bullet well off the centre.
        var board = Ring("12").GetComponentInParent<TargetBoardBase>()!;
        board.transform.position = new Vector3(0f, RangeLayout.BoardCentreY, 40f);
        var centre = Ring("12").transform.position;
        var radius = Ring("12").transform.parent!.lossyScale.X;
        RaiseRifle(AimPoint);
        AimAt(centre);
        // The flight is measured from one unit ahead of the shoot position, and the step count
        // below depends on that point.
        var start = Player.shootPosition!.position + Player.shootPosition.forward;

        var calm = ShootAndWait();
        Assert.Equal(12, calm.addScore);
        Assert.Equal(centre.X, calm.hittedPosition.X, 3);

        Match.windVector = new Vector3(1f, 0f, 0f);
        // Puts the shooter back into waiting and returns control, so a second shot can be raised
        // and aimed in the same match.
        Player.SetWaitPosition();
        Player.isPlayerControl = true;
        RaiseRifle(AimPoint);
        AimAt(centre);
        var windy = ShootAndWait();

        // The drift: every cruise step adds wind × 2 × step × 0.0015 to what it moves aside, so after n steps the
        // bullet is that × n(n+1)/2 off its line. The hit is looked for one step ahead of the bullet.
        Assert.Equal(0.02f, Time.fixedDeltaTime);
        var step = Common.defaultFlyBulletSpeed * Time.fixedDeltaTime * Common.flyAdjustValue;
        // Drift builds up only in the cruise, so the launch steps are taken off the total. Both
        // counts are rounded up because the bullet moves in whole steps.
        var launchSteps = (int)MathF.Ceiling(BulletController.LaunchDistance / step);
        var cruiseSteps = (int)MathF.Ceiling((centre.Z - start.Z) / step) - launchSteps - 1;
        // With 0.0015 as the wind factor, one increment is 2 × 0.02 × 0.0015 = 0.00006. Eighty
        // cruise steps would add 80 × 81 / 2 = 3,240 increments, about 0.19 units.
        var drift = 1f * 2f * Time.fixedDeltaTime * Common.windPowerAdjustValue * cruiseSteps * (cruiseSteps + 1) / 2f;
        // Guards the test itself: too small a drift would prove nothing, and too large a one could
        // leave the board.
        Assert.InRange(drift, 0.15f, 0.3f);
        Assert.Equal(centre.X + drift, windy.hittedPosition.X, 3);
        Assert.Equal(centre.Y, windy.hittedPosition.Y, 3);
        Assert.Equal(BoardRings.ScoreAt(drift / radius), windy.addScore);
    }

    [Fact]
    public void AShotIntoTheGroundIsAMiss()
    {
        Play(1);
        RaiseRifle(AimPoint);
        Player.transform.rotation = Quat.Euler(6f, 0f, 0f);
        // The control rotation is set to the same value as the transform, so both agree on the
        // downward aim when the shot is fired.
        Player.playerControlRotateValue = Player.transform.rotation;

        var bullet = ShootAndWait();

        // A miss is -1 with no hit object, which keeps it apart from a hit on a part worth 0.
        Assert.Equal(-1, bullet.addScore);
        Assert.Null(bullet.beforeHitObject);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("7", 7)]
    [InlineData("X", -1)]
    public void APartScoresTheNumberItIsNamedAndANameThatIsNoNumberScoresNothing(string name, int score)
    {
        Play(1);
        RaiseRifle(AimPoint);
        var part = Part(null, name, new Vector3(0f, RangeLayout.EyeHeight + 0.6f, 4f));
        AimAt(part.transform.position);

        var bullet = ShootAndWait();

        Assert.Equal(score, bullet.addScore);
        Assert.Same(part, bullet.beforeHitObject);
    }

    [Fact]
    public void AWeakBoardWithARingBehindItInTheSameStepScoresBoth()
    {
        Play(1);
        var centre = Ring("12").transform.position;
        // Parts "3" and "5" stand 0.12 and 0.10 in front of the ring, so the bullet meets "3"
        // first. Only that one counts for the weak board: 3 + 12 = 15, not 20.
        var weak = WeakBoard(centre - new Vector3(0f, 0f, 0.12f), "3", "5");
        RaiseRifle(AimPoint);
        AimAt(centre);

        var bullet = ShootAndWait();

        // The weak board counts once (its first part), the ring behind it counts too.
        Assert.Equal(3 + 12, bullet.addScore);
        Assert.Equal("12", bullet.beforeHitObject!.name);
        Assert.True(weak.isWeakTarget);
    }

    [Fact]
    public void AWeakBoardAloneScoresAndTheFlightGoesOn()
    {
        Play(1);
        var weak = WeakBoard(new Vector3(0f, RangeLayout.EyeHeight + 0.6f, 4f), "4");
        RaiseRifle(AimPoint);
        AimAt(weak.transform.position);

        var bullet = ShootAndWait();

        Assert.Equal(4, bullet.addScore);
        // The board stands at Z = 4, so a position beyond 4.5 shows that the hit did not stop the
        // bullet.
        Assert.True(bullet.transform.position.Z > 4.5f, "the bullet flew on past the weak board");
    }

    /// <summary>
    /// Slow motion at launch needs both the last bullet and a stage without a time limit; a last
    /// bullet with 80 on the clock starts at normal speed.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1f)]
    [InlineData(true, 0, BulletController.LastBulletTimeScale)]
    [InlineData(true, 80, 1f)]
    public void TheTimeScaleIsOneOrSlowAtLaunchRaisedInTheCruiseAndOneAfter(bool lastBullet, int limitTime, float launchScale)
    {
        // The limit is changed before Play, so the stage starts with it.
        Data.stageDatase[1].limitTime = limitTime;
        Play(1);
        // A bought rifle and bullet: power 0.1 + 0.05.
        var profile = Common.mainUserInfo!;
        profile.riffleDurability[1] = 100;
        profile.currentRiffleIndex = 1;
        profile.bulletCount[1] = 10;
        profile.currentBulletIndex = 1;
        var power = profile.GetAddBulletSpeed();
        Assert.True(power > 0.1f);
        RaiseRifle(AimPoint);
        AimAt(Ring("12").transform.position);
        if (lastBullet) Gun.remainBulletCount = 1;

        LetGo();
        var bullet = Bullet();
        Host.Step(1, Frame);
        Assert.Equal(launchScale, Time.timeScale);
        // The bullet is marked as the last one even in the timed case, where the launch is not
        // slowed.
        Assert.Equal(lastBullet, bullet.lastBullet);

        Assert.True(RunUntil(() => Vector3.Distance(bullet.startPoition, bullet.transform.position) > 2.5f, 5f));
        // The cruise scale grows with the equipment's power: 0.15 gives 0.15 × 1.25 + 1 = 1.1875.
        Assert.Equal(power * 1.25f + 1f, Time.timeScale, 4);

        Assert.True(RunUntil(() => bullet.isReachedToTarget, 10f));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheLastBulletOfAnUntimedStageStartsSlowlyWithItsOwnSound()
    {
        Play(1);
        Assert.Equal(0, Common.nowStageData!.limitTime);
        RaiseRifle(AimPoint);
        Gun.remainBulletCount = 1;
        LetGo();
        var bullet = Bullet();
        Host.Step(5, Frame);

        var moved = Vector3.Distance(bullet.startPoition, bullet.transform.position);
        // After five frames a slowed bullet has barely left the muzzle; the lower bound shows that
        // it does move.
        Assert.InRange(moved, 0.01f, 0.2f);
        Assert.Equal(1, SoundCount("std_ingame_Lastflybullet"));
        Assert.Equal(0, SoundCount("std_ingame_flybullet"));
    }

    [Fact]
    public void AShotSpendsARoundKicksTheMuzzleAndFlashes()
    {
        Play(1);
        RaiseRifle(AimPoint);
        var bullets = Gun.remainBulletCount;
        var flash = Gun.muzzleEffectController!.muzzleFlash!.GetComponent<Longshot.Engine.Rendering.Renderer>()!;
        Assert.False(flash.enabled);

        LetGo();
        Host.Step(3, Frame);

        Assert.Equal(bullets - 1, Gun.remainBulletCount);
        Assert.True(flash.enabled);
        // Turns the forward axis by the gun's local rotation; a positive Y means the muzzle points
        // upwards.
        var muzzle = Vector3.Transform(Vector3.UnitZ, Gun.transform.localRotation);
        Assert.True(muzzle.Y > 0.01f, "the muzzle rose: " + muzzle);
        Assert.Equal(1, SoundCount("gun_shot_light"));
        Host.StepSeconds(0.5f, Frame);
        Assert.False(flash.enabled);
    }

    [Fact]
    public void AFlightThatMeetsNothingEndsAsAMissPastTheRangeWithTimeBackToOne()
    {
        Play(1);
        RaiseRifle(AimPoint);
        // Nothing to meet: the range's colliders go.
        foreach (var collider in EngineObject.FindObjectsOfType<Collider>()) EngineObject.Destroy(collider);
        // The destroyed colliders are gone only after a frame, so one is stepped before the shot.
        Host.Step(1, Frame);

        // A few seconds of play, not minutes: the miss ends just past where the end wall closes the range.
        var bullet = ShootAndWait(maxSeconds: 6f);

        Assert.Equal(-1, bullet.addScore);
        Assert.Equal(1f, Time.timeScale);
        // The bullet moves in whole steps and so passes the limit a little before the flight ends;
        // one unit of overshoot is allowed.
        Assert.InRange(Vector3.Distance(bullet.startPoition, bullet.transform.position), BulletController.MaxFlightDistance,
            BulletController.MaxFlightDistance + 1f);
        Assert.InRange(bullet.transform.position.Z, RangeLayout.EndWallZ + RangeLayout.EndWallThickness / 2f, RangeLayout.EndWallZ + 10f);
    }

    /// <summary>A scoring part (a thin box facing the shooter) named <paramref name="name"/>.</summary>
    private static GameObject Part(Transform? parent, string name, Vector3 position)
    {
        // The score comes from the object's name, so "7" is worth 7; the tag marks it as a scoring
        // part.
        var part = new GameObject(name) { tag = TargetArt.ScoreTag };
        if (parent is not null) part.transform.SetParent(parent, true);
        part.transform.position = position;
        part.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.01f);
        return part;
    }

    /// <summary>A weak board whose parts stand one behind the other, a few centimetres apart.</summary>
    private static TargetBoardContatiner WeakBoard(Vector3 position, params string[] parts)
    {
        var root = new GameObject("WeakBoard");
        root.transform.position = position;
        var container = root.AddComponent<TargetBoardContatiner>();
        container.isWeakTarget = true;
        // Each part is 0.02 further from the shooter than the one before, so parts[0] is the first
        // to be hit.
        for (var i = 0; i < parts.Length; i++) Part(root.transform, parts[i], position + new Vector3(0f, 0f, 0.02f * i));
        return container;
    }
}
