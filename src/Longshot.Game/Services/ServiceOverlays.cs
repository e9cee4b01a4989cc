namespace Longshot.Game.Services;

/// <summary>Whether a screen the services lay over every scene is up: a full-screen ad or a page of our games.</summary>
public static class ServiceOverlays
{
    public static bool Covering()
    {
        if (StandInAdScreen.Current is { } ads && (ads.IsShowingInterstitial || ads.IsShowingVideo)) return true;
        return MoreGames.Instance is { } games
            && (Visibility.Is(games.popAdObj) || Visibility.Is(games.moreGameObj) || Visibility.Is(games.quitGameObj));
    }
}
