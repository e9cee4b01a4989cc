namespace Longshot.Engine.Platform;

/// <summary>The platform services a host brings: the web, opening addresses, ads and the wall clock.</summary>
public interface IPlatform
{
    /// <summary>Sends web requests.</summary>
    IWebClient Web { get; }

    /// <summary>Opens checked web addresses on the desktop.</summary>
    IUrlLauncher Urls { get; }

    /// <summary>The ad clients.</summary>
    IAdClients Ads { get; }

    /// <summary>The wall clock.</summary>
    TimeProvider Clock { get; }

    /// <summary>The user's locale name ("ko_KR.UTF-8", "pt-BR"); empty when the platform names no language.</summary>
    string Locale { get; }
}
