/*
 * Fires the gun in a running match and checks what the shot costs, how the bullet flies and what
 * it leaves behind. The aim point given to the gun chooses the flight: a real point forces the
 * bullet there, while the zero vector lets it fly freely. Ammunition lives in two places, the
 * player's profile and the gun's remaining rounds, and the tests tell the two apart by whose turn
 * it is.
 */
using System.Numerics;
using Longshot.Engine.Collisions;
using Longshot.Engine.Core;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Match;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Match;

/// <summary>The gun's shot: whose shots wear the equipment, the forced flight of replayed shots, and the shot's effects.</summary>
public class GunShotTests : MatchFixture
{
    /// <summary>
    /// Writes the count and index to the profile before telling the gun to change, so the profile
    /// and the gun agree on bullet 1 when the shot is fired.
    /// </summary>
    private void EquipSpecialBullet(int count)
    {
        var profile = Common.mainUserInfo!;
        profile.bulletCount[1] = count;
        profile.currentBulletIndex = 1;
        Gun.ChangeBullet(1);
    }

    [Fact]
    public void ThePlayersOwnShotSpendsASpecialBulletAndTheLastOneBringsTheDefaultBack()
    {
        Play(1);
        EquipSpecialBullet(1);

        Assert.True(Gun.OnShoot(Vector3.Zero));

        Assert.Equal(0, Common.mainUserInfo!.bulletCount[1]);
        Assert.Equal(0, Common.mainUserInfo.currentBulletIndex);
        Assert.True(Match.isChangeDefaltBullet);
    }

    [Fact]
    public void AnAIShotSpendsTheStagesRoundButNotThePlayersBullets()
    {
        Play(1);
        EquipSpecialBullet(3);
        var rounds = Gun.remainBulletCount;
        // These two flags make the shot the AI's. They sit on shared instances, so the finally
        // block resets them even when the shot's assertion fails.
        MultiAIManager.Instance.isMultiAIStart = true;
        NetworkManager.Instance.isMyTurn = false;
        try
        {
            Assert.True(Gun.OnShoot(new Vector3(0f, 1f, 20f)));
        }
        finally
        {
            MultiAIManager.Instance.isMultiAIStart = false;
            NetworkManager.Instance.isMyTurn = true;
        }

        // One round of the stage is gone, but the profile still holds its 3 special bullets.
        Assert.Equal(rounds - 1, Gun.remainBulletCount);
        Assert.Equal(3, Common.mainUserInfo!.bulletCount[1]);
        Assert.Equal(1, SoundCount("gun_shot_light"));
    }

    /// <summary>
    /// The score comes from the name of the object that was hit: "7" gives 7, while "0" gives -1
    /// rather than 0.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("0", -1)]
    public void AForcedShotFliesToItsAimPointAndScoresWhatIsThere(string name, int score)
    {
        Play(1);
        // The tag marks the object as a scoring part and the name carries its score, so a bare box
        // can stand for a ring.
        var part = new GameObject(name) { tag = TargetArt.ScoreTag };
        part.transform.position = new Vector3(1.2f, RangeLayout.EyeHeight + 0.4f, 5f);
        part.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.01f);

        // The shot names its aim point; the flight goes there and scores what it meets.
        Gun.OnShoot(part.transform.position);
        var bullet = Bullet();
        Assert.False(bullet.isFreeFlight);
        Assert.True(RunUntil(() => bullet.isReachedToTarget, 5f));

        Assert.Equal(score, bullet.addScore);
        Assert.True(Vector3.Distance(part.transform.position, bullet.hittedPosition) < 1e-4f);
        Assert.Same(part, bullet.beforeHitObject);
    }

    [Fact]
    public void AShotWithAZeroAimPointFliesFreely()
    {
        Play(1);
        Gun.OnShoot(Vector3.Zero);

        Assert.True(Bullet().isFreeFlight);
        Assert.Equal(BulletController.FreeFlightMarker, Bullet().lastHitPosition);
    }

    [Fact]
    public void AHitLeavesDustThatGoesAfterItsTime()
    {
        Play(1);
        RaiseRifle(AimPoint);
        AimAt(Ring("12").transform.position);
        ShootAndWait();
        Host.Step(1, Frame);
        Assert.NotNull(GameObject.Find("BulletHit_Brick(Clone)"));

        // The dust must be there one frame after the hit and gone once a further 2.1 seconds have
        // run.
        Host.StepSeconds(2.1f, Frame);

        Assert.Null(GameObject.Find("BulletHit_Brick(Clone)"));
    }
}
