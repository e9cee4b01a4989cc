using System.Numerics;
using Longshot.Engine.Collisions;

namespace Longshot.Engine.Tests.Collisions;

public sealed class RayGeometryTests
{
    private static readonly Vector3 Forward = Vector3.UnitZ;

    [Theory]
    [InlineData(0f, 0f, -5f, 4f, -1f)]      // straight on: the near face
    [InlineData(0.99f, 0.99f, -5f, 4f, -1f)] // near a corner
    [InlineData(0f, 1.01f, -5f, -1f, 0f)]   // just above: miss
    [InlineData(0f, 0f, 0f, -1f, 0f)]       // inside: no hit
    [InlineData(0f, 0f, 2f, -1f, 0f)]       // box behind the origin
    public void BoxesAreMetOnTheirNearFace(float x, float y, float z, float expected, float normalZ)
    {
        var hit = RayGeometry.Box(new Vector3(x, y, z), Forward, -Vector3.One, Vector3.One, 100f, out var d, out var n);
        Assert.Equal(expected >= 0, hit);
        if (!hit) return;
        Assert.Equal(expected, d, 4);
        Assert.Equal(new Vector3(0, 0, normalZ), n);
    }

    [Theory]
    [InlineData(-5f, 4f)]
    [InlineData(-3f, 2f)]
    public void ARayShorterThanTheDistanceMissesASphere(float z, float surfaceDistance)
    {
        var origin = new Vector3(0, 0, z);
        Assert.True(RayGeometry.Sphere(origin, Forward, Vector3.Zero, 1f, surfaceDistance + 0.01f, out var d, out var n));
        Assert.Equal(surfaceDistance, d, 4);
        Assert.Equal(-Vector3.UnitZ, n);
        Assert.False(RayGeometry.Sphere(origin, Forward, Vector3.Zero, 1f, surfaceDistance - 0.01f, out _, out _));
        Assert.False(RayGeometry.Sphere(Vector3.Zero, Forward, Vector3.Zero, 1f, 10f, out _, out _));
    }

    [Theory]
    [InlineData(0f, 0f, -5f, 0f, 0f, 1f, 4.5f)]    // side of the body
    [InlineData(0f, 5f, 0f, 0f, -1f, 0f, 2.5f)]    // down the axis onto the top cap
    [InlineData(0f, -5f, 0f, 0f, 1f, 0f, 2.5f)]    // up the axis onto the bottom cap
    [InlineData(0f, 2.2f, -5f, 0f, 0f, 1f, 4.5417f)] // through the top cap: 5 - sqrt(0.25 - 0.04)
    [InlineData(0.6f, 0f, -5f, 0f, 0f, 1f, -1f)]   // beside it
    [InlineData(0f, 0f, 0f, 0f, 0f, 1f, -1f)]      // from inside
    public void CapsulesAreTheirBodyAndTwoEnds(float ox, float oy, float oz, float dx, float dy, float dz, float expected)
    {
        // Segment from y = -2 to 2, radius 0.5: 5 tall overall.
        var hit = RayGeometry.Capsule(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), new Vector3(0, -2, 0),
            new Vector3(0, 2, 0), 0.5f, 100f, out var d, out var n);
        Assert.Equal(expected >= 0, hit);
        if (!hit) return;
        Assert.Equal(expected, d, 3);
        Assert.Equal(1f, n.Length(), 4);
        Assert.True(Vector3.Dot(n, new Vector3(dx, dy, dz)) < 0f);
    }

    [Fact]
    public void TrianglesAreHitFromTheFrontOnly()
    {
        // Clockwise as seen from -z: the front faces a viewer looking down +z.
        Vector3 v0 = new(0, 0, 0), v1 = new(0, 1, 0), v2 = new(1, 0, 0);
        var fromFront = new Vector3(0.2f, 0.2f, -3f);
        Assert.True(RayGeometry.Triangle(fromFront, Forward, v0, v1, v2, false, 10f, out var d, out var n));
        Assert.Equal(3f, d, 5);
        Assert.True(n.Z < 0f);

        var fromBack = new Vector3(0.2f, 0.2f, 3f);
        Assert.False(RayGeometry.Triangle(fromBack, -Forward, v0, v1, v2, false, 10f, out _, out _));
        Assert.True(RayGeometry.Triangle(fromBack, -Forward, v0, v1, v2, true, 10f, out _, out n));
        Assert.True(n.Z > 0f);

        Assert.False(RayGeometry.Triangle(new Vector3(0.8f, 0.8f, -3f), Forward, v0, v1, v2, false, 10f, out _, out _));
    }

    [Fact]
    public void TwoTrianglesLeaveNoCrackAlongTheEdgeTheyShare()
    {
        // Quads of awkward size and place split along v0–v2, shot at points of the split from all around, and at
        // points a thousandth of a side beyond their outer edges.
        var random = new Random(7);
        float Next(float size) => ((float)random.NextDouble() * 2f - 1f) * size;
        Vector3 Point(float size) => new(Next(size), Next(size), Next(size));
        var cracks = new List<string>();
        var leaks = new List<string>();
        for (var i = 0; i < 3000; i++)
        {
            var v0 = Point(50f);
            var v1 = v0 + Point(3f);
            var v2 = v0 + Point(3f);
            var v3 = v0 + v2 - v1;
            var origin = v0 + Point(40f);

            var onSeam = Vector3.Lerp(v0, v2, 0.02f + 0.96f * (float)random.NextDouble());
            var direction = onSeam - origin;
            var first = RayGeometry.Triangle(origin, direction, v0, v1, v2, true, 2f, out var d1, out _);
            var second = RayGeometry.Triangle(origin, direction, v0, v2, v3, true, 2f, out var d2, out _);
            if (!first && !second) cracks.Add($"{v0} {v1} {v2} from {origin}");
            else if (MathF.Abs((first ? d1 : d2) - 1f) > 1e-3f) cracks.Add($"{v0} {v1} {v2} from {origin}: at {(first ? d1 : d2)}");

            // Beyond the side v0–v1, pushed away from v2 within the quad's plane.
            var side = v1 - v0;
            var away = v0 - v2;
            away -= side * (Vector3.Dot(away, side) / side.LengthSquared());
            var beyond = Vector3.Lerp(v0, v1, 0.05f + 0.9f * (float)random.NextDouble()) + Vector3.Normalize(away) * (side.Length() * 1e-3f);
            direction = beyond - origin;
            if (RayGeometry.Triangle(origin, direction, v0, v1, v2, true, 2f, out _, out _)
                || RayGeometry.Triangle(origin, direction, v0, v2, v3, true, 2f, out _, out _))
                leaks.Add($"{v0} {v1} {v2} from {origin}");
        }

        Assert.Empty(cracks);
        Assert.Empty(leaks);
    }
}
