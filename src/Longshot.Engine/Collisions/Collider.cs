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

    private bool colliderEnabled = true;

    protected Collider()
    {
        Physics.Register(this);
    }

    public bool enabled
    {
        get => colliderEnabled;
        set => colliderEnabled = value;
    }

    /// <summary>A trigger takes part in casts only when they collide with triggers (the default).</summary>
    public bool isTrigger { get; set; }

    /// <summary>The rigid body on this object or the nearest parent, if any.</summary>
    public Rigidbody? attachedRigidbody => IsAttached ? gameObject.GetComponentInParent<Rigidbody>(includeInactive: true) : null;

    internal bool CanBeHit => colliderEnabled && !IsDestroyed && IsAttached && gameObject.activeInHierarchy;

    /// <summary>The first point where the ray (unit direction) enters the shape within the distance.</summary>
    internal abstract bool RaycastShape(Vector3 origin, Vector3 direction, float maxDistance, out float distance,
        out Vector3 normal);

    internal override void OnRemoved()
    {
        Physics.Unregister(this);
        base.OnRemoved();
    }

    /// <summary>
    /// For shapes defined in the object's space: the ray taken into that space. Directions keep their length
    /// ratio there, so distances along the local ray are world distances. False for a degenerate (zero) scale.
    /// </summary>
    private protected bool ToLocal(Vector3 origin, Vector3 direction, out Vector3 localOrigin, out Vector3 localDirection,
        out Matrix4x4 worldToLocal)
    {
        localOrigin = localDirection = default;
        if (!Matrix4x4.Invert(transform.localToWorldMatrix, out worldToLocal)) return false;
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

    private protected static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
