namespace Longshot.Engine.Inputs;

/// <summary>No devices: nothing is ever pressed.</summary>
public sealed class NullInputSource : IInputSource
{
    /// <inheritdoc/>
    public void Sample(InputSnapshot snapshot)
    {
    }
}
