namespace Longshot.Engine.Platform;

/// <summary>
/// The ad clients of a headless run: no network, so nothing is ever ready or loaded, a show reports failed at
/// once and banners stay hidden.
/// </summary>
public sealed class NoAdClients : IAdClients
{
    /// <summary>A video network with no ads.</summary>
    public IVideoAdNetwork Video { get; } = new NoVideo();

    /// <summary>A rewarded client that never loads.</summary>
    public IRewardedVideoAd Rewarded { get; } = new NoRewarded();

    /// <summary>An interstitial that never loads.</summary>
    public IInterstitialAd CreateInterstitial(string unitId) => new NoInterstitial();

    /// <summary>A banner that never shows.</summary>
    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new NoBanner();

    private sealed class NoVideo : IVideoAdNetwork
    {
        public bool isInitialized { get; private set; }
        public bool isSupported => false;
        public bool isShowing => false;
        public void Initialize(string gameId, bool testMode) => isInitialized = true;
        public bool IsReady(string? placementId = null) => false;
        public void Show(string? placementId, ShowOptions options) => options.resultCallback?.Invoke(ShowResult.Failed);
    }

    private sealed class NoRewarded : IRewardedVideoAd
    {
        public event Action? OnAdRewarded { add { } remove { } }
        public bool IsLoaded() => false;
        public void LoadAd(AdRequest request, string unitId) { }
        public void Show() { }
    }

    private sealed class NoInterstitial : IInterstitialAd
    {
        public event Action? OnAdClosed { add { } remove { } }
        public bool IsLoaded() => false;
        public void LoadAd(AdRequest request) { }
        public void Show() { }
    }

    private sealed class NoBanner : IBannerView
    {
        public bool isVisible => false;
        public void LoadAd(AdRequest request) { }
        public void Show() { }
        public void Hide() { }
    }
}
