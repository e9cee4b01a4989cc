namespace Longshot.Game.Lobby;

public partial class EquipmentViewContainer
{
    // The confirmation this screen has open, so a second one is never stacked on it.
    private GameObject? openConfirmation;

    /// <summary>
    /// The buy buttons (and a second tap): refused in a versus match; a shortfall offers the charge shop; else
    /// asks to confirm the purchase.
    /// </summary>
    public void OnBuyItem()
    {
        if (Alive(openConfirmation)) return;
        if (EquipmentRules.InVersusMatch())
        {
            Message("UI_MultiplayingItemCanNotBuyDesc");
            return;
        }
        if (SelectedRecord() is not { } item || User is not { } user) return;
        if (buyItemGold == 0 && buyItemCash == 0)
        {
            if (item.gold > 0) buyItemGold = item.gold;
            else if (item.dia > 0) buyItemCash = item.dia;
        }
        if (OfferChargeWhenShort(user, buyItemGold, buyItemCash)) return;
        var text = StringDatabase.GetString("UI_BuyItemDesc")
            .Replace("{0}", EquipmentRules.ItemName(currentMainTab, item.index), StringComparison.Ordinal);
        openConfirmation = Confirm(text, nameof(BuyItem), "");
    }

    /// <summary>
    /// The purchase confirmed: the balance is checked again (money may have changed since the question), the
    /// item granted and paid, and the details refreshed. The purchase does not equip the item.
    /// </summary>
    public void BuyItem()
    {
        openConfirmation = null;
        if (SelectedRecord() is not { } item || User is not { } user) return;
        if (EquipmentRules.InVersusMatch())
        {
            Message("UI_MultiplayingItemCanNotBuyDesc");
            return;
        }
        if (!user.CanPay(item))
        {
            OfferChargeWhenShort(user, item.gold, item.gold > 0 ? 0 : item.dia);
            return;
        }
        isBuyItem = true;
        if (!user.BuyItem(currentMainTab, item.index)) return;
        RefreshLobbyTopBar();
        Reselect();
        if (currentMainTab != MainMenuTab.HelpItem)
            nowSelectedItem?.GetComponent<ItemIconContainer>()?.ResetItemIcon(currentMainTab, item.index);
        UpdateUserCoin();
    }

    /// <summary>The repair button: a shortfall offers the charge shop on the repair's currency; else asks to confirm.</summary>
    public void OnRifleRepair()
    {
        if (User is not { } user || repairRifleData is not { } rifle || rifleRepairBuyType == BuyType.Size) return;
        if (Alive(openConfirmation) || Durability(user, rifle) >= 100) return;
        if (RepairShort(user)) return;
        openConfirmation = Confirm(StringDatabase.GetString("UI_RifleRepairBuyDesc"), nameof(RifleRepair), nameof(OnCancel));
    }

    /// <summary>The repair confirmed: the balance checked again, the rifle restored and paid.</summary>
    public void RifleRepair()
    {
        openConfirmation = null;
        if (User is not { } user || repairRifleData is not { } rifle) return;
        if (RepairShort(user) || !user.rifleRepair(rifle, rifleRepairBuyType, rifleRepairPrice)) return;
        Reselect();
        RefreshLobbyTopBar();
        Message("UI_RifleRepairBuyCompleteDesc");
        UpdateUserCoin();
    }

    /// <summary>The repair confirmation's cancel.</summary>
    public void OnCancel() => openConfirmation = null;

    /// <summary>The auto-repair switch: a broken rifle is then repaired at the start of a match.</summary>
    public void OnAutoRepair()
    {
        if (User is not { } user) return;
        user.isAutoRepair = !user.isAutoRepair;
        Visibility.Set(autoRepairCheckBoxUp, user.isAutoRepair);
        user.SaveData();
        Reselect();
    }

    /// <summary>The use buttons: equips the selected item and rebuilds the list.</summary>
    public void SetEquipItem()
    {
        if (User is not { } user || ItemIconContainer.IndexOf(nowSelectedItem) is var index && index < 0) return;
        user.SetEquipItem(currentMainTab, index);
        if (GameObject.Find("InGameControllerContainer") is not null && currentMainTab == MainMenuTab.Bullet)
            Common.InGmaeManager?.RefreshBulletRemainCount();
        ResetMenu();
    }

    /// <summary>The top-up buttons ("_Gold", "_Dia"): the charge shop over the screen, on that tab.</summary>
    public void OnChargeButton(GameObject button)
    {
        if (!Alive(button) || !EnumUtil<ShopData.ChargeType>.TryParse(button.name, out var type)) return;
        OpenChargeShop(type);
    }

    /// <summary>The shortfall message's OK: the charge shop on the tab of the missing currency.</summary>
    public void OnCharge()
    {
        var lobby = MainLobbyController._instance;
        if (!Alive(lobby))
        {
            OpenChargeShop(chargeTargetName);
            return;
        }
        var named = new GameObject(chargeTargetName.ToString());
        lobby!.OnChargeButton(named);
        Destroy(named);
    }

    private void OpenChargeShop(ShopData.ChargeType type)
    {
        if (Common.ResourceLoad(ChargeShopContainerPath, FileType.template) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + ChargeShopContainerPath);
            return;
        }
        var go = Instantiate(template, Alive(centerPopupAttachUI) ? centerPopupAttachUI : transform);
        go.transform.localPosition = Vector3.Zero;
        go.transform.localScale = ChargeShopScale;
        go.GetComponent<ChargeShopContainer>()?.SetShopData(type, gameObject, nameof(UpdateUserCoin), true);
    }

    // A price the balance does not cover: the message for that currency, whose OK opens the shop. True when short.
    private bool OfferChargeWhenShort(UserInfo user, int goldPrice, int cashPrice)
    {
        if (goldPrice > user.gold)
        {
            chargeTargetName = ShopData.ChargeType._Gold;
            openConfirmation = Confirm(StringDatabase.GetString("UI_NotEnoughGoldDesc"), nameof(OnCharge), "");
            return true;
        }
        if (cashPrice > user.cash)
        {
            chargeTargetName = ShopData.ChargeType._Dia;
            openConfirmation = Confirm(StringDatabase.GetString("UI_NotEnoughCashDesc"), nameof(OnCharge), "");
            return true;
        }
        return false;
    }

    private bool RepairShort(UserInfo user) => rifleRepairBuyType switch
    {
        BuyType.Gold => OfferChargeWhenShort(user, rifleRepairPrice, 0),
        BuyType.Dia => OfferChargeWhenShort(user, 0, rifleRepairPrice),
        _ => false,
    };

    private static int Durability(UserInfo user, RifleData rifle) =>
        rifle.index >= 0 && rifle.index < user.riffleDurability.Length ? user.riffleDurability[rifle.index] : UserInfo.NotOwned;

    // The record of the selected cell: the help item pack, or the tab's item by the cell's index.
    private ItemData? SelectedRecord()
    {
        if (!Alive(nowSelectedItem)) return null;
        if (currentMainTab == MainMenuTab.HelpItem) return nowSelectedItem!.GetComponent<HelpItemContainer>()?.helpItemData;
        return UserInfo.ItemRecord(currentMainTab, ItemIconContainer.IndexOf(nowSelectedItem));
    }

    private void Reselect()
    {
        if (currentMainTab == MainMenuTab.HelpItem) OnSelectedHelpItem(nowSelectedItem);
        else OnSelectedItem(nowSelectedItem);
    }

    private static void RefreshLobbyTopBar()
    {
        var lobby = MainLobbyController._instance;
        if (Alive(lobby)) lobby!.UpdateUserInfo();
    }

    private GameObject? Confirm(string text, string confirm, string cancel) =>
        PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"), text, PopupType.MB_OKCancle, gameObject, confirm, cancel);

    // A message from the screen; like its questions, one at a time.
    private void Message(string key) =>
        openConfirmation = PopupDialogController.Create(StringDatabase.GetString("UI_DialogTitleMessage"), StringDatabase.GetString(key),
            PopupType.MB_OK, null, "", "");
}
