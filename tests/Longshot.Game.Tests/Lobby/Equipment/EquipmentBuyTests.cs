/*
 * Exercises buying, equipping and repairing by driving the equipment screen as a player would. The
 * base class opens the screen with 100000 gold, 500 cash and level 20, and the expected sums start
 * from those figures. A typical test picks a record from the shipped tables, changes the player,
 * clicks a tab so the list is rebuilt, taps a cell and answers the dialog with Confirm. It then
 * compares the player's data, the labels and often the reloaded profile. Player changes that a
 * cell must reflect therefore come before the tab click.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Equipment;

/// <summary>Buying, equipping and repairing on the screen, against the player's money and level.</summary>
public class EquipmentBuyTests : EquipmentTest
{
    /// <summary>
    /// Takes the first record past the default (index 0) that costs gold and no cash, so a purchase
    /// moves one currency. The table is searched on each read, so a test that compares before and
    /// after keeps it in a local or relies on the table staying unchanged.
    /// </summary>
    private RifleData GoldRifle => Data.rifleDatase.Values.First(r => r.index > 0 && r.gold > 0 && r.dia == 0);

    /// <summary>
    /// The mirror case, priced in cash with no gold price. The Standard filter lists items by gold
    /// price, so this rifle has to be reached through the Premium tab.
    /// </summary>
    private RifleData CashRifle => Data.rifleDatase.Values.First(r => r.index > 0 && r.dia > 0 && r.gold == 0);

    [Fact]
    public void ASecondTapOnAnUnlockedItemNotOwnedAsksToBuyItAndTheConfirmationBuysWithoutEquipping()
    {
        var rifle = GoldRifle;
        // Another cell is selected first because the wanted rifle may already be the selected one,
        // and then the next tap would count as the second and open the question too early.
        Select(Cell(ListedIndices().First(i => i != rifle.index)));
        Tap(Cell(rifle.index));
        Assert.Empty(Dialogs());

        Tap(Cell(rifle.index));
        var ask = OnlyDialog();
        Assert.Equal(Text("UI_BuyItemDesc").Replace("{0}", Text("RIFLE_" + rifle.index)), ask.contextLabel!.text);
        Confirm();

        // 100000 is the gold given by the base constructor, so this also proves that the price was
        // taken exactly once.
        Assert.Equal(100000 - rifle.gold, Player.gold);
        // A rifle that never breaks has a marker in its record instead of a usable durability, so
        // buying it must store 100. Other rifles start at the durability in their record.
        Assert.Equal(rifle.durability == RifleData.NeverBreaks ? 100 : rifle.durability, Player.riffleDurability[rifle.index]);
        // Index 0 is still equipped: buying must not equip.
        Assert.Equal(0, Player.currentRiffleIndex);
        Assert.Equal(Player.gold, Reloaded().gold);
        Assert.Equal(FMUtil.FormatComma(Player.gold), Lobby.goldLabel!.text);
        Assert.True(Shown(Screen.rifleUseButton));
        Assert.True(Shown(Cell(rifle.index).GetComponent<ItemIconContainer>()!.ownedLabel));
        Tap(Cell(rifle.index));
        Assert.Empty(Dialogs());   // owned now: nothing more to buy
    }

    /// <summary>
    /// Each case prepares a different ownership state and finds its cell, then the shared steps
    /// below make the second tap. A zero bullet count is the one case here that must lead to an
    /// offer.
    /// </summary>
    [Theory]
    [InlineData("default rifle", false)]
    [InlineData("level-locked rifle", false)]
    [InlineData("owned rifle", false)]
    [InlineData("used-up bullets", true)]
    public void ASecondTapOffersThePurchaseOnlyForAnUnlockedItemNotOwnedPastTheDefault(string item, bool offered)
    {
        GameObject cell;
        switch (item)
        {
            case "default rifle":
                SubTab(SubMenuTab.Owned);
                cell = Cell(0);
                break;
            case "level-locked rifle":
                // The level is lowered before the tab click so that the rebuilt list sees it.
                // Choosing the gold rifle with the highest level limit gives the case the best
                // chance of being locked at level 1.
                Player.level = 1;
                SubTab(SubMenuTab.Standard);
                cell = Cell(Data.rifleDatase.Values.Where(r => r.gold > 0).MaxBy(r => r.limitLevel)!.index);
                break;
            case "owned rifle":
                // Ownership is read from the durability: a worn 60 still counts as owned, while
                // UserInfo.NotOwned marks a rifle the player lacks.
                Player.riffleDurability[GoldRifle.index] = 60;
                SubTab(SubMenuTab.Standard);
                cell = Cell(GoldRifle.index);
                break;
            default:
                var bullet = Data.bulletDatase.Values.First(b => b.index > 0 && b.gold > 0);
                // Bullets are consumed, so a count of 0 means they can be bought again, unlike a
                // rifle that is merely worn.
                Player.bulletCount[bullet.index] = 0;
                MainTab(MainMenuTab.Bullet);
                cell = Cell(bullet.index);
                break;
        }

        // Select does nothing if the rebuild already chose this cell, so the Tap after it is the
        // second one in either situation.
        Select(cell);
        Assert.Empty(Dialogs());
        Tap(cell);

        Assert.Equal(offered, Dialogs().Count == 1);
        if (item == "level-locked rifle")
        {
            Assert.False(Screen.rifleBuyButton!.isEnabled);
            Assert.True(Shown(Screen.rifleBuyButton.transform.Find("LimitedLabel")!.gameObject));
        }
    }

    [Fact]
    public void TwoConfirmationsNeverTakeMoreThanThePlayerHas()
    {
        var rifle = GoldRifle;
        // The player can pay for exactly one rifle, so a second charge would show up as negative
        // gold.
        Player.gold = rifle.gold;
        Select(Cell(rifle.index));
        Screen.OnBuyItem();
        Screen.OnBuyItem();   // the second press finds the question already open
        Assert.Single(Dialogs());

        // BuyItem is called directly, without going through the dialog, so the purchase itself has
        // to refuse the second call. With a price of 3000 the gold goes from 3000 to 0 and must
        // stay there, not reach -3000.
        Screen.BuyItem();
        Screen.BuyItem();     // a second confirmation arriving anyway

        Assert.Equal(0, Player.gold);
        Assert.Equal(0, Reloaded().gold);
        Assert.True(Player.riffleDurability[rifle.index] >= 0);
    }

    [Fact]
    public void MoneySpentWhileTheQuestionIsOpenMakesTheConfirmationOfferTheShopInstead()
    {
        var rifle = GoldRifle;
        Select(Cell(rifle.index));
        Screen.OnBuyItem();
        // One gold short, and set after the question opened, so a check made when the question was
        // asked is not enough. The confirmation has to compare the price with the current gold
        // again.
        Player.gold = rifle.gold - 1;

        Confirm();

        Assert.Equal(rifle.gold - 1, Player.gold);
        Assert.Equal(UserInfo.NotOwned, Player.riffleDurability[rifle.index]);
        // OnlyDialog also shows that the purchase question is gone and that the shortage message
        // has taken its place.
        Assert.Equal(Text("UI_NotEnoughGoldDesc"), OnlyDialog().contextLabel!.text);
    }

    /// <summary>
    /// The chosen currency is one unit short while the other keeps its full starting amount. This
    /// proves that the price is compared with its own currency, and that the shop tab follows from
    /// it.
    /// </summary>
    [Theory]
    [InlineData(true, "UI_NotEnoughGoldDesc", ShopData.ChargeType._Gold)]
    [InlineData(false, "UI_NotEnoughCashDesc", ShopData.ChargeType._Dia)]
    public void AShortfallInEitherCurrencySaysSoAndItsOkOpensTheShopOnThatTab(bool gold, string message, ShopData.ChargeType tab)
    {
        var rifle = gold ? GoldRifle : CashRifle;
        Player.gold = gold ? rifle.gold - 1 : 100000;
        Player.cash = gold ? 500 : rifle.dia - 1;
        if (!gold) SubTab(SubMenuTab.Premium);
        Select(Cell(rifle.index));

        Screen.OnBuyItem();
        Assert.Equal(Text(message), OnlyDialog().contextLabel!.text);
        Confirm();

        Assert.True(Shown(Lobby.chargeShopContainer));
        Assert.Equal(tab, Lobby.chargeShopContainer!.chargeType);
        Assert.Equal(UserInfo.NotOwned, Player.riffleDurability[rifle.index]);
    }

    /// <summary>
    /// Runs the same check for both currencies, so an icon left over from the gold rifle would be
    /// caught after the switch to Premium. The list cell uses its own sprite constant for cash,
    /// separate from the one on the buy button.
    /// </summary>
    [Fact]
    public void TheBuyButtonShowsThePriceWithTheIconOfTheCurrencyAsked()
    {
        Select(Cell(GoldRifle.index));
        Assert.Equal(NumberDisplay.Format(GoldRifle.gold, "#,###"), TextOf(Screen.rifleBuyButton, "ItemValueLabel"));
        Assert.Equal(EquipmentViewContainer.GoldIconSprite, SpriteOf(Screen.rifleBuyButton, "ItemValueLabel/Icon"));

        SubTab(SubMenuTab.Premium);
        Select(Cell(CashRifle.index));
        Assert.Equal(NumberDisplay.Format(CashRifle.dia, "#,###"), TextOf(Screen.rifleBuyButton, "ItemValueLabel"));
        Assert.Equal(EquipmentViewContainer.CashIconSprite, SpriteOf(Screen.rifleBuyButton, "ItemValueLabel/Icon"));
        Assert.Equal(ItemIconContainer.CashPriceSprite, SpriteOf(Cell(CashRifle.index).GetComponent<ItemIconContainer>()!.priceLabel, "Icon"));
    }

    [Fact]
    public void InAVersusMatchNothingCanBeBought()
    {
        GameManager.Instance.gamePlayMode = GamePlayMode.Multi_2;
        Select(Cell(GoldRifle.index));

        Screen.OnBuyItem();

        Assert.Equal(Text("UI_MultiplayingItemCanNotBuyDesc"), OnlyDialog().contextLabel!.text);
        // Confirm presses OK just as it would on a purchase question, so the unchanged gold and
        // durability show that this notice does not lead on to a purchase.
        Confirm();
        Assert.Equal(100000, Player.gold);
        Assert.Equal(UserInfo.NotOwned, Player.riffleDurability[GoldRifle.index]);
    }

    [Fact]
    public void TheUseButtonEquipsTheItemAndListsItFirst()
    {
        var rifle = GoldRifle;
        // Writing the durability makes the rifle owned without a purchase, and the tab click that
        // follows rebuilds the cells with that state.
        Player.riffleDurability[rifle.index] = 100;
        SubTab(SubMenuTab.Standard);
        Select(Cell(rifle.index));

        Click(Screen.rifleUseButton!.gameObject);

        Assert.Equal(rifle.index, Player.currentRiffleIndex);
        Assert.Equal(rifle.index, Reloaded().currentRiffleIndex);
        // ListedIndices reads the grid afresh, so this requires the list to be reordered by the
        // click itself, with no further tab change.
        Assert.Equal(rifle.index, ListedIndices()[0]);
        Assert.False(Screen.rifleUseButton.isEnabled);
        Assert.Equal(Text("UI_Equipped"), TextOf(Screen.rifleUseButton, "Label"));
    }

    [Fact]
    public void ARepairCostsTheStepsToFullAndRestoresTheRifle()
    {
        // The rifle must wear and be repaired for gold alone. A zero useDurability would break the
        // division below, and a cash price would leave the gold untouched.
        var rifle = Data.rifleDatase.Values.First(r => r.index > 0 && r.durability > 0 && r.useDurability > 0 && r.repairDurabilityGold > 0 && r.repairDurabilityDia == 0);
        Player.riffleDurability[rifle.index] = 40;
        SubTab(SubMenuTab.Owned);
        Select(Cell(rifle.index));

        // The missing points are divided into steps before the step price is applied. With a
        // useDurability of 5 and a step price of 20, the 60 missing points make 12 steps and cost
        // 240 gold.
        var price = (100 - 40) / rifle.useDurability * rifle.repairDurabilityGold;
        Assert.Equal(price, Screen.rifleRepairPrice);
        Assert.Equal(BuyType.Gold, Screen.rifleRepairBuyType);
        Assert.Equal(FMUtil.FormatComma(price), TextOf(Screen.repairButton, "Value"));
        Assert.Equal("40%", TextOf(Screen.repairButton, "DurabilityLabel"));

        Screen.OnRifleRepair();
        Assert.Equal(Text("UI_RifleRepairBuyDesc"), OnlyDialog().contextLabel!.text);
        Confirm();

        Assert.Equal(rifle.durability, Player.riffleDurability[rifle.index]);
        Assert.Equal(100000 - price, Player.gold);
        // Confirming closes the question and opens a completion notice, which is again the single
        // open dialog.
        Assert.Equal(Text("UI_RifleRepairBuyCompleteDesc"), OnlyDialog().contextLabel!.text);
    }

    [Fact]
    public void ARifleThatNeverWearsShowsFreeAndCannotBeRepairedAndAutoRepairLocksTheRepairButton()
    {
        var lasting = Data.rifleDatase.Values.FirstOrDefault(r => r.durability == RifleData.NeverBreaks);
        Assert.NotNull(lasting);   // the shipped tables keep one rifle that never wears
        Player.riffleDurability[lasting!.index] = 100;
        // Level and ownership are set so that neither a lock nor a missing rifle can explain the
        // disabled buttons; what remains is that this rifle never wears.
        Player.level = lasting.limitLevel;
        SubTab(SubMenuTab.Owned);
        Select(Cell(lasting.index));
        // -1 marks a rifle without a repair price, which the button shows as free instead of as a
        // number.
        Assert.Equal(-1, Screen.rifleRepairPrice);
        Assert.Equal(Text("UI_Free"), TextOf(Screen.repairButton, "FreeValue"));
        Assert.False(Screen.repairButton!.isEnabled);
        Assert.False(Screen.autoRepairButton!.isEnabled);

        // Rifle 0 can be repaired, so the button is enabled again first. Its later disabling then
        // comes from auto repair and not from the rifle shown before.
        Select(Cell(0));
        Assert.True(Screen.repairButton.isEnabled);
        Screen.OnAutoRepair();
        Assert.True(Player.isAutoRepair);
        Assert.True(Reloaded().isAutoRepair);
        Assert.False(Screen.repairButton.isEnabled);
        Assert.True(Shown(Screen.autoRepairCheckBoxUp));
    }

    [Fact]
    public void BoughtBulletsCountTheirPackAndShowIt()
    {
        var bullet = Data.bulletDatase.Values.First(b => b.index > 0 && b.gold > 0);
        MainTab(MainMenuTab.Bullet);
        Select(Cell(bullet.index));
        Tap(Cell(bullet.index));
        Confirm();

        // The expected total is one pack's count with nothing added, whereas the help item test
        // adds the pack to what was held.
        Assert.Equal(bullet.count, Player.bulletCount[bullet.index]);
        Assert.Equal(NumberDisplay.Format(bullet.count, "x#"), Screen.bulletRemainCountLabel!.text);
        SubTab(SubMenuTab.Owned);
        // The default bullet has no count to show, so the same label must switch from "x" and a
        // number to the free text.
        Select(Cell(0));
        Assert.Equal(Text("UI_Free"), Screen.bulletRemainCountLabel.text);
    }

    [Fact]
    public void AHelpItemPackAddsItsCountAndItsPriceNamesItsCurrency()
    {
        MainTab(MainMenuTab.HelpItem);
        var cells = Screen.helpItemGrid!.GetChildList().Select(t => t.GetComponent<HelpItemContainer>()!).ToList();
        // Help items have no currency or ownership filter here: each table record gets a cell.
        Assert.Equal(Data.helpItemDatase.Count, cells.Count);
        foreach (var cell in cells)
        {
            var pack = cell.helpItemData!;
            Assert.Equal(pack.gold > 0 ? EquipmentViewContainer.GoldIconSprite : EquipmentViewContainer.CashIconSprite, cell.priceIcon!.spriteName);
        }

        // A pack with a gold price is needed because the charge is checked against gold. The held
        // count is noted first, since the player may already own some.
        var zoom = cells.First(c => c.helpItemData!.prefName == nameof(HelpItemType.Zoom) && c.helpItemData.gold > 0);
        var held = Player.zoomItemCount;
        // The first call selects the pack and shows the held count; the second call on the same
        // pack opens the purchase question.
        Screen.OnSelectedHelpItem(zoom.gameObject);
        Assert.Equal(FMUtil.FormatComma(held), Screen.HelpItemRemainCountLabel!.text);
        Screen.OnSelectedHelpItem(zoom.gameObject);
        Confirm();

        Assert.Equal(held + zoom.helpItemData!.count, Player.zoomItemCount);
        Assert.Equal(100000 - zoom.helpItemData.gold, Player.gold);
        Assert.Equal(FMUtil.FormatComma(Player.zoomItemCount), Screen.HelpItemRemainCountLabel.text);
    }
}
