using System.Text.RegularExpressions;

namespace Longshot.Game.Services;

/// <summary>The store's web pages the game links to: a game's details page and the developer's page.</summary>
public static partial class StoreLinks
{
    public const string DeveloperPath = "/store/apps/developer";
    public const string DetailsPath = "/store/apps/details";

    /// <summary>The store's web address, from the address opener's store page.</summary>
    public static string StoreWeb => new Uri(UrlOpener.StoreAppPage).GetLeftPart(UriPartial.Authority);

    /// <summary>The details page of a package id (the caller checks the id).</summary>
    public static string Details(string packageId) => StoreWeb + DetailsPath + "?id=" + Uri.EscapeDataString(packageId);

    /// <summary>Whether a text is a plain store package id ("com.studio.game"), safe to put in a store link.</summary>
    public static bool IsPackageId(string? id) => id is { Length: > 0 and <= 255 } && PackageId().IsMatch(id);

    public static string Developer(string developerId) => StoreWeb + DeveloperPath + "?id=" + Uri.EscapeDataString(developerId);

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();
}
