/*
 * Checks how gold and cash are added, spent and saved through rewards, purchases, rifle wear,
 * repair and equipping. Tests set balances and items directly on Player, the new profile that
 * ProfileTest puts in use, then call the operation and compare the live fields with StoredProfile
 * where a save is expected. Store.SaveCount, taken before a call, shows whether the call wrote
 * anything. Prices, wear and bonuses come from the data file that ProfileTest loads, so the
 * numbers in the rows depend on it.
 */
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation.Profile;

public class UserInfoMoneyTests : ProfileTest
{
    /// <summary>
    /// The sum is clamped and must not wrap: int.MaxValue - 10 plus 100 leaves the 32-bit range and
    /// gives int.MaxValue, while 300 - 500 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(300, -500, 0)]
    [InlineData(300, 200, 500)]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(0, int.MinValue, 0)]
    public void MoneyStaysBetweenZeroAndTheLargestInt(int balance, int add, int result)
    {
        Player.gold = balance;
        Player.cash = balance;

        Player.SetUserGold(add, "gameReward");
        Player.SetUserCash(add, "gameReward");

        Assert.Equal((result, result), (Player.gold, Player.cash));
        Assert.Equal((result, result), (StoredProfile().gold, StoredProfile().cash));
    }

    [Theory]
    [InlineData(MainMenuTab.Rifle, 3, 2000, 0)]   // gold 2000 and cash 20: gold is taken first
    [InlineData(MainMenuTab.Rifle, 2, 0, 10)]     // cash only
    [InlineData(MainMenuTab.Sights, 1, 800, 0)]
    [InlineData(MainMenuTab.Gear, 1, 1000, 0)]
    [InlineData(MainMenuTab.Bullet, 2, 0, 4)]
    [InlineData(MainMenuTab.HelpItem, 0, 600, 0)]
    [InlineData(MainMenuTab.HelpItem, 1, 0, 2)]
    public void PurchaseGrantsTheItemAndPaysGoldBeforeCashAndSaves(MainMenuTab tab, int index, int goldPaid, int cashPaid)
    {
        // Both balances cover every row, so the amounts taken show which currency is charged and
        // that the other is left alone.
        Player.gold = 5000;
        Player.cash = 50;
        var saves = Store.SaveCount;

        Player.BuyItem(tab, index);

        Assert.Equal((5000 - goldPaid, 50 - cashPaid), (Player.gold, Player.cash));
        // Only a rise is required, because one profile save counts as more than one store save:
        // the profile and its backup.
        Assert.True(Store.SaveCount > saves);
        var stored = StoredProfile();
        Assert.Equal(Player.gold, stored.gold);
        switch (tab)
        {
            case MainMenuTab.Rifle: Assert.Equal(100, stored.riffleDurability[index]); break;
            case MainMenuTab.Sights: Assert.True(stored.scope[index]); break;
            case MainMenuTab.Gear: Assert.True(stored.arm[index]); break;
            case MainMenuTab.Bullet: Assert.Equal(20, stored.bulletCount[index]); break;
            // A new player already holds 3 of these, and the purchase adds 3 more; the zoom item
            // below starts at 2 and gains 5.
            case MainMenuTab.HelpItem when index == 0: Assert.Equal(3 + 3, stored.noWindItemCount); break;
            case MainMenuTab.HelpItem: Assert.Equal(2 + 5, stored.zoomItemCount); break;
        }
    }

    [Fact]
    public void BuyingBulletsSetsTheCountToThePack()
    {
        // The 40 bullets in stock are replaced by the pack of 20, not raised to 60. The 4 cash is
        // exactly the price.
        Player.bulletCount[2] = 40;
        Player.cash = 4;

        Player.BuyItem(MainMenuTab.Bullet, 2);

        Assert.Equal(20, Player.bulletCount[2]);
    }

    [Fact]
    public void FreeItemIsGrantedWithoutASave()
    {
        var saves = Store.SaveCount;

        Player.BuyItem(MainMenuTab.Bullet, 0);

        Assert.Equal(100, Player.bulletCount[0]);
        // Nothing was paid, so the store must not be written at all.
        Assert.Equal(saves, Store.SaveCount);
    }

    /// <summary>
    /// Rifle 9 fits in the durability array but has no data record. Gear 40 lies beyond the 32
    /// entries of arm, so it must be turned away before that array is indexed.
    /// </summary>
    [Theory]
    [InlineData(MainMenuTab.Size, 1)]
    [InlineData(MainMenuTab.Rifle, 9)]   // no such rifle
    [InlineData(MainMenuTab.Gear, 40)]
    public void PurchaseOfNothingTakesNothing(MainMenuTab tab, int index)
    {
        Player.gold = 5000;
        var saves = Store.SaveCount;

        Player.BuyItem(tab, index);

        Assert.Equal(5000, Player.gold);
        Assert.Equal(saves, Store.SaveCount);
    }

    [Fact]
    public void HelpItemOfAnUnknownKindIsNeitherGrantedNorPaid()
    {
        // prefName decides which count an item raises. With an unknown name there is nothing to
        // grant, so the purchase must stop before the cash is taken.
        Data.helpItemDatase[1].prefName = "Shield";
        Player.cash = 50;

        Player.BuyItem(MainMenuTab.HelpItem, 1);

        Assert.Equal((50, 2), (Player.cash, Player.zoomItemCount));
    }

    [Fact]
    public void BoughtRifleThatNeverBreaksIsOwnedAndNeverWears()
    {
        Player.cash = 10;
        Player.BuyItem(MainMenuTab.Rifle, 2);
        Player.SetEquipItem(MainMenuTab.Rifle, 2);
        Player.isAutoRepair = true;

        // Sixty shots are far more than a wearing rifle lasts: rifle 3 loses 7 a shot and would be
        // at zero after 15.
        for (var shot = 0; shot < 60; shot++) Player.UpdateEquipItem();

        Assert.Equal(100, Player.riffleDurability[2]);
        // Auto repair is switched on, but durability is still 100, so there is nothing to mend.
        Assert.False(Player.autoRifleRepair());
        Assert.Equal(Data.GetRifleData(2)!.power, Player.GetAddBulletSpeed());
    }

    [Fact]
    public void ShotWearsTheRifleDownToZeroAndThenChangesNothing()
    {
        // 5 is less than the 7 a shot costs. The result must stop at 0, because a negative value
        // would run into -1, which marks a rifle as not owned.
        Player.riffleDurability[3] = 5;
        Player.currentRiffleIndex = 3;

        Player.UpdateEquipItem();
        Assert.Equal(0, Player.riffleDurability[3]);
        Assert.Equal(0, StoredProfile().riffleDurability[3]);

        // With the rifle at 0 and the default bullet loaded, a shot changes nothing and must not
        // save.
        var saves = Store.SaveCount;
        Player.UpdateEquipItem();
        Assert.Equal(0, Player.riffleDurability[3]);
        Assert.Equal(saves, Store.SaveCount);

        // A special bullet is still used up while the rifle is broken, and that change alone
        // causes a save.
        Player.bulletCount[2] = 3;
        Player.currentBulletIndex = 2;
        Player.UpdateEquipItem();
        Assert.Equal(2, Player.bulletCount[2]);
        Assert.Equal(saves + 2, Store.SaveCount); // one profile save: the profile, then its last good copy
    }

    [Fact]
    public void DefaultRifleAndDefaultBulletAreNeverWorn()
    {
        var saves = Store.SaveCount;

        Player.UpdateEquipItem();

        Assert.Equal((100, 100), (Player.riffleDurability[0], Player.bulletCount[0]));
        Assert.Equal(saves, Store.SaveCount);
    }

    [Fact]
    public void SpentSpecialBulletsFallBackToTheDefault()
    {
        Player.bulletCount[1] = 1;
        Player.currentBulletIndex = 1;
        // One special bullet is left, so no change is due yet. After the shot spends it, the same
        // call returns true, equips bullet 0 and saves.
        Assert.False(Player.ChangeDefaltBullet());

        Player.UpdateEquipItem();

        Assert.True(Player.ChangeDefaltBullet());
        Assert.Equal(0, Player.currentBulletIndex);
        Assert.Equal(0, StoredProfile().currentBulletIndex);
    }

    /// <summary>
    /// 100 / 7 is rounded down to 14 steps, which cost 14 cash or 14 * 30 = 420 gold. With 13 cash
    /// the whole price moves to gold, 1000 - 420 = 580, and the cash is not used in part.
    /// </summary>
    [Theory]
    // Rifle 3 at 0 wears 7 a shot: 14 steps to full, 1 cash or 30 gold a step.
    [InlineData(100, 1000, true, 86, 1000)]   // cash price 14 is paid though a gold price of 420 exists
    [InlineData(14, 1000, true, 0, 1000)]
    [InlineData(13, 1000, true, 13, 580)]     // not enough cash: gold
    [InlineData(13, 100, false, 13, 100)]     // neither covers it
    public void AutoRepairPaysCashBeforeGold(int cash, int gold, bool repaired, int cashLeft, int goldLeft)
    {
        Player.riffleDurability[3] = 0;
        Player.currentRiffleIndex = 3;
        Player.isAutoRepair = true;
        Player.cash = cash;
        Player.gold = gold;

        Assert.Equal(repaired, Player.autoRifleRepair());

        Assert.Equal((cashLeft, goldLeft), (Player.cash, Player.gold));
        Assert.Equal(repaired ? 100 : 0, Player.riffleDurability[3]);
        if (repaired) Assert.Equal((100, cashLeft, goldLeft), (StoredProfile().riffleDurability[3], StoredProfile().cash, StoredProfile().gold));
    }

    /// <summary>
    /// A rifle at 30 still works, and one at -1 is not owned, so mending it would hand it out. The
    /// 1000 cash rules out the price as the reason for refusal.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 30)]
    [InlineData(true, -1)]
    public void AutoRepairOnlyMendsABrokenOwnedRifleWhenSwitchedOn(bool switchedOn, int durability)
    {
        Player.riffleDurability[3] = durability;
        Player.currentRiffleIndex = 3;
        Player.isAutoRepair = switchedOn;
        Player.cash = 1000;

        Assert.False(Player.autoRifleRepair());
        Assert.Equal(1000, Player.cash);
    }

    /// <summary>
    /// A balance equal to the price is enough. Only the currency named by the type counts: 29 cash
    /// does not cover 30, even with 500 gold at hand.
    /// </summary>
    [Theory]
    [InlineData(BuyType.Gold, 300, 300, 0, true)]
    [InlineData(BuyType.Gold, 300, 100, 0, false)]   // short of gold: refused, nothing below zero
    [InlineData(BuyType.Dia, 30, 0, 30, true)]
    [InlineData(BuyType.Dia, 30, 500, 29, false)]
    public void RepairRestoresFullDurabilityOnlyWhenTheBalanceCoversIt(BuyType type, int price, int gold, int cash, bool repaired)
    {
        Player.riffleDurability[1] = 20;
        Player.gold = gold;
        Player.cash = cash;

        Assert.Equal(repaired, Player.rifleRepair(Data.GetRifleData(1)!, type, price));

        var paid = repaired ? price : 0;
        Assert.Equal(repaired ? 100 : 20, Player.riffleDurability[1]);
        // The payment comes out of the balance that matches the type, and the other must be
        // unchanged.
        Assert.Equal(type == BuyType.Gold ? (gold - paid, cash) : (gold, cash - paid), (Player.gold, Player.cash));
        if (repaired) Assert.Equal(Player.gold, StoredProfile().gold);
    }

    /// <summary>
    /// Each row is one unit short of the price: 2000 gold, 10 cash and 2 cash.
    /// </summary>
    [Theory]
    [InlineData(MainMenuTab.Rifle, 3, 1999, 50)]   // a gold price is paid in gold only, however much cash there is
    [InlineData(MainMenuTab.Rifle, 2, 5000, 9)]
    [InlineData(MainMenuTab.HelpItem, 1, 5000, 1)]
    public void PurchaseTheBalanceDoesNotCoverIsRefused(MainMenuTab tab, int index, int gold, int cash)
    {
        Player.gold = gold;
        Player.cash = cash;
        var zoomItems = Player.zoomItemCount;

        Assert.False(Player.BuyItem(tab, index));

        Assert.Equal((gold, cash), (Player.gold, Player.cash));
        // For the help item row this reads rifle 1, which a new player does not own either, so the
        // check holds for all rows.
        Assert.Equal(UserInfo.NotOwned, Player.riffleDurability[index]);
        Assert.Equal(zoomItems, Player.zoomItemCount);
    }

    [Fact]
    public void EquippingActsOnThePlayersProfile()
    {
        // This object is not the one in Common.mainUserInfo. SetEquipItem writes to the current
        // player's profile whichever instance it is called on.
        var rival = new UserInfo();

        rival.SetEquipItem(MainMenuTab.Sights, 1);
        // Asserts nothing of its own; equipping a help item only has to pass without an exception.
        rival.SetEquipItem(MainMenuTab.HelpItem, 1);

        Assert.Equal(0, rival.currentScopeIndex);
        Assert.Equal(1, Player.currentScopeIndex);
        Assert.Equal(1, StoredProfile().currentScopeIndex);
    }
}
