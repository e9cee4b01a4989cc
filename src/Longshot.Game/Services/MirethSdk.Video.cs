using System.Globalization;

namespace Longshot.Game.Services;

public partial class MirethSdk
{
    public const string watchVideoTimeTag = "watchVideoTime";

    /// <summary>Length of the rewarded-video cool-down, in seconds.</summary>
    public const float collingDownTime = 3600f;

    /// <summary>The earliest local time of the next rewarded video.</summary>
    public static DateTime nextWatchDateTime;

    /// <summary>
    /// Plays a rewarded video: the video network's when it has one ready, else the second network's when loaded
    /// (one is asked for when it is not), else a toast says so. <paramref name="handleFinished"/> runs only once
    /// the reward is earned; a skipped or failed video calls nothing.
    /// </summary>
    public static void ShowVideoAd(Action? handleFinished) => PlayVideo(handleFinished);

    public static void PlayVideo(Action? handleFinished)
    {
        if (IsReady(RewardedPlacement))
        {
            ShowAd(RewardedPlacement, handleFinished);
            return;
        }
        if (!string.IsNullOrEmpty(rewardedUnitId) && videoAd is not null)
        {
            if (videoAd.IsLoaded())
            {
                rewardedComplete = handleFinished;
                videoAd.Show();
                return;
            }
            videoAd.LoadAd(AdRequest.Empty, rewardedUnitId);
        }
        showToast(StringDatabase.GetString(VideoNotReadyKey));
    }

    public static bool IsVideoReady() => IsReady() || (videoAd is not null && videoAd.IsLoaded());

    /// <summary>Whether the video network has an ad ready; the zone is not consulted.</summary>
    public static bool IsReady(string? zone) => Clients.Video.IsReady();

    public static bool IsReady() => Clients.Video.IsReady();

    public static bool isShowing => Clients.Video.isShowing;

    public static bool isSupported => Clients.Video.isSupported;

    public static bool isInitialized => Clients.Video.isInitialized;

    public static void ShowAd() => ShowAd(null, null, null, null, null);

    public static void ShowAd(string? zone) => ShowAd(zone, null, null, null, null);

    public static void ShowAd(string? zone, Action? handleFinished) => ShowAd(zone, handleFinished, null, null, null);

    public static void ShowAd(string? zone, Action? handleFinished, Action? handleSkipped) =>
        ShowAd(zone, handleFinished, handleSkipped, null, null);

    public static void ShowAd(string? zone, Action? handleFinished, Action? handleSkipped, Action? handleFailed) =>
        ShowAd(zone, handleFinished, handleSkipped, handleFailed, null);

    /// <summary>Shows a video network ad with these callbacks (they replace the last ones); nothing when none is ready.</summary>
    public static void ShowAd(string? zone, Action? handleFinished, Action? handleSkipped, Action? handleFailed, Action? onContinue)
    {
        if (string.IsNullOrEmpty(zone)) zone = null;
        _handleFinished = handleFinished;
        _handleSkipped = handleSkipped;
        _handleFailed = handleFailed;
        _onContinue = onContinue;
        if (!Clients.Video.IsReady(zone)) return;
        Clients.Video.Show(zone, new ShowOptions { resultCallback = HandleShowResult });
    }

    /// <summary>The video network's result: only finished pays; the continue callback runs whatever the result.</summary>
    public static void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Debug.LogError("The ad failed to be shown.");
                _handleFailed?.Invoke();
                break;
            case ShowResult.Skipped:
                _handleSkipped?.Invoke();
                break;
            case ShowResult.Finished:
                _handleFinished?.Invoke();
                break;
        }
        _onContinue?.Invoke();
    }

    /// <summary>Starts the cool-down: the next video from one hour on, kept across restarts.</summary>
    public static void SetLastWatchTime()
    {
        nextWatchDateTime = Clock.Now.AddSeconds(collingDownTime);
        PlayerPrefs.SetString(watchVideoTimeTag, FormatWatchTime(nextWatchDateTime));
    }

    public static bool IsCoolingDownOver() => Clock.Now > nextWatchDateTime;

    /// <summary>The time left as "mm:ss" of its minutes and seconds parts (the hours are not shown); "00:00" once over.</summary>
    public static string GetCoolingDownTime()
    {
        var left = nextWatchDateTime - Clock.Now;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", left.Minutes, left.Seconds);
    }

    /// <summary>The stored next-video time; now when none is stored or the text does not read as a time.</summary>
    internal static void ReadNextWatchTime()
    {
        var now = Clock.Now;
        var text = PlayerPrefs.GetString(watchVideoTimeTag, FormatWatchTime(now));
        nextWatchDateTime = DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var stored)
            ? DateTime.SpecifyKind(stored, DateTimeKind.Unspecified)
            : now;
    }

    internal static string FormatWatchTime(DateTime time) =>
        DateTime.SpecifyKind(time, DateTimeKind.Unspecified).ToString("o", CultureInfo.InvariantCulture);
}
