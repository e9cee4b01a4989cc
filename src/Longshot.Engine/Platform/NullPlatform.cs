namespace Longshot.Engine.Platform;

/// <summary>The platform of headless runs and tests: no network, no address opened, no ads.</summary>
public sealed class NullPlatform : IPlatform
{
    /// <summary>Requests fail at once, as with no network.</summary>
    public IWebClient Web { get; init; } = new OfflineWebClient();

    /// <summary>Addresses are logged and not opened.</summary>
    public IUrlLauncher Urls { get; init; } = new OfflineUrlLauncher();

    /// <summary>No ads.</summary>
    public IAdClients Ads { get; init; } = new NoAdClients();

    /// <summary>The system clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>No locale unless a test names one, so headless runs start in English whatever the machine's locale.</summary>
    public string Locale { get; init; } = string.Empty;
}
