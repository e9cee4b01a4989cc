namespace Longshot.Game.Services;

/// <summary>The second network's rewarded video, scripted: load on request, reward on <see cref="Reward"/>.</summary>
public sealed class FakeRewardedVideoAd : IRewardedVideoAd
{
    private bool loaded;

    public event Action? OnAdRewarded;

    public List<string> LoadRequests { get; } = new();

    public int TimesShown { get; private set; }

    public bool IsLoaded() => loaded;

    public void LoadAd(AdRequest request, string unitId) => LoadRequests.Add(unitId);

    public void FinishLoading() => loaded = true;

    public void Show()
    {
        if (!loaded) return;
        loaded = false;
        TimesShown++;
    }

    public void Reward() => OnAdRewarded?.Invoke();

    /// <summary>How many handlers are subscribed to the reward event (a handler must be held once).</summary>
    public int RewardHandlerCount => OnAdRewarded?.GetInvocationList().Length ?? 0;
}
