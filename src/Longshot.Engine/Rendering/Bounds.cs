using System.Numerics;

namespace Longshot.Engine.Rendering;

/// <summary>An axis-aligned box by centre and size.</summary>
public struct Bounds
{
    public Vector3 center;
    public Vector3 size;

    public Vector3 extents
    {
        readonly get => size * 0.5f;
        set => size = value * 2f;
    }

    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;

    public void SetMinMax(Vector3 min, Vector3 max)
    {
        center = (min + max) * 0.5f;
        size = max - min;
    }

    public override readonly string ToString() => FormattableString.Invariant($"Bounds(center {center}, size {size})");
}
