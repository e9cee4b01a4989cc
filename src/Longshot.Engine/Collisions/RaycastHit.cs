using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Collisions;

/// <summary>Where a ray met a collider. The transform and game object are the collider's own.</summary>
public struct RaycastHit
{
    /// <summary>The collider the ray hit.</summary>
    public Collider collider { get; internal set; }

    /// <summary>Where the ray hit, in world space.</summary>
    public Vector3 point { get; internal set; }

    /// <summary>The outward surface normal at the point, unit length.</summary>
    public Vector3 normal { get; internal set; }

    /// <summary>From the ray's origin to the point.</summary>
    public float distance { get; internal set; }

    /// <summary>The transform of the object that was hit.</summary>
    public readonly Transform transform => collider.transform;
}
