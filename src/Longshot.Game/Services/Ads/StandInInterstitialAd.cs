namespace Longshot.Game.Services;

/// <summary>The stand-in's full-screen ad: loads after the load time once requested; shown, it stays until its close button.</summary>
public sealed class StandInInterstitialAd : IInterstitialAd
{
    private readonly StandInLoad load = new();

    public StandInInterstitialAd(string unitId, Func<StandInAdSettings> settings)
    {
        UnitId = unitId;
        load.Settings = settings;
    }

    public event Action? OnAdClosed;

    public string UnitId { get; }

    public int LoadRequests { get; private set; }

    public int TimesShown { get; private set; }

    public bool IsLoaded() => load.IsLoaded;

    public void LoadAd(AdRequest request)
    {
        LoadRequests++;
        load.Request();
    }

    public void Show()
    {
        if (!load.IsLoaded || !StandInAdScreen.Instance.ShowInterstitial(Closed)) return;
        load.Spend();
        TimesShown++;
    }

    private void Closed() => OnAdClosed?.Invoke();
}
