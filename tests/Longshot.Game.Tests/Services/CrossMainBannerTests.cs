/*
 * Checks how the lobby's banner picks one of our other games, lays out its title and opens its
 * store page. Pick queues the draw, runs UpdateCrossMainBannerRandom as a coroutine and steps the
 * host, after which the tests read crossMainBannerData and the labels. Two-line titles use the
 * first two labels and a one-line title uses the third. Presses end in a recording launcher, so
 * the tests see which addresses were opened.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Game.Foundation;
using Longshot.Game.Services;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Services;

/// <summary>The lobby's banner for our other games: what a pick shows, and what a press opens.</summary>
public class CrossMainBannerTests : LobbyTest
{
    private CrossMainBannerController Banner => EngineObject.FindObjectOfType<CrossMainBannerController>()!;

    /// <summary>
    /// The queued number is what the coroutine draws, which fixes the kind. The host has to step
    /// before the result is read.
    /// </summary>
    private void Pick(int kind)
    {
        Draws.QueueInts(kind);
        Banner.StartCoroutine(Banner.UpdateCrossMainBannerRandom());
        Host.Step(2);
    }

    [Fact]
    public void TheLobbyShowsAnEntryWithItsIconAndTitle()
    {
        // Queued before the run because the lobby makes its first pick while it starts.
        Draws.QueueInts((int)CrossMainBannerType.PromoAlpha);
        RunToLobby();

        var entry = Banner.crossMainBannerData!;
        Assert.Equal(CrossMainBannerType.PromoAlpha, entry.type);
        Assert.Equal(entry.iconName, Banner.icon!.spriteName);
        Assert.NotNull(Longshot.Engine.UI.UIAtlas.Find(Banner.icon.atlas)?.GetSprite(entry.iconName));
        Assert.Equal((entry.titleName_1, entry.titleName_2), (Banner.titleLabel_1!.text, Banner.titleLabel_2!.text));
        Assert.True(Shown(Banner.titleLabel_1) && Shown(Banner.titleLabel_2));
        Assert.False(Shown(Banner.titleLabel_3));
    }

    [Fact]
    public void AOneLineEntryShowsItsTitleAloneOnTheThirdLabel()
    {
        RunToLobby();
        Pick((int)CrossMainBannerType.PromoBeta);

        Assert.Equal(CrossMainBannerType.PromoBeta, Banner.crossMainBannerData!.type);
        Assert.Equal(Banner.crossMainBannerData.titleName_1, Banner.titleLabel_3!.text);
        Assert.True(Shown(Banner.titleLabel_3));
        Assert.False(Shown(Banner.titleLabel_1) || Shown(Banner.titleLabel_2));
    }

    [Fact]
    public void ADrawOfTheShownKindChangesNothing()
    {
        RunToLobby();
        Pick((int)CrossMainBannerType.PromoGamma);
        var shown = Banner.crossMainBannerData;
        // A marker text: if the second pick filled the labels again, it would be overwritten.
        Banner.titleLabel_1!.text = "kept";

        Pick((int)CrossMainBannerType.PromoGamma);

        Assert.Same(shown, Banner.crossMainBannerData);
        Assert.Equal("kept", Banner.titleLabel_1.text);
    }

    [Fact]
    public void ThePickNeverGivesTheFourthKind()
    {
        RunToLobby();
        // A seeded source replaces the queued draws, so the 300 picks are the same in each run and
        // a failure can be repeated.
        Rng.Source = new SeededRandom(7);
        var seen = new HashSet<CrossMainBannerType>();
        for (var i = 0; i < 300; i++)
        {
            Banner.StartCoroutine(Banner.UpdateCrossMainBannerRandom());
            Host.Step();
            seen.Add(Banner.crossMainBannerData!.type);
        }

        Assert.Equal(new[] { CrossMainBannerType.PromoAlpha, CrossMainBannerType.PromoBeta, CrossMainBannerType.PromoGamma }, seen.Order());
    }

    [Fact]
    public void APressOpensTheEntrysStorePageOnlyWhenItHasOne()
    {
        RunToLobby();
        Banner.crossMainBannerData = null;
        Banner.OnClickBanner();   // before any pick
        Pick((int)CrossMainBannerType.PromoAlpha);
        Click(Banner.gameObject);   // our entries carry no store link yet
        Assert.Empty(Urls.Opened);
        Assert.Empty(Log.Errors);

        // The link is set on the entry being shown, so no new pick is needed. The opener turns the
        // market address into the https store page with the same id.
        Banner.crossMainBannerData!.market_google_url = "market://details?id=com.longshot.harbourlights";
        Click(Banner.gameObject);
        Assert.Equal("https://play.google.com/store/apps/details?id=com.longshot.harbourlights", Assert.Single(Urls.Opened).AbsoluteUri);
    }

    /// <summary>
    /// The refused cases are no address, a market link with an empty id, an id with characters that
    /// don't belong in one, and a plain web address. Each must return false and launch nothing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("market://details?id=")]
    [InlineData("market://details?id=com.x;rm -rf")]
    [InlineData("http://example.org/game")]
    public void TheAddressOpenerRefusesAnEmptyOrUncheckedAddressWithoutThrowing(string? address)
    {
        RunToLobby();
        Assert.False(UrlOpener.Open(address));
        Assert.Empty(Urls.Opened);
    }
}
