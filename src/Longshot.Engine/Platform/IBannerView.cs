namespace Longshot.Engine.Platform;

/// <summary>The second network's banner strip.</summary>
public interface IBannerView
{
    bool isVisible { get; }

    void LoadAd(AdRequest request);

    void Show();

    void Hide();
}
