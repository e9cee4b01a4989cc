namespace Longshot.Engine.Timing;

/// <summary>Waits the given number of real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    /// <summary>Waits <paramref name="time"/> seconds of real time, whatever the time scale.</summary>
    public WaitForSecondsRealtime(float time) => waitTime = time;

    /// <summary>The real seconds to wait.</summary>
    public float waitTime { get; set; }
}
