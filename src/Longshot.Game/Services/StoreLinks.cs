namespace Longshot.Game.Services;

/// <summary>The store's web pages the game links to: a game's details page and the developer's page.</summary>
public static class StoreLinks
{
    public const string DeveloperPath = "/store/apps/developer";
    public const string DetailsPath = "/store/apps/details";

    /// <summary>The store's web address, from the address opener's store page.</summary>
    public static string StoreWeb => new Uri(UrlOpener.StoreAppPage).GetLeftPart(UriPartial.Authority);

    /// <summary>The details page of a package id (the caller checks the id).</summary>
    public static string Details(string packageId) => StoreWeb + DetailsPath + "?id=" + Uri.EscapeDataString(packageId);

    public static string Developer(string developerId) => StoreWeb + DeveloperPath + "?id=" + Uri.EscapeDataString(developerId);
}
