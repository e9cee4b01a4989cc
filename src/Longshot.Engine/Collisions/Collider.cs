using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Collisions;

/// <summary>
/// A shape that rays can meet. It follows its object's transform (position, rotation and scale) and takes its
/// layer and tag from the object; a disabled collider, or one on an inactive or destroyed object, is never met.
/// </summary>
public abstract class Collider : Component
{
    [NonSerialized] internal int registrySlot = -1;
    [NonSerialized] internal int registryGeneration;
    [NonSerialized] private readonly PoseCache pose = new();

    private bool colliderEnabled = true;

    /// <summary>Registers the collider with the physics queries.</summary>
    protected Collider()
    {
        Physics.Register(this);
    }

    /// <summary>Whether rays and contacts can hit this collider.</summary>
    public bool enabled
    {
        get => colliderEnabled;
        set => colliderEnabled = value;
    }

    /// <summary>A trigger takes part in casts only when they collide with triggers (the default).</summary>
    public bool isTrigger { get; set; }

    /// <summary>The object's local-to-world matrix and how far it stretches each axis (cached until it moves).</summary>
    internal Matrix4x4 WorldPose(out Vector3 axisScales) => pose.Matrix(transform, out axisScales);

    internal bool CanBeHit => colliderEnabled && !IsDestroyed && IsAttached && gameObject.activeInHierarchy;

    /// <summary>
    /// The first point where the ray (unit direction) enters the shape within the distance; the object's
    /// local-to-world matrix is worked out once by the caller.
    /// </summary>
    internal abstract bool RaycastShape(in Matrix4x4 localToWorld, Vector3 axisScales, Vector3 origin, Vector3 direction,
        float maxDistance, out float distance, out Vector3 normal);

    internal override void OnRemoved()
    {
        Physics.Unregister(this);
        base.OnRemoved();
    }

    /// <summary>
    /// For shapes defined in the object's space: the ray taken into that space. Directions keep their length
    /// ratio there, so distances along the local ray are world distances. False for a degenerate (zero) scale.
    /// </summary>
    private protected static bool ToLocal(in Matrix4x4 localToWorld, Vector3 origin, Vector3 direction,
        out Vector3 localOrigin, out Vector3 localDirection, out Matrix4x4 worldToLocal)
    {
        localOrigin = localDirection = default;
        if (!Matrix4x4.Invert(localToWorld, out worldToLocal)) return false;
        localOrigin = Vector3.Transform(origin, worldToLocal);
        localDirection = Vector3.TransformNormal(direction, worldToLocal);
        return true;
    }

    /// <summary>A normal found in the object's space, carried back to the world.</summary>
    private protected static Vector3 NormalToWorld(Vector3 localNormal, Matrix4x4 worldToLocal)
    {
        var n = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(worldToLocal));
        return n.LengthSquared() > 0f ? Vector3.Normalize(n) : n;
    }

    /// <summary>
    /// A cheap first test: whether the ray passes farther than <paramref name="radius"/> from
    /// <paramref name="center"/> everywhere along its length, so the shape inside that sphere cannot be met.
    /// </summary>
    private protected static bool OutOfReach(Vector3 origin, Vector3 direction, float maxDistance, Vector3 center, float radius)
    {
        var toCenter = center - origin;
        var along = Math.Clamp(Vector3.Dot(toCenter, direction), 0f, maxDistance);
        return Vector3.DistanceSquared(origin + direction * along, center) > radius * radius;
    }

    /// <summary>The sphere around a local box (centre, half size), carried into the world.</summary>
    private protected static (Vector3 Center, float Radius) WorldBounds(in Matrix4x4 localToWorld, Vector3 axisScales,
        Vector3 center, Vector3 half) =>
        (Vector3.Transform(center, localToWorld), (half * axisScales).Length() * 1.0001f + 1e-5f);
}
