namespace Longshot.Engine.Platform;

public enum AdSize
{
    /// <summary>The full width of the screen, with the height the network picks.</summary>
    SmartBanner,
    Banner,
}
