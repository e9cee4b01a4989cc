using System.Numerics;

namespace Longshot.Engine.Rendering;

/// <summary>An axis-aligned box by centre and size.</summary>
public struct Bounds
{
    /// <summary>The box's centre.</summary>
    public Vector3 center;
    /// <summary>The box's size along each axis.</summary>
    public Vector3 size;

    /// <summary>Half the size.</summary>
    public Vector3 extents
    {
        readonly get => size * 0.5f;
        set => size = value * 2f;
    }

    /// <summary>The smallest corner.</summary>
    public readonly Vector3 min => center - extents;
    /// <summary>The largest corner.</summary>
    public readonly Vector3 max => center + extents;

    /// <summary>Sets the box from its smallest and largest corners.</summary>
    public void SetMinMax(Vector3 min, Vector3 max)
    {
        center = (min + max) * 0.5f;
        size = max - min;
    }

    /// <inheritdoc/>
    public override readonly string ToString() => FormattableString.Invariant($"Bounds(center {center}, size {size})");
}
