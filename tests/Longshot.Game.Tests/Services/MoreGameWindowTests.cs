/*
 * Opens the more-games window through the lobby's own check and clicks its tiles. ListGames fills
 * the manager as if its download had finished and must run before OpenWindow, which sets the two
 * flags, lets the lobby decide and returns the window it finds. The tests then compare the tiles
 * with the list and read the opened addresses from Urls.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Services;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Services;

/// <summary>The remote more-games window from its shipped template, as the lobby opens it.</summary>
public class MoreGameWindowTests : LobbyTest
{
    private void ListGames(params string[] packages)
    {
        var manager = MoreGameManager.Instance;
        manager.moreGamePackages = packages.Select(p => new MoreGamePackage { aosPackage = p, imageURL = "https://example.org/" + p }).ToList();
        manager.isDownloadComplete = true;
    }

    private MoreGameContainer OpenWindow()
    {
        // Both flags are cleared before the lobby is asked, since either could keep the window
        // shut. The first test finds isFirstShowMoreGame set again once the window has been
        // closed.
        Prefs.SetBoolean(PrefsKeys.isFirstPlay, false);
        GameManager.Instance.isFirstShowMoreGame = false;
        Lobby.CheckFirstShowMoreGame();
        Host.Step(2);
        return EngineObject.FindObjectOfType<MoreGameContainer>()!;
    }

    [Fact]
    public void TheWindowShowsATileForEachGameAndATileOpensItsStorePage()
    {
        RunToLobby();
        ListGames("com.longshot.a", "com.longshot.b", "com.longshot.c");

        var window = OpenWindow();

        var tiles = window.itemGrid!.GetComponentsInChildren<MoreGameItemContainer>();
        Assert.Equal(3, tiles.Length);
        // The ids are sorted before comparing, so tile order is not part of the test. The click
        // below therefore builds its expected address from the clicked tile's own package.
        Assert.Equal(new[] { "com.longshot.a", "com.longshot.b", "com.longshot.c" }, tiles.Select(t => t.moreGamePackage!.aosPackage).Order());
        Click(tiles[0].gotItButton!);
        Assert.Equal("https://play.google.com/store/apps/details?id=" + tiles[0].moreGamePackage!.aosPackage, Assert.Single(Urls.Opened).AbsoluteUri);

        Click(window.closeBGTexture!.gameObject);
        Host.Step();
        Assert.Null(EngineObject.FindObjectOfType<MoreGameContainer>());
        Assert.True(GameManager.Instance.isFirstShowMoreGame);
    }

    [Fact]
    public void ATileWhoseDownloadedIdIsNoPackageIdOpensNothing()
    {
        RunToLobby();
        ListGames("com.longshot.a");
        var window = OpenWindow();
        var tile = window.itemGrid!.GetComponentsInChildren<MoreGameItemContainer>().Single();
        // The id is swapped after the tile was built, so the check that must catch it is the one
        // made at the click. Its ampersand would put a second id parameter into the store address.
        tile.moreGamePackage!.aosPackage = "com.x&id=evil";

        tile.OnClickItem();

        Assert.Empty(Urls.Opened);
        Assert.True(Log.HasError("Not a store package id."));
    }
}
