namespace Longshot.Engine.Platform;

/// <summary>How a rewarded video ended: only <see cref="Finished"/> earns the reward.</summary>
public enum ShowResult
{
    /// <summary>The ad could not be shown.</summary>
    Failed,
    /// <summary>The player left the ad before its end.</summary>
    Skipped,
    /// <summary>The player watched the ad to its end.</summary>
    Finished,
}
