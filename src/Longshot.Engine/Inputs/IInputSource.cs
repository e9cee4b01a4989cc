namespace Longshot.Engine.Inputs;

/// <summary>A backend that reports the pointer and the keys once at the start of every frame.</summary>
public interface IInputSource
{
    /// <summary>Writes into <paramref name="snapshot"/> what happened since the last call (its marks are already cleared).</summary>
    void Sample(InputSnapshot snapshot);
}
