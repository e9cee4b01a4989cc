using System.Collections;

namespace Longshot.Engine.Timing;

/// <summary>
/// A wait decided by <see cref="keepWaiting"/>, asked right away and then once a frame after Update.
/// It is a nested routine that yields one frame at a time while it keeps waiting.
/// </summary>
public abstract class CustomYieldInstruction : IEnumerator
{
    /// <summary>True while the routine that yielded this must keep waiting.</summary>
    public abstract bool keepWaiting { get; }

    /// <inheritdoc/>
    public object? Current => null;

    /// <inheritdoc/>
    public bool MoveNext() => keepWaiting;

    /// <inheritdoc/>
    public virtual void Reset()
    {
    }
}
