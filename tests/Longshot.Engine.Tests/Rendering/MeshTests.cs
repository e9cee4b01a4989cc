/*
 * Checks the rules a Mesh keeps for its data: indices are validated on assignment, sub-meshes hold
 * separate triangle lists, and bounds follow the vertices. Triangle gives a fresh mesh of three
 * vertices, so valid indices are 0 to 2.
 */
using Longshot.Engine.Rendering;

namespace Longshot.Engine.Tests.Rendering;

public class MeshTests
{
    private static Mesh Triangle()
    {
        var m = new Mesh { vertices = new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX } };
        m.triangles = new[] { 0, 1, 2 };
        return m;
    }

    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 0, -1, 2 })]
    public void IndicesMustComeInThreesAndPointAtVertices(int[] indices)
    {
        var m = Triangle();
        Assert.ThrowsAny<ArgumentException>(() => m.triangles = indices);
        // A refused assignment must leave the earlier triangles in place, not a half-written list.
        Assert.Equal(new[] { 0, 1, 2 }, m.triangles);
    }

    [Fact]
    public void SubMeshesKeepTheirOwnTrianglesAndEveryChangeIsSeen()
    {
        var m = Triangle();
        int before = m.Version;
        // Writing to sub-mesh 1 raises the count from one to two, and triangles then joins the
        // lists in sub-mesh order.
        m.SetTriangles(new[] { 2, 1, 0 }, 1);

        Assert.Equal(2, m.subMeshCount);
        Assert.Equal(new[] { 0, 1, 2 }, m.GetTriangles(0));
        Assert.Equal(new[] { 2, 1, 0 }, m.GetTriangles(1));
        Assert.Equal(new[] { 0, 1, 2, 2, 1, 0 }, m.triangles);
        Assert.True(m.Version > before);
    }

    [Fact]
    public void BoundsFollowTheVertices()
    {
        var m = new Mesh { vertices = new[] { new Vector3(-1, 0, 2), new Vector3(3, 4, 5) } };
        // Along x, -1 to 3 gives centre 1 and size 4. No triangles are needed.
        Assert.Equal(new Vector3(1, 2, 3.5f), m.bounds.center);
        Assert.Equal(new Vector3(4, 4, 3), m.bounds.size);
    }
}
