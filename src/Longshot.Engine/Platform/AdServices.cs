namespace Longshot.Engine.Platform;

/// <summary>Where the game finds its ad clients. Headless runs get none.</summary>
public static class AdServices
{
    /// <summary>The ad clients the game talks to (the platform's; headless: none).</summary>
    public static IAdClients Clients { get; set; } = new NoAdClients();
}
