/*
 * Checks the development buttons of the settings panel with the debug build flag off and on. With
 * it off, the buttons are hidden and the handlers called directly must change nothing. With it on,
 * tests press a button and compare the reloaded profile with the game's data tables, or read the
 * message shown. The flag is static, so each test sets it before opening the panel and Dispose
 * puts it back.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Settings;

/// <summary>The development buttons: out of reach in a normal run; in a development build they edit the profile soundly.</summary>
public class SettingDebugToolsTests : SettingsTest
{
    /// <summary>
    /// Read while the test object is constructed, before a test body changes the flag, so it holds
    /// the value to restore.
    /// </summary>
    private readonly bool wasDebugBuild = Application.isDebugBuild;

    [Fact]
    public void InANormalRunTheButtonsAreHiddenAndTheHandlersDoNothing()
    {
        Application.isDebugBuild = false;
        OpenSettings();
        var (gold, cash, level, help) = (Player.gold, Player.cash, Player.level, Player.zoomItemCount);

        Assert.False(Shown(Settings.debugButtons));
        // Called directly because the buttons cannot be pressed while hidden; each handler needs
        // its own check of the flag.
        Settings.OnAddGold();
        Settings.OnAddCash();
        Settings.OnMaxLevel();
        Settings.OnAddHelpItem();
        Settings.OnAddAllItem();
        Settings.MultiAIWait1Sec();

        Assert.Equal((gold, cash, level, help), (Player.gold, Player.cash, Player.level, Player.zoomItemCount));
        Assert.Empty(Dialogs());
    }

    [Fact]
    public void AllItemsFillExactlyTheSlotsTheTablesHave()
    {
        Application.isDebugBuild = true;
        OpenSettings();
        Assert.True(Shown(Settings.debugButtons));
        var data = GameDataBase.GetInstance();

        // The button bears the name of its handler, so nameof keeps the test in step when the
        // method is renamed.
        Press(nameof(SettingContainer.OnAddAllItem));

        var saved = Reloaded();
        for (var i = 0; i < Common.maxItemCount; i++)
        {
            // Compares both ways: a slot with a table row must be filled, and a slot without one
            // must stay unfilled. If the rifle table has no row 7, for example, full durability in
            // slot 7 fails the test.
            Assert.Equal(data.rifleDatase.ContainsKey(i), saved.riffleDurability[i] == UserInfo.FullDurability);
            Assert.Equal(data.scopeDatase.ContainsKey(i), saved.scope[i]);
            Assert.Equal(data.armDatase.ContainsKey(i), saved.arm[i]);
            Assert.Equal(data.bulletDatase.ContainsKey(i), saved.bulletCount[i] > 0);
        }
    }

    [Fact]
    public void HelpItemsAreSavedAndTheMaxLevelIsTheTablesTopRow()
    {
        Application.isDebugBuild = true;
        OpenSettings();
        var levels = GameDataBase.GetInstance().levelDatase;

        Press(nameof(SettingContainer.OnAddHelpItem));
        Press(nameof(SettingContainer.OnMaxLevel));

        var saved = Reloaded();
        Assert.Equal((99, 99), (saved.zoomItemCount, saved.noWindItemCount));
        // Taken from the table and not from a fixed number, so the test still holds when levels
        // are added. The experience must match the same row, or level and experience would
        // disagree.
        Assert.Equal(levels.Keys.Max(), saved.level);
        Assert.Equal(levels[levels.Keys.Max()].exp, saved.expValue);
        // The lobby label has to follow too, not only the saved profile.
        Assert.Equal(saved.level.ToString(System.Globalization.CultureInfo.InvariantCulture), Lobby.userLevelLabel!.text);
    }

    [Fact]
    public void TheRivalsWaitIsSetAndSaidInAMessage()
    {
        Application.isDebugBuild = true;
        OpenSettings();

        Press(nameof(SettingContainer.MultiAIWait5Sec));

        Assert.Equal(5, Longshot.Game.Versus.MultiAIManager.Instance.multiAIWaitingTime);
        Assert.Equal("Multi AI play wait time \n 5 second changed", OnlyDialog().contextLabel!.text);
    }

    public override void Dispose()
    {
        // xUnit calls Dispose after a failed test as well, so the flag does not leak into other
        // tests.
        Application.isDebugBuild = wasDebugBuild;
        base.Dispose();
    }
}
