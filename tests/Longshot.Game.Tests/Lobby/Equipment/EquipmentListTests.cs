/*
 * Checks which items the equipment grid lists under each tab and filter, and which cell, model and
 * buttons follow from that. The tests change the player or the tables first, then click a tab,
 * because the click rebuilds the grid. They read the cells again afterwards and compare them with
 * the table records or with EquipmentRules. The last test leaves the screen through the lobby's
 * back button.
 */
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Equipment;

/// <summary>What each tab and filter lists, and which cell is selected after a rebuild.</summary>
public class EquipmentListTests : EquipmentTest
{
    [Theory]
    [InlineData(MainMenuTab.Rifle)]
    [InlineData(MainMenuTab.Bullet)]
    [InlineData(MainMenuTab.Sights)]
    [InlineData(MainMenuTab.Gear)]
    public void EachFilterListsWhatIsSoldForItsCurrencyOrOwned(MainMenuTab tab)
    {
        // Index 4 is made owned in all four categories, so whichever tab the case opens, the Owned
        // filter must give the default 0 and this 4.
        Player.riffleDurability[4] = 30;
        Player.bulletCount[4] = 5;
        Player.scope[4] = true;
        Player.arm[4] = true;
        MainTab(tab);
        var items = EquipmentRules.Items(tab).ToList();

        // The comparison includes the order. An item priced in both currencies belongs in both the
        // gold and the cash list.
        Assert.Equal(items.Where(i => i.gold != 0).Select(i => i.index), ListedIndices());
        SubTab(SubMenuTab.Premium);
        Assert.Equal(items.Where(i => i.dia != 0).Select(i => i.index), ListedIndices());
        SubTab(SubMenuTab.Owned);
        Assert.Equal(new[] { 0, 4 }, ListedIndices());
    }

    [Fact]
    public void TheEquippedItemIsListedFirstAndSelected()
    {
        Player.riffleDurability[5] = 100;
        Player.currentRiffleIndex = 5;
        MainTab(MainMenuTab.Rifle);

        var listed = ListedIndices();
        Assert.Equal(5, listed[0]);
        // Both sides are sorted because the equipped rifle has been moved to the front. This
        // checks that it was moved, not added twice and not at the cost of another rifle.
        Assert.Equal(Data.rifleDatase.Values.Where(r => r.gold != 0).Select(r => r.index).Order(), listed.Order());
        Assert.Same(Cells()[0], Screen.nowSelectedItem);
        Assert.Equal(Text("RIFLE_5"), Screen.itemBigName!.text);
        Assert.True(Shown(Cells()[0].transform.Find("SelectedLine")!.gameObject));
    }

    [Fact]
    public void ANewTabSelectsItsFirstListedItemAndShowsItsModel()
    {
        MainTab(MainMenuTab.Sights);

        var first = Cells()[0];
        Assert.Same(first, Screen.nowSelectedItem);
        // An instantiated model carries "(Clone)" after its prefab's name, so the suffix is
        // removed before comparing.
        Assert.Equal(Data.scopeDatase[ItemIconContainer.IndexOf(first)].prefName, Screen.nowModelInView!.name.Replace("(Clone)", ""));
        Assert.Same(Screen.scopeViewModelPoint, Screen.nowModelInView.transform.parent);
    }

    [Fact]
    public void AFilterWithNothingToListLeavesNothingSelected()
    {
        MainTab(MainMenuTab.Gear);
        // Selecting a gear first gives the rebuild a selection and a model to clear. Without cash
        // prices the Premium filter then has nothing to list.
        Tap(Cells()[1]);
        foreach (var gear in Data.armDatase.Values) gear.dia = 0;

        SubTab(SubMenuTab.Premium);

        Assert.Empty(Cells());
        Assert.Null(Screen.nowSelectedItem);
        Assert.Null(Screen.nowModelInView);
        Assert.False(Shown(Screen.defaultBuyButton));
        Assert.False(Shown(Screen.defaultUseButton));
        // With nothing selected, the buy action has to return without a dialog.
        Screen.OnBuyItem();
        Assert.Empty(Dialogs());
    }

    [Fact]
    public void TheArrowsStepFromTheLastArrowPositionWithinTheList()
    {
        MainTab(MainMenuTab.Rifle);
        var cells = Cells();

        // The arrow position starts at 0, so a step left stays on the first cell.
        Screen.LeftButton();
        Assert.Same(cells[0], Screen.nowSelectedItem);
        Screen.RightButton();
        Screen.RightButton();
        Assert.Same(cells[2], Screen.nowSelectedItem);
        // A tap selects cell 5 but leaves the arrow position at 2, so the next step right lands on
        // 3 and not on 6.
        Tap(cells[5]);
        Screen.RightButton();
        Assert.Same(cells[3], Screen.nowSelectedItem);
        // Twenty steps from position 3 pass the end of a list of up to 24 cells, so the selection
        // must stop at the last one and not wrap round.
        for (var i = 0; i < 20; i++) Screen.RightButton();
        Assert.Same(cells[^1], Screen.nowSelectedItem);
    }

    [Fact]
    public void ALevelLockedItemShowsItsLevelInsteadOfAPrice()
    {
        Player.level = 1;
        MainTab(MainMenuTab.Rifle);
        var lockedRecord = Data.rifleDatase.Values.Where(r => r.gold != 0).MaxBy(r => r.limitLevel)!;

        var locked = Cell(lockedRecord.index).GetComponent<ItemIconContainer>()!;
        Assert.Equal(EquipmentRules.LevelText(lockedRecord.limitLevel), locked.limitedLevelLabel!.text);
        Assert.True(Shown(locked.limitedLevelLabel));
        Assert.False(Shown(locked.priceLabel));

        Player.level = 99;
        // The click rebuilds the list for the new level, and the cell is looked up again rather
        // than reusing the one found before.
        SubTab(SubMenuTab.Standard);
        var open = Cell(lockedRecord.index).GetComponent<ItemIconContainer>()!;
        Assert.False(Shown(open.limitedLevelLabel));
        Assert.Equal(NumberDisplay.Format(lockedRecord.gold, "#,#"), open.priceLabel!.text);
        Assert.Equal(ItemIconContainer.GoldPriceSprite, SpriteOf(open.priceLabel, "Icon"));
    }

    [Fact]
    public void TheLobbysBackButtonLeavesTheScreenForTheMenuAndItsModel()
    {
        // The camera is found before leaving, so the same object can be checked as switched off
        // afterwards.
        var camera = Longshot.Engine.Core.EngineObject.FindObjectsOfType<Longshot.Engine.Rendering.Camera>()
            .Single(c => c.gameObject.name == "PreviewCamera");
        Assert.True(camera.isActiveAndEnabled);
        Assert.True(Shown(Lobby.breakButton));

        Click(Lobby.breakButton!);

        Assert.False(Shown(Screen));
        Assert.All(Lobby.menuButtons, b => Assert.True(Shown(b)));
        Assert.False(camera.isActiveAndEnabled);
    }
}
