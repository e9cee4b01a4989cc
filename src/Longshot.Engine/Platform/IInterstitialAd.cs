namespace Longshot.Engine.Platform;

/// <summary>The second network's full-screen ad: load, then show once loaded; closing it raises the event.</summary>
public interface IInterstitialAd
{
    /// <summary>Raised when the player closes the ad.</summary>
    event Action? OnAdClosed;

    /// <summary>Whether an ad has arrived and can be shown.</summary>
    bool IsLoaded();

    /// <summary>Asks the network for an ad.</summary>
    void LoadAd(AdRequest request);

    /// <summary>Shows the ad if one has arrived.</summary>
    void Show();
}
