namespace Longshot.Engine.Timing;

/// <summary>Waits the given number of scaled seconds: it does not advance while the time scale is 0.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    /// <summary>Waits <paramref name="seconds"/> of scaled game time.</summary>
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    /// <summary>The scaled seconds to wait.</summary>
    public float seconds { get; }
}
