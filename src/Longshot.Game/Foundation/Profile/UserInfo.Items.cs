namespace Longshot.Game.Foundation;

public partial class UserInfo
{
    /// <summary>Adds gold (negative to take); the balance stays between 0 and the largest int.</summary>
    public void SetUserGold(int addGold, string actionLabel)
    {
        gold = AddMoney(gold, addGold);
        SaveData();
    }

    /// <summary>Adds cash (negative to take); the balance stays between 0 and the largest int.</summary>
    public void SetUserCash(int addCash, string actionLabel)
    {
        cash = AddMoney(cash, addCash);
        SaveData();
    }

    /// <summary>
    /// Grants item <paramref name="itemIndex"/> of the tab's kind and pays its price, gold first, then cash. The
    /// caller has checked the level. A price the balance does not cover is refused: nothing is granted or taken,
    /// and the answer is false. Saves only when a price was taken.
    /// </summary>
    public bool BuyItem(MainMenuTab mainMenuTab, int itemIndex)
    {
        if (ItemRecord(mainMenuTab, itemIndex) is not { } record || !CanPay(record)) return false;
        ItemData? item = null;
        switch (mainMenuTab)
        {
            case MainMenuTab.Rifle when Data.GetRifleData(itemIndex) is { } rifle && InSlots(riffleDurability, itemIndex):
                riffleDurability[itemIndex] = NewDurability(rifle);
                item = rifle;
                break;
            case MainMenuTab.Bullet when Data.GetBulletData(itemIndex) is { } bullet && InSlots(bulletCount, itemIndex):
                bulletCount[itemIndex] = bullet.count;
                item = bullet;
                break;
            case MainMenuTab.Sights when Data.GetScopeData(itemIndex) is { } sight && InSlots(scope, itemIndex):
                scope[itemIndex] = true;
                item = sight;
                break;
            case MainMenuTab.Gear when Data.GetArmData(itemIndex) is { } gear && InSlots(arm, itemIndex):
                arm[itemIndex] = true;
                item = gear;
                break;
            case MainMenuTab.HelpItem when Data.GetHelpItemData(itemIndex) is { } help && GrantHelpItem(help):
                item = help;
                break;
        }
        if (item == null) return false;

        if (item.gold > 0) gold -= item.gold;
        else if (item.dia > 0) cash -= item.dia;
        else return true;
        SaveData();
        return true;
    }

    /// <summary>The record of item <paramref name="itemIndex"/> of the tab's kind, or null.</summary>
    public static ItemData? ItemRecord(MainMenuTab mainMenuTab, int itemIndex) => mainMenuTab switch
    {
        MainMenuTab.Rifle => Data.rifleDatase.GetValueOrDefault(itemIndex),
        MainMenuTab.Bullet => Data.bulletDatase.GetValueOrDefault(itemIndex),
        MainMenuTab.Sights => Data.scopeDatase.GetValueOrDefault(itemIndex),
        MainMenuTab.Gear => Data.armDatase.GetValueOrDefault(itemIndex),
        MainMenuTab.HelpItem => Data.helpItemDatase.GetValueOrDefault(itemIndex),
        _ => null,
    };

    /// <summary>Whether the balance covers the item's price in the currency it is asked in (gold first).</summary>
    public bool CanPay(ItemData item) =>
        item.gold > 0 ? gold >= item.gold : item.dia <= 0 || cash >= item.dia;

    /// <summary>Equips item <paramref name="itemIndex"/> of the tab's kind on the player's profile and saves.</summary>
    public void SetEquipItem(MainMenuTab mainMenuTab, int itemIndex)
    {
        var main = Common.mainUserInfo ?? this;
        switch (mainMenuTab)
        {
            case MainMenuTab.Rifle: main.currentRiffleIndex = itemIndex; break;
            case MainMenuTab.Bullet: main.currentBulletIndex = itemIndex; break;
            case MainMenuTab.Sights: main.currentScopeIndex = itemIndex; break;
            case MainMenuTab.Gear: main.currentArmIndex = itemIndex; break;
        }
        SaveData();
    }

    /// <summary>
    /// The wear of one shot: a bought rifle loses its per-shot durability (the default rifle and a rifle that
    /// never breaks do not), and a special bullet is spent. Saves when anything changed.
    /// </summary>
    public void UpdateEquipItem()
    {
        var wore = false;
        var rifleIndex = currentRiffleIndex;
        if (rifleIndex >= 1 && Durability(rifleIndex) >= 1)
        {
            var rifle = GetEquipRifleData();
            if (rifle.durability != RifleData.NeverBreaks && rifle.useDurability > 0)
            {
                riffleDurability[rifleIndex] = Math.Max(0, riffleDurability[rifleIndex] - rifle.useDurability);
                wore = true;
            }
        }

        var bulletIndex = currentBulletIndex;
        if (bulletIndex >= 1 && InSlots(bulletCount, bulletIndex) && bulletCount[bulletIndex] > 0)
        {
            bulletCount[bulletIndex]--;
            SaveData();
            return;
        }
        if (wore) SaveData();
    }

    /// <summary>When the equipped bullets have run out, equips the default bullet, saves and answers true.</summary>
    public bool ChangeDefaltBullet()
    {
        if (InSlots(bulletCount, currentBulletIndex) && bulletCount[currentBulletIndex] > 0) return false;
        currentBulletIndex = 0;
        SaveData();
        return true;
    }

    /// <summary>
    /// Restores the rifle to full and takes the price. A price the balance does not cover is refused: nothing
    /// changes and the answer is false.
    /// </summary>
    public bool rifleRepair(RifleData rifleData, BuyType buyType, int price)
    {
        price = Math.Max(0, price);
        if (buyType == BuyType.Dia && cash < price || buyType == BuyType.Gold && gold < price) return false;
        if (InSlots(riffleDurability, rifleData.index)) riffleDurability[rifleData.index] = NewDurability(rifleData);
        if (buyType == BuyType.Dia) cash -= price;
        else if (buyType == BuyType.Gold) gold -= price;
        SaveData();
        return true;
    }

    /// <summary>At match start: repairs a broken equipped rifle when auto repair is on, paying cash before gold.</summary>
    public bool autoRifleRepair()
    {
        // Only a broken rifle that is owned: a slot of -1 is not the player's to repair.
        var current = Durability(currentRiffleIndex);
        if (!isAutoRepair || current > 0 || current == NotOwned) return false;
        var rifle = Data.GetRifleData(currentRiffleIndex);
        if (rifle == null || rifle.durability == RifleData.NeverBreaks) return false;

        var cashPrice = rifle.GetRepairPriceDia(current);
        var goldPrice = rifle.GetRepairPriceGold(current);
        if (cashPrice > 0 && cash >= cashPrice) cash -= cashPrice;
        else if (goldPrice > 0 && gold >= goldPrice) gold -= goldPrice;
        else return false;

        riffleDurability[currentRiffleIndex] = NewDurability(rifle);
        SaveData();
        return true;
    }

    // A rifle that never breaks is kept at full: -1 in the profile means "not owned".
    private static int NewDurability(RifleData rifle) =>
        rifle.durability == RifleData.NeverBreaks ? FullDurability : rifle.durability;

    private bool GrantHelpItem(HelpItemData help)
    {
        if (!EnumUtil<HelpItemType>.TryParse(help.prefName, out var kind)) return false;
        switch (kind)
        {
            case HelpItemType.DiableWind: noWindItemCount = AddMoney(noWindItemCount, help.count); return true;
            case HelpItemType.Zoom: zoomItemCount = AddMoney(zoomItemCount, help.count); return true;
            default: return false;
        }
    }

    private static int AddMoney(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);
}
