namespace Longshot.Engine.Platform;

/// <summary>The second network's rewarded video; the reward event fires when the player earned it.</summary>
public interface IRewardedVideoAd
{
    event Action? OnAdRewarded;

    bool IsLoaded();

    void LoadAd(AdRequest request, string unitId);

    void Show();
}
