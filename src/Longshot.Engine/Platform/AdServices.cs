namespace Longshot.Engine.Platform;

/// <summary>Where the game finds its ad clients. Headless runs and tests get the scripted fakes.</summary>
public static class AdServices
{
    public static IAdClients Clients { get; set; } = new FakeAdClients();
}
