using System.Globalization;

namespace Longshot.Game.Lobby;

/// <summary>
/// One cell of the equipment list: the item's icon, its price or "owned" mark, the level lock, the selection
/// line and the equipped background. The cell's object is named with the item's index.
/// </summary>
public class ItemIconContainer : Behaviour
{
    public ItemData? itemData;
    public GameObject? selectedLine;
    public GameObject? equipmentBG;
    public UISprite? itemIconSprite;
    public UISprite? kindOfBuySprite;

    /// <summary>The price; its child "Icon" is the currency's sprite.</summary>
    public UILabel? priceLabel;

    public UILabel? ownedLabel;
    public UILabel? limitedLevelLabel;

    public const string GoldPriceSprite = "coin";
    public const string CashPriceSprite = "cash";

    /// <summary>The index the cell's name carries; -1 when the name is not a number.</summary>
    public static int IndexOf(GameObject? cell) =>
        cell is not null && int.TryParse(cell.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : -1;

    public void SetItemIcon(ItemData itemData, bool isOwned, bool isEquipment)
    {
        this.itemData = itemData;
        gameObject.name = itemData.index.ToString(CultureInfo.InvariantCulture);
        if (itemIconSprite is not null) itemIconSprite.spriteName = itemData.prefName;
        ShowMarks(isOwned, isEquipment);
    }

    /// <summary>After a purchase: owned and equipped read again from the profile, and the marks redrawn.</summary>
    public void ResetItemIcon(MainMenuTab mainMenuTab, int itemIndex)
    {
        if (Common.mainUserInfo is not { } user) return;
        ShowMarks(EquipmentRules.IsOwned(user, mainMenuTab, itemIndex),
            EquipmentRules.EquippedIndex(user, mainMenuTab) == itemIndex);
    }

    private void ShowMarks(bool isOwned, bool isEquipment)
    {
        var level = Common.mainUserInfo?.level ?? 1;
        var item = itemData;
        if (item is not null && level < item.limitLevel)
        {
            Visibility.Set(ownedLabel, false);
            Visibility.Set(priceLabel, false);
            Visibility.Set(limitedLevelLabel, true);
            if (limitedLevelLabel is not null) limitedLevelLabel.text = EquipmentRules.LevelText(item.limitLevel);
        }
        else
        {
            Visibility.Set(ownedLabel, isOwned);
            Visibility.Set(priceLabel, !isOwned);
            Visibility.Set(limitedLevelLabel, false);
            if (!isOwned && item is not null && priceLabel is not null)
            {
                var inGold = item.gold != 0;
                priceLabel.text = NumberDisplay.Format(inGold ? item.gold : item.dia, "#,#");
                if (priceLabel.transform.Find("Icon")?.GetComponent<UISprite>() is { } icon)
                    icon.spriteName = inGold ? GoldPriceSprite : CashPriceSprite;
            }
        }
        Visibility.Set(equipmentBG, isEquipment);
    }
}
