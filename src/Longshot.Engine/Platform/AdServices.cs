namespace Longshot.Engine.Platform;

/// <summary>Where the game finds its ad clients. Headless runs get none.</summary>
public static class AdServices
{
    public static IAdClients Clients { get; set; } = new NoAdClients();
}
