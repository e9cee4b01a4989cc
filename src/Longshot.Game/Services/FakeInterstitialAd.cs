/*
 * Steps from requested to loaded to open to closed only through explicit calls, with LoadAd merely
 * counting.
 */
namespace Longshot.Game.Services;

/// <summary>An interstitial that loads when the test says (<see cref="FinishLoading"/>) and closes on <see cref="Close"/>.</summary>
public sealed class FakeInterstitialAd : IInterstitialAd
{
    private bool loaded;

    public FakeInterstitialAd(string unitId) => UnitId = unitId;

    public event Action? OnAdClosed;

    public string UnitId { get; }

    public int LoadRequests { get; private set; }

    public int TimesShown { get; private set; }

    public bool IsOpen { get; private set; }

    public bool IsLoaded() => loaded;

    public void LoadAd(AdRequest request) => LoadRequests++;

    public void FinishLoading()
    {
        // The count never drops, so one past request is enough for every later FinishLoading.
        if (LoadRequests == 0) throw new InvalidOperationException("nothing was requested");
        loaded = true;
    }

    public void Show()
    {
        if (!loaded) return;
        // A show uses up the ad: a second Show before another FinishLoading leaves TimesShown at
        // 1.
        loaded = false;
        TimesShown++;
        IsOpen = true;
    }

    public void Close()
    {
        if (!IsOpen) return;
        // Cleared before the event, so a handler calling Close again does not raise it twice.
        IsOpen = false;
        OnAdClosed?.Invoke();
    }
}
