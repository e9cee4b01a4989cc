/*
 * Checks the two steps that lead from a level-up to a view in the next lobby. CheckOpenMenu and
 * CheckOpenItem compare the player's level with unlock records and note a candidate menu, and
 * OnMoveMenu and OnMoveItemOpenMenu turn that candidate into moveMainLobbyMenu. The lobby reads
 * that value on its next start and resets it to Size. The tests set Player.level, call these in
 * order and use Revisit where the opened view matters.
 */
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

/// <summary>The level-up checks for a newly opened versus table or item, and the redirect they lead to.</summary>
public class MenuRedirectTests : LobbyTest
{
    private static MoveOpenMenuManager Redirect => MoveOpenMenuManager.Instance;

    [Theory]
    [InlineData(3, true)]    // the first versus table
    [InlineData(12, true)]
    [InlineData(30, true)]
    [InlineData(2, false)]
    [InlineData(13, false)]
    public void AVersusTableOpensAtTheLevelsOfItsUnlockRecord(int level, bool opens)
    {
        RunToLobby();
        Player.level = level;

        Assert.Equal(opens, Redirect.CheckOpenMenu());
        Assert.Equal(opens ? MainLobbyMenu.Multi : MainLobbyMenu.Size, Redirect.mainLobbyMenu);
        // The check only notes the candidate in mainLobbyMenu. The redirect itself stays at Size
        // until the move method is called.
        Assert.Equal(MainLobbyMenu.Size, Redirect.moveMainLobbyMenu);
    }

    [Fact]
    public void TheVersusTableOfALevelUpIsOpenedByTheNextLobbyOnlyAfterTheMoveButton()
    {
        RunToLobby();
        // The level is taken from the second table's record, so the test still holds if that
        // unlock level changes.
        Player.level = Redirect.multi_2_LimitedData!.level;
        Assert.True(Redirect.CheckOpenMenu());
        Assert.Equal(MainLobbyMenu.Size, Redirect.moveMainLobbyMenu);

        Redirect.OnMoveMenu();
        Assert.Equal(MainLobbyMenu.Multi, Redirect.moveMainLobbyMenu);
        Revisit();

        Assert.True(Shown(Lobby.multiViewContainer));
        Assert.Equal(MainLobbyMenu.Size, Redirect.moveMainLobbyMenu);
    }

    [Theory]
    [InlineData(2, true)]     // a scope
    [InlineData(5, true)]     // only help items open at 5
    [InlineData(7, true)]     // a rifle
    [InlineData(11, false)]
    public void AnItemUnlockIsFoundInAnyOfTheItemTables(int level, bool unlocks)
    {
        RunToLobby();
        Player.level = level;

        Assert.Equal(unlocks, Redirect.CheckOpenItem());
        Assert.Equal(unlocks ? MainLobbyMenu.ItemShop : MainLobbyMenu.Size, Redirect.itemOpenMainLobbyMenu);
    }

    [Fact]
    public void MissingRecordsAreSkippedAndTheRestStillLookedAt()
    {
        RunToLobby();
        var data = GameDataBase.GetInstance();
        data.rifleDatase.Remove(1);
        data.scopeDatase.Remove(0);
        // The level belongs to a rifle that is still in the table, so the search must go past the
        // removed records to find it.
        Player.level = data.rifleDatase[2].limitLevel;

        Assert.True(Redirect.CheckOpenItem());
        Redirect.multi_1_LimitedData = null;
        // Level 3 opens the first table when its record is present, so false here comes from the
        // missing record.
        Player.level = 3;
        Assert.False(Redirect.CheckOpenMenu());
    }

    [Fact]
    public void EachCheckClearsTheRedirectAndAMoveAfterAFalseCheckLeadsNowhere()
    {
        RunToLobby();
        // A redirect left from earlier must not survive a check that finds nothing, or the next
        // lobby would open a view nobody asked for.
        Redirect.moveMainLobbyMenu = MainLobbyMenu.Multi;
        Player.level = 11;

        Assert.False(Redirect.CheckOpenItem());
        Assert.Equal(MainLobbyMenu.Size, Redirect.moveMainLobbyMenu);
        // After a false check the candidate is Size, so the move copies Size and the lobby shows
        // its plain menu.
        Redirect.OnMoveItemOpenMenu();
        Assert.Equal(MainLobbyMenu.Size, Redirect.moveMainLobbyMenu);
        Revisit();
        Assert.All(Lobby.menuButtons, b => Assert.True(Shown(b)));

        Player.level = 2;
        Assert.True(Redirect.CheckOpenItem());
        Redirect.OnMoveItemOpenMenu();
        Revisit();
        Assert.True(Shown(Lobby.equipmentViewContainer));
    }
}
