namespace Longshot.Game.Foundation;

/// <summary>One entry of the lobby's promotion banner.</summary>
public class CrossMainBannerData
{
    public CrossMainBannerType type;
    public string iconName = string.Empty;

    /// <summary>First title line, or the whole title of a one-line entry.</summary>
    public string titleName_1 = string.Empty;

    public string titleName_2 = string.Empty;
    public string market_google_url = string.Empty;
    public string market_apple_url = string.Empty;
}
