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

    /// <summary>The dark blue of the HUD's plates and round buttons, at <paramref name="alpha"/>.</summary>
    public static Color Shade(float alpha) => new(0.06f, 0.1f, 0.18f, alpha);

    /// <summary>
    /// Widget depths inside the HUD's panel, back to front; a piece's parts sit at its layer and just above it
    /// (<c>Depth.Banner + 2</c> is a banner's caption).
    /// </summary>
    public static class Depth
    {
        /// <summary>The warning glow, under everything.</summary>
        public const int Glow = 0;
        /// <summary>The plates behind a group: the top bars, the time, the magazine, the wind dial.</summary>
        public const int Plate = 1;
        /// <summary>Button faces and what sits straight on a plate.</summary>
        public const int Face = 2;
        /// <summary>Words and marks on a plate or a face.</summary>
        public const int Ink = 4;
        /// <summary>The breath gauge, the repair badge.</summary>
        public const int Gauge = 6;
        /// <summary>The item rings that flash over the left column.</summary>
        public const int Effect = 8;
        public const int Combo = 12;
        /// <summary>The start, ready and go banners, the versus banners.</summary>
        public const int Banner = 20;
        public const int Tutorial = 24;
        public const int Confetti = 25;
        /// <summary>The new-item button and the development tuning panel, over the banners.</summary>
        public const int Tools = 30;
    }

    /// <summary>Widget depths inside a result panel: the dim, the frame, the title, the content, the buttons.</summary>
    public static class ResultLayer
    {
        public const int Dim = 0;
        public const int Frame = 1;
        public const int Title = 4;
        public const int Content = 5;
        public const int Buttons = 6;
        public const int ButtonInk = 8;
        public const int Banner = 30;
    }

    // Pinned to the top edge.
    public const int TopBarHeight = 132;
    public static readonly Vector2 TopBarAt = new(0, -TopBarHeight / 2 - 8);
    public static readonly Vector2 TimerAt = new(0, -196);
    public const int TimerWidth = 220;
    public const int TimerHeight = 70;
    public static readonly Vector2 NoticeAt = new(0, -268);
    public const int NoticeWidth = 560;
    /// <summary>The three notices stack downwards by this much.</summary>
    public const int NoticeStep = 40;
    public static readonly Vector2 DebugViewAt = new(20, -300);
    public static readonly Vector2 DebugButtonAt = new(-40, -340);
    public const int DebugButtonSize = 56;

    // Pinned to the top-left and top-right corners, under the top bar.
    public static readonly Vector2 ExitAt = new(64, -206);
    public const int ExitSize = 84;
    public const float KeyCapGap = 18f;
    public static readonly Vector2 WindAt = new(-92, -214);
    public const int WindSize = 120;

    // Pinned to the left edge: the column of equipment and item buttons.
    public static readonly Vector2 LeftColumnAt = new(70, 170);
    public const int LeftButtonSize = 96;
    /// <summary>A button and the caption under it.</summary>
    public const int LeftButtonStep = 144;
    /// <summary>An item button's name, under it.</summary>
    public static readonly Vector2 ItemCaptionAt = new(0, -70);
    public const int ItemCaptionWidth = 132;
    /// <summary>An item button's stock badge, on its lower right.</summary>
    public static readonly Vector2 StockBadgeAt = new(34, -34);
    public const int StockBadgeSize = 38;
    /// <summary>The ring that flashes when an item is used, over the column's second button.</summary>
    public static readonly Vector2 ItemEffectAt = LeftColumnAt + new Vector2(0, -LeftButtonStep);
    public const int ItemEffectSize = 220;
    public const int RepairBadgeSize = 40;

    // Pinned to the right edge, lower half: the fire button; right-bottom corner: the magazine.
    public static readonly Vector2 FireAt = new(-98, -170);
    public const int FireSize = 148;
    public static readonly Vector2 ZoomAt = FireAt + new Vector2(0, 140);
    public const int ZoomSize = 96;
    public static readonly Vector2 MagazineAt = new(-104, 92);
    public const int MagazineWidth = 180;
    public const int SpecialBulletWidth = 260;
    /// <summary>The height of the magazine's and the special bullets' plates.</summary>
    public const int BulletPlateHeight = 72;
    public static readonly Vector2 SpecialBulletAt = new(150, 92);
    public static readonly Vector2 RepairAlertAt = new(70, 300);

    // Centre of the screen.
    public static readonly Vector2 BannerAt = new(0, 180);
    public const int StartBannerWidth = 420;
    public const int StartBannerHeight = 220;
    public const int BannerFigureSize = 120;
    public const int ReadySize = 96;
    public static readonly Vector2 ComboAt = new(220, 80);
    public const int ComboWidth = 200;
    public const int ComboHeight = 120;
    public static readonly Vector2 TutorialAt = new(0, -420);
    public const int TutorialWidth = 620;
    public const int TutorialHeight = 120;
    public static readonly Vector2 BreathAt = new(0, -290);
    public const int BreathWidth = 360;
    public const int BreathHeight = 22;
    public static readonly Vector2 TurnBannerAt = new(0, 260);
    public static readonly Vector2 UnlockAt = new(0, -470);
    public const int UnlockWidth = 300;
    public const int UnlockHeight = 88;

    // Result panels (centred).
    public const int ResultWidth = 620;
    public const int ResultHeight = 820;
    public const int ResultButtonWidth = 180;
    public const int ResultButtonGap = 16;
}
