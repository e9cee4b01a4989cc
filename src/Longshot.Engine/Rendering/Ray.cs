using System.Numerics;

namespace Longshot.Engine.Rendering;

/// <summary>A half-line from <see cref="origin"/> along the unit <see cref="direction"/>.</summary>
public struct Ray
{
    private Vector3 dir;

    /// <summary>A ray from <paramref name="origin"/> along <paramref name="direction"/> (normalised).</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        dir = Normalised(direction);
    }

    /// <summary>Where the ray starts.</summary>
    public Vector3 origin;

    /// <summary>Which way the ray goes (always of length 1).</summary>
    public Vector3 direction
    {
        readonly get => dir;
        set => dir = Normalised(value);
    }

    /// <summary>The point <paramref name="distance"/> along the ray.</summary>
    public readonly Vector3 GetPoint(float distance) => origin + dir * distance;

    private static Vector3 Normalised(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.UnitZ;

    /// <inheritdoc/>
    public override readonly string ToString() => FormattableString.Invariant($"Ray({origin}, {dir})");
}
