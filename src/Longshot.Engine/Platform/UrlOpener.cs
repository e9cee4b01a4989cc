using System.Text.RegularExpressions;
using Longshot.Engine.Core;

namespace Longshot.Engine.Platform;

/// <summary>
/// Opens web addresses for the player. Only https addresses are opened; the store's app link
/// "market://details?id=" + package becomes the store's web page for that package. Anything else is refused
/// and logged.
/// </summary>
public static partial class UrlOpener
{
    /// <summary>What hands addresses to the desktop (headless: nothing opens).</summary>
    public static IUrlLauncher Launcher { get; set; } = new OfflineUrlLauncher();

    /// <summary>The store's web page of an app; the package id is appended.</summary>
    public static string StoreAppPage { get; set; } = "https://play.google.com/store/apps/details?id=";

    /// <summary>Opens a checked address; false when it is refused or could not be opened.</summary>
    public static bool Open(string? address)
    {
        if (!TryResolve(address, out var url, out var error))
        {
            EngineLog.Error("refused to open an address: " + error);
            return false;
        }
        return Launcher.Launch(url);
    }

    /// <summary>The address that would be opened, or false with the reason it is refused.</summary>
    public static bool TryResolve(string? address, out Uri url, out string error)
    {
        const string storeLink = "market://details?id=";
        if (address != null && address.StartsWith(storeLink, StringComparison.OrdinalIgnoreCase))
        {
            var package = address[storeLink.Length..];
            if (!PackageId().IsMatch(package))
            {
                url = null!;
                error = "not a package id: " + package;
                return false;
            }
            address = StoreAppPage + package;
        }
        return WebAddress.TryParseHttps(address, out url, out error);
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();
}
