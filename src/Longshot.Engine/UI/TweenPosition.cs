using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Moves its object (local position, or world position with <see cref="worldSpace"/>).</summary>
public sealed class TweenPosition : UITweener
{
    /// <summary>The position at the start.</summary>
    public Vector3 from;
    /// <summary>The position at the end.</summary>
    public Vector3 to;
    /// <summary>Whether the positions are in world space instead of the parent's.</summary>
    public bool worldSpace;

    /// <summary>The object's position now.</summary>
    public Vector3 value
    {
        get => worldSpace ? transform.position : transform.localPosition;
        set
        {
            if (worldSpace) transform.position = value;
            else transform.localPosition = value;
        }
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;
}
