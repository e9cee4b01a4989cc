using System.Numerics;

namespace Longshot.Engine.Collisions;

/// <summary>
/// Ray tests against the collider shapes. Directions are unit length unless said otherwise; a ray that starts
/// inside a solid shape does not hit it (a cast never reports the collider it starts in). Each test gives the
/// distance along the ray and the outward normal at the hit.
/// </summary>
internal static class RayGeometry
{
    /// <summary>
    /// Against the axis-aligned box [min, max]. The direction need not be unit length: the distance is in units
    /// of it, which keeps distances right after an affine change of space.
    /// </summary>
    public static bool Box(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[axis] || o > max[axis]) return false;
                continue;
            }
            var near = (min[axis] - o) / d;
            var far = (max[axis] - o) / d;
            if (near > far) (near, far) = (far, near);
            if (near > enter)
            {
                enter = near;
                enterAxis = axis;
            }
            if (far < exit) exit = far;
            if (enter > exit) return false;
        }
        // Inside (enter behind the origin) or the whole box behind: no hit.
        if (enterAxis < 0 || enter < 0f || enter > maxDistance) return false;
        distance = enter;
        var n = Vector3.Zero;
        n[enterAxis] = direction[enterAxis] > 0f ? -1f : 1f;
        normal = n;
        return true;
    }

    public static bool Sphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var m = origin - center;
        var c = m.LengthSquared() - radius * radius;
        if (c < 0f) return false;
        var b = Vector3.Dot(m, direction);
        if (b > 0f) return false; // outside and pointing away
        var disc = b * b - c;
        if (disc < 0f) return false;
        var t = -b - MathF.Sqrt(disc);
        if (t < 0f) t = 0f;
        if (t > maxDistance) return false;
        distance = t;
        normal = radius > 0f ? Vector3.Normalize(origin + direction * t - center) : -direction;
        return true;
    }

    /// <summary>Against the capsule around the segment a–b: the first entry into either end sphere or the body.</summary>
    public static bool Capsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, float maxDistance,
        out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        if (DistanceToSegmentSquared(origin, a, b) < radius * radius) return false;
        var found = false;
        var best = maxDistance;
        if (Sphere(origin, direction, a, radius, best, out var t, out var n)) (found, best, normal) = (true, t, n);
        if (Sphere(origin, direction, b, radius, best, out t, out n)) (found, best, normal) = (true, t, n);
        if (CylinderBody(origin, direction, a, b, radius, best, out t, out n)) (found, best, normal) = (true, t, n);
        distance = best;
        return found;
    }

    private static bool CylinderBody(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius,
        float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var ba = b - a;
        var oa = origin - a;
        var baba = Vector3.Dot(ba, ba);
        if (baba < 1e-12f) return false;
        var bard = Vector3.Dot(ba, direction);
        var baoa = Vector3.Dot(ba, oa);
        var k2 = baba - bard * bard;
        if (k2 < 1e-9f * baba) return false; // parallel to the axis: only the ends can be met
        var k1 = baba * Vector3.Dot(oa, direction) - baoa * bard;
        var k0 = baba * Vector3.Dot(oa, oa) - baoa * baoa - radius * radius * baba;
        var h = k1 * k1 - k2 * k0;
        if (h < 0f) return false;
        var t = (-k1 - MathF.Sqrt(h)) / k2;
        if (t < 0f || t > maxDistance) return false;
        var y = baoa + t * bard;
        if (y < 0f || y > baba) return false;
        distance = t;
        var p = origin + direction * t;
        var axisPoint = a + ba * (y / baba);
        normal = Vector3.Normalize(p - axisPoint);
        return true;
    }

    /// <summary>
    /// Against one triangle, from its front only unless <paramref name="backFaces"/>. The front is the side the
    /// vertices run clockwise on (left-handed space). Any direction length; the distance is in its units.
    /// </summary>
    public static bool Triangle(Vector3 origin, Vector3 direction, Vector3 v0, Vector3 v1, Vector3 v2, bool backFaces,
        float maxDistance, out float distance, out Vector3 faceNormal)
    {
        distance = 0f;
        faceNormal = default;
        return TriangleRay.From(origin, direction, out var ray)
               && ray.Triangle(v0, v1, v2, backFaces, maxDistance, out distance, out faceNormal);
    }

    public static float DistanceToSegmentSquared(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0f ? Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector3.DistanceSquared(p, a + ab * t);
    }
}
