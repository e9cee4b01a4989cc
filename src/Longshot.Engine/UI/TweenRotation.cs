using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Turns its object between two sets of Euler angles (degrees; each angle blended on its own).</summary>
public sealed class TweenRotation : UITweener
{
    /// <summary>The Euler angles at the start, in degrees.</summary>
    public Vector3 from;
    /// <summary>The Euler angles at the end, in degrees.</summary>
    public Vector3 to;

    /// <summary>The object's local rotation now.</summary>
    public Quaternion value
    {
        get => transform.localRotation;
        set => transform.localRotation = value;
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished)
    {
        var e = from + (to - from) * factor;
        value = Quat.Euler(e.X, e.Y, e.Z);
    }
}
