/*
 * Drives the charge shop through a running lobby. The constructor brings the lobby up and gives
 * the player 50 cash and no gold; the tests then open a tab, click packs and compare the labels,
 * the dialog and the player's money. Pack data comes from the GameDataBase instance, and tests
 * change its entries in place to get known prices, bonuses and visibility. A refused purchase must
 * show its message and leave both amounts as they were.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Equipment;

/// <summary>The lobby's charge shop: its tabs and packs, and the exchange of cash for gold.</summary>
public class ChargeShopTests : LobbyTest
{
    public ChargeShopTests()
    {
        RunToLobby();
        Player.cash = 50;
        Player.gold = 0;
        // Writes the starting amounts out, so saved data and the live player agree before a test
        // begins.
        Player.SaveData();
    }

    private ChargeShopContainer Shop => Lobby.chargeShopContainer!;

    private static Dictionary<int, ShopData> Packs => GameDataBase.GetInstance().shopDatase;

    /// <summary>
    /// Kept in grid order, because the tab test compares it with the order of the packs in the
    /// data.
    /// </summary>
    private List<ChargeItemContainer> Cells() =>
        Shop.itemGrid!.GetChildList().Select(t => t.GetComponent<ChargeItemContainer>()!).ToList();

    // The top bar's button of that name (the shop's own tab buttons carry the same names).
    private void Open(string tab)
    {
        // Single throws on a second match, and the filter on active objects is what leaves out the
        // shop's own tabs. Call this only while the shop is closed.
        var button = EngineObject.FindObjectsOfType<Longshot.Engine.UI.UIButton>()
            .Single(b => b.gameObject.name == tab && b.gameObject.activeInHierarchy).gameObject;
        Click(button);
        Host.Step(2);
        Assert.True(Shown(Shop));
    }

    [Fact]
    public void APackOfValue10000WithBonus10ShowsAndGives1100GoldAndItsBonusBadgeWhatTheBonusAdds()
    {
        // Changed before the shop opens, so the cell shows these numbers. The value 10000 stands
        // for 1000 gold, the bonus of 10 percent adds 100, which makes 1100, and the price of 3
        // leaves 47 of the 50 cash.
        var pack = Packs.Values.First(p => p.type == ShopData.ChargeType._Gold && p.isShow);
        (pack.value, pack.bonus, pack.price) = (10000, 10, 3);
        Open("_Gold");

        var cell = Cells().Single(c => ReferenceEquals(c.shopData, pack));
        Assert.Equal("1,100", cell.valueLabel!.text);
        Assert.True(Shown(cell.bonusValue));
        Assert.Equal("+100", cell.bonusLabel!.text);
        Assert.Equal("3", cell.priceCashLabel!.text);

        Click(cell.transform.Find("BuyButton")!.gameObject);

        Assert.Equal((1100, 47), (Player.gold, Player.cash));
        // Checked on reloaded data too, so an exchange that changed only the player in memory
        // would fail.
        Assert.Equal((1100, 47), (Reloaded().gold, Reloaded().cash));
        Assert.Equal(Text("UI_BuyDialogSuccess"), OnlyDialog().contextLabel!.text);
        Assert.Equal("1,100", Shop.goldLabel!.text);
        Assert.Equal("1,100", Lobby.goldLabel!.text);
    }

    [Fact]
    public void EachTabListsOnlyTheShownPacksOfItsTypeAndAPackWithoutBonusHasNoBadge()
    {
        // Hides the packs whose index leaves 1 when divided by 3, such as 1, 4 and 7, so the
        // result does not rest on the shipped flags.
        foreach (var pack in Packs.Values) pack.isShow = pack.index % 3 != 1;
        Open("_Gold");
        Assert.Equal(Packs.Values.Where(p => p.type == ShopData.ChargeType._Gold && p.isShow).Select(p => p.index),
            Cells().Select(c => c.shopData!.index));
        foreach (var cell in Cells()) Assert.Equal(cell.shopData!.bonus > 0, Shown(cell.bonusValue));

        // Tab buttons are indexed by the number of their charge type, so the array has to follow
        // the order of the enum.
        Click(Shop.tabButtons[(int)ShopData.ChargeType._Dia]);
        Assert.Equal(ShopData.ChargeType._Dia, Shop.chargeType);
        Assert.Equal(Packs.Values.Where(p => p.type == ShopData.ChargeType._Dia && p.isShow).Select(p => p.index),
            Cells().Select(c => c.shopData!.index));
        Assert.True(Shown(Shop.tabButtons[(int)ShopData.ChargeType._Dia].transform.Find("SelectedBG")!.gameObject));
    }

    [Fact]
    public void ACashPackSaysCashCannotBeBoughtAndChangesNothing()
    {
        var cashPack = Packs.Values.First(p => p.type == ShopData.ChargeType._Dia);
        // The shipped cash tab lists no pack, so one has to be shown for there to be a button to
        // click.
        cashPack.isShow = true;
        Open("_Dia");

        Click(Cells().First().gameObject.transform.Find("BuyButton")!.gameObject);

        Assert.Equal(Text(ChargeShopContainer.CashPackNotSoldKey), OnlyDialog().contextLabel!.text);
        Assert.Equal((0, 50), (Player.gold, Player.cash));
    }

    [Fact]
    public void TheShippedCashTabHasNoPackAndSaysWhyWhileTheGoldTabAndAShownCashPackHideThatLine()
    {
        Open("_Dia");
        Assert.Empty(Cells());
        Assert.True(Shown(Shop.emptyLabel));
        Assert.Equal(Text(ChargeShopContainer.CashPackNotSoldKey), Shop.emptyLabel!.text);

        Click(Shop.tabButtons[(int)ShopData.ChargeType._Gold]);
        Assert.NotEmpty(Cells());
        Assert.False(Shown(Shop.emptyLabel));

        // The flag changes while the gold tab is open, and the click on the cash tab then lists
        // its packs afresh.
        Packs.Values.First(p => p.type == ShopData.ChargeType._Dia).isShow = true;
        Click(Shop.tabButtons[(int)ShopData.ChargeType._Dia]);
        Assert.NotEmpty(Cells());
        Assert.False(Shown(Shop.emptyLabel));
    }

    [Theory]
    [InlineData(GamePlayMode.Size, 2, ChargeShopContainer.NotEnoughCashKey)]
    [InlineData(GamePlayMode.Multi_1, 50, "UI_MultiplayingItemCanNotBuyDesc")]
    public void AnExchangeTheCashDoesNotCoverOrDuringAVersusMatchIsRefused(GamePlayMode mode, int cash, string message)
    {
        var pack = Packs.Values.Where(p => p.type == ShopData.ChargeType._Gold && p.isShow).MaxBy(p => p.price)!;
        // At least 3, so that the case with 2 cash falls short whatever the shipped prices are.
        pack.price = Math.Max(pack.price, 3);
        Player.cash = cash;
        Open("_Gold");
        GameManager.Instance.gamePlayMode = mode;

        // Called directly and not through a button, which shows that OnPurchase itself makes the
        // refusal.
        Shop.OnPurchase(pack);

        Assert.Equal(Text(message), OnlyDialog().contextLabel!.text);
        Assert.Equal((0, cash), (Player.gold, Player.cash));
    }

    [Fact]
    public void ClosingTellsTheLobbyAndTheBackKeyClosesIt()
    {
        Open("_Gold");
        BackKey();
        Assert.False(Shown(Shop));
        // The key press closes the shop and must not also bring up a dialog.
        Assert.Empty(Dialogs());

        Open("_Dia");
        Click(Shop.mainObject!.transform.Find("CloseButton")!.gameObject);
        Assert.False(Shown(Shop));
    }
}
