/*
 * Builds the two cell templates of the equipment screen's lists. Each method makes a root with its
 * container component and a widget of the cell's size, then adds the child widgets and stores
 * those that change in the container's fields. The buttons get no handler here, and marks for
 * particular states start hidden, so a cell is complete only after the screen has bound and filled
 * it.
 */
using static Longshot.Game.Content.EquipmentLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The two list cells: "Prefabs/UI/ItemIconContainer" (an item's icon, price or owned mark, level lock,
/// selection line and equipped background) and "Prefabs/UI/HelpItemContainer" (a help item pack). The screen
/// binds their clicks when it fills its lists.
/// </summary>
internal static class EquipmentCellBuilder
{
    public static GameObject ItemCell()
    {
        var root = Ui.Node("ItemIconContainer");
        var cell = root.AddComponent<ItemIconContainer>();
        var face = root.AddComponent<UIWidget>();
        face.SetDimensions(CellWidth, CellHeight);
        face.Button();
        // Passes drags on the cell to the sideways list. The help cell has none, because its grid
        // is not inside a scroll view.
        root.AddComponent<UIDragScrollView>();
        Ui.Sliced(face, "BG", "rounded_small", CellWidth, CellHeight).Tint(Look.Panel).Depth(D.Back);
        // Drawn between the cell's background and the icon, and 4 smaller on each side, so it can
        // show together with the selection line.
        cell.equipmentBG = Ui.Sliced(face, "EquipmentBG", "rounded_small", CellWidth - 8, CellHeight - 8).Tint(Look.Amber.WithAlpha(0.22f))
            .Depth(D.Frame).Hidden().gameObject;
        cell.selectedLine = Ui.Sliced(face, "SelectedLine", "button_outline", CellWidth, CellHeight).Tint(Look.Gauge).Depth(D.Over)
            .Hidden().gameObject;
        cell.itemIconSprite = Ui.Sprite(face, "ItemIcon", "Rifle_0", IconSize).Depth(D.Face).At(0, 22);

        // Price, owned mark and level lock share the line at y = -68, and just one may be visible.
        // The price is the one shown at first.
        var price = Ui.Label(face, "PriceLabel", string.Empty, Look.Small).Bold().LeftAligned().Depth(D.Ink).At(-24, -68);
        Ui.Sprite(price, "Icon", ItemIconContainer.GoldPriceSprite, 30).Depth(D.Ink).At(-22, 0);
        cell.priceLabel = price;
        cell.ownedLabel = Ui.Words(face, "OwnedLabel", "UI_Equip_Owned", Look.Small).Bold().Tint(Look.Success).Depth(D.Ink).At(0, -68).Hidden();
        var limit = Ui.Label(face, "LimitedLevelLabel", string.Empty, Look.Small).Bold().LeftAligned().Tint(Look.Muted).Depth(D.Ink).At(-16, -68).Hidden();
        Ui.Sprite(limit, "Lock", "lock", 26).Tint(Look.Muted).Depth(D.Ink).At(-20, 0);
        cell.limitedLevelLabel = limit;
        return root;
    }

    public static GameObject HelpCell()
    {
        var root = Ui.Node("HelpItemContainer");
        var cell = root.AddComponent<HelpItemContainer>();
        var face = root.AddComponent<UIWidget>();
        face.SetDimensions(HelpCellWidth, HelpCellHeight);
        face.Button();
        Ui.Sliced(face, "BG", "rounded_small", HelpCellWidth, HelpCellHeight).Tint(Look.Panel).Depth(D.Back);
        cell.selectedLine = Ui.Sliced(face, "SelectedLine", "button_outline", HelpCellWidth, HelpCellHeight).Tint(Look.Gauge).Depth(D.Over)
            .Hidden().gameObject;
        float pictureX = -HelpCellWidth / 2f + 24f + HelpPictureSize / 2f;
        // Both pictures sit at the same place and start hidden; the pack's type decides which to
        // show. The sprite names come from the enum's members, so renaming a member requires
        // renaming its sprite.
        cell.diableWindItem = Ui.Sprite(face, "DiableWindItem", nameof(HelpItemType.DiableWind), HelpPictureSize).Depth(D.Face).At(pictureX, 10).Hidden().gameObject;
        cell.zoomItem = Ui.Sprite(face, "ZoomItem", nameof(HelpItemType.Zoom), HelpPictureSize).Depth(D.Face).At(pictureX, 10).Hidden().gameObject;

        // The picture is centred at -88 and ends at -32, so the text column starts at -8.
        float textX = pictureX + HelpPictureSize / 2f + 24f;
        Ui.Label(face, "Times", "x", Look.Body).Bold().LeftAligned().Tint(Look.Muted).Depth(D.Ink).At(textX, 34);
        cell.itemCountLabel = Ui.Label(face, "ItemCountLabel", string.Empty, Look.Title).Bold().LeftAligned().Depth(D.Ink).At(textX + 22f, 34);
        cell.priceLabel = Ui.Label(face, "PriceLabel", string.Empty, Look.Body).Bold().LeftAligned().Depth(D.Ink).At(textX + 40f, -44);
        cell.priceIcon = Ui.Sprite(face, "PriceIcon", EquipmentViewContainer.GoldIconSprite, 34).Depth(D.Ink).At(textX + 16f, -44);

        // Covers the picture, count and price with a translucent sheet. The lock and level text
        // are its children, so setting the text has no visible effect until limitedBG is shown.
        var locked = Ui.Sliced(face, "LimitedBG", "rounded_small", HelpCellWidth, HelpCellHeight).Tint(Look.Navy.WithAlpha(0.8f))
            .Depth(D.Over).Hidden();
        Ui.Sprite(locked, "Lock", "lock", 48).Depth(D.OverInk).At(0, 24);
        cell.limitedLevelLabel = Ui.Label(locked, "LimitedLevelLabel", string.Empty, Look.Body).Bold().Depth(D.OverInk).At(0, -36);
        cell.limitedBG = locked.gameObject;
        return root;
    }
}
