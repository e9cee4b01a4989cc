namespace Longshot.Game.Services;

/// <summary>
/// The stand-in's second-network rewarded video: a request fills after the load time; a show plays the
/// countdown video once and raises the reward event only when it ran to the end. It is not requested again by
/// itself.
/// </summary>
public sealed class StandInRewardedVideoAd : IRewardedVideoAd
{
    private readonly StandInLoad load = new();

    public StandInRewardedVideoAd(Func<StandInAdSettings> settings) => Settings = settings;

    public Func<StandInAdSettings> Settings
    {
        get => load.Settings;
        set => load.Settings = value;
    }

    public event Action? OnAdRewarded;

    public List<string> LoadRequests { get; } = new();

    public int TimesShown { get; private set; }

    /// <summary>How many handlers the reward event holds (the game must hold its handler once).</summary>
    public int RewardHandlerCount => OnAdRewarded?.GetInvocationList().Length ?? 0;

    public bool IsLoaded() => load.IsLoaded;

    public void LoadAd(AdRequest request, string unitId)
    {
        LoadRequests.Add(unitId);
        load.Request();
    }

    public void Show()
    {
        if (!load.IsLoaded) return;
        if (!StandInAdScreen.Instance.PlayVideo(Settings().VideoSeconds, Ended)) return;
        load.Spend();
        TimesShown++;
    }

    private void Ended(ShowResult result)
    {
        if (result == ShowResult.Finished) OnAdRewarded?.Invoke();
    }
}
