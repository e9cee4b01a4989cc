namespace Longshot.Engine.Platform;

/// <summary>The platform services a host brings: the web, opening addresses, ads and the wall clock.</summary>
public interface IPlatform
{
    IWebClient Web { get; }

    IUrlLauncher Urls { get; }

    IAdClients Ads { get; }

    TimeProvider Clock { get; }

    /// <summary>The user's locale name ("ko_KR.UTF-8", "pt-BR"); empty when the platform names no language.</summary>
    string Locale { get; }
}
