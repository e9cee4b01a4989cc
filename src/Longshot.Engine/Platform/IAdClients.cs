namespace Longshot.Engine.Platform;

/// <summary>The ad clients of the platform: the video network and the second network's three kinds.</summary>
public interface IAdClients
{
    IVideoAdNetwork Video { get; }

    /// <summary>The second network's rewarded client (one per app).</summary>
    IRewardedVideoAd Rewarded { get; }

    IInterstitialAd CreateInterstitial(string unitId);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);
}
