namespace Longshot.Engine.Timing;

/// <summary>Waits the given number of scaled seconds: it does not advance while the time scale is 0.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    public float seconds { get; }
}
