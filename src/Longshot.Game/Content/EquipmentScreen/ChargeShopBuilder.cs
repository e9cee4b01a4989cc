/*
 * Builds the charge shop and its pack cell as object trees, with the components' fields and click
 * handlers already set. Build fills a panel supplied by the caller, while Template makes its own
 * panel, dims what is behind it and then calls Build. Cell is separate: it makes a single pack,
 * and nothing here puts packs into the grid. Texts that depend on the player or the pack start
 * empty or at "0", and the parts that show only in some states start hidden.
 */
using static Longshot.Game.Content.EquipmentLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The charge shop's box: title, the player's gold and cash, the gold and cash tabs (named "_Gold" and "_Dia"),
/// the list of packs and the close button. The lobby keeps one in its shop view; "Prefabs/UI/ChargeShopContainer"
/// is the same box over a dim, for the equipment screen to open; "Prefabs/UI/ChargeItemContainer" is a pack.
/// </summary>
internal static class ChargeShopBuilder
{
    /// <summary>The shop's content in <paramref name="panel"/>; its list is a panel at <paramref name="listDepth"/>.</summary>
    public static ChargeShopContainer Build(UIPanel panel, int listDepth)
    {
        // The component goes on the panel's own object, while mainObject is the framed box inside
        // it. The buttons below are bound to this component, so it has to exist first.
        var shop = panel.gameObject.AddComponent<ChargeShopContainer>();
        var box = Ui.Frame(panel, "MainObject", ShopWidth, ShopHeight, D.Back, 1f);
        shop.mainObject = box.gameObject;
        Ui.Words(box, "Title", "UI_Shop_Title", Look.Heading).Bold().Tint(Look.Amber).Depth(D.Ink).At(0, ShopTitleY);
        Ui.RoundButton(box, "CloseButton", "close", 72, D.Face, Look.Panel).At(ShopWidth / 2f - 52f, ShopTitleY)
            .Button(shop, nameof(ChargeShopContainer.OnClose));

        shop.goldLabel = Money(box, "Gold", EquipmentViewContainer.GoldIconSprite, -ShopWidth / 4f);
        shop.cashLabel = Money(box, "Cash", EquipmentViewContainer.CashIconSprite, ShopWidth / 4f);

        // Indexed by the enum's value, not by screen position, so the two ChargeType values used
        // must be 0 and 1; another value would throw here.
        var tabs = new GameObject[2];
        tabs[(int)ShopData.ChargeType._Dia] = Tab(box, ShopData.ChargeType._Dia, "UI_Shop_Cash", ShopWidth / 4f, shop);
        tabs[(int)ShopData.ChargeType._Gold] = Tab(box, ShopData.ChargeType._Gold, "UI_Shop_Gold", -ShopWidth / 4f, shop);
        shop.tabButtons = tabs;

        float height = ShopListTop - ShopListBottom;
        float centre = (ShopListTop + ShopListBottom) / 2f;
        // The vector is centre x, centre y, width and height. The list runs from 212 down to -456,
        // which gives a height of 668 and a centre of -122.
        var scroll = Ui.Scroll(box, "ItemScrollView", listDepth, new Vector4(0, centre, ShopWidth - 24, height), UIScrollView.Movement.Vertical);
        scroll.contentPivot = UIPivot.Top;
        scroll.disableDragIfFits = true;
        shop.itemScrollView = scroll;
        // Half a step below the list's top, the first cell is centred at 140. Cells are 132 high
        // at a step of 144, leaving 12 between them.
        shop.itemGrid = Ui.Grid(scroll, "ItemGrid", GridArrangement.Vertical, ShopCellWidth, ShopCellStep, UIPivot.Top)
            .At(0, ShopListTop - ShopCellStep / 2f);
        // Takes the first cell's place, so it should show only while the grid has no packs.
        shop.emptyLabel = Ui.Label(box, "EmptyLabel", string.Empty, Look.Body).Wraps(ShopWidth - 96).Tint(Look.Muted)
            .Depth(D.Ink).At(0, ShopListTop - ShopCellStep / 2f).Hidden();
        return shop;
    }

    /// <summary>"Prefabs/UI/ChargeShopContainer": the box over a dim, in a panel of its own.</summary>
    public static GameObject Template()
    {
        var root = Ui.Node("ChargeShopContainer");
        var panel = root.AddComponent<UIPanel>();
        // The list's panel depth must stay above this one, or the box would cover the packs.
        panel.depth = Panels.TemplateShop;
        Ui.Dim(panel);
        Build(panel, Panels.TemplateShopList);
        return root;
    }

    /// <summary>
    /// Returns just the amount label, since the pill and icon never change. Each pill is 276 wide
    /// and centred at 160 left or right, so the two leave 44 between them.
    /// </summary>
    private static UILabel Money(Component box, string name, string icon, float x)
    {
        var pill = Ui.Sliced(box, name + "Pill", "pill", PillWidth + 40, PillHeight).Tint(Look.Navy).Depth(D.Frame).At(x, ShopMoneyY);
        Ui.Sprite(pill, "Icon", icon, 48).Depth(D.Face).At(-(PillWidth + 40) / 2f + 36f, 0);
        return Ui.Label(pill, name + "Label", "0", Look.Body).Bold().RightAligned().Depth(D.Ink).At((PillWidth + 40) / 2f - 24f, 0);
    }

    private static GameObject Tab(Component box, ShopData.ChargeType type, string key, float x, ChargeShopContainer shop)
    {
        const int w = 280, h = 72;
        var face = Ui.Group(box, type.ToString(), w, h).At(x, ShopTabY);
        // Passes the tab's own object to the handler, which lets one method serve both tabs.
        face.Button(shop, nameof(ChargeShopContainer.OnSelectedMainTab), face.gameObject);
        var off = Ui.Sliced(face, "UnSelectedBG", "rounded_small", w, h).Tint(Look.Navy).Depth(D.Face);
        Ui.Words(off, "Label", key, Look.Body).Bold().Tint(Look.Muted).Depth(D.Ink);
        // Lies over the unselected face, but both captions have the same depth, above either face.
        // Whoever shows one face must hide the other, or the captions overlap.
        var on = Ui.Sliced(face, "SelectedBG", "rounded_small", w, h).Tint(Look.Amber).Depth(D.Mark).Hidden();
        Ui.Words(on, "Label", key, Look.Body).Bold().Tint(Look.Navy).Depth(D.Ink);
        return face.gameObject;
    }

    /// <summary>"Prefabs/UI/ChargeItemContainer": what the pack gives, its bonus, and the exchange button with its price.</summary>
    public static GameObject Cell()
    {
        var root = Ui.Node("ChargeItemContainer");
        var cell = root.AddComponent<ChargeItemContainer>();
        var face = root.AddComponent<UIWidget>();
        face.SetDimensions(ShopCellWidth, ShopCellHeight);
        // Lets a drag that starts on the pack scroll the list it sits in.
        root.AddComponent<UIDragScrollView>();
        Ui.Sliced(face, "BG", "rounded_small", ShopCellWidth, ShopCellHeight).Tint(Look.Navy).Depth(D.Back);
        float left = -ShopCellWidth / 2f;
        cell.valueIcon = Ui.Sprite(face, "ValueIcon", EquipmentViewContainer.GoldIconSprite, 72).Depth(D.Face).At(left + 60f, 0);
        cell.valueLabel = Ui.Label(face, "ValueLabel", string.Empty, Look.Heading).Bold().LeftAligned().Depth(D.Ink).At(left + 112f, 14);
        // The label is a child of the badge, so toggling bonusValue shows or hides both together.
        var badge = Ui.Sliced(face, "BonusValue", "pill", 150, 40).Tint(Look.Success).Depth(D.Face).At(left + 190f, -34).Hidden();
        cell.bonusLabel = Ui.Label(badge, "BonusLabel", string.Empty, Look.Tiny).Bold().Depth(D.Ink);
        cell.bonusValue = badge.gameObject;

        // Bound to the cell itself, so the click reaches the pack it belongs to.
        var buy = Ui.Sliced(face, "BuyButton", "button", 200, Look.ButtonHeight - 8).Tint(Look.Amber).Depth(D.Face)
            .At(ShopCellWidth / 2f - 116f, 0).Button(cell, nameof(ChargeItemContainer.OnClickBuyItem));
        Ui.Words(buy, "Caption", "UI_Shop_Exchange", Look.Tiny).Bold().Tint(Look.Navy).Depth(D.Ink).At(0, 20);
        cell.priceCashLabel = Ui.Label(buy, "PriceCashLabel", string.Empty, Look.Body).Bold().LeftAligned().Tint(Look.Navy).Depth(D.Ink).At(-8, -16);
        cell.priceIcon = Ui.Sprite(buy, "PriceIcon", EquipmentViewContainer.CashIconSprite, 32).Depth(D.Ink).At(-30, -16);
        return root;
    }
}
