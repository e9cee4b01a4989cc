namespace Longshot.Engine.Platform;

/// <summary>The second network's rewarded video; the reward event fires when the player earned it.</summary>
public interface IRewardedVideoAd
{
    /// <summary>Raised when the player has earned the reward.</summary>
    event Action? OnAdRewarded;

    /// <summary>Whether a video has arrived and can be shown.</summary>
    bool IsLoaded();

    /// <summary>Asks the network for a video for the ad unit.</summary>
    void LoadAd(AdRequest request, string unitId);

    /// <summary>Shows the video if one has arrived.</summary>
    void Show();
}
