namespace Longshot.Engine.Platform;

/// <summary>An ad request; the game always sends an empty one.</summary>
public sealed class AdRequest
{
    /// <summary>A request with no targeting.</summary>
    public static AdRequest Empty { get; } = new();
}
