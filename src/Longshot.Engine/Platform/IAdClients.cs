namespace Longshot.Engine.Platform;

/// <summary>The ad clients of the platform: the video network and the second network's three kinds.</summary>
public interface IAdClients
{
    /// <summary>The video network's client.</summary>
    IVideoAdNetwork Video { get; }

    /// <summary>The second network's rewarded client (one per app).</summary>
    IRewardedVideoAd Rewarded { get; }

    /// <summary>A full-screen ad of the second network for an ad unit.</summary>
    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>A banner of the second network for an ad unit, of a size and at a place on the screen.</summary>
    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);
}
