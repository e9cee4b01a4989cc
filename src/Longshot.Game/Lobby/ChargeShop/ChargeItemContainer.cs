namespace Longshot.Game.Lobby;

/// <summary>One pack of the charge shop: what it gives, its bonus badge, and its price in cash for a gold pack.</summary>
public class ChargeItemContainer : Behaviour
{
    public GameObject? bonusValue;
    public UISprite? valueIcon;
    public UISprite? priceIcon;
    public UILabel? valueLabel;
    public UILabel? bonusLabel;
    public UILabel? priceCashLabel;
    public ShopData? shopData;
    public GameObject? eventListenerObject;
    public string listenerFuncName = string.Empty;

    /// <summary>
    /// What a pack gives: a gold pack a tenth of its total in gold (value 10000 with bonus 10 gives 1,100), a
    /// cash pack its total in cash.
    /// </summary>
    public static int PackAmount(ShopData pack) => pack.type == ShopData.ChargeType._Gold ? pack.totalValue / 10 : pack.totalValue;

    /// <summary>What the bonus adds to <see cref="PackAmount"/>, in the same unit.</summary>
    public static int BonusAmount(ShopData pack) => pack.type == ShopData.ChargeType._Gold ? pack.bonusValue / 10 : pack.bonusValue;

    public void SetItem(ShopData shopData, GameObject? eventListenerObject, string listenerFuncName)
    {
        this.shopData = shopData;
        this.eventListenerObject = eventListenerObject;
        this.listenerFuncName = listenerFuncName;

        Visibility.Set(bonusValue, shopData.bonus > 0);
        if (shopData.bonus > 0 && bonusLabel is not null) bonusLabel.text = "+" + FMUtil.FormatComma(BonusAmount(shopData));

        var gold = shopData.type == ShopData.ChargeType._Gold;
        if (valueIcon is not null) valueIcon.spriteName = gold ? EquipmentViewContainer.GoldIconSprite : EquipmentViewContainer.CashIconSprite;
        Visibility.Set(priceIcon, gold);
        Visibility.Set(priceCashLabel, gold);
        if (gold && priceCashLabel is not null) priceCashLabel.text = FMUtil.FormatComma(shopData.price);
        if (valueLabel is not null) valueLabel.text = FMUtil.FormatComma(PackAmount(shopData));
    }

    /// <summary>The cell's button: tells the listener with this pack.</summary>
    public void OnClickBuyItem()
    {
        if (EngineObject.Alive(eventListenerObject) && !string.IsNullOrEmpty(listenerFuncName))
            eventListenerObject!.SendMessage(listenerFuncName, shopData, SendMessageOptions.DontRequireReceiver);
    }

    /// <summary>Switches the shop that owns the cell to its cash tab, keeping that shop's listener.</summary>
    public void OnCashCharge()
    {
        if (eventListenerObject?.GetComponent<ChargeShopContainer>() is not { } shop) return;
        shop.SetShopData(ShopData.ChargeType._Dia, shop.eventListenerObject, shop.listenerFuncName, shop.objDestroy);
    }
}
