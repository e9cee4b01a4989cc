/*
 * Holds the fixed colours the sprite and picture code draws with, and derives shades from them by
 * moving the channels towards black or white while keeping alpha.
 */
using SkiaSharp;

namespace Longshot.Tools.AtlasGen;

/// <summary>The game's colours (look.md).</summary>
internal static class Palette
{
    public static readonly SKColor Navy = SKColor.Parse("#0F1B2D");
    public static readonly SKColor Panel = SKColor.Parse("#1C2B45");
    public static readonly SKColor PanelBorder = SKColor.Parse("#2E4468");
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Muted = SKColor.Parse("#9FB3C8");
    public static readonly SKColor Amber = SKColor.Parse("#FFB800");
    public static readonly SKColor Cyan = SKColor.Parse("#00FFF4");
    public static readonly SKColor Green = SKColor.Parse("#34C759");
    public static readonly SKColor Red = SKColor.Parse("#FF3B30");
    public static readonly SKColor Gold = SKColor.Parse("#F2C14E");
    public static readonly SKColor Silver = SKColor.Parse("#C9D1D9");
    public static readonly SKColor Bronze = SKColor.Parse("#C7844B");
    public static readonly SKColor Locked = SKColor.Parse("#5A6B80");

    /// <summary>
    /// Expects an amount from 0 (unchanged) to 1 (black), as the byte casts do not clamp; they drop
    /// fractions. Amber by 0.35 gives 165, 119, 0.
    /// </summary>
    public static SKColor Darker(SKColor c, float amount) =>
        new((byte)(c.Red * (1 - amount)), (byte)(c.Green * (1 - amount)), (byte)(c.Blue * (1 - amount)), c.Alpha);

    /// <summary>
    /// Adds a share of each channel's distance to 255, so 1 gives white. Amber by 0.45 gives 255,
    /// 215, 114.
    /// </summary>
    public static SKColor Lighter(SKColor c, float amount) =>
        new((byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount),
            (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);
}
