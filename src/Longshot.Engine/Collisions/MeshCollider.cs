using System.Numerics;
using Longshot.Engine.Rendering;

namespace Longshot.Engine.Collisions;

/// <summary>
/// The triangles of <see cref="sharedMesh"/> (all its sub-meshes), in the object's own space. Rays meet a
/// triangle from its front, the side its vertices run clockwise on, unless
/// <see cref="Physics.queriesHitBackfaces"/> is set. Watertight: a ray through an edge or a vertex that
/// triangles share meets the mesh (see <see cref="TriangleRay"/>).
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>The mesh whose triangles rays are tested against.</summary>
    public Mesh? sharedMesh { get; set; }

    internal override bool RaycastShape(in Matrix4x4 localToWorld, Vector3 axisScales, Vector3 origin, Vector3 direction,
        float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var mesh = sharedMesh;
        if (mesh is null || mesh.IsDestroyed || mesh.vertexCount == 0) return false;
        var bounds = mesh.bounds;
        var (reachCenter, reachRadius) = WorldBounds(localToWorld, axisScales, bounds.center, bounds.extents);
        if (OutOfReach(origin, direction, maxDistance, reachCenter, reachRadius)) return false;
        if (!ToLocal(localToWorld, origin, direction, out var o, out var d, out var worldToLocal)) return false;
        if (!Inside(o, bounds.min, bounds.max) && !RayGeometry.Box(o, d, bounds.min, bounds.max, maxDistance, out _, out _))
            return false;
        if (!TriangleRay.From(o, d, out var ray)) return false;
        var backFaces = Physics.queriesHitBackfaces;
        var vertices = mesh.VertexSpan;
        var best = maxDistance;
        var found = false;
        var bestNormal = Vector3.Zero;
        for (var sub = 0; sub < mesh.subMeshCount; sub++)
        {
            var indices = mesh.SubMeshSpan(sub);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (!ray.Triangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], backFaces, best,
                        out var t, out var n)) continue;
                found = true;
                best = t;
                bestNormal = n;
            }
        }
        if (!found) return false;
        distance = best;
        normal = NormalToWorld(bestNormal, worldToLocal);
        return true;
    }

    private static bool Inside(Vector3 p, Vector3 min, Vector3 max) =>
        p.X >= min.X && p.Y >= min.Y && p.Z >= min.Z && p.X <= max.X && p.Y <= max.Y && p.Z <= max.Z;
}
