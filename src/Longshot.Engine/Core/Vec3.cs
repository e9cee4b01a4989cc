using System.Numerics;

namespace Longshot.Engine.Core;

/// <summary>Vector helpers in the usual game-maths forms, over <see cref="Vector3"/>.</summary>
public static class Vec3
{
    /// <summary>The world's forward (+z, downrange).</summary>
    public static readonly Vector3 forward = new(0f, 0f, 1f);
    /// <summary>The world's back (-z).</summary>
    public static readonly Vector3 back = new(0f, 0f, -1f);
    /// <summary>The world's up (+y).</summary>
    public static readonly Vector3 up = new(0f, 1f, 0f);
    /// <summary>The world's right (+x).</summary>
    public static readonly Vector3 right = new(1f, 0f, 0f);

    /// <summary>
    /// The point between <paramref name="a"/> and <paramref name="b"/> at <paramref name="t"/>, held to 0..1.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathx.Clamp01(t));

    /// <summary>The distance between two points.</summary>
    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The unit vector, or zero for a (near) zero vector.</summary>
    public static Vector3 Normalize(Vector3 v)
    {
        var length = v.Length();
        return length > 1E-05f ? v / length : Vector3.Zero;
    }

    /// <summary>The unsigned angle between two directions in degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1E-15f) return 0f;
        var dot = Mathx.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * Mathx.Rad2Deg;
    }

    /// <summary>
    /// Moves <paramref name="current"/> toward <paramref name="target"/> by at most <paramref
    /// name="maxDistanceDelta"/>, never past it.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var delta = target - current;
        var distance = delta.Length();
        if (distance <= maxDistanceDelta || distance == 0f) return target;
        return current + delta / distance * maxDistanceDelta;
    }

    /// <summary>Spherical interpolation of directions: the angle and the length are interpolated (t clamped).</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t) => SlerpUnclamped(a, b, Mathx.Clamp01(t));

    /// <summary>Like <see cref="Slerp"/> without holding <paramref name="t"/> to 0..1.</summary>
    public static Vector3 SlerpUnclamped(Vector3 a, Vector3 b, float t)
    {
        var lengthA = a.Length();
        var lengthB = b.Length();
        if (lengthA < 1E-06f || lengthB < 1E-06f) return Vector3.Lerp(a, b, t);
        var dirA = a / lengthA;
        var dirB = b / lengthB;
        var length = lengthA + (lengthB - lengthA) * t;
        var dot = Mathx.Clamp(Vector3.Dot(dirA, dirB), -1f, 1f);
        if (dot > 0.9995f) return Vec3.Normalize(Vector3.Lerp(dirA, dirB, t)) * length;
        Vector3 axis;
        if (dot < -0.9995f)
        {
            // Opposite directions: turn about any axis at right angles to a.
            axis = Vector3.Cross(dirA, MathF.Abs(dirA.X) < 0.9f ? right : up);
            axis = Vector3.Normalize(axis);
        }
        else
        {
            axis = Vector3.Normalize(Vector3.Cross(dirA, dirB));
        }
        var angle = MathF.Acos(dot) * t;
        var turned = Vector3.Transform(dirA, Quaternion.CreateFromAxisAngle(axis, angle));
        return turned * length;
    }
}
