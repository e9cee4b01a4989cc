namespace Longshot.Engine.Timing;

/// <summary>Resumes after this frame has been drawn, before deferred destruction.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}
