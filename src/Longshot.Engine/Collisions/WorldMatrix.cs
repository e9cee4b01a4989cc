using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Collisions;

/// <summary>
/// The local-to-world matrix of a transform, built straight from each level's scale, rotation and position
/// (the same matrix as <see cref="Transform.localToWorldMatrix"/>, with fewer multiplications: casts ask for
/// it once per collider).
/// </summary>
internal static class WorldMatrix
{
    public static Matrix4x4 Of(Transform transform)
    {
        var m = Local(transform);
        for (var p = transform.parent; p is not null; p = p.parent) m = Affine(m, Local(p));
        return m;
    }

    private static Matrix4x4 Local(Transform t)
    {
        var r = Matrix4x4.CreateFromQuaternion(t.localRotation);
        var s = t.localScale;
        var p = t.localPosition;
        return new Matrix4x4(
            r.M11 * s.X, r.M12 * s.X, r.M13 * s.X, 0f,
            r.M21 * s.Y, r.M22 * s.Y, r.M23 * s.Y, 0f,
            r.M31 * s.Z, r.M32 * s.Z, r.M33 * s.Z, 0f,
            p.X, p.Y, p.Z, 1f);
    }

    /// <summary>a * b for affine matrices (last column 0, 0, 0, 1).</summary>
    private static Matrix4x4 Affine(in Matrix4x4 a, in Matrix4x4 b) => new(
        a.M11 * b.M11 + a.M12 * b.M21 + a.M13 * b.M31,
        a.M11 * b.M12 + a.M12 * b.M22 + a.M13 * b.M32,
        a.M11 * b.M13 + a.M12 * b.M23 + a.M13 * b.M33, 0f,
        a.M21 * b.M11 + a.M22 * b.M21 + a.M23 * b.M31,
        a.M21 * b.M12 + a.M22 * b.M22 + a.M23 * b.M32,
        a.M21 * b.M13 + a.M22 * b.M23 + a.M23 * b.M33, 0f,
        a.M31 * b.M11 + a.M32 * b.M21 + a.M33 * b.M31,
        a.M31 * b.M12 + a.M32 * b.M22 + a.M33 * b.M32,
        a.M31 * b.M13 + a.M32 * b.M23 + a.M33 * b.M33, 0f,
        a.M41 * b.M11 + a.M42 * b.M21 + a.M43 * b.M31 + b.M41,
        a.M41 * b.M12 + a.M42 * b.M22 + a.M43 * b.M32 + b.M42,
        a.M41 * b.M13 + a.M42 * b.M23 + a.M43 * b.M33 + b.M43, 1f);
}
