namespace Longshot.Engine.Timing;

/// <summary>Resumes after the next fixed step (none run while the time scale is 0).</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
}
