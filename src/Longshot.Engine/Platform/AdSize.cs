namespace Longshot.Engine.Platform;

/// <summary>The size of a banner.</summary>
public enum AdSize
{
    /// <summary>The full width of the screen, with the height the network picks.</summary>
    SmartBanner,
    /// <summary>The standard banner strip.</summary>
    Banner,
}
