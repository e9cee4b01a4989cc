namespace Longshot.Game.Content;

/// <summary>
/// The charge shop in its slot "ChargeShopView" (the whole screen, over the bars); the lobby keeps this one
/// shop and shows or hides it.
/// </summary>
internal static class ChargeShopViewBuilder
{
    public static ChargeShopContainer Build(UIPanel view) => ChargeShopBuilder.Build(view, EquipmentLayout.Panels.LobbyShopList);
}
