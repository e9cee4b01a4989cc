/*
 * Drives the interstitial of MirethSdk over the in-game ad network, where an ad loads half a
 * second after its request. ShowInterstitial shows an ad only once it has loaded, so the tests
 * ask, step past the load time and ask again. While an ad is up it takes the presses and the back
 * key ahead of the lobby. The rewarded video also holds back the back key, but runs to its end and
 * then pays its gold.
 */
using Longshot.Game.Services;

namespace Longshot.Game.Tests.Services;

/// <summary>The interstitial: the first ask only requests one, a later ask shows it, closing it requests the next.</summary>
public class InterstitialTests : AdTest
{
    [Fact]
    public void TheFirstAskRequestsALaterAskShowsAndClosingRequestsTheNext()
    {
        RunToLobby();
        var sdk = MirethSdk.Instance!;
        var ad = Assert.Single(Ads.Interstitials);
        // Reaching the lobby requests no interstitial, so the counts below start from zero.
        Assert.Equal(0, ad.LoadRequests);

        sdk.ShowInterstitial();
        Assert.Equal(1, ad.LoadRequests);
        Assert.False(AdScreen.IsShowingInterstitial);

        sdk.ShowInterstitial();   // asked again before it loaded: still nothing to show
        Assert.False(AdScreen.IsShowingInterstitial);

        Host.StepSeconds(Quick.LoadSeconds + 0.1f);
        sdk.ShowInterstitial();
        Host.Step(2);
        Assert.True(AdScreen.IsShowingInterstitial);
        Assert.True(Shown(AdScreen.interstitialPanel));
        Assert.Equal(1, ad.TimesShown);

        ClickOnAd("Interstitial/CloseButton");

        Assert.False(AdScreen.IsShowingInterstitial);
        Assert.False(Shown(AdScreen.screenRoot));
        // At least two: the request of the first ask and the one made by closing. The exact number
        // is left open.
        Assert.True(ad.LoadRequests >= 2);
        Host.StepSeconds(Quick.LoadSeconds + 0.1f);
        Assert.True(ad.IsLoaded());
    }

    [Fact]
    public void TheInterstitialCoversTheLobbyAndTakesItsPresses()
    {
        RunToLobby();
        MirethSdk.Instance!.ShowInterstitial();
        Host.StepSeconds(Quick.LoadSeconds + 0.1f);
        MirethSdk.Instance.ShowInterstitial();
        Host.Step(2);

        // The press goes to the tile's place on the screen, where the ad takes it, so the menu
        // stays and no lobby view opens.
        Click("Stage");   // the tile lies under the ad

        Assert.True(Shown(Lobby.menuButtons[0]));
        Assert.False(Shown(Lobby.lobbyViewContainer));
        Assert.True(AdScreen.IsShowingInterstitial);
    }

    [Fact]
    public void TheEquipmentTabAsksForAnInterstitial()
    {
        RunToLobby();
        Click("Equipment");
        Assert.Equal(1, Assert.Single(Ads.Interstitials).LoadRequests);
    }

    [Fact]
    public void TheBackKeyClosesTheInterstitialAndLeavesTheSettingsUnderItOpen()
    {
        RunToLobbyWithAdsLoaded();
        // The start-up's ads don't include the interstitial, so it is requested here and given its
        // own load time.
        MirethSdk.Instance!.ShowInterstitial();
        Host.StepSeconds(Quick.LoadSeconds + 0.1f);
        Click("SettingButton");   // the settings' own ask finds the loaded ad and shows it
        Host.Step(2);
        Assert.True(AdScreen.IsShowingInterstitial);

        BackKey();

        Assert.False(AdScreen.IsShowingInterstitial);
        Assert.False(Shown(AdScreen.screenRoot));
        Assert.True(Shown(Lobby.settingContainer));
        Assert.Empty(Dialogs());

        BackKey();   // the next press is the lobby's again
        Assert.False(Shown(Lobby.settingContainer));
    }

    [Fact]
    public void TheBackKeyDuringTheRewardedVideoNeitherEndsItNorReachesTheLobby()
    {
        RunToLobbyWithAdsLoaded();
        var gold = Player.gold;
        Click("FreeCoinButton");
        Assert.True(AdScreen.IsShowingVideo);

        BackKey();
        BackKey();

        Assert.True(AdScreen.IsShowingVideo);
        Assert.Empty(Dialogs());   // no quit question under the video
        // The full three seconds are stepped after the back keys, so the video has ended whatever
        // time the presses took.
        Host.StepSeconds(Quick.VideoSeconds);
        Assert.False(AdScreen.IsShowingVideo);
        Assert.Equal(gold + Longshot.Game.Lobby.MainLobbyController.FreeCoinsGold, Player.gold);
    }
}
