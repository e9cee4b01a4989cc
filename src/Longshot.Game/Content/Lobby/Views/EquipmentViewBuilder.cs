using static Longshot.Game.Content.EquipmentLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The equipment screen in the lobby's slot "EquipmentView" (below the top bars down to the screen's bottom):
/// the body under the slot's header strip, and the ability help centred on the screen. The lobby's own top bar
/// shows the money, so the screen has no header here.
/// </summary>
internal static class EquipmentViewBuilder
{
    public static EquipmentViewContainer Build(UIPanel view)
    {
        var screen = view.gameObject.AddComponent<EquipmentViewContainer>();
        var body = Ui.Group(view, "Body", BodyWidth, BodyHeight).At(0, -LobbyLayout.ViewHeaderHeight / 2f);
        EquipmentBodyBuilder.Build(body, screen, Panels.LobbyList);
        var popup = AbilityPopupBuilder.Build(view, screen, Panels.LobbyAbility);
        popup.transform.localPosition = new Vector3(0f, -view.transform.localPosition.Y, 0f);
        screen.abilityHelpInfoPopup = popup;
        screen.centerPopupAttachUI = popup.transform.parent;
        return screen;
    }
}
