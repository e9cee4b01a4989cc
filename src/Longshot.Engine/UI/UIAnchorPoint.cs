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
    public bool enabled;
    public Transform? target;
    public float relative;
    public float absolute;

    public void Set(Transform? target, float relative, float absolute)
    {
        enabled = true;
        this.target = target;
        this.relative = relative;
        this.absolute = absolute;
    }
}
