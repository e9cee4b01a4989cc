namespace Longshot.Game.Content;

/// <summary>
/// Where everything of the equipment screen sits, at the design resolution. The body is 720 × 940, centred on
/// its parent: in the lobby it fills the equipment view under its header strip; in a match the template adds
/// a header with the close button and the player's money above it.
/// </summary>
internal static class EquipmentLayout
{
    public const int BodyWidth = 720;
    public const int BodyHeight = 940;
    public const float BodyTop = BodyHeight / 2f;
    public const float BodyBottom = -BodyHeight / 2f;
    public const int Gap = 12;

    // The five item kinds across the top.
    public const int MainTabWidth = 132;
    public const int MainTabHeight = 80;
    public const float MainTabStep = 138f;
    public const float MainTabY = BodyTop - MainTabHeight / 2f;

    // The selected item: its framed model, name, arrows, count and the ability help button.
    public const int ViewWidth = 696;
    public const int ViewHeight = 330;
    public const float ViewY = MainTabY - MainTabHeight / 2f - Gap - ViewHeight / 2f;
    public const int ModelFrameWidth = 560;
    public const int ModelFrameHeight = 250;
    public const float ModelFrameY = ViewY - 26f;
    public const float NameX = -ViewWidth / 2f + 24f;
    public const float NameY = ViewY + ViewHeight / 2f - 34f;
    public const float ArrowX = ViewWidth / 2f - 52f;
    public const int ArrowSize = 72;
    public const int InfoSize = 56;

    // The abilities under the view: up to two marks side by side.
    public const int AbilityHeight = 92;
    public const float AbilityY = ViewY - ViewHeight / 2f - Gap - AbilityHeight / 2f;
    public const int MarkWidth = 300;

    // The buttons: auto repair, repair and use or buy for rifles; use or buy for the rest.
    public const int ButtonHeight = Look.ButtonHeight;
    public const float ButtonsY = AbilityY - AbilityHeight / 2f - Gap - ButtonHeight / 2f;
    public const int AutoRepairWidth = 196;
    public const float AutoRepairX = -238f;
    public const int RepairWidth = 228;
    public const float RepairX = -14f;
    public const int RifleActionWidth = 216;
    public const float RifleActionX = 236f;
    public const int ActionWidth = 360;

    // The three filters and the list.
    public const int SubTabWidth = 220;
    public const int SubTabHeight = 64;
    public const float SubTabStep = 228f;
    public const float SubTabY = ButtonsY - ButtonHeight / 2f - Gap - SubTabHeight / 2f;
    public const int CellWidth = 160;
    public const int CellHeight = 196;
    public const float CellStep = 172f;
    public const float ListTop = SubTabY - SubTabHeight / 2f - Gap;
    public const float ListHeight = ListTop - BodyBottom;
    public const float ListY = (ListTop + BodyBottom) / 2f;
    public const float ListStartX = -BodyWidth / 2f + 16f + CellWidth / 2f;
    public const int IconSize = 120;

    // The help items: four packs in two rows, then the pack's description, count and buy button.
    public const int HelpCellWidth = 336;
    public const int HelpCellHeight = 200;
    public const float HelpGridY = MainTabY - MainTabHeight / 2f - Gap - HelpCellHeight / 2f;
    public const float HelpDescY = HelpGridY - 2 * (HelpCellHeight + Gap) - 4f;
    public const float HelpHeldY = HelpDescY - 100f;
    public const float HelpBuyY = HelpHeldY - 110f;
    public const int HelpPictureSize = 112;

    // The match's header over the body: money and top-ups on the left, the close button on the right.
    public const int HeaderHeight = 104;
    public const float HeaderY = BodyTop + HeaderHeight / 2f;
    public const float TemplateBodyY = -HeaderHeight / 2f;
    public const int PillWidth = 236;
    public const int PillHeight = 64;
    public const int CloseSize = 80;

    // The charge shop's box.
    public const int ShopWidth = 640;
    public const int ShopHeight = 960;
    public const int ShopCellWidth = 580;
    public const int ShopCellHeight = 132;
    public const float ShopCellStep = 144f;
    public const float ShopTitleY = ShopHeight / 2f - 56f;
    public const float ShopMoneyY = ShopTitleY - 80f;
    public const float ShopTabY = ShopMoneyY - 84f;
    public const float ShopListTop = ShopTabY - 48f;
    public const float ShopListBottom = -ShopHeight / 2f + 24f;

    /// <summary>Widget depths inside a panel.</summary>
    public static class D
    {
        public const int Back = 0;
        public const int Frame = 1;
        public const int Face = 3;
        public const int Mark = 5;
        public const int Ink = 6;
        public const int Over = 8;
        public const int OverInk = 9;
    }

    /// <summary>Panel depths: over the match's popup layer in a match, between the lobby's view and its bars in the lobby.</summary>
    public static class Panels
    {
        public const int TemplateScreen = MatchHudLayout.PopupDepth + 1;
        public const int TemplateList = MatchHudLayout.PopupDepth + 2;
        public const int TemplateAbility = MatchHudLayout.PopupDepth + 4;
        public const int TemplateShop = MatchHudLayout.PopupDepth + 6;
        public const int TemplateShopList = MatchHudLayout.PopupDepth + 7;
        public const int LobbyList = LobbyLayout.ViewDepth + 4;
        public const int LobbyAbility = LobbyLayout.ViewHeaderDepth + 2;
        public const int LobbyShopList = LobbyLayout.ShopDepth + 1;
    }
}
