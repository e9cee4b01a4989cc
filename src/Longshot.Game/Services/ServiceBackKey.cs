namespace Longshot.Game.Services;

/// <summary>
/// The back key over the screens the services lay on top of every scene: a full-screen ad first (the
/// interstitial closes as its close button would; a rewarded video keeps the key, since only its skip button
/// ends it without pay), then an open page of our other games (the pop-up, the page of tiles, the quit panel),
/// which closes. The scene's own back chain runs only when neither takes the key, so one press never closes
/// something hidden under an ad or asks to quit behind a page.
/// </summary>
public static class ServiceBackKey
{
    /// <summary>True when the key was taken here.</summary>
    public static bool Handle()
    {
        if (StandInAdScreen.Current is { } ads)
        {
            if (ads.IsShowingInterstitial)
            {
                ads.OnCloseInterstitial();
                return true;
            }
            if (ads.IsShowingVideo) return true;
        }
        if (MoreGames.Instance is not { } games) return false;
        if (Visibility.Is(games.popAdObj))
        {
            games.ClosePopAd();
            return true;
        }
        if (Visibility.Is(games.moreGameObj))
        {
            games.CloseMoreGames();
            return true;
        }
        if (Visibility.Is(games.quitGameObj))
        {
            games.CloseQuitGame();
            return true;
        }
        return false;
    }
}
