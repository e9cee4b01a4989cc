/*
 * Builds the sprite definitions for the trophies, the emoticons and the flags, and paints the
 * player pictures. All collects the definitions; Flag wraps a painter for one country with the
 * common size and the rim, and the emoticons share one method that picks the face by number.
 * PaintPlayerIcon stays out of that list: callers pass it a canvas and a side colour, and its
 * coordinates assume 128 by 128 pixels.
 */
using SkiaSharp;
using static Longshot.Tools.AtlasGen.Shapes;

namespace Longshot.Tools.AtlasGen;

/// <summary>The versus sprites of the "UI" atlas: the set trophies (won and lost), the emoticons "Emoticon_1" to
/// "Emoticon_5" and the country flags the country list names. Flags are simplified to a few flat shapes.</summary>
internal static class VersusSprites
{
    /// <summary>
    /// A higher count needs a matching case in DrawEmoticon; a number 6 would otherwise fall to the
    /// default and get the angry face on amber skin.
    /// </summary>
    public const int EmoticonCount = 5;

    public static IReadOnlyList<SpriteDef> All()
    {
        var list = new List<SpriteDef>
        {
            new("trophy", 96, 96, (c, _) => DrawTrophy(c, Palette.Gold)),
            new("trophy_lose", 96, 96, (c, _) => DrawTrophy(c, Palette.Locked)),
        };
        for (int i = 1; i <= EmoticonCount; i++)
        {
            // The delegate runs after the loop and would see the shared loop variable at its final
            // 6, giving all the emoticons the same face; the copy keeps each number.
            int n = i;
            list.Add(new SpriteDef("Emoticon_" + n, 128, 128, (c, _) => DrawEmoticon(c, n)));
        }
        list.Add(Flag("US", DrawUs));
        list.Add(Flag("UN", DrawUn));
        list.Add(Flag("JP", (c, w, h) => { c.Clear(SKColors.White); c.DrawCircle(w / 2f, h / 2f, h * 0.3f, Fill(SKColor.Parse("#BC002D"))); }));
        list.Add(Flag("KR", DrawKr));
        list.Add(Flag("ID", (c, w, h) => { c.Clear(SKColors.White); c.DrawRect(0, 0, w, h / 2f, Fill(SKColor.Parse("#CE1126"))); }));
        list.Add(Flag("ES", (c, w, h) =>
        {
            c.Clear(SKColor.Parse("#AA151B"));
            c.DrawRect(0, h / 4f, w, h / 2f, Fill(SKColor.Parse("#F1BF00")));
        }));
        list.Add(Flag("PT", (c, w, h) =>
        {
            c.Clear(SKColor.Parse("#FF0000"));
            // The green field ends at 28.8 of 72 pixels, and the disc is centred on that seam.
            c.DrawRect(0, 0, w * 0.4f, h, Fill(SKColor.Parse("#006600")));
            c.DrawCircle(w * 0.4f, h / 2f, h * 0.22f, Fill(SKColor.Parse("#FFCC00")));
        }));
        list.Add(Flag("TW", (c, w, h) =>
        {
            c.Clear(SKColor.Parse("#FE0000"));
            c.DrawRect(0, 0, w / 2f, h / 2f, Fill(SKColor.Parse("#000095")));
            c.DrawCircle(w / 4f, h / 4f, h * 0.12f, Fill(SKColors.White));
        }));
        return list;
    }

    /// <summary>
    /// The painters receive the size as w and h, but the dots in DrawUs and the bars in DrawKr also
    /// use plain pixel values that fit 72 by 48.
    /// </summary>
    private const int FlagWidth = 72, FlagHeight = 48;

    /// <summary>A flag with a thin dark rim, so that a white field still reads against a light card.</summary>
    private static SpriteDef Flag(string code, Action<SKCanvas, float, float> paint) =>
        new(code, FlagWidth, FlagHeight, (c, s) =>
        {
            // The painters begin by clearing the canvas, so the rim must follow them or it would
            // be wiped out.
            paint(c, s.Width, s.Height);
            // With the half pixel inset, the 1 pixel line fills exactly the outermost row and
            // column of pixels.
            c.DrawRect(0.5f, 0.5f, s.Width - 1, s.Height - 1, Stroke(Palette.Navy.WithAlpha(140), 1));
        });

    private static void DrawUs(SKCanvas c, float w, float h)
    {
        c.Clear(SKColors.White);
        var red = Fill(SKColor.Parse("#B22234"));
        float stripe = h / 13f;
        // Seven red stripes at the even positions 0 to 12, each about 3.7 pixels high; the white
        // ones are the cleared ground showing through.
        for (int i = 0; i < 13; i += 2) c.DrawRect(0, i * stripe, w, stripe, red);
        c.DrawRect(0, 0, w * 0.4f, stripe * 7, Fill(SKColor.Parse("#3C3B6E")));
        var white = Fill(SKColors.White);
        // The dot centres run from 3.5 to 26.7 across and 3.2 to 21.8 down, inside the blue field
        // of about 28.8 by 25.8.
        for (int row = 0; row < 4; row++)
        for (int col = 0; col < 5; col++)
            c.DrawCircle(3.5f + col * 5.8f, 3.2f + row * 6.2f, 1.3f, white);
    }

    private static void DrawUn(SKCanvas c, float w, float h)
    {
        c.Clear(SKColor.Parse("#4B92DB"));
        var white = Stroke(SKColors.White, 2.2f);
        c.DrawCircle(w / 2f, h / 2f, h * 0.3f, white);
        c.DrawCircle(w / 2f, h / 2f, h * 0.15f, white);
        c.DrawLine(w / 2f - h * 0.3f, h / 2f, w / 2f + h * 0.3f, h / 2f, white);
        c.DrawLine(w / 2f, h / 2f - h * 0.3f, w / 2f, h / 2f + h * 0.3f, white);
    }

    private static void DrawKr(SKCanvas c, float w, float h)
    {
        c.Clear(SKColors.White);
        float r = h * 0.24f;
        var box = new SKRect(w / 2f - r, h / 2f - r, w / 2f + r, h / 2f + r);
        // Angles start at the right and grow clockwise, so 180 to 360 is the upper half and 0 to
        // 180 the lower.
        c.DrawArc(box, 180, 180, true, Fill(SKColor.Parse("#CD2E3A")));
        c.DrawArc(box, 0, 180, true, Fill(SKColor.Parse("#0047A0")));
        var black = Stroke(SKColors.Black, 2.4f);
        c.DrawLine(8, 8, 16, 4, black);
        // The first bar turned half way round the flag's centre: (8, 8) becomes (64, 40).
        c.DrawLine(w - 8, h - 8, w - 16, h - 4, black);
        c.DrawLine(w - 16, 4, w - 8, 8, black);
        c.DrawLine(8, h - 8, 16, h - 4, black);
    }

    /// <summary>A player's picture: a head and shoulders in the side's colour on a dark disc.</summary>
    public static void PaintPlayerIcon(SKCanvas c, SKColor side)
    {
        c.Clear(SKColors.Transparent);
        c.DrawCircle(64, 64, 62, Fill(Palette.Panel));
        c.DrawCircle(64, 64, 60, Stroke(side, 4));
        // Save and Restore confine the clip to the figure, so that it does not affect what the
        // caller draws next.
        c.Save();
        using var clip = new SKPath();
        // The ring is 4 wide at radius 60 and so begins at 58; clipping there trims the shoulders,
        // whose oval runs down to 150, flush with its inner edge.
        clip.AddCircle(64, 64, 58);
        c.ClipPath(clip, antialias: true);
        c.DrawCircle(64, 50, 22, Fill(side));
        c.DrawOval(new SKRect(22, 80, 106, 150), Fill(side));
        c.Restore();
    }

    private static void DrawTrophy(SKCanvas c, SKColor metal)
    {
        var dark = Palette.Darker(metal, 0.3f);
        // The handles are half ellipses, the left one open to the right and the other mirrored.
        // They come first so that the cup covers their ends.
        c.DrawArc(new SKRect(10, 16, 38, 50), 90, 180, false, Stroke(dark, 6));
        c.DrawArc(new SKRect(58, 16, 86, 50), 270, 180, false, Stroke(dark, 6));
        using var cup = new SKPath();
        cup.MoveTo(24, 12);
        cup.LineTo(72, 12);
        cup.CubicTo(72, 50, 60, 62, 48, 62);
        // Mirrors the curve before it about x = 48 (72 becomes 24, 60 becomes 36), so change both
        // together.
        cup.CubicTo(36, 62, 24, 50, 24, 12);
        cup.Close();
        c.DrawPath(cup, Fill(metal));
        c.DrawRect(43, 60, 10, 14, Fill(dark));
        RoundRect(c, 28, 72, 40, 14, 4, Fill(metal));
        using var star = Star(48, 32, 11, 4.5f);
        c.DrawPath(star, Fill(Palette.Lighter(metal, 0.45f)));
    }

    /// <summary>Round faces: 1 laughing, 2 winking, 3 cool, 4 sad, 5 angry.</summary>
    private static void DrawEmoticon(SKCanvas c, int n)
    {
        var skin = n switch { 4 => SKColor.Parse("#8FC7FF"), 5 => SKColor.Parse("#FF7A5C"), _ => Palette.Amber };
        var ink = Fill(Palette.Navy);
        var line = Stroke(Palette.Navy, 6);
        // This circle and the face both start at 6, but end at 122 and 114, so the shade shows as
        // a crescent along the bottom.
        c.DrawCircle(64, 64, 58, Fill(Palette.Darker(skin, 0.2f)));
        c.DrawCircle(64, 60, 54, Fill(skin));
        switch (n)
        {
            case 1:
                // Sweeping from 200 to 340 degrees passes over the top and gives an arch, used for
                // laughing eyes and sad mouths; 20 to 160 passes underneath and gives a smile.
                c.DrawArc(new SKRect(30, 36, 54, 56), 200, 140, false, line);
                c.DrawArc(new SKRect(74, 36, 98, 56), 200, 140, false, line);
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(34, 68);
                    mouth.LineTo(94, 68);
                    mouth.CubicTo(94, 100, 34, 100, 34, 68);
                    mouth.Close();
                    c.DrawPath(mouth, ink);
                }
                c.DrawOval(new SKRect(50, 82, 78, 96), Fill(SKColor.Parse("#FF5A6E")));
                break;
            case 2:
                c.DrawCircle(44, 50, 7, ink);
                c.DrawLine(74, 50, 94, 50, line);
                c.DrawArc(new SKRect(38, 56, 90, 94), 20, 140, false, line);
                break;
            case 3:
                RoundRect(c, 24, 38, 36, 22, 8, ink);
                RoundRect(c, 68, 38, 36, 22, 8, ink);
                c.DrawLine(58, 44, 70, 44, line);
                // Stops at 140 degrees instead of 160, so the smile rises less on the left and
                // looks like a smirk.
                c.DrawArc(new SKRect(42, 60, 92, 92), 20, 120, false, line);
                break;
            case 4:
                c.DrawCircle(44, 52, 7, ink);
                c.DrawCircle(84, 52, 7, ink);
                c.DrawArc(new SKRect(40, 80, 88, 108), 200, 140, false, line);
                c.DrawOval(new SKRect(84, 62, 96, 82), Fill(SKColor.Parse("#2F80ED")));
                break;
            default:
                // The brows drop from 36 at the outer ends to 48 at the inner ones, which makes
                // the frown.
                c.DrawLine(30, 36, 54, 48, line);
                c.DrawLine(98, 36, 74, 48, line);
                c.DrawCircle(44, 56, 6, ink);
                c.DrawCircle(84, 56, 6, ink);
                c.DrawArc(new SKRect(40, 78, 88, 104), 200, 140, false, line);
                break;
        }
    }
}
