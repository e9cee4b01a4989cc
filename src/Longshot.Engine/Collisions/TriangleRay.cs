using System.Numerics;
using System.Runtime.CompilerServices;

namespace Longshot.Engine.Collisions;

/// <summary>
/// A ray made ready for many triangle tests, watertight where triangles meet: a ray through an edge or a vertex
/// that triangles share meets at least one of them, and a ray outside every triangle meets none.
/// </summary>
/// <remarks>
/// Each vertex is carried into a space where the ray runs from the origin along +z (a shear and a scale), the same
/// way whichever triangle it belongs to. Whether the ray passes inside is then the sign of three 2-D edge
/// products, and an edge two triangles share gives each of them exactly the negated product, so no rounding can
/// leave a crack between them. Points on an edge count as inside (a product of zero); a product that comes out
/// zero is worked out again in double precision, edge by edge, so its sign is the true one. All of it is plain
/// scalar arithmetic, which rounds the same whichever way the code is compiled, so a vertex lands on the same
/// point for every triangle of a mesh.
/// </remarks>
internal readonly struct TriangleRay
{
    private readonly Vector3 origin;
    private readonly int kx, ky, kz;
    private readonly float sx, sy, sz;

    private TriangleRay(Vector3 origin, int kx, int ky, int kz, float sx, float sy, float sz)
    {
        this.origin = origin;
        (this.kx, this.ky, this.kz) = (kx, ky, kz);
        (this.sx, this.sy, this.sz) = (sx, sy, sz);
    }

    /// <summary>False for a direction of no length (or not finite).</summary>
    public static bool From(Vector3 origin, Vector3 direction, out TriangleRay ray)
    {
        ray = default;
        var abs = Vector3.Abs(direction);
        // The ray's main axis z, and x, y the other two in turn, swapped when it runs backwards so the new space
        // keeps its handedness.
        var kz = abs.X >= abs.Y ? (abs.X >= abs.Z ? 0 : 2) : (abs.Y >= abs.Z ? 1 : 2);
        var dz = direction[kz];
        if (!(dz != 0f) || !float.IsFinite(dz)) return false;
        var kx = kz == 2 ? 0 : kz + 1;
        var ky = kx == 2 ? 0 : kx + 1;
        if (dz < 0f) (kx, ky) = (ky, kx);
        var sx = direction[kx] / dz;
        var sy = direction[ky] / dz;
        if (!float.IsFinite(sx) || !float.IsFinite(sy)) return false;
        ray = new TriangleRay(origin, kx, ky, kz, sx, sy, 1f / dz);
        return true;
    }

    /// <summary>
    /// Against the triangle v0 v1 v2, from its front only unless <paramref name="backFaces"/> (the front is the side
    /// its vertices run clockwise on). The distance is in units of the ray's direction; the normal is the face's,
    /// not unit length, turned toward the ray's origin.
    /// </summary>
    public bool Triangle(Vector3 v0, Vector3 v1, Vector3 v2, bool backFaces, float maxDistance, out float distance,
        out Vector3 faceNormal)
    {
        distance = 0f;
        faceNormal = default;
        var a = v0 - origin;
        var b = v1 - origin;
        var c = v2 - origin;
        float az = Get(ref a, kz), bz = Get(ref b, kz), cz = Get(ref c, kz);
        var ax = Get(ref a, kx) - sx * az;
        var ay = Get(ref a, ky) - sy * az;
        var bx = Get(ref b, kx) - sx * bz;
        var by = Get(ref b, ky) - sy * bz;
        var cx = Get(ref c, kx) - sx * cz;
        var cy = Get(ref c, ky) - sy * cz;
        // Twice the areas the ray's point makes with each edge, as seen down the ray. Seen from the front the
        // vertices run clockwise and all three are positive; from the back, negative.
        var u = Edge(bx, by, cx, cy);
        var v = Edge(cx, cy, ax, ay);
        if (backFaces ? (u < 0f && v > 0f) || (u > 0f && v < 0f) : u < 0f || v < 0f) return false;
        var w = Edge(ax, ay, bx, by);
        var front = u >= 0f && v >= 0f && w >= 0f;
        if (!front && !(backFaces && u <= 0f && v <= 0f && w <= 0f)) return false;
        var det = u + v + w;
        if (det == 0f) return false; // edge on, or no area
        var t = (u * az + v * bz + w * cz) * sz / det;
        if (!(t >= 0f && t <= maxDistance)) return false;
        distance = t;
        faceNormal = Vector3.Cross(v1 - v0, v2 - v0);
        if (!front) faceNormal = -faceNormal;
        return true;
    }

    // One coordinate by its number, read in place (the indexer is markedly slower in this loop).
    private static float Get(ref Vector3 v, int axis) => Unsafe.Add(ref Unsafe.As<Vector3, float>(ref v), axis);

    // The product for the edge p–q; the same edge run the other way gives exactly its negation.
    private static float Edge(float px, float py, float qx, float qy)
    {
        var e = qx * py - qy * px;
        return e != 0f ? e : (float)((double)qx * py - (double)qy * px);
    }
}
