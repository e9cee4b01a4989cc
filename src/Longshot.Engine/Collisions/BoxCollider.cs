using System.Numerics;

namespace Longshot.Engine.Collisions;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, both in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Centre of the box in the object's local space.</summary>
    public Vector3 center { get; set; }

    /// <summary>Size of the box in the object's local space.</summary>
    public Vector3 size { get; set; } = Vector3.One;

    internal override bool RaycastShape(in Matrix4x4 localToWorld, Vector3 axisScales, Vector3 origin, Vector3 direction,
        float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var half = Vector3.Abs(size) * 0.5f;
        var (reachCenter, reachRadius) = WorldBounds(localToWorld, axisScales, center, half);
        if (OutOfReach(origin, direction, maxDistance, reachCenter, reachRadius)) return false;
        if (!ToLocal(localToWorld, origin, direction, out var o, out var d, out var worldToLocal)) return false;
        if (!RayGeometry.Box(o, d, center - half, center + half, maxDistance, out distance, out var localNormal)) return false;
        normal = NormalToWorld(localNormal, worldToLocal);
        return true;
    }
}
