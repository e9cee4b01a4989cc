/*
 * Tests the lobby's promotion banner, whose picture, link and shown flag live on the shared
 * GameManager. Each test fills those fields, calls CrossPromotionBanner and checks whether the
 * panel appears. A press must open the link, hide the panel and clear the stored picture and link.
 */
using Longshot.Engine.Platform;
using Longshot.Engine.Rendering;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Lobby;

/// <summary>The cross-promotion banner: shown once for a fetched picture, its press opens the link, and it goes.</summary>
public class LobbyCrossPromotionTests : LobbyTest
{
    [Fact]
    public void APressOnTheBannerOpensItsLinkAndTheBannerIsNotShownAgain()
    {
        RunToLobby();
        var manager = GameManager.Instance;
        manager.crossPromotionBannerImage = new Texture2D(4, 2);
        manager.crossPromotionBannerImage_url = "https://example.org/banner.png";
        manager.crossPromotionBannerLink_url = "https://example.org/game";
        // The banner needs both a picture and a cleared flag, so the flag is reset here before the
        // call.
        manager.crossPromotionBannerShowed = false;

        Lobby.CrossPromotionBanner();
        Assert.True(Shown(Lobby.crossPromotionBannerPanel));
        Assert.Same(manager.crossPromotionBannerImage, Lobby.crossPromotionBannerTexture!.mainTexture);

        Click(Lobby.crossPromotionBannerTexture.gameObject);

        Assert.Equal("https://example.org/game", Assert.Single(((RecordingUrlLauncher)UrlOpener.Launcher).Opened).AbsoluteUri);
        Assert.False(Shown(Lobby.crossPromotionBannerPanel));
        Assert.True(manager.crossPromotionBannerShowed);
        Assert.Null(manager.crossPromotionBannerImage);
        Assert.Equal("", manager.crossPromotionBannerLink_url);

        // The press has set the flag and dropped the picture, so asking again must leave the panel
        // hidden.
        Lobby.CrossPromotionBanner();
        Assert.False(Shown(Lobby.crossPromotionBannerPanel));
    }

    [Fact]
    public void WithoutAPictureThereIsNoBanner()
    {
        RunToLobby();
        // An address alone is not enough: the banner depends on the picture itself having been
        // loaded.
        GameManager.Instance.crossPromotionBannerImage_url = "https://example.org/banner.png";

        Lobby.CrossPromotionBanner();

        Assert.False(Shown(Lobby.crossPromotionBannerPanel));
    }
}
