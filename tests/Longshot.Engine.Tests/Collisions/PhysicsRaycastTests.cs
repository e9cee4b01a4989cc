/*
 * Pins down what a ray cast through the physics scene meets, at what distance and in what order.
 * Tests place colliders with Place, mostly on the z axis, and shoot along +z from the origin, so
 * an expected distance is simply the z of the collider's near surface. CastDownrange serves the
 * casts that must hit, while misses, masks and full lists call Physics directly. Objects are often
 * moved, reparented or switched off between casts to show that the next cast sees the change.
 */
using Longshot.Engine.Collisions;
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Collisions;

public sealed class PhysicsRaycastTests : HostTest
{
    private static readonly Vector3 Downrange = Vector3.UnitZ;

    /// <summary>
    /// Angles are in degrees. Without euler or scale the object is unturned and of unit size, so a
    /// default box or sphere reaches 0.5 from its position.
    /// </summary>
    private static T Place<T>(string name, Vector3 position, Vector3? euler = null, Vector3? scale = null) where T : Collider
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Quat.Euler(euler ?? Vector3.Zero);
        go.transform.localScale = scale ?? Vector3.One;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Fails the test itself on a miss, so callers can read the hit without checking. It uses the
    /// default layers and trigger handling, with a reach of 100.
    /// </summary>
    private static RaycastHit CastDownrange(Vector3? from = null)
    {
        Assert.True(Physics.Raycast(from ?? Vector3.Zero, Downrange, out var hit, 100f));
        return hit;
    }

    // A unit box 10 units downrange, turned and stretched: where its near face stands.
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, 9.5f)]
    [InlineData(0f, 0f, 0f, 1f, 1f, 4f, 8f)]       // stretched along the line of fire
    [InlineData(0f, 90f, 0f, 1f, 1f, 4f, 9.5f)]    // the stretch turned across it
    [InlineData(90f, 0f, 0f, 1f, 1f, 4f, 9.5f)]    // tilted: the long side now points down
    [InlineData(0f, 90f, 0f, 4f, 1f, 1f, 8f)]      // stretched across, then turned into the line
    [InlineData(0f, 45f, 0f, 1f, 1f, 1f, 9.2929f)] // an edge first: 10 - sqrt(0.5)
    public void RotatedAndScaledBoxesAreMetOnTheirTrueSurface(float ex, float ey, float ez, float sx, float sy, float sz,
        float expected)
    {
        // A z scale of 4 gives a half depth of 2, so the near face stands at 10 - 2 = 8. Turned 90
        // degrees about y, that long side lies across the ray and the face is back at 9.5.
        var box = Place<BoxCollider>("box", new Vector3(0, 0, 10), new Vector3(ex, ey, ez), new Vector3(sx, sy, sz));

        // The tiny sideways shift keeps the ray off the exact edge of the box turned by 45
        // degrees, where two faces meet. It changes the distance by about 0.0001, which vanishes
        // in the three decimals compared.
        var hit = CastDownrange(new Vector3(0.0001f, 0, 0));

        Assert.Same(box, hit.collider);
        Assert.Equal(expected, hit.distance, 3);
        // The ray starts at z = 0 and runs along +z, so distance and the point's z must agree.
        Assert.Equal(expected, hit.point.Z, 3);
        // The normal must still have unit length after the uneven scale, and point back toward the
        // shooter.
        Assert.Equal(1f, hit.normal.Length(), 4);
        Assert.True(hit.normal.Z < 0f);
    }

    [Fact]
    public void AChildBoxFollowsItsParentsScaleAndTurn()
    {
        var parent = new GameObject("board");
        parent.transform.position = new Vector3(0, 0, 20);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = Place<BoxCollider>("ring", Vector3.Zero);
        // Keeping the local values lets the child take on the parent's scale of 2: its centre
        // lands at 20 + 2 * -5 = 10 and its half depth becomes 1, which puts the near face at 9.
        child.transform.SetParent(parent.transform, worldPositionStays: false);
        child.transform.localPosition = new Vector3(0, 0, -5); // world z = 10
        child.size = new Vector3(1, 1, 1);

        Assert.Equal(9f, CastDownrange().distance, 4);

        parent.transform.rotation = Quat.Euler(0, 180, 0); // the child swings behind the parent to z = 30
        Assert.Equal(29f, CastDownrange().distance, 4);
        Assert.Equal("ring", CastDownrange().transform.name);
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 9.5f)]
    [InlineData(1f, 3f, 1f, 8.5f)] // stays round: the largest scale sets the radius
    [InlineData(0.5f, 0.5f, 0.5f, 9.75f)]
    public void SpheresScaleByTheirLargestAxis(float sx, float sy, float sz, float expected)
    {
        // The default radius is 0.5, so a scale of (1, 3, 1) gives 1.5 and a surface at 10 - 1.5 =
        // 8.5 even though the ray runs along an unscaled axis.
        Place<SphereCollider>("ball", new Vector3(0, 0, 10), scale: new Vector3(sx, sy, sz));
        var hit = CastDownrange();
        Assert.Equal(expected, hit.distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
    }

    // A capsule 10 units downrange, radius 0.5, height 4.
    [Theory]
    [InlineData(1, 0f, 1f, 9.5f)]   // standing: its side
    [InlineData(2, 0f, 1f, 8f)]     // lying along the line of fire: its end
    [InlineData(1, 90f, 1f, 8f)]    // standing, then tilted 90 degrees into the line of fire
    [InlineData(2, 0f, 2f, 6f)]     // lying along, with its axis scaled by 2
    public void CapsulesFollowTheirAxisTurnAndScale(int direction, float tilt, float axisScale, float expected)
    {
        // Only the capsule's own axis is scaled, so the radius stays 0.5 and just the length
        // changes.
        var scale = direction == 2 ? new Vector3(1, 1, axisScale) : new Vector3(1, axisScale, 1);
        var capsule = Place<CapsuleCollider>("post", new Vector3(0, 0, 10), new Vector3(tilt, 0, 0), scale);
        capsule.direction = direction;
        capsule.height = 4f;
        capsule.radius = 0.5f;

        // Lying along the ray, height 4 reaches 2 toward the shooter, giving 8; with its axis
        // doubled it reaches 4, giving 6. Standing, only the radius counts: 9.5.
        Assert.Equal(expected, CastDownrange().distance, 4);
    }

    [Fact]
    public void TheNearestColliderWinsAndRaycastAllListsNearestFirst()
    {
        // Placed farthest first, so the order of creation cannot pass for the order of distance.
        var far = Place<BoxCollider>("15", new Vector3(0, 0, 15));
        var middle = Place<SphereCollider>("10", new Vector3(0, 0, 10));
        var near = Place<CapsuleCollider>("5", new Vector3(0, 0, 5));
        // Nearer in z than the others, but it spans x from 2.5 to 3.5 and the ray passes at x = 0.
        Place<BoxCollider>("aside", new Vector3(3, 0, 2));

        Assert.Same(near, CastDownrange().collider);
        var all = Physics.RaycastAll(Vector3.Zero, Downrange, 100f);
        Assert.Equal(new Collider[] { near, middle, far }, all.Select(h => h.collider));
        Assert.Equal([4.5f, 9.5f, 14.5f], all.Select(h => MathF.Round(h.distance, 4)));
        // A reach of 10 takes in the surfaces at 4.5 and 9.5 and ends before the one at 14.5.
        Assert.Equal(2, Physics.RaycastAll(Vector3.Zero, Downrange, 10f).Length);
    }

    [Fact]
    public void LayerMasksChooseWhatTheRayCanMeet()
    {
        // The name must be registered before NameToLayer and GetMask can resolve it below.
        LayerMask.Register(8, "BonusGold");
        var bonus = Place<BoxCollider>("bonus", new Vector3(0, 0, 5));
        bonus.gameObject.layer = LayerMask.NameToLayer("BonusGold");
        var ignored = Place<BoxCollider>("ignored", new Vector3(0, 0, 3));
        // Layer 2 is left out of the default mask: this box is the nearest, yet the plain cast
        // goes through it to the bonus box, and only the cast with AllLayers meets it.
        ignored.gameObject.layer = 2;
        var wall = Place<BoxCollider>("wall", new Vector3(0, 0, 10));

        Assert.Same(bonus, CastDownrange().collider);
        Assert.True(Physics.Raycast(Vector3.Zero, Downrange, out var hit, 100f,
            Physics.DefaultRaycastLayers & ~LayerMask.GetMask("BonusGold")));
        Assert.Same(wall, hit.collider);
        Assert.True(Physics.Raycast(Vector3.Zero, Downrange, out hit, 100f, LayerMask.GetMask("BonusGold")));
        Assert.Same(bonus, hit.collider);
        Assert.True(Physics.Raycast(Vector3.Zero, Downrange, out hit, 100f, Physics.AllLayers));
        Assert.Same(ignored, hit.collider);
        Assert.False(Physics.Raycast(Vector3.Zero, Downrange, 100f, 0));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(-1000f)]
    [InlineData(float.NaN)]
    [InlineData(4f)] // shorter than the way to the box
    public void ZeroNegativeAndShortCastsMeetNothing(float length)
    {
        // The near face is at 4.5, so a cast of length 4 stops half a unit short.
        Place<BoxCollider>("box", new Vector3(0, 0, 5));
        Assert.False(Physics.Raycast(Vector3.Zero, Downrange, out _, length));
        Assert.Empty(Physics.RaycastAll(Vector3.Zero, Downrange, length));
    }

    [Fact]
    public void AZeroOrBrokenDirectionMeetsNothing()
    {
        // The box lies 5 units ahead of the first two origins, so a sound direction would meet it.
        // A zero or NaN direction, or an infinite origin, must give a plain miss rather than an
        // exception.
        Place<BoxCollider>("box", Vector3.Zero);
        Assert.False(Physics.Raycast(new Vector3(0, 0, -5), Vector3.Zero, 100f));
        Assert.False(Physics.Raycast(new Vector3(0, 0, -5), new Vector3(float.NaN, 0, 1), 100f));
        Assert.False(Physics.Raycast(new Vector3(float.PositiveInfinity, 0, -5), Downrange, 100f));
    }

    /// <summary>
    /// Each collider in front of the wall is out of play in its own way: inactive object, inactive
    /// parent, disabled component, destroyed object, destroyed component. Any one still in the
    /// scene would be met before the wall at z = 10.
    /// </summary>
    [Fact]
    public void InactiveDisabledAndDestroyedCollidersAreNeverMet()
    {
        var hidden = Place<BoxCollider>("hidden", new Vector3(0, 0, 2));
        hidden.gameObject.SetActive(false);
        var template = new GameObject("template");
        template.SetActive(false);
        var inTemplate = Place<BoxCollider>("in template", new Vector3(0, 0, 3));
        inTemplate.transform.SetParent(template.transform);
        var off = Place<SphereCollider>("off", new Vector3(0, 0, 4));
        off.enabled = false;
        var destroyed = Place<BoxCollider>("destroyed", new Vector3(0, 0, 5));
        EngineObject.Destroy(destroyed.gameObject);
        var removed = Place<BoxCollider>("removed", new Vector3(0, 0, 6));
        EngineObject.Destroy(removed);
        var wall = Place<BoxCollider>("wall", new Vector3(0, 0, 10));
        // Destroy takes effect at the end of the frame, so one step must run before the casts.
        Host.Step(1);

        Assert.Same(wall, CastDownrange().collider);
        Assert.Single(Physics.RaycastAll(Vector3.Zero, Downrange, 100f));

        // The template stays inactive while its copy is switched on, so the box at z = 3 now met
        // must be the copied collider and not the one it was made from.
        var copy = EngineObject.Instantiate(template);
        copy.SetActive(true);
        Assert.Equal("in template", CastDownrange().collider.name);
        Assert.NotSame(inTemplate, CastDownrange().collider);
    }

    [Fact]
    public void TriggersAreMetUnlessTheCastSaysOtherwise()
    {
        var trigger = Place<BoxCollider>("trigger", new Vector3(0, 0, 5));
        trigger.isTrigger = true;
        var wall = Place<BoxCollider>("wall", new Vector3(0, 0, 10));

        Assert.Same(trigger, CastDownrange().collider);
        // With Ignore the ray goes on through the trigger and meets the wall behind it.
        Assert.True(Physics.Raycast(Vector3.Zero, Downrange, out var hit, 100f, Physics.DefaultRaycastLayers,
            QueryTriggerInteraction.Ignore));
        Assert.Same(wall, hit.collider);
    }

    [Fact]
    public void ARayStartingInsideAColliderMeetsOnlyWhatLiesBeyond()
    {
        // The ray starts at the centre of both the ball and the box around it, so neither may be
        // reported, not even where the ray leaves them.
        var bullet = Place<SphereCollider>("bullet", Vector3.Zero);
        var shell = Place<BoxCollider>("shell", Vector3.Zero, scale: new Vector3(3, 3, 3));
        var board = Place<BoxCollider>("board", new Vector3(0, 0, 10));

        var all = Physics.RaycastAll(Vector3.Zero, Downrange, 100f);
        Assert.Equal(new Collider[] { board }, all.Select(h => h.collider));
        Assert.DoesNotContain(all, h => ReferenceEquals(h.collider, bullet) || ReferenceEquals(h.collider, shell));
    }

    [Fact]
    public void ColliderFollowsItsObjectBetweenCasts()
    {
        var target = Place<BoxCollider>("target", new Vector3(0, 0, 10));
        Assert.True(Physics.Raycast(Vector3.Zero, Downrange, 100f));
        // No frame runs between the move and the next cast, so the cast itself has to pick up the
        // new position.
        target.transform.position = new Vector3(5, 0, 10);
        Assert.False(Physics.Raycast(Vector3.Zero, Downrange, 100f));
    }

    [Fact]
    public void AMoveOfAnyParentOrANewParentIsSeenByTheNextCast()
    {
        var near = new GameObject("near stand");
        near.transform.position = new Vector3(0, 0, 10);
        var far = new GameObject("far stand");
        far.transform.position = new Vector3(0, 0, 30);
        var holder = new GameObject("holder");
        holder.transform.SetParent(near.transform, worldPositionStays: false);
        var ring = Place<SphereCollider>("ring", Vector3.Zero);
        ring.transform.SetParent(holder.transform, worldPositionStays: false);

        // The ball's radius of 0.5 gives 10 - 0.5 = 9.5. Doubling the grandparent makes the radius
        // 1 and the distance 9; under the unscaled far stand it is 30 - 0.5 = 29.5. No frame runs
        // in between.
        Assert.Equal(9.5f, CastDownrange().distance, 4);
        near.transform.localScale = new Vector3(2, 2, 2);       // the grandparent grows
        Assert.Equal(9f, CastDownrange().distance, 4);
        holder.transform.SetParent(far.transform, worldPositionStays: false); // same local values, new parent
        Assert.Equal(29.5f, CastDownrange().distance, 4);
        far.transform.localPosition = new Vector3(0, 0, 40);
        Assert.Equal(39.5f, CastDownrange().distance, 4);
        ring.transform.SetParent(null, worldPositionStays: false); // back to the world's origin
        // Back at the origin the ball reaches only to z = 0.5, behind a ray that starts at z = 1.
        Assert.False(Physics.Raycast(new Vector3(0, 0, 1), Downrange, 100f));
    }

    [Fact]
    public void MeshSurfacesAreMetFromTheFrontOnly()
    {
        // A 10 x 10 floor, its front facing up, under a turned and stretched object.
        var ground = Place<MeshCollider>("ground", new Vector3(0, -1, 0), new Vector3(0, 30, 0), new Vector3(2, 1, 2));
        // Seen from above the corners run clockwise, which makes the upper side the front. The
        // scale of 2 widens the floor to 20 x 20, so x = 30 is well off it whatever the turn.
        ground.sharedMesh = new Mesh
        {
            vertices = [new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5)],
            triangles = [0, 1, 2, 0, 2, 3],
        };

        Assert.True(Physics.Raycast(new Vector3(3, 5, 3), -Vector3.UnitY, out var hit, 100f));
        // From y = 5 down to the floor at y = -1 is 6 units.
        Assert.Equal(6f, hit.distance, 4);
        Assert.Equal(Vector3.UnitY, hit.normal);
        Assert.False(Physics.Raycast(new Vector3(3, -5, 3), Vector3.UnitY, 100f));
        Assert.False(Physics.Raycast(new Vector3(30, 5, 3), -Vector3.UnitY, 100f));

        // This setting is static, so the finally block puts it back even if the assertion throws;
        // otherwise later casts would meet back faces too.
        Physics.queriesHitBackfaces = true;
        try { Assert.True(Physics.Raycast(new Vector3(3, -5, 3), Vector3.UnitY, 100f)); }
        finally { Physics.queriesHitBackfaces = false; }
    }
}
