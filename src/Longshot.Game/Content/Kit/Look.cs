/*
 * Supplies the shared palette, type sizes and spacing that the Ui kit and the screen builders read
 * as they make widgets, so changing a value here restyles the screens that use it.
 */
namespace Longshot.Game.Content;

/// <summary>The game's one look: colours and type sizes at the design resolution (720 × 1280).</summary>
internal static class Look
{
    /// <summary>
    /// Ui.Sprite sets this atlas on each sprite it makes; a chained Atlas call overrides it.
    /// </summary>
    public const string Atlas = "UI";
    public const string BoldFont = "Bold";

    public static readonly Color Navy = Color.FromHex("0F1B2D");
    public static readonly Color Panel = Color.FromHex("1C2B45");
    public static readonly Color PanelBorder = Color.FromHex("2E4468");
    public static readonly Color Text = Color.FromHex("FFFFFF");
    public static readonly Color Muted = Color.FromHex("9FB3C8");
    public static readonly Color Amber = Color.FromHex("FFB800");
    public static readonly Color Gauge = Color.FromHex("00FFF4");
    public static readonly Color Success = Color.FromHex("34C759");
    public static readonly Color Danger = Color.FromHex("FF3B30");
    public static readonly Color Locked = Color.FromHex("5A6B80");

    /// <summary>
    /// The sizes must stay const, since Ui.Label and Ui.Caption take Body as a default argument.
    /// </summary>
    public const int Title = 56;
    public const int Heading = 40;
    public const int Body = 30;
    public const int Small = 24;
    public const int Tiny = 20;

    /// <summary>
    /// Centred on the 720-wide design screen, this leaves (720 - 600) / 2 = 60 free on each side.
    /// </summary>
    public const int DialogWidth = 600;
    public const int Padding = 24;
    public const int ButtonHeight = 96;

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
}
