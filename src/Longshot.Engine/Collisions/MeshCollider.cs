using System.Numerics;

namespace Longshot.Engine.Collisions;

/// <summary>
/// A surface of triangles in the object's own space (three vertex indices each). Rays meet a triangle from its
/// front, the side its vertices run clockwise on, unless <see cref="Physics.queriesHitBackfaces"/> is set.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] meshVertices = [];
    private int[] meshTriangles = [];
    private Vector3 boundsMin;
    private Vector3 boundsMax;

    public Vector3[] vertices => meshVertices;

    public int[] triangles => meshTriangles;

    /// <summary>Sets the surface; indices outside the vertex list, or a count not a multiple of 3, are refused.</summary>
    public void SetMesh(Vector3[] vertices, int[] triangles)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(triangles);
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangles come in threes of indices.", nameof(triangles));
        foreach (var index in triangles)
            if ((uint)index >= (uint)vertices.Length)
                throw new ArgumentException("A triangle index lies outside the vertices: " + index, nameof(triangles));
        meshVertices = (Vector3[])vertices.Clone();
        meshTriangles = (int[])triangles.Clone();
        boundsMin = new Vector3(float.PositiveInfinity);
        boundsMax = new Vector3(float.NegativeInfinity);
        foreach (var v in meshVertices)
        {
            boundsMin = Vector3.Min(boundsMin, v);
            boundsMax = Vector3.Max(boundsMax, v);
        }
    }

    internal override bool RaycastShape(Vector3 origin, Vector3 direction, float maxDistance, out float distance,
        out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        if (meshTriangles.Length == 0) return false;
        if (!ToLocal(origin, direction, out var o, out var d, out var worldToLocal)) return false;
        if (!Inside(o) && !RayGeometry.Box(o, d, boundsMin, boundsMax, maxDistance, out _, out _)) return false;
        var backFaces = Physics.queriesHitBackfaces;
        var best = maxDistance;
        var found = false;
        var bestNormal = Vector3.Zero;
        for (var i = 0; i < meshTriangles.Length; i += 3)
        {
            if (!RayGeometry.Triangle(o, d, meshVertices[meshTriangles[i]], meshVertices[meshTriangles[i + 1]],
                    meshVertices[meshTriangles[i + 2]], backFaces, best, out var t, out var n)) continue;
            found = true;
            best = t;
            bestNormal = n;
        }
        if (!found) return false;
        distance = best;
        normal = NormalToWorld(bestNormal, worldToLocal);
        return true;
    }

    private bool Inside(Vector3 p) =>
        p.X >= boundsMin.X && p.Y >= boundsMin.Y && p.Z >= boundsMin.Z
        && p.X <= boundsMax.X && p.Y <= boundsMax.Y && p.Z <= boundsMax.Z;
}
