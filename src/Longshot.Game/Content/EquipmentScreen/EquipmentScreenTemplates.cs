using static Longshot.Game.Content.EquipmentLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The templates of the equipment screen and the charge shop: the screen a match opens over itself
/// ("Prefabs/UI/EquipmentViewContainer", with its header of money, top-ups and the close button), the list
/// cells, the shop a screen opens, and the shop's packs.
/// </summary>
internal static class EquipmentScreenTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate(InGameManager.EquipmentViewContainerPath, Screen);
        Resources.RegisterTemplate(EquipmentViewContainer.ItemIconContainerPath, EquipmentCellBuilder.ItemCell);
        Resources.RegisterTemplate(EquipmentViewContainer.HelpItemContainerPath, EquipmentCellBuilder.HelpCell);
        Resources.RegisterTemplate(EquipmentViewContainer.ChargeShopContainerPath, ChargeShopBuilder.Template);
        Resources.RegisterTemplate(ChargeShopContainer.ChargeItemContainerPath, ChargeShopBuilder.Cell);
    }

    /// <summary>The screen over a match: a dim, the screen's panel, its header and body, the ability help.</summary>
    public static GameObject Screen()
    {
        var root = Ui.Node("EquipmentViewContainer");
        var panel = root.AddComponent<UIPanel>();
        panel.depth = Panels.TemplateScreen;
        var screen = root.AddComponent<EquipmentViewContainer>();
        Ui.Dim(panel);
        Ui.Frame(panel, "BG", BodyWidth, BodyHeight + HeaderHeight + 2 * Gap, D.Back, 1f);

        screen.closeButton = Header(panel, screen).gameObject;
        var body = Ui.Group(panel, "Body", BodyWidth, BodyHeight).At(0, TemplateBodyY);
        EquipmentBodyBuilder.Build(body, screen, Panels.TemplateList);
        screen.abilityHelpInfoPopup = AbilityPopupBuilder.Build(panel, screen, Panels.TemplateAbility);
        screen.centerPopupAttachUI = Ui.Node(panel, "CenterPopupAttachUI").transform;
        return root;
    }

    // The match's header: gold and cash with their top-up buttons ("_Gold", "_Dia"), and the close button.
    private static UIWidget Header(Component panel, EquipmentViewContainer screen)
    {
        var header = Ui.Group(panel, "CloseButton", BodyWidth, HeaderHeight).At(0, HeaderY + TemplateBodyY).Hidden();
        screen.userGoldLabel = Money(header, ShopData.ChargeType._Gold, EquipmentViewContainer.GoldIconSprite, -BodyWidth / 2f + 24f + PillWidth / 2f, screen);
        screen.userCashLabel = Money(header, ShopData.ChargeType._Dia, EquipmentViewContainer.CashIconSprite, -BodyWidth / 2f + 48f + PillWidth * 1.5f, screen);
        Ui.RoundButton(header, "Close", "close", CloseSize, D.Face, Look.Panel).At(BodyWidth / 2f - 24f - CloseSize / 2f, 0)
            .Button(screen, nameof(EquipmentViewContainer.OnClose));
        return header;
    }

    private static UILabel Money(Component header, ShopData.ChargeType type, string icon, float x, EquipmentViewContainer screen)
    {
        var pill = Ui.Sliced(header, type + "Pill", "pill", PillWidth, PillHeight).Tint(Look.Navy).Depth(D.Frame).At(x, 0);
        Ui.Sprite(pill, "Icon", icon, 48).Depth(D.Face).At(-PillWidth / 2f + 32f, 0);
        var label = Ui.Label(pill, "Value", "0", Look.Body).Bold().RightAligned().Depth(D.Ink).At(PillWidth / 2f - 56f, 0);
        var plus = Ui.Sprite(pill, type.ToString(), "lobby_plus", 40).Atlas(LobbyLayout.Atlas).Tint(Look.Amber).Depth(D.Ink)
            .At(PillWidth / 2f - 28f, 0);
        plus.Button(screen, nameof(EquipmentViewContainer.OnChargeButton), plus.gameObject);
        return label;
    }
}
