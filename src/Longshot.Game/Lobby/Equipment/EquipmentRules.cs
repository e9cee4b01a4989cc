using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>What the equipment screen asks of the tables and the profile, in one place.</summary>
public static class EquipmentRules
{
    /// <summary>
    /// Whether the player owns item <paramref name="index"/> of the tab's kind: a rifle with a durability (0 is
    /// broken but owned), bullets left, a scope or gear flag.
    /// </summary>
    public static bool IsOwned(UserInfo user, MainMenuTab tab, int index)
    {
        if (index < 0) return false;
        return tab switch
        {
            MainMenuTab.Rifle => index < user.riffleDurability.Length && user.riffleDurability[index] != UserInfo.NotOwned,
            MainMenuTab.Bullet => index < user.bulletCount.Length && user.bulletCount[index] > 0,
            MainMenuTab.Sights => index < user.scope.Length && user.scope[index],
            MainMenuTab.Gear => index < user.arm.Length && user.arm[index],
            _ => false,
        };
    }

    /// <summary>The index the player has equipped on the tab; -1 for a tab with nothing to equip.</summary>
    public static int EquippedIndex(UserInfo user, MainMenuTab tab) => tab switch
    {
        MainMenuTab.Rifle => user.currentRiffleIndex,
        MainMenuTab.Bullet => user.currentBulletIndex,
        MainMenuTab.Sights => user.currentScopeIndex,
        MainMenuTab.Gear => user.currentArmIndex,
        _ => -1,
    };

    /// <summary>The tab's records in table order (by key).</summary>
    public static IEnumerable<ItemData> Items(MainMenuTab tab)
    {
        var data = GameDataBase.GetInstance();
        IEnumerable<KeyValuePair<int, ItemData>> rows = tab switch
        {
            MainMenuTab.Rifle => data.rifleDatase.Select(r => new KeyValuePair<int, ItemData>(r.Key, r.Value)),
            MainMenuTab.Bullet => data.bulletDatase.Select(r => new KeyValuePair<int, ItemData>(r.Key, r.Value)),
            MainMenuTab.Sights => data.scopeDatase.Select(r => new KeyValuePair<int, ItemData>(r.Key, r.Value)),
            MainMenuTab.Gear => data.armDatase.Select(r => new KeyValuePair<int, ItemData>(r.Key, r.Value)),
            MainMenuTab.HelpItem => data.helpItemDatase.Select(r => new KeyValuePair<int, ItemData>(r.Key, r.Value)),
            _ => Enumerable.Empty<KeyValuePair<int, ItemData>>(),
        };
        return rows.OrderBy(r => r.Key).Select(r => r.Value);
    }

    /// <summary>
    /// Whether an item is listed under the sub tab: <see cref="SubMenuTab.Standard"/> lists what is sold for gold,
    /// <see cref="SubMenuTab.Premium"/> what is sold for cash, <see cref="SubMenuTab.Owned"/> what the player owns.
    /// </summary>
    public static bool Lists(SubMenuTab subTab, ItemData item, bool owned) => subTab switch
    {
        SubMenuTab.Standard => item.gold != 0,
        SubMenuTab.Premium => item.dia != 0,
        SubMenuTab.Owned => owned,
        _ => true,
    };

    /// <summary>The string-table prefix of an item's name on the tab ("RIFLE_" followed by the index).</summary>
    public static string NamePrefix(MainMenuTab tab) => tab switch
    {
        MainMenuTab.Rifle => "RIFLE_",
        MainMenuTab.Bullet => "BULLET_",
        MainMenuTab.Sights => "SIGHTS_",
        MainMenuTab.Gear => "GEAR_",
        _ => "HELP_",
    };

    public static string ItemName(MainMenuTab tab, int index) =>
        StringDatabase.GetString(NamePrefix(tab) + index.ToString(CultureInfo.InvariantCulture));

    /// <summary>The level lock's text: "LV." and the level.</summary>
    public static string LevelText(int level) => "LV." + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The currency of a rifle's repair: cash when it has a cash step price, else gold, else none.</summary>
    public static BuyType RepairCurrency(RifleData rifle) =>
        rifle.repairDurabilityDia >= 1 ? BuyType.Dia : rifle.repairDurabilityGold < 1 ? BuyType.Size : BuyType.Gold;

    /// <summary>
    /// What repairing the rifle at <paramref name="durability"/> costs: -1 for a rifle that never wears, 0 at
    /// full or without a repair currency, else the step price in its currency.
    /// </summary>
    public static int RepairPrice(RifleData rifle, int durability)
    {
        if (rifle.durability == RifleData.NeverBreaks) return -1;
        var type = RepairCurrency(rifle);
        if (durability > 99 || type == BuyType.Size) return 0;
        return type == BuyType.Dia ? rifle.GetRepairPriceDia(durability) : rifle.GetRepairPriceGold(durability);
    }

    /// <summary>A versus table is being played: purchases and exchanges are refused.</summary>
    public static bool InVersusMatch() => InGameManager.IsVersusTableMode(GameManager.Instance.gamePlayMode);
}
