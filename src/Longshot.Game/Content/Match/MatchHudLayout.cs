namespace Longshot.Game.Content;

/// <summary>
/// Where the match interface's pieces sit, at the design resolution (720 × 1280). Positions are offsets from the
/// screen point each group is pinned to (y up). The lower half stays free for aiming: only the fire button and
/// the magazine sit there, on the edges.
/// </summary>
internal static class MatchHudLayout
{
    // Panel depths: the HUD, the banners over it, the result panels, the popups, the covers.
    public const int HudDepth = 10;
    public const int BannerDepth = 15;
    public const int ResultDepth = 20;
    public const int PopupDepth = 40;
    public const int CoverDepth = 50;

    // Pinned to the top edge.
    public const int TopBarHeight = 132;
    public static readonly Vector2 TopBarAt = new(0, -TopBarHeight / 2 - 8);
    public static readonly Vector2 TimerAt = new(0, -196);
    public static readonly Vector2 NoticeAt = new(0, -268);
    public const int NoticeWidth = 560;

    // Pinned to the top-left and top-right corners, under the top bar.
    public static readonly Vector2 ExitAt = new(64, -206);
    public const int ExitSize = 84;
    public static readonly Vector2 WindAt = new(-92, -214);
    public const int WindSize = 120;

    // Pinned to the left edge: the column of equipment and item buttons.
    public static readonly Vector2 LeftColumnAt = new(70, 170);
    public const int LeftButtonSize = 96;
    public const int LeftButtonStep = 120;

    // Pinned to the right edge, lower half: the fire button; right-bottom corner: the magazine.
    public static readonly Vector2 FireAt = new(-98, -170);
    public const int FireSize = 148;
    public static readonly Vector2 MagazineAt = new(-104, 92);
    public static readonly Vector2 SpecialBulletAt = new(150, 92);
    public static readonly Vector2 RepairAlertAt = new(70, 300);

    // Centre of the screen.
    public static readonly Vector2 BannerAt = new(0, 180);
    public static readonly Vector2 ComboAt = new(220, 80);
    public static readonly Vector2 TutorialAt = new(0, -420);
    public const int TutorialWidth = 620;
    public static readonly Vector2 BreathAt = new(0, -290);
    public const int BreathWidth = 360;
    public const int BreathHeight = 22;
    public static readonly Vector2 TurnBannerAt = new(0, 260);
    public static readonly Vector2 UnlockAt = new(0, -470);

    // Result panels (centred).
    public const int ResultWidth = 620;
    public const int ResultHeight = 820;
    public const int ResultButtonWidth = 180;
    public const int ResultButtonGap = 16;
}
