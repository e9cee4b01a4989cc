using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// One side of a widget tied to a target: the target's rectangle (a widget's rectangle, a clipping panel's view,
/// or the screen when <see cref="target"/> is null) from its left/bottom edge (<see cref="relative"/> 0) to its
/// right/top edge (1), plus <see cref="absolute"/> interface pixels.
/// </summary>
[Serializable]
public sealed class UIAnchorPoint
{
    /// <summary>Whether this side follows its target.</summary>
    public bool enabled;
    /// <summary>The transform whose rectangle the side follows; null for the screen.</summary>
    public Transform? target;
    /// <summary>Where on the target: 0 its left or bottom edge, 1 its right or top edge.</summary>
    public float relative;
    /// <summary>Interface pixels added to the point on the target.</summary>
    public float absolute;

    /// <summary>Ties the side to a point on a target's rectangle.</summary>
    public void Set(Transform? target, float relative, float absolute)
    {
        enabled = true;
        this.target = target;
        this.relative = relative;
        this.absolute = absolute;
    }
}
