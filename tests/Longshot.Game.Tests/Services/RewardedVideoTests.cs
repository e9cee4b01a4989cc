/*
 * Follows a rewarded video from the lobby's button, or from MirethSdk directly, to its payment.
 * The lobby is run with ads loaded, a video is asked for, the clock is stepped past its end, and
 * then gold, toasts, requests and callbacks are compared. Two simulated networks stand behind the
 * service, and their Settings decide whether a video is there to load. Toast.Shown and the
 * MirethSdk callbacks are static, so the tests that listen to toasts remove their listener when
 * done.
 */
using Longshot.Engine.Platform;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Services;

namespace Longshot.Game.Tests.Services;

/// <summary>The lobby's free coins through the ad service: the video counts down, and only its end pays.</summary>
public class RewardedVideoTests : AdTest
{
    [Fact]
    public void TheFreeCoinsButtonPlaysTheVideoWhichPaysAtItsEndAndStartsTheCountdown()
    {
        RunToLobbyWithAdsLoaded();
        var (gold, cash) = (Player.gold, Player.cash);

        Click("FreeCoinButton");

        Assert.True(AdScreen.IsShowingVideo);
        Assert.True(Shown(AdScreen.videoPanel));
        Assert.Equal(string.Format(Text(StandInAdScreen.RewardInKey), 3), AdScreen.countdownLabel!.text);
        Assert.Equal(MirethSdk.RewardedPlacement, Assert.Single(Ads.VideoNetwork.ShownPlacements));
        // The countdown starts at 3, so after 1.5 s it reads 2. The further 1.6 s below make 3.1
        // s, just past the end, where the reward is due.
        Host.StepSeconds(1.5f);
        Assert.Equal(string.Format(Text(StandInAdScreen.RewardInKey), 2), AdScreen.countdownLabel.text);
        Assert.Equal(gold, Player.gold);   // nothing before the end

        Host.StepSeconds(1.6f);

        Assert.False(AdScreen.IsShowingVideo);
        Assert.False(Shown(AdScreen.videoPanel));
        Assert.Equal(gold + MainLobbyController.FreeCoinsGold, Player.gold);
        Assert.Equal(cash + MainLobbyController.FreeCoinsCash, Player.cash);
        Assert.Equal(FMUtil.FormatComma(Player.gold), Lobby.goldLabel!.text);
        Assert.False(Shown(Lobby.freeCoinButton));
        Assert.Equal("10:00", Lobby.rewardVideoRemainTimeLabel!.text);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndTheFreeCoinsStayAvailable()
    {
        RunToLobbyWithAdsLoaded();
        var gold = Player.gold;

        Click("FreeCoinButton");
        Host.StepSeconds(1f);
        ClickOnAd("Video/SkipButton");
        // Counted with the first second, this runs past the point where the video would have
        // ended, so a reward still pending after the skip would show up in the gold.
        Host.StepSeconds(3f);

        Assert.False(AdScreen.IsShowingVideo);
        Assert.Equal(gold, Player.gold);
        Assert.True(Lobby.isPossibleShowRewardVideo);
        Assert.True(Shown(Lobby.freeCoinButton));
    }

    [Fact]
    public void WithNoVideoAnywhereAToastSaysSoAndNothingIsPaid()
    {
        // The settings go in before the lobby runs, because the ads are loaded on the way there.
        // With both networks empty, the button has nothing to play.
        Ads.VideoNetwork.Settings = () => Empty;
        Ads.RewardedVideo.Settings = () => Empty;
        RunToLobbyWithAdsLoaded();
        var gold = Player.gold;
        var toasts = new List<string>();
        // The event is static and outlives the test, so the listener is taken off in the finally
        // block even when the click throws. Removing toasts.Add works because delegates with the
        // same target and method are equal.
        Toast.Shown += toasts.Add;
        try
        {
            Click("FreeCoinButton");
        }
        finally
        {
            Toast.Shown -= toasts.Add;
        }

        Assert.Equal(Text(MirethSdk.VideoNotReadyKey), Assert.Single(toasts));
        Assert.False(AdScreen.IsShowingVideo);
        Assert.Equal(gold, Player.gold);
    }

    public static TheoryData<bool, bool, bool, string> Priority => new()
    {
        // video network ready, second network loaded, rewarded unit set -> what plays
        { true, true, true, "video network" },
        { false, true, true, "second network" },
        { false, false, true, "toast, one more request" },
        { false, true, false, "toast, no request" },
    };

    [Theory]
    [MemberData(nameof(Priority))]
    public void TheVideoNetworkGoesFirstThenTheSecondNetworkThenAToast(bool videoReady, bool secondLoaded, bool unitSet, string expected)
    {
        Ads.VideoNetwork.Settings = () => videoReady ? Quick : Empty;
        Ads.RewardedVideo.Settings = () => secondLoaded ? Quick : Empty;
        RunToLobbyWithAdsLoaded();
        // The unit id is cleared after loading, so in the fourth row the second network still
        // holds a video. It must stay unplayed, and no new one may be requested.
        if (!unitSet) MirethSdk.rewardedUnitId = "";
        // Loading has already made requests, so the count is taken here and only a rise after it
        // belongs to ShowVideoAd.
        var requests = Ads.RewardedVideo.LoadRequests.Count;
        var toasts = new List<string>();
        var paid = 0;
        Toast.Shown += toasts.Add;
        try
        {
            MirethSdk.ShowVideoAd(() => paid++);
            Host.StepSeconds(3.2f);
        }
        finally
        {
            Toast.Shown -= toasts.Add;
        }

        var playedVideo = Ads.VideoNetwork.ShownPlacements.Count == 1;
        var playedSecond = Ads.RewardedVideo.TimesShown == 1;
        // The chain names the first match and would hide a case where both networks played, which
        // is why that is asserted separately below.
        var outcome = playedVideo ? "video network"
            : playedSecond ? "second network"
            : Ads.RewardedVideo.LoadRequests.Count > requests ? "toast, one more request" : "toast, no request";
        Assert.Equal(expected, outcome);
        Assert.False(playedVideo && playedSecond);
        Assert.Equal(playedVideo || playedSecond ? 1 : 0, paid);
        Assert.Equal(playedVideo || playedSecond ? 0 : 1, toasts.Count);
        // One reward handler must remain whichever way the request went. If handlers piled up with
        // each show, one finished video would pay several times.
        Assert.Equal(1, Ads.RewardedVideo.RewardHandlerCount);
    }

    [Theory]
    [InlineData(ShowResult.Finished, "finished continue")]
    [InlineData(ShowResult.Skipped, "skipped continue")]
    [InlineData(ShowResult.Failed, "failed continue")]
    public void TheVideoResultCallsOnlyItsOwnCallbackThenContinue(ShowResult result, string expected)
    {
        RunToLobby();
        var calls = new List<string>();
        // The callbacks write to one list, so the joined text proves both which one ran and that
        // continue came last. The failed result must also log an error, and the other two must
        // not.
        MirethSdk._handleFinished = () => calls.Add("finished");
        MirethSdk._handleSkipped = () => calls.Add("skipped");
        MirethSdk._handleFailed = () => calls.Add("failed");
        MirethSdk._onContinue = () => calls.Add("continue");

        MirethSdk.HandleShowResult(result);

        Assert.Equal(expected, string.Join(" ", calls));
        Assert.Equal(result == ShowResult.Failed, Log.HasError("The ad failed to be shown."));
    }

    [Fact]
    public void AVideoAlreadyShowingMakesASecondShowFailWithoutPaying()
    {
        RunToLobbyWithAdsLoaded();
        var results = new List<ShowResult>();
        MirethSdk.ShowAd(MirethSdk.RewardedPlacement, () => results.Add(ShowResult.Finished));
        Ads.VideoNetwork.Show(null, new ShowOptions { resultCallback = results.Add });

        // The second show is answered at once with Failed while the first still runs. Stepping 3.2
        // s lets the first finish, so the list ends as Failed, Finished.
        Assert.Equal(new[] { ShowResult.Failed }, results);
        Host.StepSeconds(3.2f);
        Assert.Equal(new[] { ShowResult.Failed, ShowResult.Finished }, results);
    }
}
