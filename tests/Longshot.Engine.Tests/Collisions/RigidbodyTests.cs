/*
 * Checks how rigid bodies move under gravity, forces and the time scale. Positions are read after
 * Host.Step has run frames of 0.02 s, whereas the effect of AddForce on velocity is read straight
 * after the call.
 */
using Longshot.Engine.Collisions;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Collisions;

public sealed class RigidbodyTests : HostTest
{
    [Fact]
    public void AFreeBodyFallsAndAKinematicOneStaysWhereItIsPut()
    {
        var free = new GameObject("casing").AddComponent<Rigidbody>();
        var kinematic = new GameObject("bullet").AddComponent<Rigidbody>();
        kinematic.isKinematic = true;
        // A kinematic body must not be carried along even by a velocity of 30.
        kinematic.velocity = new Vector3(0, 0, 30);

        Host.Step(10, 0.02f);

        Assert.Equal(-9.81f * 0.2f, free.velocity.Y, 4);
        Assert.True(free.transform.position.Y < -0.1f);
        Assert.Equal(Vector3.Zero, kinematic.transform.position);
    }

    [Fact]
    public void NoStepsRunWhileTimeStandsStill()
    {
        var body = new GameObject("casing").AddComponent<Rigidbody>();
        body.useGravity = false;
        body.AddForce(new Vector3(0, 0, 2), ForceMode.VelocityChange);
        Time.timeScale = 0f;
        Host.Step(10, 0.02f);
        Assert.Equal(Vector3.Zero, body.transform.position);

        Time.timeScale = 1f;
        // 0.1 s at speed 2 covers 0.2 units; the ten frames at time scale 0 add nothing.
        Host.Step(5, 0.02f);
        Assert.Equal(0.2f, body.transform.position.Z, 4);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 1f)]
    [InlineData(ForceMode.VelocityChange, 2f, 2f)]
    [InlineData(ForceMode.Force, 2f, 0.02f)]
    [InlineData(ForceMode.Acceleration, 2f, 0.04f)]
    public void ForcesChangeTheVelocityByTheirMode(ForceMode mode, float mass, float expectedSpeed)
    {
        var body = new GameObject("casing").AddComponent<Rigidbody>();
        body.mass = mass;
        body.AddForce(new Vector3(2, 0, 0), mode);
        // The vector's length is 2. Impulse divides by the mass, 2 / 2 = 1; Force also multiplies
        // by the 0.02 s step, 2 / 2 * 0.02 = 0.02; Acceleration ignores the mass, 2 * 0.02 = 0.04.
        Assert.Equal(expectedSpeed, body.velocity.X, 5);
    }
}
