namespace Longshot.Engine.Timing;

/// <summary>Base of the objects a routine can yield to say what it waits for.</summary>
public abstract class YieldInstruction
{
}
