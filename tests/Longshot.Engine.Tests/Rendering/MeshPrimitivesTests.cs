/*
 * Checks the built-in shapes for winding, normals, size and sharing. Get hands out one shared mesh
 * per primitive type, and Simplified returns a coarser shared mesh for the round ones. A
 * MeshFilter's own mesh is a copy, so code may edit it without touching other objects. The Shapes
 * table feeds the general geometry test; the other tests look at the quad, at sharing and at the
 * coarser forms.
 */
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Rendering;

public class MeshPrimitivesTests : HostTest
{
    /// <summary>
    /// Each row holds a function, so the mesh is made inside the test and not while the table is
    /// built. Sizes are full extents: a ring with outer radius 0.5 is 1 wide, and a disc of radius
    /// 2 is 4 wide.
    /// </summary>
    public static TheoryData<string, Func<Mesh>, Vector3> Shapes => new()
    {
        { "cube", () => MeshPrimitives.Get(PrimitiveType.Cube), new Vector3(1, 1, 1) },
        { "sphere", () => MeshPrimitives.Get(PrimitiveType.Sphere), new Vector3(1, 1, 1) },
        { "cylinder", () => MeshPrimitives.Get(PrimitiveType.Cylinder), new Vector3(1, 2, 1) },
        { "capsule", () => MeshPrimitives.Get(PrimitiveType.Capsule), new Vector3(1, 2, 1) },
        { "plane", () => MeshPrimitives.Get(PrimitiveType.Plane), new Vector3(10, 0, 10) },
        { "quad", () => MeshPrimitives.Get(PrimitiveType.Quad), new Vector3(1, 1, 0) },
        { "ring", () => MeshPrimitives.Ring(0.4f, 0.5f), new Vector3(1, 1, 0) },
        { "disc", () => MeshPrimitives.Disc(2f), new Vector3(4, 4, 0) },
        { "box", () => MeshPrimitives.Box(new Vector3(2, 3, 4)), new Vector3(2, 3, 4) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryTriangleShowsItsFrontToTheOutside(string shape, Func<Mesh> make, Vector3 size)
    {
        var mesh = make();
        var v = mesh.vertices;
        var n = mesh.normals;
        var t = mesh.triangles;

        Assert.True(t.Length >= 6, shape);
        Assert.Equal(v.Length, n.Length);
        Assert.Equal(v.Length, mesh.uv.Length);
        for (int i = 0; i < t.Length; i += 3)
        {
            // Clockwise seen from the front in a left-handed space: (b - a) × (c - a) points out of the front.
            var cross = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // A triangle with no area has no usable direction, so its cross product could fail the
            // sign test by rounding alone.
            if (cross.LengthSquared() < 1e-12f) continue; // a sliver at a pole
            // On a curved surface the three corner normals differ, so their sum serves as the
            // direction of the whole triangle. For corners (0,0,0), (0,1,0), (1,0,0) the cross
            // product is (0,0,-1), towards a viewer on the -z side.
            var facing = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            Assert.True(Vector3.Dot(cross, facing) > 0, $"{shape}: triangle {i / 3} faces inwards");
        }
        Assert.All(n, x => Assert.Equal(1f, x.Length(), 3));
        Assert.True(Vector3.Distance(size, mesh.bounds.size) < 1e-3f, $"{shape}: size {mesh.bounds.size}");
        Assert.True(mesh.bounds.center.Length() < 1e-3f);
    }

    [Fact]
    public void TheQuadFacesACameraLookingDownRange()
    {
        var quad = MeshPrimitives.Get(PrimitiveType.Quad);
        Assert.All(quad.normals, x => Assert.Equal(-Vector3.UnitZ, x));

        // The shared quad is copied first, since recalculating in place would change the mesh
        // other users hold. The new normals must agree with the stored ones.
        var rebuilt = quad.Copy();
        rebuilt.RecalculateNormals();
        Assert.All(rebuilt.normals, x => Assert.True(Vector3.Distance(-Vector3.UnitZ, x) < 1e-5f));
    }

    [Fact]
    public void PrimitivesAreSharedAndAnObjectsOwnMeshIsACopy()
    {
        var a = MeshPrimitives.CreateObject(PrimitiveType.Cube, "a");
        var b = MeshPrimitives.CreateObject(PrimitiveType.Cube, "b");
        var shared = b.GetComponent<MeshFilter>()!.sharedMesh;
        Assert.Same(a.GetComponent<MeshFilter>()!.sharedMesh, shared);

        // Reading mesh, unlike sharedMesh, gives this filter a copy of its own; replacing its
        // vertices must leave the shared cube at 24, four for each of six faces.
        var own = a.GetComponent<MeshFilter>()!.mesh!;
        own.vertices = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitY };
        Assert.NotSame(shared, own);
        Assert.Equal(24, shared!.vertexCount);
        Assert.NotNull(a.GetComponent<MeshRenderer>()!.sharedMaterial);
    }

    [Theory]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Capsule)]
    public void ARoundShapeDrawnSmallHasFewerTrianglesTheSameSizeAndIsShared(PrimitiveType type)
    {
        var full = MeshPrimitives.Get(type);
        var coarse = MeshPrimitives.Simplified(full, 12);

        Assert.NotSame(full, coarse);
        Assert.Same(coarse, MeshPrimitives.Simplified(full, 12));
        // The index arrays hold three entries per triangle, so comparing their lengths compares
        // triangle counts: the coarse form must have fewer than half.
        Assert.True(coarse.triangles.Length * 2 < full.triangles.Length, $"{coarse.triangles.Length / 3} of {full.triangles.Length / 3} triangles");
        Assert.Equal(full.bounds.center.X, coarse.bounds.center.X, 4);
        // The extents must match, or an object would seem to change size when the coarse form is
        // drawn in its place.
        Assert.Equal(full.bounds.size.Y, coarse.bounds.size.Y, 4);
        Assert.Equal(full.bounds.size.X, coarse.bounds.size.X, 4);
    }

    [Fact]
    public void OnlyTheSharedRoundShapesHaveCoarserForms()
    {
        var sphere = MeshPrimitives.Get(PrimitiveType.Sphere);
        var cube = MeshPrimitives.Get(PrimitiveType.Cube);
        // Made with its own call and not through Get, so it is not a shared shape and comes back
        // unchanged.
        var ownSphere = MeshPrimitives.Sphere(0.5f, 32, 16);

        Assert.Same(sphere, MeshPrimitives.Simplified(sphere, MeshPrimitives.FullSegments));
        Assert.Same(cube, MeshPrimitives.Simplified(cube, 8));
        Assert.Same(ownSphere, MeshPrimitives.Simplified(ownSphere, 8));
    }
}
