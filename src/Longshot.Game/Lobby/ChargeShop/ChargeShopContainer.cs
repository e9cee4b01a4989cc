namespace Longshot.Game.Lobby;

/// <summary>
/// The charge shop: a tab of gold packs, where cash is exchanged for gold, and a tab of cash packs, which no
/// store here sells. Whoever opens it names a listener to tell when it closes.
/// </summary>
public class ChargeShopContainer : Behaviour
{
    public UIGrid? itemGrid;
    public UIScrollView? itemScrollView;
    public UILabel? goldLabel;
    public UILabel? cashLabel;

    /// <summary>The tab buttons in <see cref="ShopData.ChargeType"/> order, named after the members.</summary>
    public GameObject[] tabButtons = Array.Empty<GameObject>();

    /// <summary>Shown over an empty cash tab: why there is nothing to buy there.</summary>
    public UILabel? emptyLabel;

    public ChargeItemContainer? chargeItem;
    public ShopData.ChargeType chargeType = ShopData.ChargeType._Gold;
    public GameObject? eventListenerObject;
    public string listenerFuncName = string.Empty;
    public ShopData? purchaseShopData;
    public bool objDestroy;

    /// <summary>The panel's body, hidden while the shop fills itself.</summary>
    public GameObject? mainObject;

    public const string ChargeItemContainerPath = ResourcePath.UIPrefabsPath + "/ChargeItemContainer";
    public const string PurchaseHandler = nameof(OnPurchase);
    public const string CashPackNotSoldKey = "UI_CashPackNotAvailableDesc";
    public const string NotEnoughCashKey = "UI_ExchangeNotEnoughCashDesc";

    /// <summary>The shop is open: shown with its body.</summary>
    public bool IsOpen => gameObject.activeInHierarchy && (mainObject is null || mainObject.activeInHierarchy);

    public void SetShopData(ShopData.ChargeType chargeType, GameObject? eventListenerObject, string listenerFuncName, bool objDestroy)
    {
        this.chargeType = chargeType;
        this.eventListenerObject = eventListenerObject;
        this.listenerFuncName = listenerFuncName;
        this.objDestroy = objDestroy;
        Visibility.Set(mainObject, false);
        if (!gameObject.activeSelf) gameObject.SetActive(true);
        _SetShopData();
    }

    public void _SetShopData()
    {
        Visibility.Set(mainObject, true);
        MarkTabs();
        UpdateUserCoin();
        SetItems();
    }

    /// <summary>The tab buttons: the tab named by the button's name.</summary>
    public void OnSelectedMainTab(GameObject tab)
    {
        if (!EngineObject.Alive(tab) || !EnumUtil<ShopData.ChargeType>.TryParse(tab.name, out var type) || type == ShopData.ChargeType._Size) return;
        chargeType = type;
        MarkTabs();
        SetItems();
    }

    private void MarkTabs()
    {
        for (var i = 0; i < tabButtons.Length; i++)
        {
            if (!EngineObject.Alive(tabButtons[i])) continue;
            var selected = i == (int)chargeType;
            Visibility.Set(tabButtons[i].transform.Find("SelectedBG")?.gameObject, selected);
            Visibility.Set(tabButtons[i].transform.Find("UnSelectedBG")?.gameObject, !selected);
        }
    }

    /// <summary>
    /// One cell per shown pack of the tab's type, in table order. A cash tab with no pack says that cash is not
    /// sold, so that a player sent here by a cash shortfall is not left before an empty list.
    /// </summary>
    public void SetItems()
    {
        DestroyItems();
        var shown = 0;
        var shop = GameDataBase.GetInstance().shopDatase;
        if (EngineObject.Alive(itemGrid) && shop.Count > 0)
        {
            if (Common.ResourceLoad(ChargeItemContainerPath, FileType.template) is not GameObject template)
            {
                Debug.LogError("Not found resource. : " + ChargeItemContainerPath);
                return;
            }
            for (var key = 0; key < shop.Count; key++)
            {
                if (!shop.TryGetValue(key, out var pack) || pack.type != chargeType || !pack.isShow) continue;
                var go = Instantiate(template, itemGrid!.transform);
                go.GetComponent<ChargeItemContainer>()?.SetItem(pack, gameObject, PurchaseHandler);
                shown++;
            }
        }
        if (emptyLabel is not null)
        {
            var empty = shown == 0 && chargeType == ShopData.ChargeType._Dia;
            if (empty) emptyLabel.text = StringDatabase.GetString(CashPackNotSoldKey);
            Visibility.Set(emptyLabel.gameObject, empty);
        }
        itemGrid?.Reposition();
        itemScrollView?.ResetPosition();
    }

    public void DestroyItems()
    {
        UIHelper.RemoveAllObjectFromGrid(itemGrid);
        itemGrid?.Reposition();
        itemScrollView?.ResetPosition();
    }

    /// <summary>
    /// A press on a pack. A gold pack the player's cash covers is exchanged: the cash taken, the gold given.
    /// Everything else is refused with a message and changes nothing: any exchange during a versus match, a gold
    /// pack the cash does not cover, and a cash pack (there is no store to buy cash from).
    /// </summary>
    public void OnPurchase(ShopData shopData)
    {
        purchaseShopData = shopData;
        if (shopData is null) return;
        if (EquipmentRules.InVersusMatch())
        {
            Message("UI_MultiplayingItemCanNotBuyDesc");
            return;
        }
        if (shopData.type != ShopData.ChargeType._Gold)
        {
            Message(CashPackNotSoldKey);
            return;
        }
        if (Common.mainUserInfo is not { } user) return;
        if (user.cash < shopData.price || shopData.price < 0)
        {
            Message(NotEnoughCashKey);
            return;
        }
        user.SetUserCash(-shopData.price, "ChargeShopGold");
        user.SetUserGold(ChargeItemContainer.PackAmount(shopData), "ChargeShopGold");
        Message("UI_BuyDialogSuccess");
        var lobby = MainLobbyController._instance;
        if (EngineObject.Alive(lobby)) lobby!.UpdateUserInfo();
        UpdateUserCoin();
        purchaseShopData = null;
    }

    public void UpdateUserCoin()
    {
        if (Common.mainUserInfo is not { } user) return;
        if (goldLabel is not null) goldLabel.text = FMUtil.FormatComma(user.gold);
        if (cashLabel is not null) cashLabel.text = FMUtil.FormatComma(user.cash);
    }

    /// <summary>The close control and the back key: hides the shop, tells the listener, and goes when asked to.</summary>
    public void OnClose()
    {
        gameObject.SetActive(false);
        if (EngineObject.Alive(eventListenerObject) && !string.IsNullOrEmpty(listenerFuncName))
            eventListenerObject!.SendMessage(listenerFuncName, null, SendMessageOptions.DontRequireReceiver);
        if (objDestroy) Destroy(gameObject);
    }

    private static void Message(string key) =>
        PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"), StringDatabase.GetString(key), PopupType.MB_OK, null, "", "");
}
