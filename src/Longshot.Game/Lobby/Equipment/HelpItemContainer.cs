namespace Longshot.Game.Lobby;

/// <summary>
/// One cell of the help item list: the pack's picture (calm air or close sight), its size, its price with the
/// currency's icon, and the level lock.
/// </summary>
public class HelpItemContainer : Behaviour
{
    public HelpItemData? helpItemData;
    public GameObject? limitedBG;
    public GameObject? selectedLine;
    public UILabel? priceLabel;

    /// <summary>The pack size.</summary>
    public UILabel? itemCountLabel;

    public UILabel? limitedLevelLabel;
    public UISprite? priceIcon;
    public GameObject? diableWindItem;
    public GameObject? zoomItem;

    public void SetHelpItemData(HelpItemData helpItemData)
    {
        this.helpItemData = helpItemData;
        Visibility.Set(selectedLine, false);
        Visibility.Set(diableWindItem, false);
        Visibility.Set(zoomItem, false);

        var locked = (Common.mainUserInfo?.level ?? 1) < helpItemData.limitLevel;
        Visibility.Set(limitedBG, locked);
        if (locked && limitedLevelLabel is not null) limitedLevelLabel.text = EquipmentRules.LevelText(helpItemData.limitLevel);
        if (itemCountLabel is not null) itemCountLabel.text = FMUtil.FormatComma(helpItemData.count);

        // The icon names the currency asked: gold for a gold price, cash for a cash price.
        var price = helpItemData.gold > 0 ? helpItemData.gold : helpItemData.dia > 0 ? helpItemData.dia : 0;
        if (priceLabel is not null) priceLabel.text = FMUtil.FormatComma(price);
        Visibility.Set(priceIcon, price > 0);
        if (priceIcon is not null && price > 0)
            priceIcon.spriteName = helpItemData.gold > 0 ? EquipmentViewContainer.GoldIconSprite : EquipmentViewContainer.CashIconSprite;

        if (!EnumUtil<HelpItemType>.TryParse(helpItemData.prefName, out var kind)) return;
        if (kind == HelpItemType.DiableWind) Visibility.Set(diableWindItem, true);
        else if (kind == HelpItemType.Zoom) Visibility.Set(zoomItem, true);
    }
}
