/*
 * Drives the follow camera one fixed physics step at a time and reads back its pose. The
 * constructor puts a bullet and a zoom target on the Z axis with the camera at the origin, so each
 * mode's movement reduces to one number along Z. The tests then set flags, a shake or a destroyed
 * target, step the host and compare. Time scale is global state, so the test that changes it also
 * puts it back.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.Timing;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The bullet camera's modes, one physics step at a time: which one wins when several flags are set.</summary>
public class FollowCameraTests
{
    private readonly GameHost host = new(new HostBackends());
    private readonly FollowCamera cam;
    private readonly Transform bullet;
    private readonly Transform holder;

    public FollowCameraTests()
    {
        Rng.InitState(7);
        bullet = new GameObject("Bullet").transform;
        bullet.position = new Vector3(0f, 0f, 10f);
        holder = new GameObject("ZoomTarget").transform;
        holder.position = new Vector3(0f, 0f, 20f);
        cam = new GameObject("FollowCamera").AddComponent<FollowCamera>();
        cam.viewDist = new Vector3(0f, 1f, -3f);
        cam.target = bullet;
        // The new component gets its first step before the pose is set below, so nothing it does
        // on starting shifts the starting point of the tests.
        host.Step(1);
        cam.transform.position = Vector3.Zero;
        // Facing +X puts the bullet at a right angle to the view (dot product 0), so a test that
        // finds the camera looking at it proves that the step turned it.
        cam.transform.rotation = Quat.LookRotation(Vector3.UnitX);
    }

    public enum Mode { Orbit, Zoom, Stand, TurnOnly, Chase, FixedOffset }

    /// <summary>
    /// The rows with several flags set give the order: static move beats zoom, and zoom beats slow
    /// follow. A zoom target then splits the rest: zoom without one stands still, and slow follow
    /// with one keeps a fixed offset.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, Mode.Orbit)]
    [InlineData(true, false, false, false, Mode.Orbit)]
    [InlineData(false, true, true, true, Mode.Zoom)]
    [InlineData(false, true, false, false, Mode.Stand)]
    [InlineData(false, false, false, false, Mode.TurnOnly)]
    [InlineData(false, false, true, false, Mode.Chase)]
    [InlineData(false, false, true, true, Mode.FixedOffset)]
    public void OneModeRunsEachStepInOrderOfPrecedence(bool staticMove, bool zoomView, bool slowFollow, bool hasZoomTarget, Mode expected)
    {
        cam.isStaticMove = staticMove;
        cam.isZoomView = zoomView;
        cam.isSlowFollow = slowFollow;
        cam.zoomTarget = hasZoomTarget ? holder : null;
        // Halfway through the zoom, a point where the eased value (0.25) differs clearly from the
        // linear one (0.5).
        cam.currentZoomTime = 0.5f;
        var before = cam.transform.rotation;

        host.Step(1, Time.fixedDeltaTime);

        var p = cam.transform.position;
        var lookingAtBullet = Vector3.Dot(cam.transform.forward, Vector3.Normalize(bullet.position - p)) > 0.999f;
        switch (expected)
        {
            // With a step of 0.02 s the share is 0.02 × 8 = 0.16, so the camera goes from 0 to 1.6
            // of the 10 units.
            case Mode.Orbit:
                // Δ × 8 of the way towards the bullet (the orbit offset starts at zero).
                Assert.Equal(10f * 0.16f, p.Z, 3);
                Assert.True(lookingAtBullet);
                break;
            case Mode.Zoom:
                // easeInQuad(0.5) = 0.25 of the way to two units behind the zoom target.
                Assert.Equal(18f * 0.25f, p.Z, 3);
                break;
            case Mode.Stand:
                Assert.Equal(Vector3.Zero, p);
                Assert.Equal(before, cam.transform.rotation);
                break;
            case Mode.TurnOnly:
                Assert.Equal(Vector3.Zero, p);
                Assert.True(lookingAtBullet);
                break;
            case Mode.Chase:
                // Δ × 3 of the way towards two units ahead of the bullet, looking back at it.
                Assert.Equal(12f * 0.06f, p.Z, 3);
                // At Z 0.72 the camera is still short of the bullet at Z 10, so looking at it
                // means facing +Z.
                Assert.True(Vector3.Dot(cam.transform.forward, Vector3.UnitZ) > 0.99f);
                break;
            case Mode.FixedOffset:
                Assert.Equal(bullet.position + cam.viewDist, p);
                Assert.True(lookingAtBullet);
                break;
        }
    }

    [Fact]
    public void AShakeLastsTheStepsThatFitInItsTimeWhateverTheTimeScale()
    {
        Time.timeScale = 2.5f;
        cam.ShakeCamera(0.1f);
        var steps = 0;
        while (cam.currentShakeTime > 0f && steps < 100)
        {
            // Dividing by the time scale makes each host step one physics step: 0.008 s × 2.5 =
            // 0.02 s. A shake of 0.1 s then lasts 0.1 / 0.02 = 5 steps.
            host.Step(1, Time.fixedDeltaTime / 2.5f);
            steps++;
        }
        // Restored before the assertion, so a wrong count doesn't leave the faster clock to later
        // tests.
        Time.timeScale = 1f;

        Assert.Equal(5, steps);
    }

    [Fact]
    public void OnceTheBulletIsGoneTheCameraNoLongerMovesOrShakes()
    {
        cam.isSlowFollow = true;
        cam.ShakeCamera(1f);
        EngineObject.Destroy(bullet.gameObject);
        host.Step(1, Time.fixedDeltaTime);
        // The pose and shake time are read one step after the destruction, and ten more steps must
        // leave both unchanged.
        var p = cam.transform.position;
        var shake = cam.currentShakeTime;

        host.Step(10, Time.fixedDeltaTime);

        Assert.Equal(p, cam.transform.position);
        Assert.Equal(shake, cam.currentShakeTime);
    }
}
