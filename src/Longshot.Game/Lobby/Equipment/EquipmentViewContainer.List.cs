/*
 * Builds the cells of the equipment screen and picks the one to select. ResetMenu empties both
 * grids, lets InsertSubTabIcon add a cell for each record that passes the sub tab's filter, and
 * hands the equipped or first cell to OnSelectedItem; OnSelectedHelpItemMainTab does the same for
 * help items with its own template and click handler. Clearing nowSelectedItem comes before any
 * selection, and an empty result must also clear the prices and repair data that the buying
 * methods read.
 */
using System.Collections;

namespace Longshot.Game.Lobby;

public partial class EquipmentViewContainer
{
    /// <summary>
    /// Rebuilds the list of the current tab and sub tab from the tables and the profile, the equipped item
    /// first, and selects the first cell. With nothing to list, nothing stays selected.
    /// </summary>
    public void ResetMenu()
    {
        var rifleTab = currentMainTab == MainMenuTab.Rifle;
        // Decides which set of buttons belongs to the tab; the selection at the end then narrows
        // it to buy or use.
        Visibility.Set(autoRepairButton, rifleTab);
        Visibility.Set(repairButton, rifleTab);
        Visibility.Set(rifleUseButton, rifleTab);
        Visibility.Set(rifleBuyButton, rifleTab);
        Visibility.Set(defaultUseButton, !rifleTab);
        Visibility.Set(defaultBuyButton, !rifleTab);

        UIHelper.RemoveAllObjectFromGrid(itemIconGrid);
        UIHelper.RemoveAllObjectFromGrid(helpItemGrid);
        itemList.Clear();
        itemIconGrid?.Reposition();
        helpItemGrid?.Reposition();
        subTabShowFirstItemCount = 0;
        // Without this, the automatic selection below could be taken for a second tap and open a
        // purchase question.
        nowSelectedItem = null;

        if (User is { } user)
        {
            // A tab with nothing to equip gives -1, which no valid item index matches, so no cell
            // is marked equipped.
            var equipped = EquipmentRules.EquippedIndex(user, currentMainTab);
            foreach (var item in EquipmentRules.Items(currentMainTab))
                InsertSubTabIcon(item, EquipmentRules.IsOwned(user, currentMainTab, item.index), item.index == equipped);
        }

        // An active screen fills itemList a frame later through the coroutine; an inactive one
        // fills it at once.
        if (isActiveAndEnabled) StartCoroutine(SetItemList());
        else TakeItemList();
        itemIconGrid?.Reposition();
        itemIconScrollView?.ResetPosition();

        // Tests the count and not the object, because subTabShowFirstItemObject may still refer to
        // a cell of the previous list.
        if (subTabShowFirstItemCount == 0) ShowNothingSelected();
        else OnSelectedItem(subTabShowFirstItemObject);
    }

    private void InsertSubTabIcon(ItemData item, bool owned, bool equipped)
    {
        if (!EquipmentRules.Lists(currentSubTab, item, owned) || !Alive(itemIconGrid)) return;
        if (Common.ResourceLoad(ItemIconContainerPath, FileType.template) is not GameObject template)
        {
            Debug.LogError("Not found resource. : " + ItemIconContainerPath);
            return;
        }
        var go = Instantiate(template, itemIconGrid!.transform);
        var cell = go.GetComponent<ItemIconContainer>();
        if (cell is null) return;
        cell.SetItemIcon(item, owned, equipped);
        if (go.GetComponent<UIButton>() is { } button) UIHelper.AddOnClickEvent(this, button, nameof(OnSelectedItem), go, null);
        // The first cell made is the default selection, and the equipped one replaces it whenever
        // it turns up. With items 0 to 3 and 2 equipped, the siblings end as 2, 0, 1, 3 and 2 is
        // selected.
        if (subTabShowFirstItemCount == 0) subTabShowFirstItemObject = go;
        if (equipped)
        {
            go.transform.SetAsFirstSibling();
            subTabShowFirstItemObject = go;
        }
        // Counted only after the cell is complete, so a failed load or a template without
        // ItemIconContainer does not pass for a listed item.
        subTabShowFirstItemCount++;
    }

    // The grid's cells in display order, once the rebuild has settled (a frame later).
    private IEnumerator SetItemList()
    {
        yield return null;
        TakeItemList();
    }

    private void TakeItemList()
    {
        // Clearing here lets several pending coroutines run after quick tab changes without adding
        // cells twice.
        itemList.Clear();
        if (!Alive(itemIconGrid)) return;
        foreach (var t in itemIconGrid!.GetChildList()) itemList.Add(t.gameObject);
    }

    // An empty list: no cell, no details, no model, no buy or use button.
    private void ShowNothingSelected()
    {
        nowSelectedItem = null;
        subTabShowFirstItemObject = null;
        buyItemGold = buyItemCash = 0;
        rifleRepairBuyType = BuyType.Size;
        rifleRepairPrice = 0;
        // With no rifle set, OnRifleRepair and RifleRepair return at once, just as a null
        // selection stops OnBuyItem.
        repairRifleData = null;
        if (itemBigName is not null) itemBigName.text = string.Empty;
        HideMarks();
        foreach (var button in new[] { rifleUseButton, rifleBuyButton, defaultUseButton, defaultBuyButton, autoRepairButton, repairButton })
            Visibility.Set(button, false);
        ShowModel(null, null, null);
    }

    /// <summary>The help item list: one cell per pack, the first selected.</summary>
    private void OnSelectedHelpItemMainTab()
    {
        UIHelper.RemoveAllObjectFromGrid(helpItemGrid);
        // Makes the selection at the end a first tap, so opening the tab does not ask to buy.
        nowSelectedItem = null;
        ShowModel(null, null, null);
        var data = GameDataBase.GetInstance();
        GameObject? first = null;
        if (Alive(helpItemGrid) && Common.ResourceLoad(HelpItemContainerPath, FileType.template) is GameObject template)
        {
            // Goes by ascending key, so cells are created in table order; a key with no record is
            // skipped.
            for (var key = 0; key < data.helpItemDatase.Count; key++)
            {
                if (!data.helpItemDatase.TryGetValue(key, out var record)) continue;
                var go = Instantiate(template, helpItemGrid!.transform);
                go.GetComponent<HelpItemContainer>()?.SetHelpItemData(record);
                if (go.GetComponent<UIButton>() is { } button) UIHelper.AddOnClickEvent(this, button, nameof(OnSelectedHelpItem), go, null);
                first ??= go;
            }
        }
        else if (data.helpItemDatase.Count > 0)
        {
            Debug.LogError("Not found resource. : " + HelpItemContainerPath);
        }
        helpItemGrid?.Reposition();
        // Selected after the grid is laid out. Without a cell, the labels and buy button are
        // hidden here, since no selection will set them.
        if (first is not null)
        {
            OnSelectedHelpItem(first);
            return;
        }
        Visibility.Set(helpItemDescLabel, false);
        Visibility.Set(HelpItemRemainCountLabel, false);
        Visibility.Set(helpItemBuyButton, false);
    }
}
