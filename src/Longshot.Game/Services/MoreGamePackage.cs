using Longshot.Engine.Rendering;

namespace Longshot.Game.Services;

/// <summary>One promoted game of the remote more-games list.</summary>
public class MoreGamePackage
{
    /// <summary>The game's Android package id (its store page).</summary>
    public string aosPackage = string.Empty;

    /// <summary>The game's iOS app id.</summary>
    public string iosAppID = string.Empty;

    /// <summary>Address of the tile image (without the ".png" the download adds).</summary>
    public string imageURL = string.Empty;

    /// <summary>The loaded tile image, or null while none could be had.</summary>
    public Texture2D? itemBGTexture;
}
