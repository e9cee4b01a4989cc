using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Scales its object.</summary>
public sealed class TweenScale : UITweener
{
    /// <summary>The local scale at the start.</summary>
    public Vector3 from = Vector3.One;
    /// <summary>The local scale at the end.</summary>
    public Vector3 to = Vector3.One;

    /// <summary>The object's local scale now.</summary>
    public Vector3 value
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;
}
