using System.Collections;

namespace Longshot.Engine.Timing;

/// <summary>
/// A wait decided by <see cref="keepWaiting"/>, asked right away and then once a frame after Update.
/// It is a nested routine that yields one frame at a time while it keeps waiting.
/// </summary>
public abstract class CustomYieldInstruction : IEnumerator
{
    public abstract bool keepWaiting { get; }

    public object? Current => null;

    public bool MoveNext() => keepWaiting;

    public virtual void Reset()
    {
    }
}
