/*
 * Shows the selected cell of the equipment screen: marks, labels, price, buttons and 3D model.
 * OnSelectedItem and OnSelectedHelpItem are the entry points, called by cell clicks, by the list
 * rebuild and by Reselect after a purchase or repair. Each compares the cell with nowSelectedItem
 * before overwriting it, because the same cell twice means a purchase request. On the way they
 * leave prices, the repair currency and the repair rifle in shared fields, which the buying
 * methods read later, so what is displayed and what is charged come from the same selection.
 */
namespace Longshot.Game.Lobby;

public partial class EquipmentViewContainer
{
    private static readonly Color DurabilityEmpty = new(0f, 0f, 0f, 1f);
    private static readonly Color DurabilityFull = Color.FromHex("34C759");

    /// <summary>
    /// A click on an equipment cell: shows the item's name, abilities against the equipped item's, its buy or
    /// use and repair controls and its model. A second tap on a cell that is not owned, unlocked and not the
    /// default item offers the purchase.
    /// </summary>
    public void OnSelectedItem(GameObject? cell)
    {
        // A dead cell, a cell without item data or a missing user leaves the earlier selection and
        // its prices untouched.
        if (!Alive(cell) || cell!.GetComponent<ItemIconContainer>() is not { itemData: { } item } || User is not { } user) return;
        // Prices and repair data belong to one selection, so they are cleared before the new item
        // fills them. BuyType.Size stands for no repair currency.
        buyItemGold = buyItemCash = 0;
        rifleRepairBuyType = BuyType.Size;
        rifleRepairPrice = 0;
        // Has to run before nowSelectedItem changes, since it takes the highlight off the old cell
        // through that field.
        MoveSelectedLine(cell);

        var index = item.index;
        // BuyItem sets isBuyItem before it reselects the same cell, so that this refresh is not
        // taken for a second tap and does not ask again. The else branch then clears the flag, and
        // the next real tap counts. The item at index 0 is never offered from here.
        if (ReferenceEquals(cell, nowSelectedItem) && !isBuyItem && index > 0
            && !EquipmentRules.IsOwned(user, currentMainTab, index) && user.level >= item.limitLevel)
            OnBuyItem();
        else
            isBuyItem = false;

        nowSelectedItem = cell;
        HideMarks();
        // Hidden for all kinds first; ShowBulletCount turns it back on when a bullet is selected.
        Visibility.Set(bulletRemainCountLabel, false);

        if (itemBigName is not null) itemBigName.text = EquipmentRules.ItemName(currentMainTab, index);
        SoundManager.Instance.PlaySFX(SelectSound(currentMainTab), 0f, false);
        ShowAbilities(item);
        // Rifles take their own path because they carry durability, repair and auto-repair
        // controls, and have their own buy and use buttons.
        if (item is RifleData rifle) SetModelViewInfoRifle(rifle, user);
        else SetModelViewInfoWithOutRifle(item, user);
    }

    /// <summary>
    /// Gear shares the fallback sound with any tab not named here.
    /// </summary>
    private static string SelectSound(MainMenuTab tab) => tab switch
    {
        MainMenuTab.Rifle => "std_use_rifle",
        MainMenuTab.Bullet => "std_use_bullet",
        MainMenuTab.Sights => "std_use_scope",
        _ => "std_use_arm",
    };

    private void MoveSelectedLine(GameObject cell)
    {
        // When the same cell is selected again its line goes off and straight back on, so this
        // order must stay.
        if (Alive(nowSelectedItem)) Visibility.Set(nowSelectedItem!.transform.Find("SelectedLine")?.gameObject, false);
        Visibility.Set(cell.transform.Find("SelectedLine")?.gameObject, true);
    }

    private void HideMarks()
    {
        // Mark leaves a mark alone when the item has no such ability, so marks of the previous
        // item would stay visible without this pass.
        foreach (var mark in Marks) Visibility.Set(mark, false);
        Visibility.Set(abilityBG, false);
    }

    private GameObject?[] Marks => new[]
    {
        abilityPowerMark, abilityReloadSpeedMark, abilitySubWindMark, abilityZoomInMark, abilityWinBonusMark, abilityLoseBonusMark,
    };

    // The marks of the tab, each against the equipped item's value of the same ability.
    private void ShowAbilities(ItemData item)
    {
        // OnSelectedItem has already returned when there is no user, which is what the
        // null-forgiving operator relies on.
        var user = User!;
        var shown = false;
        switch (item)
        {
            case RifleData rifle:
                var onRifle = user.GetEquipRifleData();
                // The |= operator evaluates its right side even when shown is already true. A
                // short-circuiting || would skip the later marks.
                shown |= Mark(abilityPowerMark, rifle.power, onRifle.power);
                shown |= Mark(abilityReloadSpeedMark, rifle.reloadSpeed, onRifle.reloadSpeed);
                break;
            case BulletData bullet:
                var onBullet = user.GetEquipBulletDate();
                shown |= Mark(abilityPowerMark, bullet.power, onBullet.power);
                shown |= Mark(abilitySubWindMark, bullet.decreaseWind, onBullet.decreaseWind);
                break;
            case ScopeData scope:
                shown |= Mark(abilityZoomInMark, scope.zoom, user.GetEquipScopeData().zoom);
                break;
            case ArmData arm:
                // Looks the equipped gear up by index; if the table has no such row, the
                // comparison runs against the defaults of a new ArmData.
                var onArm = GameDataBase.GetInstance().armDatase.GetValueOrDefault(user.currentArmIndex) ?? new ArmData();
                shown |= Mark(abilityWinBonusMark, arm.winBonus, onArm.winBonus);
                shown |= Mark(abilityLoseBonusMark, arm.loseBonus, onArm.loseBonus);
                break;
        }
        // Laid out after the marks are switched, so the grid works with the current set. The
        // background appears when at least one mark did.
        abilityGrid?.Reposition();
        Visibility.Set(abilityBG, shown);
    }

    // A mark shows the value and how far it is above ("UPDiffLabel") or below ("DownDiffLabel") the equipped one.
    private static bool Mark(GameObject? mark, float value, float equipped)
    {
        // A value of zero or less shows nothing and reports false, so it does not bring up the
        // background.
        if (value <= 0f || !Alive(mark)) return false;
        Visibility.Set(mark, true);
        var t = mark!.transform;
        SetLabel(t, "Value", NumberDisplay.Format(value, "+#%"));
        // Positive when the equipped item is better. With value 0.15 against an equipped 0.10, d
        // is -0.05 and UPDiffLabel shows the 5% gain; with the two swapped, DownDiffLabel shows a
        // 5% loss. Equal values hide both labels.
        var d = equipped - value;
        Visibility.Set(t.Find("DownDiffLabel")?.gameObject, d > 0f);
        Visibility.Set(t.Find("UPDiffLabel")?.gameObject, d < 0f);
        if (d != 0f) SetLabel(t, d > 0f ? "DownDiffLabel" : "UPDiffLabel", NumberDisplay.Format(Math.Abs(d), "#%"));
        return true;
    }

    private void SetModelViewInfoRifle(RifleData rifle, UserInfo user)
    {
        var check = autoRepairButton?.transform.Find("CheckBoxUpBG")?.gameObject;
        Visibility.Set(check, false);
        // Starts from the look of a rifle that is not owned. The repair controls are shared by all
        // rifles, so a previous rifle may have left FreeValue visible or another durability
        // behind.
        SetDurability("100%", DurabilityFull);
        Visibility.Set(Part(repairButton, "Value"), true);
        SetLabel(repairButton?.transform, "Value", "0");
        Visibility.Set(Part(repairButton, "FreeValue"), false);

        // OnRifleRepair and RifleRepair act on this field and the currency below, not on the cell.
        repairRifleData = rifle;
        rifleRepairBuyType = EquipmentRules.RepairCurrency(rifle);
        // Every currency other than Dia gets the gold icon, including BuyType.Size.
        SetSprite(repairButton?.transform, "Value/UpBG", rifleRepairBuyType == BuyType.Dia ? CashIconSprite : GoldIconSprite);

        // An index past the end of the profile's array counts as not owned. Zero durability is a
        // broken rifle that is still owned, so the test below is for negative values.
        var durability = rifle.index < user.riffleDurability.Length ? user.riffleDurability[rifle.index] : UserInfo.NotOwned;
        var locked = user.level < rifle.limitLevel;
        // The level lock wins over ownership: a rifle the player has but whose limitLevel is above
        // the user's level also gets the buy button, disabled and with the level text.
        if (durability < 0 || locked)
        {
            Visibility.Set(rifleBuyButton, true);
            Visibility.Set(rifleUseButton, false);
            SetEnabled(repairButton, false);
            SetEnabled(autoRepairButton, false);
            ShowPrice(rifleBuyButton, rifle, locked);
        }
        else
        {
            Visibility.Set(rifleUseButton, true);
            Visibility.Set(rifleBuyButton, false);
            SetEnabled(autoRepairButton, true);
            // Manual repair is available while auto-repair is off, so the two switches exclude
            // each other.
            SetEnabled(repairButton, !user.isAutoRepair);
            // The label colour runs from black at 0 to the full colour at 100; at 50 the factor is
            // 0.5, halfway between. The clamp keeps the factor within 0 to 1 whatever the
            // durability.
            SetDurability(durability.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%",
                Color.Lerp(DurabilityEmpty, DurabilityFull, Math.Clamp(durability / 100f, 0f, 1f)));
            Visibility.Set(check, user.isAutoRepair);
            Visibility.Set(autoRepairCheckBoxUp, user.isAutoRepair);
            ShowUse(rifleUseButton, rifle.index == user.currentRiffleIndex);
            // Set for an owned, unlocked rifle alone; otherwise the price keeps the 0 that
            // OnSelectedItem gave it, and the button reads 0.
            rifleRepairPrice = EquipmentRules.RepairPrice(rifle, durability);
        }

        // RepairPrice returns -1 for a rifle that never wears. This block must follow the branches
        // above, because it switches off the buttons they may have enabled and replaces their
        // durability text with 100%.
        if (rifleRepairPrice == -1)
        {
            SetEnabled(autoRepairButton, false);
            SetEnabled(repairButton, false);
            Visibility.Set(Part(repairButton, "Value"), false);
            Visibility.Set(Part(repairButton, "FreeValue"), true);
            SetLabel(repairButton?.transform, "FreeValue", StringDatabase.GetString("UI_Free"));
            SetDurability("100%", DurabilityFull);
        }
        else
        {
            SetLabel(repairButton?.transform, "Value", FMUtil.FormatComma(rifleRepairPrice));
        }

        ShowModel(GunBaseController.RiflePath + rifle.prefName, rifleViewModelPoint, ItemType.Rifle);
    }

    private void SetModelViewInfoWithOutRifle(ItemData item, UserInfo user)
    {
        // A second tap may have run OnBuyItem since OnSelectedItem cleared these, and that fills
        // in a price. An owned, unlocked item ends with both at zero; otherwise ShowPrice sets one
        // of them.
        buyItemGold = buyItemCash = 0;
        // As with rifles, an owned item above the user's level falls to the buy side and appears
        // locked.
        if (EquipmentRules.IsOwned(user, currentMainTab, item.index) && user.level >= item.limitLevel)
        {
            Visibility.Set(defaultBuyButton, false);
            Visibility.Set(defaultUseButton, true);
            ShowUse(defaultUseButton, item.index == EquipmentRules.EquippedIndex(user, currentMainTab));
        }
        else
        {
            Visibility.Set(defaultBuyButton, true);
            Visibility.Set(defaultUseButton, false);
            ShowPrice(defaultBuyButton, item, user.level < item.limitLevel);
        }

        switch (item)
        {
            case BulletData:
                ShowModel(GunBaseController.BulletPath + item.prefName, bulletViewModelPoint, ItemType.Bullet);
                // The arrow is part of the bullet model itself, so it can be hidden only after
                // ShowModel has created the instance.
                Visibility.Set(nowModelInView?.transform.Find("BulletResourcePoint/windArrow")?.gameObject, false);
                ShowBulletCount(item.index, user);
                break;
            case ScopeData:
                ShowModel(GunBaseController.ScopePath + item.prefName, scopeViewModelPoint, ItemType.Sights);
                break;
            case ArmData:
                ShowModel(GunBaseController.ArmPath + item.prefName, gearViewModelPoint, ItemType.Gear);
                nowModelInView?.GetComponent<Animation>()?.Play("Store");
                break;
        }
    }

    private void ShowBulletCount(int index, UserInfo user)
    {
        if (bulletRemainCountLabel is null) return;
        // The bullet at index 0 is shown as free, whatever count the profile holds for it.
        if (index == 0)
        {
            bulletRemainCountLabel.text = StringDatabase.GetString("UI_Free");
            Visibility.Set(bulletRemainCountLabel, true);
            return;
        }
        // An index outside the profile's array reads as none held, and the label stays hidden
        // below one.
        var count = index < user.bulletCount.Length ? user.bulletCount[index] : 0;
        Visibility.Set(bulletRemainCountLabel, count >= 1);
        if (count >= 1) bulletRemainCountLabel.text = NumberDisplay.Format(count, "x#");
    }

    // The buy button: the level lock, or the price in the currency asked with that currency's icon.
    private void ShowPrice(UIButton? button, ItemData item, bool locked)
    {
        var limit = Part(button, "LimitedLabel");
        Visibility.Set(limit, locked);
        if (locked) SetLabel(button?.transform, "LimitedLabel", EquipmentRules.LevelText(item.limitLevel));
        SetEnabled(button, !locked);
        // Gold takes precedence: an item priced 500 gold and 5 cash shows 500 with the gold icon,
        // and buyItemCash is not written. OnBuyItem checks both fields against the balance, so the
        // other one must already be zero here.
        var inGold = item.gold != 0;
        if (inGold) buyItemGold = item.gold;
        else buyItemCash = item.dia;
        SetLabel(button?.transform, "ItemValueLabel", NumberDisplay.Format(inGold ? item.gold : item.dia, "#,###"));
        SetSprite(button?.transform, "ItemValueLabel/Icon", inGold ? GoldIconSprite : CashIconSprite);
    }

    private static void ShowUse(UIButton? button, bool equipped)
    {
        if (button is null) return;
        // The equipped item's button is disabled, which draws it in the locked colour.
        SetEnabled(button, !equipped);
        SetLabel(button.transform, "Label", StringDatabase.GetString(equipped ? "UI_Equipped" : "UI_Use"));
    }

    private void SetDurability(string text, Color colour)
    {
        // A missing button, child or label ends the call quietly, so layouts without the label
        // still work.
        if (repairButton?.transform.Find("DurabilityLabel")?.GetComponent<UILabel>() is not { } label) return;
        label.text = text;
        label.color = colour;
    }

    /// <summary>A click on a help item cell: its description, how many the player holds, and its buy button.</summary>
    public void OnSelectedHelpItem(GameObject? cell)
    {
        if (!Alive(cell) || cell!.GetComponent<HelpItemContainer>() is not { helpItemData: { } item } || User is not { } user) return;
        MoveSelectedLine(cell);
        // There is no ownership test here, unlike for equipment, because help items are counted
        // and can be bought repeatedly. The isBuyItem flag again keeps the refresh after a
        // purchase from asking once more.
        if (ReferenceEquals(cell, nowSelectedItem) && !isBuyItem && user.level >= item.limitLevel) OnBuyItem();
        else isBuyItem = false;

        nowSelectedItem = cell;
        if (helpItemDescLabel is not null)
        {
            helpItemDescLabel.text = StringDatabase.GetString("HELP_DESC_" + item.index.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Visibility.Set(helpItemDescLabel, true);
        }
        // The item's prefName is parsed as a HelpItemType, and a count is shown for the two kinds
        // that have a counter here. Any other name hides the label.
        var known = EnumUtil<HelpItemType>.TryParse(item.prefName, out var kind) && kind is HelpItemType.DiableWind or HelpItemType.Zoom;
        Visibility.Set(HelpItemRemainCountLabel, known);
        if (known && HelpItemRemainCountLabel is not null)
            HelpItemRemainCountLabel.text = FMUtil.FormatComma(kind == HelpItemType.DiableWind ? user.noWindItemCount : user.zoomItemCount);

        Visibility.Set(helpItemBuyButton, true);
        var locked = user.level < item.limitLevel;
        Visibility.Set(Part(helpItemBuyButton, "LimitedLabel"), locked);
        // A locked pack stops here with its button disabled, before any price is drawn.
        if (locked)
        {
            SetLabel(helpItemBuyButton?.transform, "LimitedLabel", EquipmentRules.LevelText(item.limitLevel));
            SetEnabled(helpItemBuyButton, false);
            return;
        }
        var inGold = item.gold != 0;
        // Both fields are written, one of them with zero, so a price from another selection cannot
        // remain beside the new one.
        buyItemGold = inGold ? item.gold : 0;
        buyItemCash = inGold ? 0 : item.dia;
        SetLabel(helpItemBuyButton?.transform, "ItemValueLabel", FMUtil.FormatComma(inGold ? item.gold : item.dia));
        SetSprite(helpItemBuyButton?.transform, "ItemValueLabel/Icon", inGold ? GoldIconSprite : CashIconSprite);
        SetEnabled(helpItemBuyButton, true);
    }

    // The selected item's model under its point, turning with the point's animation; null clears the view.
    private void ShowModel(string? path, Transform? point, ItemType? kind)
    {
        // The old model goes first, so a null path, a missing point or a failed load leaves an
        // empty view instead of the previous item.
        if (Alive(nowModelInView)) Destroy(nowModelInView!);
        nowModelInView = null;
        if (path is null || !Alive(point)) return;
        if (Common.ResourceLoad(path, FileType.template) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + path);
            return;
        }
        var model = Instantiate(template, point!);
        // Resetting the local transform places the model exactly at its point, whatever offset the
        // template was saved with.
        model.transform.localRotation = Quaternion.Identity;
        model.transform.localPosition = Vector3.Zero;
        model.transform.localScale = Vector3.One;
        nowModelInView = model;
        preview?.Adopt(model);
        // The clip name is built from the kind: ItemType.Rifle plays Rifle_ModelPointsAnimation.
        // The animation belongs to the point, so the model follows as its child.
        point!.GetComponent<Animation>()?.Play(kind + "_ModelPointsAnimation");
    }

    /// <summary>
    /// Returns null when the owner or the path is missing; the setters below likewise do nothing
    /// then.
    /// </summary>
    private static GameObject? Part(Component? owner, string path) => owner?.transform.Find(path)?.gameObject;

    private static void SetLabel(Transform? owner, string path, string text)
    {
        if (owner?.Find(path)?.GetComponent<UILabel>() is { } label) label.text = text;
    }

    private static void SetSprite(Transform? owner, string path, string sprite)
    {
        if (owner?.Find(path)?.GetComponent<UISprite>() is { } s) s.spriteName = sprite;
    }

    private static void SetEnabled(UIButton? button, bool enabled)
    {
        if (button is not null) button.isEnabled = enabled;
    }
}
