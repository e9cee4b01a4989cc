using System.Numerics;

namespace Longshot.Engine.Core;

/// <summary>
/// Rotation helpers over <see cref="Quaternion"/>. Space is x right, y up, +z forward (left-handed as in the
/// usual game engines); Euler angles are in degrees and applied Z, then X, then Y, so a positive angle about
/// x tilts +z (the aim) down and a positive angle about y turns it to the right.
/// </summary>
public static class Quat
{
    /// <summary>The rotation by Euler angles in degrees, in the engine's order: z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathx.Deg2Rad, x * Mathx.Deg2Rad, z * Mathx.Deg2Rad);

    /// <summary>The rotation by Euler angles in degrees (x, y, z), in the engine's order: z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 euler) => Euler(euler.X, euler.Y, euler.Z);

    /// <summary>Euler angles (degrees, each in [0, 360)) that <see cref="Euler(float,float,float)"/> turns back into <paramref name="q"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Normalize(q);
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        var m12 = 2f * (y * z - x * w);
        float ex, ey, ez;
        if (MathF.Abs(m12) < 0.99999f)
        {
            ex = MathF.Asin(-m12);
            var m02 = 2f * (x * z + y * w);
            var m22 = 1f - 2f * (x * x + y * y);
            var m10 = 2f * (x * y + z * w);
            var m11 = 1f - 2f * (x * x + z * z);
            ey = MathF.Atan2(m02, m22);
            ez = MathF.Atan2(m10, m11);
        }
        else
        {
            // Looking straight up or down: roll and yaw share an axis; put it all in yaw.
            ex = m12 < 0f ? MathF.PI / 2f : -MathF.PI / 2f;
            var m00 = 1f - 2f * (y * y + z * z);
            var m20 = 2f * (x * z - y * w);
            ey = MathF.Atan2(-m20, m00);
            ez = 0f;
        }
        return new Vector3(Wrap360(ex * Mathx.Rad2Deg), Wrap360(ey * Mathx.Rad2Deg), Wrap360(ez * Mathx.Rad2Deg));
    }

    private static float Wrap360(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        return wrapped >= 360f ? wrapped - 360f : wrapped;
    }

    /// <summary>The rotation by <paramref name="degrees"/> about <paramref name="axis"/>.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var length = axis.Length();
        if (length < 1E-06f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(axis / length, degrees * Mathx.Deg2Rad);
    }

    /// <summary>The rotation whose +z looks along <paramref name="forward"/> with +y as near <paramref name="upwards"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 upwards)
    {
        if (forward.LengthSquared() < 1E-12f) return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(upwards, z);
        if (x.LengthSquared() < 1E-12f)
        {
            // Looking along the up direction: any right at right angles will do.
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.999f ? Vec3.up : Vec3.forward, z);
        }
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>The rotation that looks along <paramref name="forward"/> with world up as up.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vec3.up);

    /// <summary>
    /// The rotation between <paramref name="a"/> and <paramref name="b"/> along the shortest arc, <paramref name="t"/>
    /// held to 0..1.
    /// </summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathx.Clamp01(t));

    /// <summary>
    /// The normalised straight blend of two rotations, <paramref name="t"/> held to 0..1 (cheaper than Slerp).
    /// </summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) =>
        Normalize(Quaternion.Lerp(a, b, Mathx.Clamp01(t)));

    /// <summary>The rotation scaled to unit length; identity for a zero quaternion.</summary>
    public static Quaternion Normalize(Quaternion q)
    {
        var length = q.Length();
        return length < 1E-12f ? Quaternion.Identity : Quaternion.Normalize(q);
    }

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Normalize(a), Normalize(b))), 1f);
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathx.Rad2Deg;
    }

    /// <summary>The rotation that turns direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var a = Vec3.Normalize(from);
        var b = Vec3.Normalize(to);
        var dot = Vector3.Dot(a, b);
        if (dot > 0.999999f) return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vec3.right, a);
            if (axis.LengthSquared() < 1E-6f) axis = Vector3.Cross(Vec3.up, a);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(a, b);
        return Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + dot));
    }

    /// <summary>Rotates a vector: the form game code writes as "rotation * vector".</summary>
    public static Vector3 Rotate(Quaternion q, Vector3 v) => Vector3.Transform(v, q);
}
