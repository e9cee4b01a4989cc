using System.Numerics;

namespace Longshot.Engine.Collisions;

/// <summary>
/// A sphere around <see cref="center"/> (object space). It stays round under any scale: the radius grows with the
/// largest of the three scale factors.
/// </summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Centre of the sphere in the object's local space.</summary>
    public Vector3 center { get; set; }

    /// <summary>Radius of the sphere in the object's local space.</summary>
    public float radius { get; set; } = 0.5f;

    internal override bool RaycastShape(in Matrix4x4 localToWorld, Vector3 axisScales, Vector3 origin, Vector3 direction,
        float maxDistance, out float distance, out Vector3 normal)
    {
        var worldCenter = Vector3.Transform(center, localToWorld);
        var worldRadius = MathF.Abs(radius) * MathF.Max(axisScales.X, MathF.Max(axisScales.Y, axisScales.Z));
        return RayGeometry.Sphere(origin, direction, worldCenter, worldRadius, maxDistance, out distance, out normal);
    }
}
