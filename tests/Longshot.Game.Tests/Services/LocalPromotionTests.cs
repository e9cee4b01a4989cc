/*
 * Checks the promotion of our other games, from the text list to the opened store page.
 * MoreGameList.Parse turns the text into entries, which MoreGames holds for the pop-up carousel
 * and the page of tiles. ShowLocalAd opens the pop-up until the first three games carry a click
 * mark in the preferences; after that the lobby's button leads to the tiles. Store links go
 * through UrlOpener to a recording launcher, and a mark is written only when the launch succeeds.
 * The carousel's page, UISdkInterstitial._index, is static, so tests can set it directly.
 */
using Longshot.Engine.Assets;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.Storage;
using Longshot.Engine.Timing;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Services;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Services;

/// <summary>
/// Our other games in the game: the list read three lines to an entry, the pop-up carousel, the page of tiles,
/// the click marks, and the quit panel, on the shipped promotion object.
/// </summary>
public class LocalPromotionTests : LobbyTest
{
    private static MoreGames Games => MoreGames.Instance!;

    /// <summary>
    /// Looked up through MoreGames.Instance on each use, so it works only once the promotion object
    /// has been created.
    /// </summary>
    private UISdkInterstitial PopUp => Games.popAdObj!.GetComponent<UISdkInterstitial>()!;

    private static string[] Opened(RecordingUrlLauncher urls) => urls.Opened.Select(u => u.AbsoluteUri).ToArray();

    [Fact]
    public void TheSixLineExampleGivesOneWholeEntryAndDropsTheOneWithoutAPackageId()
    {
        // Six lines make two groups of three. The second has "b" as its id, which is not a package
        // id, so that entry is dropped.
        var entries = MoreGameList.Parse("A\ncom.x.a\nthe first\nB\nb\nthe second");

        var entry = Assert.Single(entries);
        Assert.Equal(("A", "com.x.a", "the first"), (entry.Title, entry.PackageId, entry.Description));
    }

    [Theory]
    [InlineData("A\ncom.x.a\nd1\nB\ncom.x.b\nd2", "A:com.x.a B:com.x.b")]
    [InlineData("A\ncom.x.a\n\nB\ncom.x.b\nd2", "B:com.x.b")]                    // an empty description: that entry goes
    [InlineData("A\n\nd1\nB\ncom.x.b\nd2", "B:com.x.b")]                          // an empty id line keeps its place
    [InlineData("A\ncom.x.a\nd1\nB\ncom.x.b", "A:com.x.a")]                      // a trailing entry without its third line
    [InlineData("A\r\ncom.x.a\r\nd1\r\n", "A:com.x.a")]
    [InlineData("A\ncom.x.a?id=evil\nd1\nB\ncom.x.b\nd2", "B:com.x.b")]          // not a plain package id
    [InlineData("A\nhttps://com.x/a\nd1", "")]
    public void EachWholeThreeIsOneEntryAndABrokenOneNeverShiftsTheRest(string text, string expected)
    {
        var entries = MoreGameList.Parse(text);
        Assert.Equal(expected, string.Join(" ", entries.Select(e => e.Title + ":" + e.PackageId)));
    }

    [Fact]
    public void TheShippedListHasOurGamesWithTheirPicturesAndTranslatedDescriptions()
    {
        RunToLobby();

        Assert.True(MoreGames.count >= 3);
        Assert.Equal(MoreGames.count, Games.icon_sprite.Length);
        for (var i = 0; i < MoreGames.count; i++)
        {
            Assert.NotNull(Games.GetNormalIconTexture(i));
            Assert.NotNull(Games.GetBannerTexture(i));
            Assert.StartsWith("com.longshot.", Games.moregame_url[i], StringComparison.Ordinal);
            // A description that still starts with UI_ is a text key for which no translation was
            // found.
            Assert.False(Games.GetMoreGameDes(i).StartsWith("UI_", StringComparison.Ordinal), Games.GetMoreGameDes(i));
        }
        // The index one past the end and the index -1 give null and an empty text instead of
        // throwing.
        Assert.Null(Games.GetBannerTexture(MoreGames.count));
        Assert.Equal("", Games.GetBannerTitle(-1));
        Assert.False(Shown(Games.screenRoot));
    }

    [Fact]
    public void TheLobbysMoreGamesOpensThePopUpWhichCyclesItsPagesOnTheGameClock()
    {
        RunToLobby();
        Lobby.OnClickMoreGame();
        Host.Step();

        Assert.True(Shown(Games.popAdObj));
        Assert.True(Shown(Games.screenRoot));
        // The distance belongs to the page: 892 for page 0, 0 for page 1 and -892 for page 2, one
        // page width of 892 apart.
        Assert.Equal((0, 892f), (UISdkInterstitial._index, PopUp.distance));
        Assert.Equal(Games.GetBannerTitle(0), PopUp.pop_name!.text);
        Assert.False(Shown(PopUp.pop_pinglun));   // no review counts
        Assert.All(PopUp.pinglunNum, n => Assert.Equal("", n));

        Host.StepSeconds(2.8f);
        Assert.Equal((0, 892f), (UISdkInterstitial._index, PopUp.distance));
        // The slide takes 892 / 3000, about 0.3 s, so it ends near 3.3 s and the check at 3.4 s
        // finds the page at rest.
        Host.StepSeconds(0.6f);   // 3.0 s, then 892 units at 3000 a second
        Assert.Equal((1, 0f), (UISdkInterstitial._index, PopUp.distance));
        Assert.Equal(Games.GetBannerTitle(1), PopUp.pop_name.text);
        Assert.Same(Games.GetBannerIconTexture(1), PopUp.pop_icon!.mainTexture);

        Host.StepSeconds(3f);     // 6.4 s
        Assert.Equal((2, -892f), (UISdkInterstitial._index, PopUp.distance));
        // The third turn wraps from page 2 to page 0, although the list may hold more games than
        // the carousel has pages.
        Host.StepSeconds(2.8f);   // 9.2 s
        Assert.Equal((0, 892f), (UISdkInterstitial._index, PopUp.distance));

        Time.timeScale = 0f;      // the cycle's clock is the game's: it stops with it
        try
        {
            // Four seconds is more than one three-second turn, so a cycle on real time would have
            // changed the page.
            Host.StepSeconds(4f);
            Assert.Equal((0, 892f), (UISdkInterstitial._index, PopUp.distance));
        }
        finally
        {
            // The time scale is static and would stop the game clock for whatever runs next, so it
            // is put back even when the check fails.
            Time.timeScale = 1f;
        }
    }

    [Fact]
    public void WithTwoGamesTheCarouselNeverGoesToAThirdPage()
    {
        RunToLobby();
        Games.gameInfo = new TextAsset("two", "A\ncom.x.a\nd1\nB\ncom.x.b\nd2"u8.ToArray());
        // Replacing the text alone changes nothing in the tables; they are rebuilt from it here,
        // before the pop-up opens.
        Games.ReadGameInfo();
        Games.ShowLocalAd();
        var seen = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            Host.Step();
            seen.Add(UISdkInterstitial._index);
        }

        // Seeing both 0 and 1 proves that the carousel did turn during the steps, and not just
        // that it stayed off page 2.
        Assert.Equal(new[] { 0, 1 }, seen.Order());
        Assert.False(Shown(PopUp.pop_image[2]));
        PopUp.OpenBigURL();
        Assert.Single(Urls.Opened);
    }

    [Fact]
    public void OnceTheFirstThreeGamesWereVisitedThePopUpGivesWayToThePageOfAllGames()
    {
        RunToLobby();
        for (var i = 0; i < 3; i++)
        {
            Assert.True(Games.ShowLocalAd());
            // Sets the page by hand, so that OpenBigURL opens game i without waiting for the
            // carousel to turn.
            UISdkInterstitial._index = i;
            PopUp.OpenBigURL();
            Games.ClosePopAd();
        }
        // The stored mark is the game's index plus one: games 0, 1 and 2 are stored as 1, 2 and 3.
        Assert.Equal(new[] { 1, 2, 3 }, new[] { 0, 1, 2 }.Select(i => PlayerPrefs.GetInt(MoreGames.ClickMarkPrefix + i)));
        Assert.Equal(Games.moregame_url.Take(3).Select(StoreLinks.Details), Opened(Urls));
        Assert.True(MoreGames.AllClickUrl());

        // With the three marks set, ShowLocalAd refuses, and OnClickMoreGame then opens the page
        // of tiles instead.
        Assert.False(Games.ShowLocalAd());
        Lobby.OnClickMoreGame();
        Host.Step(2);

        Assert.False(Shown(Games.popAdObj));
        Assert.True(Shown(Games.moreGameObj));
        Games.ClickUrl(3);   // the fourth game's link opens but marks nothing
        Assert.False(PlayerPrefs.HasKey(MoreGames.ClickMarkPrefix + 3));
    }

    /// <summary>
    /// Reports failure for each address, as a platform does that can't open a page.
    /// </summary>
    private sealed class FailingLauncher : IUrlLauncher
    {
        public bool Launch(Uri url) => false;
    }

    [Fact]
    public void AStorePageThatCouldNotOpenDoesNotMarkItsGameAsVisited()
    {
        RunToLobby();
        var urls = UrlOpener.Launcher;
        UrlOpener.Launcher = new FailingLauncher();
        try
        {
            Assert.True(Games.ShowLocalAd());
            UISdkInterstitial._index = 0;
            PopUp.OpenBigURL();
        }
        finally
        {
            // The recording launcher has to be back before the second OpenBigURL, which must
            // succeed and be recorded.
            UrlOpener.Launcher = urls;
        }

        Assert.False(PlayerPrefs.HasKey(MoreGames.ClickMarkPrefix + 0));
        // The host has not stepped since the failed try, so the page is still 0 and the same game
        // is opened.
        PopUp.OpenBigURL();   // opened this time: marked
        Assert.Equal(1, PlayerPrefs.GetInt(MoreGames.ClickMarkPrefix + 0));
    }

    [Fact]
    public void ThePageOfTilesShowsTheListedGamesHidesTheRestAndOpensTheTappedOne()
    {
        RunToLobby();
        Games.ShowMoreGamePage();
        Host.Step(2);
        var page = Games.moreGameObj!.GetComponent<UISdkMoreGame>()!;

        Assert.Equal(6, page.allIconObj.Length);
        // The page has six fixed tiles, and those at or past the list's count are hidden: with
        // four games, tiles 4 and 5.
        for (var i = 0; i < 6; i++) Assert.Equal(i < MoreGames.count, Shown(page.allIconObj[i]));
        Assert.Equal(Games.GetMoreGameTitle(1), page.allIconObj[1]!.transform.Find("Title")!.GetComponent<UILabel>()!.text);

        Click(page.allIconObj[2]!);
        Assert.Equal(StoreLinks.Details(Games.moregame_url[2]), Assert.Single(Opened(Urls)));

        // This needs a shipped list of at most five games. With a sixth, tile 5 would be a listed
        // one and would open a second page.
        page.ClickIconURL(page.allIconObj[5]!);   // a hidden tile past the list opens nothing
        Assert.Single(Urls.Opened);
        Assert.True(Log.HasError("No store page for more-games entry."));

        Click(Games.moreGameObj.transform.Find("Box/CloseButton")!.gameObject);
        Assert.False(Shown(Games.moreGameObj));
        Assert.False(Shown(Games.screenRoot));
    }

    [Fact]
    public void TheBackKeyWhileTheGameLoadsOffersTheQuitPanel()
    {
        // Stops as soon as both objects exist, while the game is still loading, because in the
        // lobby the back key asks its own question.
        Assert.True(Host.StepUntil(() => MoreGames.Instance is not null && QuitGameNormal.Instance is not null, 20));
        Host.Step(2);

        BackKey();
        var quit = QuitGameNormal.Instance!;
        Assert.True(Shown(quit.quitgameObj));

        Click(quit.quitgameObj!.transform.Find("Box/RateButton")!.gameObject);
        Assert.Equal(StoreLinks.Details(GameInfo.PackageId), Assert.Single(Opened(Urls)));
        Click(quit.quitgameObj.transform.Find("Box/StayButton")!.gameObject);
        Assert.False(Shown(quit.quitgameObj));

        RunToLobby();   // the loading went on
        BackKey();      // in the lobby the key is the lobby's: its quit dialog, not the panel
        Assert.False(Shown(quit.quitgameObj));
        Assert.Single(Dialogs());
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("tiles")]
    [InlineData("quit")]
    public void InTheLobbyTheBackKeyClosesAnOpenPageOfOurGamesInsteadOfAskingToQuitBehindIt(string page)
    {
        RunToLobby();
        var shown = page switch
        {
            "popup" => Games.popAdObj,
            "tiles" => Games.moreGameObj,
            _ => Games.quitGameObj,
        };
        // ShowLocalAd can refuse, so its result is checked; otherwise a pop-up that did not open
        // would look like a back key failure.
        if (page == "popup") Assert.True(Games.ShowLocalAd());
        else if (page == "tiles") Games.ShowMoreGamePage();
        else MirethSdk.Instance!.OnQuitGame();
        Host.Step(2);
        Assert.True(Shown(shown));

        BackKey();

        Assert.False(Shown(shown));
        Assert.False(Shown(Games.screenRoot));
        Assert.Empty(Dialogs());
        BackKey();   // with the page gone the key is the lobby's: its quit question
        Assert.Single(Dialogs());
    }

    [Fact]
    public void WhileTheGameLoadsASecondBackKeyClosesTheQuitPanel()
    {
        Assert.True(Host.StepUntil(() => MoreGames.Instance is not null && QuitGameNormal.Instance is not null, 20));
        Host.Step(2);
        var quit = QuitGameNormal.Instance!;

        BackKey();
        Assert.True(Shown(quit.quitgameObj));
        // The second press must only close the panel. It is not taken as a yes to quitting.
        BackKey();

        Assert.False(Shown(quit.quitgameObj));
        Assert.False(Host.IsQuitting);
    }

    [Fact]
    public void TheQuitPanelsQuitWritesTheStoreAndEnds()
    {
        RunToLobby();
        // Counted after the start-up, so that only a save made by the quit itself can raise it.
        var saves = Store.SaveCount;
        MirethSdk.Instance!.OnQuitGame();
        Host.Step();

        Click(QuitGameNormal.Instance!.quitgameObj!.transform.Find("Box/QuitButton")!.gameObject);

        Assert.True(Host.IsQuitting);
        Assert.True(Store.SaveCount > saves);
    }

    [Fact]
    public void ARestartOfTheIntroKeepsOnePromotionObjectAndOneAdService()
    {
        RunToLobby();
        var games = MoreGames.Instance;

        // Loading the intro again runs its start-up a second time in the same process, where the
        // promotion object and ad service already exist.
        SceneManager.LoadScene(IntroLoading.SceneName);
        Host.Step(5);

        Assert.Single(EngineObject.FindObjectsOfType<MoreGames>());
        Assert.Single(EngineObject.FindObjectsOfType<QuitGameNormal>());
        Assert.Single(EngineObject.FindObjectsOfType<MirethSdk>());
        // One object is not enough: it must be the first one, so that references held from before
        // the restart stay valid.
        Assert.Same(games, MoreGames.Instance);
    }
}
