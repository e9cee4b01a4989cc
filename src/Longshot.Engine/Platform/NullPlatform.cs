namespace Longshot.Engine.Platform;

/// <summary>The platform of headless runs and tests: no network, addresses only recorded, scripted ads.</summary>
public sealed class NullPlatform : IPlatform
{
    public IWebClient Web { get; init; } = new OfflineWebClient();

    public IUrlLauncher Urls { get; init; } = new RecordingUrlLauncher();

    public IAdClients Ads { get; init; } = new FakeAdClients();

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
