namespace Longshot.Game.Services;

/// <summary>
/// Our own in-game ad network, behind the same client interfaces a real network's clients have: a bottom
/// banner, a full-screen interstitial with a close button, and rewarded videos that count down and report
/// finished, skipped or failed. What it shows is drawn by <see cref="StandInAdScreen"/>; how it behaves comes
/// from <see cref="StandInAdSettings"/>.
/// </summary>
public sealed class StandInAdClients : IAdClients
{
    private readonly Func<StandInAdSettings> settings;
    private readonly List<StandInInterstitialAd> interstitials = new();
    private readonly List<StandInBannerView> banners = new();

    public StandInAdClients(Func<StandInAdSettings>? settings = null)
    {
        this.settings = settings ?? StandInAdSettings.FromData;
        VideoNetwork = new StandInVideoNetwork(this.settings);
        RewardedVideo = new StandInRewardedVideoAd(this.settings);
    }

    public StandInVideoNetwork VideoNetwork { get; }

    public StandInRewardedVideoAd RewardedVideo { get; }

    public IReadOnlyList<StandInInterstitialAd> Interstitials => interstitials;

    public IReadOnlyList<StandInBannerView> Banners => banners;

    public IVideoAdNetwork Video => VideoNetwork;

    public IRewardedVideoAd Rewarded => RewardedVideo;

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var ad = new StandInInterstitialAd(unitId, settings);
        interstitials.Add(ad);
        return ad;
    }

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new StandInBannerView(unitId, size, position, settings);
        banners.Add(banner);
        return banner;
    }
}
