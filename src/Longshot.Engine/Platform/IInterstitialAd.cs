namespace Longshot.Engine.Platform;

/// <summary>The second network's full-screen ad: load, then show once loaded; closing it raises the event.</summary>
public interface IInterstitialAd
{
    event Action? OnAdClosed;

    bool IsLoaded();

    void LoadAd(AdRequest request);

    void Show();
}
