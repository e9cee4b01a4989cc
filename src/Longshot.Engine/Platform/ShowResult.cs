namespace Longshot.Engine.Platform;

/// <summary>How a rewarded video ended: only <see cref="Finished"/> earns the reward.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
