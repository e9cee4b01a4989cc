using System.Globalization;

namespace Longshot.Game.Services;

/// <summary>
/// What the in-game ad stand-in shows, over every screen and across scene loads: the full-screen interstitial
/// until its close button, the rewarded video counting down on the unscaled clock (finished at the end, skipped
/// by its skip button), and the bottom banner strip while a loaded banner is not hidden. One full-screen ad at a
/// time. Its interface root is only switched on while it shows something, so the scenes' dialogs never pick it
/// as their root.
/// </summary>
public class StandInAdScreen : Behaviour
{
    public const string ObjectName = "StandInAds";
    public const string RewardInKey = "UI_AdStandIn_RewardIn";

    private static StandInAdScreen? _instance;

    /// <summary>The interface root of the ads, a separate object so that this component runs while it is off.</summary>
    public GameObject? screenRoot;
    public GameObject? interstitialPanel;
    public GameObject? videoPanel;
    public GameObject? bannerStrip;
    public UILabel? countdownLabel;
    public UISprite? videoFill;
    public float videoLength;
    public float videoLeft;

    private readonly List<StandInBannerView> banners = new();
    private Action<ShowResult>? videoEnded;
    private Action? interstitialClosed;
    private int shownSeconds = -1;

    /// <summary>The screen, made (and kept across scene loads) the first time an ad asks for it.</summary>
    public static StandInAdScreen Instance => Alive(_instance) ? _instance! : _instance = StandInAdScreenBuilder.Build();

    /// <summary>The screen when one was made and is alive; never makes one.</summary>
    public static StandInAdScreen? Current => Alive(_instance) ? _instance : null;

    public bool IsShowingVideo => videoEnded != null;

    public bool IsShowingInterstitial => interstitialClosed != null;

    /// <summary>Starts a video of <paramref name="seconds"/>; false (nothing shown) while another full-screen ad is up.</summary>
    public bool PlayVideo(float seconds, Action<ShowResult> ended)
    {
        if (IsShowingVideo || IsShowingInterstitial) return false;
        videoEnded = ended;
        videoLength = Math.Max(0.1f, seconds);
        videoLeft = videoLength;
        shownSeconds = -1;
        ShowCountdown();
        SetShown(videoPanel, true);
        Refresh();
        return true;
    }

    /// <summary>Shows the interstitial until its close button; false while another full-screen ad is up.</summary>
    public bool ShowInterstitial(Action closed)
    {
        if (IsShowingVideo || IsShowingInterstitial) return false;
        interstitialClosed = closed;
        SetShown(interstitialPanel, true);
        Refresh();
        return true;
    }

    /// <summary>A banner whose strip this screen shows while it is visible.</summary>
    public void Track(StandInBannerView banner)
    {
        if (!banners.Contains(banner)) banners.Add(banner);
        Refresh();
    }

    /// <summary>The video's skip button: the video ends without its reward.</summary>
    public void OnSkipVideo() => EndVideo(ShowResult.Skipped);

    /// <summary>The interstitial's close button.</summary>
    public void OnCloseInterstitial()
    {
        var closed = interstitialClosed;
        if (closed is null) return;
        interstitialClosed = null;
        SetShown(interstitialPanel, false);
        Refresh();
        closed();
    }

    protected override void Update()
    {
        if (IsShowingVideo)
        {
            videoLeft -= Time.unscaledDeltaTime;
            if (videoLeft <= 0f) EndVideo(ShowResult.Finished);
            else ShowCountdown();
        }
        Refresh();
    }

    private void EndVideo(ShowResult result)
    {
        var ended = videoEnded;
        if (ended is null) return;
        videoEnded = null;
        videoLeft = 0f;
        SetShown(videoPanel, false);
        Refresh();
        ended(result);
    }

    private void ShowCountdown()
    {
        if (videoFill is not null) videoFill.fillAmount = 1f - videoLeft / videoLength;
        var seconds = (int)Math.Ceiling(videoLeft);
        if (seconds == shownSeconds || countdownLabel is null) return;
        shownSeconds = seconds;
        countdownLabel.text = string.Format(CultureInfo.InvariantCulture, StringDatabase.GetString(RewardInKey), seconds);
    }

    /// <summary>The banner strip under no full-screen ad; the root on only while something shows.</summary>
    private void Refresh()
    {
        var fullScreen = IsShowingVideo || IsShowingInterstitial;
        var banner = !fullScreen && banners.Exists(b => b.isVisible);
        SetShown(bannerStrip, banner);
        SetShown(screenRoot, fullScreen || banner);
    }

    private static void SetShown(GameObject? target, bool shown) => Visibility.Set(target, shown);
}
