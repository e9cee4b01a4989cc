using System.Numerics;

namespace Longshot.Engine.Collisions;

/// <summary>
/// A capsule along one of the object's axes (<see cref="direction"/>: 0 x, 1 y, 2 z): <see cref="height"/> from
/// end to end, caps included. The height scales with that axis, the radius with the larger of the other two.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Centre of the capsule in the object's local space.</summary>
    public Vector3 center { get; set; }

    /// <summary>Radius of the capsule's round ends and body.</summary>
    public float radius { get; set; } = 0.5f;

    /// <summary>Length of the capsule from end to end, ends included.</summary>
    public float height { get; set; } = 2f;

    /// <summary>The local axis the capsule lies along: 0 x, 1 y, 2 z.</summary>
    public int direction { get; set; } = 1;

    internal override bool RaycastShape(in Matrix4x4 localToWorld, Vector3 scale, Vector3 origin, Vector3 rayDirection,
        float maxDistance, out float distance, out Vector3 normal)
    {
        var axisIndex = Math.Clamp(direction, 0, 2);
        var axisRow = axisIndex switch
        {
            0 => new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13),
            1 => new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23),
            _ => new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33),
        };
        var axisScale = scale[axisIndex];
        var sideScale = axisIndex switch
        {
            0 => MathF.Max(scale.Y, scale.Z),
            1 => MathF.Max(scale.X, scale.Z),
            _ => MathF.Max(scale.X, scale.Y),
        };
        var worldRadius = MathF.Abs(radius) * sideScale;
        var half = MathF.Max(MathF.Abs(height) * axisScale * 0.5f - worldRadius, 0f);
        var worldCenter = Vector3.Transform(center, localToWorld);
        var worldAxis = axisScale > 0f ? axisRow / axisScale : Vector3.Zero;
        return RayGeometry.Capsule(origin, rayDirection, worldCenter - worldAxis * half, worldCenter + worldAxis * half,
            worldRadius, maxDistance, out distance, out normal);
    }
}
