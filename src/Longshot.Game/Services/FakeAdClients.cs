/*
 * Builds scripted ads and remembers them, so a test can drive the very instance the game was
 * given. Video and Rewarded return the same objects as FakeVideo and FakeRewarded, only typed by
 * interface.
 */
namespace Longshot.Game.Services;

/// <summary>Scripted ad clients: nothing is ready until a test says so, and every call is counted.</summary>
public sealed class FakeAdClients : IAdClients
{
    private readonly List<FakeInterstitialAd> interstitials = new();
    private readonly List<FakeBannerView> banners = new();

    public FakeVideoAdNetwork FakeVideo { get; } = new();

    public FakeRewardedVideoAd FakeRewarded { get; } = new();

    public IReadOnlyList<FakeInterstitialAd> Interstitials => interstitials;

    public IReadOnlyList<FakeBannerView> Banners => banners;

    public IVideoAdNetwork Video => FakeVideo;

    public IRewardedVideoAd Rewarded => FakeRewarded;

    /// <summary>
    /// A repeated unit id still gets a new ad; the list keeps creation order, so the last entry is
    /// the newest.
    /// </summary>
    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var ad = new FakeInterstitialAd(unitId);
        interstitials.Add(ad);
        return ad;
    }

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new FakeBannerView(unitId, size, position);
        banners.Add(banner);
        return banner;
    }
}
