using Longshot.Engine.Platform;
using Longshot.Game.Services;

namespace Longshot.Desktop.Platform;

/// <summary>The platform services of the desktop: web requests over HttpClient (https only, timeouts, size cap),
/// addresses opened with xdg-open after they are checked, the in-game ad stand-ins, the system clock and the
/// locale of the environment. The web client is made on its first use, so a run that fetches nothing never loads
/// the HTTP stack.</summary>
internal sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly FirstUseWebClient web = new();

    public IWebClient Web => web;
    public IUrlLauncher Urls { get; } = new XdgOpenLauncher();
    public IAdClients Ads { get; } = new StandInAdClients();
    public TimeProvider Clock => TimeProvider.System;
    public string Locale { get; } = SystemLocale.FromEnvironment(Environment.GetEnvironmentVariable);

    public void Dispose() => web.Dispose();
}
