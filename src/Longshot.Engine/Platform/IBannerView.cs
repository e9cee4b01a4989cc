namespace Longshot.Engine.Platform;

/// <summary>The second network's banner strip.</summary>
public interface IBannerView
{
    /// <summary>Whether the banner shows.</summary>
    bool isVisible { get; }

    /// <summary>Asks for a banner and shows it once it arrives.</summary>
    void LoadAd(AdRequest request);

    /// <summary>Shows the banner.</summary>
    void Show();

    /// <summary>Hides the banner.</summary>
    void Hide();
}
