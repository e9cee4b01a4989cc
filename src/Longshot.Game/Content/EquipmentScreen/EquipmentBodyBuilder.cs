/*
 * Lays out the equipment screen's body and stores the parts that change in the fields of
 * EquipmentViewContainer, which also receives the clicks. Build makes the main tabs, then two
 * sibling groups: the item group, filled by View, Abilities, Buttons and List, and the help item
 * group, filled by HelpItems. The help group starts hidden, and the screen swaps the two.
 * Positions come from EquipmentLayout and are measured from the parent's centre. No item data is
 * read here, so labels start empty or with starting texts, and several alternatives share one spot
 * until the screen chooses between them.
 */
using static Longshot.Game.Content.EquipmentLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The equipment screen's body, 720 × 940 around its parent's origin: the five item tabs; the framed model of
/// the selected item with its name, the arrows and the ability help button; the abilities against the equipped
/// item; the buy, use and repair buttons; the three filters and the sideways list. The help item tab swaps
/// the middle for the four packs, their description and buy button.
/// </summary>
internal static class EquipmentBodyBuilder
{
    /// <summary>
    /// The order here sets both the place from left to right and the index in screen.mainButtons;
    /// the enum's value gives only the object's name.
    /// </summary>
    private static readonly (MainMenuTab Tab, string Key)[] MainTabs =
    {
        (MainMenuTab.Rifle, "UI_Equip_Rifle"), (MainMenuTab.Bullet, "UI_Equip_Bullet"), (MainMenuTab.Sights, "UI_Equip_Sights"),
        (MainMenuTab.Gear, "UI_Equip_Gear"), (MainMenuTab.HelpItem, "UI_Equip_HelpItem"),
    };

    private static readonly (SubMenuTab Tab, string Key)[] SubTabs =
    {
        (SubMenuTab.Standard, "UI_Equip_Standard"), (SubMenuTab.Premium, "UI_Equip_Premium"), (SubMenuTab.Owned, "UI_Equip_Owned"),
    };

    /// <param name="listDepth">panel depth of the sideways list (the body's own panel is below it)</param>
    public static void Build(Component parent, EquipmentViewContainer screen, int listDepth)
    {
        screen.mainButtons = new GameObject[MainTabs.Length];
        // Subtracting 2 centres five tabs: they sit at -276, -138, 0, 138 and 276. Another number
        // of tabs needs another offset.
        for (var i = 0; i < MainTabs.Length; i++)
            screen.mainButtons[i] = Tab(parent, MainTabs[i].Tab.ToString(), MainTabs[i].Key, (i - 2) * MainTabStep, MainTabY,
                MainTabWidth, MainTabHeight, screen, nameof(EquipmentViewContainer.OnSelectedMainTab), Look.Small, underline: false);

        // The main tabs stay outside this group, so they remain visible when the help items
        // replace it.
        var main = Ui.Group(parent, "MainItemGroup", BodyWidth, BodyHeight);
        screen.mainItemGroup = main.gameObject;
        View(main, screen);
        Abilities(main, screen);
        Buttons(main, screen);
        screen.subButtons = new GameObject[SubTabs.Length];
        // The same centring for three filters, at -228, 0 and 228. They belong to the item group
        // and disappear with it.
        for (var i = 0; i < SubTabs.Length; i++)
            screen.subButtons[i] = Tab(main, SubTabs[i].Tab.ToString(), SubTabs[i].Key, (i - 1) * SubTabStep, SubTabY,
                SubTabWidth, SubTabHeight, screen, nameof(EquipmentViewContainer.OnSelectedSubTab), Look.Small, underline: true);
        List(main, screen, listDepth);

        HelpItems(parent, screen);
    }

    // A tab: a face that passes itself to the handler, "UnSelectedBG" under "SelectedBG". A main tab's selected
    // face is amber with navy words; a filter keeps its words and is underlined in amber when chosen.
    private static GameObject Tab(Component parent, string name, string key, float x, float y, int w, int h,
        EquipmentViewContainer screen, string handler, int size, bool underline)
    {
        var face = Ui.Group(parent, name, w, h).At(x, y);
        // The tab's own object is the handler's argument, so a single handler can tell which tab
        // was clicked.
        face.Button(screen, handler, face.gameObject);
        var off = Ui.Sliced(face, "UnSelectedBG", "rounded_small", w, h).Tint(Look.Panel).Depth(D.Face);
        if (underline)
        {
            // Attached to the face rather than to either background, so the words stay when the
            // backgrounds are switched.
            Ui.Words(face, "Label", key, size).Bold().Tint(Look.Text).Depth(D.Ink);
            Ui.Sliced(face, "SelectedBG", "pill", w - 24, 6).Tint(Look.Amber).Depth(D.Mark).At(0, -h / 2f + 6f).Hidden();
        }
        else
        {
            // This caption belongs to the unselected background and is drawn above the selected
            // one, so that background must be hidden when the amber face shows. Otherwise both
            // captions would be visible at once.
            Ui.Words(off, "Label", key, size).Bold().Tint(Look.Muted).Depth(D.Ink).Shrinks(w - 12);
            var on = Ui.Sliced(face, "SelectedBG", "rounded_small", w, h).Tint(Look.Amber).Depth(D.Mark).Hidden();
            Ui.Words(on, "Label", key, size).Bold().Tint(Look.Navy).Depth(D.Ink).Shrinks(w - 12);
        }
        return face.gameObject;
    }

    /// <summary>
    /// Fills the framed view. The layout gives positions relative to the body, but these parts are
    /// children of the frame, so ViewY is subtracted: the name's 344 in the body becomes 131 in the
    /// frame.
    /// </summary>
    private static void View(Component main, EquipmentViewContainer screen)
    {
        var frame = Ui.Frame(main, "ItemView", ViewWidth, ViewHeight, D.Back, 1f).At(0, ViewY);
        // An empty group that only marks the area for the model; nothing is drawn in it here.
        screen.modelViewFrame = Ui.Group(frame, "ModelFrame", ModelFrameWidth, ModelFrameHeight).At(0, ModelFrameY - ViewY);
        screen.itemBigName = Ui.Label(frame, "ItemBigName", string.Empty, Look.Heading).Bold().LeftAligned().Depth(D.Ink)
            .At(NameX, NameY - ViewY);
        // Ends at x = 252, which leaves 20 before the help button, whose left edge is at 272.
        screen.bulletRemainCountLabel = Ui.Label(frame, "BulletRemainCountLabel", string.Empty, Look.Body).Bold().RightAligned()
            .Tint(Look.Amber).Depth(D.Ink).At(ViewWidth / 2f - 96f, NameY - ViewY).Hidden();
        var info = Ui.Sprite(frame, "AbilityInfoButton", "circle", InfoSize).Tint(Look.PanelBorder).Depth(D.Face)
            .At(ViewWidth / 2f - 48f, NameY - ViewY).Button(screen, nameof(EquipmentViewContainer.OnOpenAbilityInfoPopup));
        Ui.Label(info, "Label", "?", Look.Body).Bold().Depth(D.Ink);
        Ui.RoundButton(frame, "LeftButton", "arrow_left", ArrowSize, D.Face, Look.Navy.WithAlpha(0.8f)).At(-ArrowX, ModelFrameY - ViewY)
            .Button(screen, nameof(EquipmentViewContainer.LeftButton));
        Ui.RoundButton(frame, "RightButton", "arrow_right", ArrowSize, D.Face, Look.Navy.WithAlpha(0.8f)).At(ArrowX, ModelFrameY - ViewY)
            .Button(screen, nameof(EquipmentViewContainer.RightButton));
    }

    /// <summary>
    /// Places the background and the six marks. The background is the grid's sibling, not its
    /// parent, so the screen has to show and hide it separately from the marks.
    /// </summary>
    private static void Abilities(Component main, EquipmentViewContainer screen)
    {
        screen.abilityBG = Ui.Frame(main, "AbilityBG", ViewWidth, AbilityHeight, D.Back, 1f).At(0, AbilityY).Hidden().gameObject;
        // Six marks of 300 would need 1800, far more than the view's 696. They all start hidden,
        // and no more than two fit side by side.
        var grid = Ui.Grid(main, "AbilityGrid", GridArrangement.Horizontal, MarkWidth, AbilityHeight, UIPivot.Center).At(0, AbilityY);
        screen.abilityGrid = grid;
        screen.abilityPowerMark = Mark(grid, "Power", "UI_Equip_Power");
        screen.abilityReloadSpeedMark = Mark(grid, "ReloadSpeed", "UI_Equip_Reload");
        screen.abilitySubWindMark = Mark(grid, "SubWind", "UI_Equip_Wind");
        screen.abilityZoomInMark = Mark(grid, "ZoomIn", "UI_Equip_Zoom");
        screen.abilityWinBonusMark = Mark(grid, "WinBonus", "UI_Equip_WinBonus");
        screen.abilityLoseBonusMark = Mark(grid, "LoseBonus", "UI_Equip_LoseBonus");
    }

    // An ability: its name, the value, and how far it is above (green) or below (red) the equipped item's.
    private static GameObject Mark(UIGrid grid, string name, string key)
    {
        var mark = Ui.Group(grid, name, MarkWidth, AbilityHeight);
        Ui.Words(mark, "Name", key, Look.Small).Tint(Look.Muted).Depth(D.Ink).At(0, 20);
        // Right-aligned to end at x = 10. The arrow beside the difference covers 21 to 43 and the
        // difference starts at 46, so a long value grows away from them.
        Ui.Label(mark, "Value", string.Empty, Look.Body).Bold().RightAligned().Depth(D.Ink).At(10, -18);
        // The two difference labels share one place, so at most one may be shown. Each arrow is a
        // child of its label and follows its visibility.
        var up = Ui.Label(mark, "UPDiffLabel", string.Empty, Look.Tiny).Bold().LeftAligned().Tint(Look.Success).Depth(D.Ink).At(46, -18).Hidden();
        // The same right-pointing sprite serves both directions: 90 degrees about z turns it up,
        // -90 turns it down.
        Ui.Sprite(up, "Arrow", "arrow_right", 22).Tint(Look.Success).Depth(D.Ink).At(-14, 0).transform.localEulerAngles = new Vector3(0, 0, 90);
        var down = Ui.Label(mark, "DownDiffLabel", string.Empty, Look.Tiny).Bold().LeftAligned().Tint(Look.Danger).Depth(D.Ink).At(46, -18).Hidden();
        Ui.Sprite(down, "Arrow", "arrow_right", 22).Tint(Look.Danger).Depth(D.Ink).At(-14, 0).transform.localEulerAngles = new Vector3(0, 0, -90);
        return mark.Hidden().gameObject;
    }

    /// <summary>
    /// Lays out one row with two arrangements. For rifles, auto repair covers -336 to -140, repair
    /// -128 to 100 and the action button 128 to 344. The default buttons are 360 wide around the
    /// centre and would cover the repair button, so the two sets must not be shown together.
    /// Nothing is hidden here except the tick and the free price.
    /// </summary>
    private static void Buttons(Component main, EquipmentViewContainer screen)
    {
        var auto = Ui.Sliced(main, "AutoRepairButton", "button_outline", AutoRepairWidth, ButtonHeight).Tint(Look.Muted).Depth(D.Face)
            .At(AutoRepairX, ButtonsY).Button(screen, nameof(EquipmentViewContainer.OnAutoRepair));
        Ui.Sliced(auto, "Box", "button_outline", 44, 44).Tint(Look.Muted).Depth(D.Mark).At(-AutoRepairWidth / 2f + 36f, 0);
        // Only the tick is toggled; the outlined box beneath it stays visible as the empty state.
        screen.autoRepairCheckBoxUp = Ui.Sprite(auto, "CheckBoxUpBG", "check", 36).Tint(Look.Amber).Depth(D.Ink)
            .At(-AutoRepairWidth / 2f + 36f, 0).Hidden().gameObject;
        Ui.Words(auto, "Label", "UI_Equip_AutoRepair", Look.Tiny).Bold().Depth(D.Ink).At(24, 0).Wraps(AutoRepairWidth - 80);
        screen.autoRepairButton = auto.GetComponent<UIButton>();

        var repair = Ui.Sliced(main, "RepairButton", "button_outline", RepairWidth, ButtonHeight).Tint(Look.Muted).Depth(D.Face)
            .At(RepairX, ButtonsY).Button(screen, nameof(EquipmentViewContainer.OnRifleRepair));
        Ui.Words(repair, "Caption", "UI_Equip_Repair", Look.Tiny).Bold().LeftAligned().Tint(Look.Muted).Depth(D.Ink).At(-RepairWidth / 2f + 18f, 24);
        // No screen field is set for the labels in this button, so code that updates them has to
        // find them beneath it. Keep their names and nesting in step with such lookups.
        Ui.Label(repair, "DurabilityLabel", "100%", Look.Small).Bold().RightAligned().Tint(Look.Success).Depth(D.Ink).At(RepairWidth / 2f - 18f, 24);
        // The coin is a child of the price, so hiding the price to show "FreeValue" on the same
        // line removes the coin as well.
        var value = Ui.Label(repair, "Value", "0", Look.Body).Bold().LeftAligned().Depth(D.Ink).At(-30, -18);
        Ui.Sprite(value, "UpBG", EquipmentViewContainer.GoldIconSprite, 36).Depth(D.Ink).At(-26, 0);
        Ui.Label(repair, "FreeValue", string.Empty, Look.Body).Bold().Tint(Look.Success).Depth(D.Ink).At(0, -18).Hidden();
        screen.repairButton = repair.GetComponent<UIButton>();

        // Use and buy occupy the same place in each pair, so the screen must show one and hide the
        // other.
        screen.rifleUseButton = Use(main, "RifleUseButton", RifleActionWidth, RifleActionX, screen);
        screen.rifleBuyButton = Buy(main, "RifleBuyButton", RifleActionWidth, RifleActionX, screen, nameof(EquipmentViewContainer.OnBuyItem));
        screen.defaultUseButton = Use(main, "DefaultUseButton", ActionWidth, 0, screen);
        screen.defaultBuyButton = Buy(main, "DefaultBuyButton", ActionWidth, 0, screen, nameof(EquipmentViewContainer.OnBuyItem));
    }

    private static UIButton Use(Component parent, string name, int width, float x, EquipmentViewContainer screen)
    {
        var face = Ui.Sliced(parent, name, "button", width, ButtonHeight).Tint(Look.Amber).Depth(D.Face).At(x, ButtonsY)
            .Button(screen, nameof(EquipmentViewContainer.SetEquipItem));
        // The screen writes "Use" or "Equipped" itself, so the words are not filled in again when they first show.
        Ui.Label(face, "Label", Ui.Text("UI_Use"), Look.Body).Bold().Tint(Look.Navy).Depth(D.Ink);
        // Relies on Button having added a UIButton to the face. The "!" only silences the
        // compiler; a missing component would be stored as null.
        return face.GetComponent<UIButton>()!;
    }

    /// <summary>A buy button: "Buy", the price with its currency, and the level lock over it.</summary>
    internal static UIButton Buy(Component parent, string name, int width, float x, Component listener, string handler, float y = ButtonsY)
    {
        var face = Ui.Sliced(parent, name, "button", width, ButtonHeight).Tint(Look.Amber).Depth(D.Face).At(x, y)
            .Button(listener, handler);
        Ui.Words(face, "Caption", "UI_Equip_Buy", Look.Tiny).Bold().Tint(Look.Navy).Depth(D.Ink).At(0, 24);
        var price = Ui.Label(face, "ItemValueLabel", string.Empty, Look.Body).Bold().LeftAligned().Tint(Look.Navy).Depth(D.Ink).At(-20, -14);
        Ui.Sprite(price, "Icon", EquipmentViewContainer.GoldIconSprite, 36).Depth(D.Ink).At(-26, 0);
        // The lock's background lies above the caption and price, and the level text above that.
        // Both the background and the icon are children of this label, so showing it alone covers
        // the whole button.
        var limit = Ui.Label(face, "LimitedLabel", string.Empty, Look.Body).Bold().Tint(Look.Text).Depth(D.OverInk).Hidden();
        Ui.Sliced(limit, "BG", "button", width, ButtonHeight).Tint(Look.Locked).Depth(D.Over);
        Ui.Sprite(limit, "Lock", "lock", 32).Depth(D.OverInk).At(-64, 0);
        return face.GetComponent<UIButton>()!;
    }

    private static void List(Component main, EquipmentViewContainer screen, int listDepth)
    {
        // The list takes what is left of the body between the filters and the bottom edge, so a
        // taller row above makes it shorter. It is clipped to that area in a panel of its own.
        var scroll = Ui.Scroll(main, "ItemIconScrollView", listDepth, new Vector4(0, ListY, BodyWidth, ListHeight), UIScrollView.Movement.Horizontal);
        scroll.contentPivot = UIPivot.Left;
        scroll.disableDragIfFits = true;
        screen.itemIconScrollView = scroll;
        // The first cell is centred at x = -264, so its left edge is at -344, 16 inside the body.
        // A step of 172 leaves 12 between cells 160 wide.
        screen.itemIconGrid = Ui.Grid(scroll, "ItemIconGrid", GridArrangement.Horizontal, CellStep, CellHeight, UIPivot.Left).At(ListStartX, ListY);
    }

    private static void HelpItems(Component parent, EquipmentViewContainer screen)
    {
        var group = Ui.Group(parent, "HelpItemGroup", BodyWidth, BodyHeight).Hidden();
        screen.helpItemGroup = group.gameObject;
        var grid = Ui.Grid(group, "HelpItemGrid", GridArrangement.Horizontal, HelpCellWidth + Gap, HelpCellHeight + Gap, UIPivot.Top).At(0, HelpGridY);
        // Two packs to a line put four packs in two rows, centred at 278 and 66. The description
        // at -150 is placed for exactly two rows; a third would run into it.
        grid.maxPerLine = 2;
        screen.helpItemGrid = grid;
        screen.helpItemDescLabel = Ui.Label(group, "HelpItemDescLabel", string.Empty, Look.Body).Depth(D.Ink).At(0, HelpDescY).Wraps(620);
        // The caption is a child that ends 16 to the left of the number, so the pair moves and
        // hides as one.
        var held = Ui.Label(group, "HelpItemRemainCountLabel", string.Empty, Look.Heading).Bold().LeftAligned().Tint(Look.Amber)
            .Depth(D.Ink).At(24, HelpHeldY);
        Ui.Words(held, "Caption", "UI_Equip_Held", Look.Small).RightAligned().Tint(Look.Muted).Depth(D.Ink).At(-16, 0);
        screen.HelpItemRemainCountLabel = held;
        // Calls the same handler as the item buttons and passes no argument, so the screen must
        // know from its own state what is being bought.
        screen.helpItemBuyButton = Buy(group, "HelpItemBuyButton", ActionWidth, 0, screen, nameof(EquipmentViewContainer.OnBuyItem), HelpBuyY);
    }
}
