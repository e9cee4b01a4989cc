namespace Longshot.Game.Services;

/// <summary>
/// The one door to the ad and store services: rewarded videos (the video network first, the second network's
/// rewarded video as the fallback), the second network's interstitial and banner, the rewarded-video
/// cool-down, toasts, and the store links. It must be placed in a scene (the intro holds it); it survives scene
/// loads, and a second copy removes itself.
/// </summary>
public partial class MirethSdk : Behaviour
{
    public const string RewardedPlacement = "rewardedVideo";
    public const string VideoNotReadyKey = "UI_VideoNotReady";

    private static MirethSdk? _instance;

    /// <summary>Whether the ad clients were set up in this process.</summary>
    public static bool IsAdInitDone;

    public static IInterstitialAd? interstitialAd;
    public static IBannerView? bannerView;
    public static IRewardedVideoAd? videoAd;

    /// <summary>The second network's rewarded unit; empty switches the fallback off.</summary>
    public static string rewardedUnitId = "longshot-rewarded";

    public static Action? rewardedComplete;
    public static Action? _handleFinished;
    public static Action? _handleSkipped;
    public static Action? _handleFailed;
    public static Action? _onContinue;

    public GameObject? moregameObj;
    public GameObject? curMoreGameObj;
    public string adUnitId = "longshot-interstitial";
    public string adBannerId = "longshot-banner";
    public string videoNetworkGameId = "1000001";
    public string dev_name = "Longshot Studio";

    /// <summary>The placed instance, or null when no loaded scene holds one (it is never created here).</summary>
    public static MirethSdk? Instance
    {
        get
        {
            if (!Alive(_instance)) _instance = FindObjectOfType<MirethSdk>();
            return _instance;
        }
    }

    private static IAdClients Clients => AdServices.Clients;

    protected override void Awake()
    {
        gameObject.name = nameof(MirethSdk);
        if (Alive(_instance) && !ReferenceEquals(_instance, this))
        {
            Destroy(gameObject);
            return;
        }
        _instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (ReferenceEquals(_instance, this)) OnInit();
    }

    public void OnInit()
    {
        if (!IsAdInitDone)
        {
            IsAdInitDone = true;
            InitVideoAd();
            InitAd();
        }
        InitMoreGame();
    }

    public void InitVideoAd()
    {
        Clients.Video.Initialize(videoNetworkGameId, false);
        ReadNextWatchTime();
        videoAd = Clients.Rewarded;
        videoAd.OnAdRewarded -= OnRewardedVideoComplete;
        videoAd.OnAdRewarded += OnRewardedVideoComplete;
        videoAd.LoadAd(AdRequest.Empty, rewardedUnitId);
    }

    /// <summary>The interstitial client; its first ad is requested by the first <see cref="ShowInterstitial"/>.</summary>
    public void InitAd()
    {
        interstitialAd = Clients.CreateInterstitial(adUnitId);
        interstitialAd.OnAdClosed -= RequestNextInterstitial;
        interstitialAd.OnAdClosed += RequestNextInterstitial;
    }

    /// <summary>Shows the interstitial when one is loaded, otherwise asks for one and shows nothing now.</summary>
    public void ShowInterstitial()
    {
        if (interstitialAd is null) return;
        if (interstitialAd.IsLoaded()) interstitialAd.Show();
        else interstitialAd.LoadAd(AdRequest.Empty);
    }

    /// <summary>A rewarded video without a reward when one is ready, else an interstitial.</summary>
    public void ShowInterstitialAndVideoAd()
    {
        if (IsVideoReady()) PlayVideo(null);
        else ShowInterstitial();
    }

    public void CreateBannerAd()
    {
        bannerView = Clients.CreateBanner(adBannerId, AdSize.SmartBanner, AdPosition.Bottom);
        bannerView.LoadAd(AdRequest.Empty);
    }

    public void ShowBannerAd() => bannerView?.Show();

    public void HideBannerAd() => bannerView?.Hide();

    public void CloseBanner() => HideBannerAd();

    /// <summary>This game's own page in the store.</summary>
    public void RateApp() => MoreGames.RateCurApp();

    /// <summary>The quit panel.</summary>
    public void OnQuitGame() => QuitGameNormal.Instance?.ShowUI();

    /// <summary>The developer's page in the store.</summary>
    public void OpenMoreGame() => UrlOpener.Open(StoreLinks.Developer(dev_name));

    /// <summary>The copy of the local promotion object this scene keeps, when one is set.</summary>
    public void InitMoreGame()
    {
        if (moregameObj is null) return;
        curMoreGameObj = Instantiate(moregameObj);
        curMoreGameObj.SetActive(true);
    }

    /// <summary>Shows <paramref name="msg"/> in a long toast.</summary>
    public static void showToast(string msg) => Toast.Show(msg, Toast.LongDuration);

    private static void RequestNextInterstitial() => interstitialAd?.LoadAd(AdRequest.Empty);

    private static void OnRewardedVideoComplete() => rewardedComplete?.Invoke();

    /// <summary>Back to a process that has just started (tests run many in one).</summary>
    internal static void ResetProcessState()
    {
        _instance = null;
        IsAdInitDone = false;
        interstitialAd = null;
        bannerView = null;
        videoAd = null;
        rewardedUnitId = "longshot-rewarded";
        rewardedComplete = null;
        _handleFinished = _handleSkipped = _handleFailed = _onContinue = null;
        nextWatchDateTime = default;
    }
}
