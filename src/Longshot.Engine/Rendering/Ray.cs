using System.Numerics;

namespace Longshot.Engine.Rendering;

/// <summary>A half-line from <see cref="origin"/> along the unit <see cref="direction"/>.</summary>
public struct Ray
{
    private Vector3 dir;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        dir = Normalised(direction);
    }

    public Vector3 origin;

    public Vector3 direction
    {
        readonly get => dir;
        set => dir = Normalised(value);
    }

    public readonly Vector3 GetPoint(float distance) => origin + dir * distance;

    private static Vector3 Normalised(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.UnitZ;

    public override readonly string ToString() => FormattableString.Invariant($"Ray({origin}, {dir})");
}
