namespace Longshot.Game.Services;

/// <summary>Stand-in for the ad service until it lands: no interstitials, and a rewarded video says it is not there yet.</summary>
public class MirethSdk : Behaviour
{
    private static MirethSdk? _instance;

    /// <summary>The ad service placed in a loaded scene, or null.</summary>
    public static MirethSdk? Instance => Alive(_instance) ? _instance : _instance = FindObjectOfType<MirethSdk>();

    public void ShowInterstitial()
    {
    }

    public static void ShowVideoAd(Action handleFinished) => NotAvailableYet.Show();
}
