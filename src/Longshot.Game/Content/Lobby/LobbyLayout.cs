namespace Longshot.Game.Content;

/// <summary>
/// Where everything of the lobby sits, at the design resolution (720 × 1280, origin at the screen's centre, y
/// up). The height is always 1280, so heights are fixed; a wider window shows more width, so things along the
/// sides are pinned to the screen's left or right edge (<c>FromLeft</c>/<c>FromRight</c> are distances from it).
/// </summary>
internal static class LobbyLayout
{
    public const float Top = 640f;
    public const float Bottom = -640f;
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;
    public const int Margin = Look.Padding;

    /// <summary>The lobby's own icons (the shared ones are in <see cref="Look.Atlas"/>).</summary>
    public const string Atlas = "Lobby";

    // Top bar: level badge and experience on the left, gold and cash on the right.
    public const int TopBarHeight = 124;
    public const float TopBarY = Top - TopBarHeight / 2f;
    public const int BadgeSize = 84;
    public const float BadgeFromLeft = Margin + BadgeSize / 2f;
    public const float ExpFromLeft = Margin + BadgeSize + 16;
    public const int ExpBarWidth = 168;
    public const int ExpBarHeight = 14;
    public const float ExpTextY = TopBarY + 14;
    public const float ExpBarY = TopBarY - 20;
    public const int PillWidth = 184;
    public const int PillHeight = 64;
    public const int PillIconSize = 52;
    public const int PillPlusSize = 40;
    public const float CashFromRight = Margin + PillWidth / 2f;
    public const float GoldFromRight = CashFromRight + PillWidth + 12;

    // The row under the top bar: free coins (or the mini game and the countdown) on the left, settings right.
    public const int SubBarHeight = 120;
    public const float SubBarY = Top - TopBarHeight - SubBarHeight / 2f;
    public const int FreeCoinsWidth = 280;
    public const float FreeCoinsFromLeft = Margin + FreeCoinsWidth / 2f;
    public const float CountdownFromLeft = Margin + FreeCoinsWidth + 16;
    // On the free-coins and mini-game buttons: the icon at the left, the words to its right.
    public const int SubButtonIconSize = 52;
    public const float SubButtonIconX = -FreeCoinsWidth / 2f + 44;
    public const float SubButtonWordsX = 28;
    public const int SubButtonWordsWidth = FreeCoinsWidth - 88;
    public const int RoundButtonSize = Look.ButtonHeight;
    public const int RoundIconSize = 56;
    public const float SettingsFromRight = Margin + RoundButtonSize / 2f;

    // The plain menu: emblem and title, the next stage, the play button, the social buttons.
    public const float HomeTop = Top - TopBarHeight - SubBarHeight;
    public const float EmblemY = 230f;
    public const int EmblemSize = 300;
    public const float TitleY = 10f;
    public const int TitleSize = 88;
    public const float TitleRuleY = -56f;
    public const float NextStageY = -118f;
    public const float PlayY = -215f;
    public const int PlayWidth = 440;
    public const int PlayHeight = 112;
    public const float SocialY = -340f;
    public const float SocialSpacing = 128f;

    // The menu bar along the bottom: four tiles.
    public const int MenuBarHeight = 208;
    public const float MenuBarY = Bottom + MenuBarHeight / 2f;
    public const int TileWidth = 162;
    public const int TileHeight = 168;
    public const float TileSpacing = 170f;
    public const int TileIconSize = 64;
    public const float TileIconY = 22f;
    public const float TileLabelY = -44f;

    // Views open below the row under the top bar. The stage map, time race and equipment cover the rest of the
    // screen, their top strip holding the lobby's back button and the view's title; the versus view stops
    // above the menu bar, which stays.
    public const float ViewTop = HomeTop;
    public const int ViewHeaderHeight = 96;
    public const float ViewHeaderY = ViewTop - ViewHeaderHeight / 2f;
    public const float BackFromLeft = Margin + RoundButtonSize / 2f;
    public const float ViewTitleFromLeft = Margin + RoundButtonSize + 16;
    public const float FullViewHeight = ViewTop - Bottom;
    public const float FullViewY = (ViewTop + Bottom) / 2f;
    public const float VersusViewHeight = ViewTop - (Bottom + MenuBarHeight);
    public const float VersusViewY = (ViewTop + Bottom + MenuBarHeight) / 2f;

    /// <summary>Widget depths inside a lobby panel, back to front.</summary>
    public static class Depth
    {
        /// <summary>Backgrounds, dims and the emblem.</summary>
        public const int Back = 0;
        /// <summary>Rules under the bars, frames.</summary>
        public const int Rule = 1;
        /// <summary>Button faces, badges, titles and lines of text.</summary>
        public const int Face = 2;
        /// <summary>Icons and words on a face.</summary>
        public const int Ink = 3;
        /// <summary>Marks on an icon (the plus on a pill).</summary>
        public const int Mark = 4;
    }

    // Panels, back to front.
    public const int BackgroundDepth = 0;
    public const int HomeDepth = 2;
    public const int ViewDepth = 10;
    public const int MenuBarDepth = 20;
    public const int BarsDepth = 30;
    public const int ViewHeaderDepth = 32;
    public const int SettingDepth = 40;
    public const int ShopDepth = 42;
    public const int BannerDepth = 50;
    public const int CenterAnchorDepth = 60;

    /// <summary>Above every dialog, so nothing takes a press while a match loads.</summary>
    public const int LoadingDepth = 5000;

    public const float ViewInTime = 0.2f;
    public const float ViewInScale = 0.96f;
}
