/*
 * Lists the shared interface sprites as a table of name, pixel size, drawing and optional slice
 * border. Nothing is painted while the list is built; the delegates run later on the canvas they
 * are given. The drawings stack shapes from back to front, so the order of their calls decides
 * what stays visible. Several of them, such as the medal, the star and the lock, use fixed pixel
 * positions that fit the size in the table, so a size change there needs new coordinates too.
 */
using SkiaSharp;
using static Longshot.Tools.AtlasGen.Shapes;

namespace Longshot.Tools.AtlasGen;

/// <summary>The "UI" atlas: the sliced shapes every screen uses and the common icons.
/// White shapes are meant to be tinted by the widget; icons carry their own colours.</summary>
internal static class UiSprites
{
    /// <summary>
    /// A slice border should hold the rounding, so that stretching leaves the corners alone:
    /// "button" has radius 16 and border 20, "rounded_small" 8 and 10. "pill" is a full circle of
    /// 32 pixels, and its border of 15 leaves a middle band of 2 to stretch.
    /// </summary>
    public static IReadOnlyList<SpriteDef> All() => new List<SpriteDef>
    {
        new("white", 8, 8, (c, _) => c.Clear(SKColors.White)),
        new("button", 48, 48, (c, s) => RoundRect(c, 0, 0, s.Width, s.Height, 16, Fill(SKColors.White)), Slice(20)),
        new("button_outline", 48, 48, (c, s) => RoundRect(c, 1.5f, 1.5f, s.Width - 3, s.Height - 3, 15, Stroke(SKColors.White, 3)), Slice(20)),
        new("panel", 64, 64, DrawPanel, Slice(22)),
        // The outside of a rounded card's corners, to tint with what lies behind the card: it trims a square
        // picture to the card's rounding ("button_outline" drawn over it).
        new("corner_mask", 48, 48, DrawCornerMask, Slice(20)),
        new("rounded_small", 32, 32, (c, s) => RoundRect(c, 0, 0, s.Width, s.Height, 8, Fill(SKColors.White)), Slice(10)),
        new("pill", 32, 32, (c, s) => RoundRect(c, 0, 0, s.Width, s.Height, 16, Fill(SKColors.White)), Slice(15)),
        new("lobbyButtonWhite", 64, 64, (c, s) => DrawRaisedButton(c, s, SKColors.White), Slice(22)),
        new("lobbyButtonWhite_down", 64, 64, (c, s) => DrawRaisedButton(c, s, Palette.Darker(SKColors.White, 0.08f)), Slice(22)),
        new("circle", 128, 128, (c, s) => c.DrawCircle(64, 64, 63, Fill(SKColors.White))),
        new("ring", 128, 128, (c, s) => c.DrawCircle(64, 64, 58, Stroke(SKColors.White, 10))),
        new("coin", 96, 96, DrawCoin),
        new("jinbi", 96, 96, DrawCoin),
        new("cash", 96, 96, DrawGem),
        new("zuanshi", 96, 96, DrawGem),
        new("BronzeMedal", 128, 160, (c, s) => DrawMedal(c, Palette.Bronze)),
        new("SilverMedal", 128, 160, (c, s) => DrawMedal(c, Palette.Silver)),
        new("GoldMedal", 128, 160, (c, s) => DrawMedal(c, Palette.Gold)),
        new("star", 96, 96, (c, _) => DrawStar(c, Palette.Amber)),
        new("star_2", 96, 96, (c, _) => DrawStar(c, Palette.Locked)),
        new("lock", 96, 96, DrawLock),
        new("gear", 96, 96, DrawGear),
        new("back", 96, 96, DrawBack),
        new("play", 96, 96, DrawPlay),
        new("close", 64, 64, DrawClose),
        new("check", 64, 64, DrawCheck),
        new("wind_arrow", 128, 64, DrawWindArrow),
    };

    /// <summary>
    /// The same border on four sides, so the left, bottom, right, top order plays no part here.
    /// </summary>
    private static int[] Slice(int n) => new[] { n, n, n, n };

    private static void DrawCornerMask(SKCanvas c, SpriteDef s)
    {
        c.Clear(SKColors.White);
        // Clear mode erases whatever the shape covers, whatever the paint's colour; a transparent
        // fill in the normal mode would leave the white untouched. The radius of 16 matches
        // "button", so the two line up.
        using var hole = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, BlendMode = SKBlendMode.Clear };
        RoundRect(c, 0, 0, s.Width, s.Height, 16, hole);
    }

    private static void DrawPanel(SKCanvas c, SpriteDef s)
    {
        RoundRect(c, 0, 0, s.Width, s.Height, 16, Fill(Palette.PanelBorder));
        // An inset of 2 with the radius cut from 16 to 14 keeps the border equally wide around the
        // corners.
        RoundRect(c, 2, 2, s.Width - 4, s.Height - 4, 14, Fill(Palette.Panel));
    }

    private static void DrawRaisedButton(SKCanvas c, SpriteDef s, SKColor face)
    {
        // The shade lies 4 pixels lower than the face and is equally tall, so it shows as a lip
        // along the bottom. It is derived from the face colour, which makes the pressed version's
        // lip darker as well.
        RoundRect(c, 0, 4, s.Width, s.Height - 4, 16, Fill(Palette.Darker(face, 0.18f)));
        RoundRect(c, 0, 0, s.Width, s.Height - 4, 16, Fill(face));
    }

    private static void DrawCoin(SKCanvas c, SpriteDef s)
    {
        float r = s.Width / 2f;
        c.DrawCircle(r, r, r - 1, Fill(Palette.Darker(Palette.Gold, 0.25f)));
        // For a 96 pixel coin the rim spans 1 to 95 from top to bottom and the face 3 to 89, which
        // leaves 2 pixels of rim above and 6 below, as if the coin had thickness.
        c.DrawCircle(r, r - 2, r - 5, Fill(Palette.Gold));
        c.DrawCircle(r, r - 2, r - 18, Stroke(Palette.Darker(Palette.Gold, 0.18f), 5));
        using var star = Star(r, r - 2, r * 0.38f, r * 0.16f);
        c.DrawPath(star, Fill(Palette.Lighter(Palette.Gold, 0.45f)));
    }

    private static void DrawGem(SKCanvas c, SpriteDef s)
    {
        float w = s.Width, h = s.Height;
        var dark = Palette.Darker(Palette.Cyan, 0.35f);
        var light = Palette.Lighter(Palette.Cyan, 0.55f);
        using var outline = Polygon((w * 0.22f, h * 0.14f), (w * 0.78f, h * 0.14f), (w * 0.97f, h * 0.38f), (w * 0.5f, h * 0.92f), (w * 0.03f, h * 0.38f));
        // The later shapes cover the left of the crown and everything below 0.38 of the height, so
        // this plain cyan remains visible only on the crown's right part.
        c.DrawPath(outline, Fill(Palette.Cyan));
        using var lower = Polygon((w * 0.03f, h * 0.38f), (w * 0.97f, h * 0.38f), (w * 0.5f, h * 0.92f));
        c.DrawPath(lower, Fill(dark));
        using var facet = Polygon((w * 0.3f, h * 0.38f), (w * 0.7f, h * 0.38f), (w * 0.5f, h * 0.92f));
        c.DrawPath(facet, Fill(Palette.Darker(Palette.Cyan, 0.15f)));
        using var crown = Polygon((w * 0.22f, h * 0.14f), (w * 0.5f, h * 0.14f), (w * 0.3f, h * 0.38f), (w * 0.03f, h * 0.38f));
        c.DrawPath(crown, Fill(light));
    }

    private static void DrawMedal(SKCanvas c, SKColor metal)
    {
        // Ribbon: two straps meeting behind the disc, two-tone.
        using var left = Polygon((22, 0), (58, 0), (84, 78), (52, 86));
        using var right = Polygon((70, 0), (106, 0), (76, 86), (44, 78));
        c.DrawPath(left, Fill(Palette.PanelBorder));
        c.DrawPath(right, Fill(Palette.Red));
        // The disc comes after the straps and hides their lower ends. It reaches from 50 to 158
        // and the face from 51 to 151, so the dark edge shows mainly at the bottom.
        c.DrawCircle(64, 104, 54, Fill(Palette.Darker(metal, 0.3f)));
        c.DrawCircle(64, 101, 50, Fill(metal));
        c.DrawCircle(64, 101, 38, Stroke(Palette.Darker(metal, 0.18f), 5));
        using var star = Star(64, 103, 24, 10);
        c.DrawPath(star, Fill(Palette.Lighter(metal, 0.5f)));
    }

    private static void DrawStar(SKCanvas c, SKColor color)
    {
        // The shadow star is 3 pixels lower and 2 larger than the face, so it shows at the sides
        // and below, while the face covers its top tip.
        using var shadow = Star(48, 52, 46, 19);
        c.DrawPath(shadow, Fill(Palette.Darker(color, 0.25f)));
        using var star = Star(48, 49, 44, 18);
        c.DrawPath(star, Fill(color));
        using var glint = Star(48, 49, 22, 9);
        c.DrawPath(glint, Fill(Palette.Lighter(color, 0.3f)));
    }

    private static void DrawLock(SKCanvas c, SpriteDef s)
    {
        // A closed rounded rectangle, of which the body drawn next hides the lower part, leaving a
        // hoop. The radius of 18 is half its width, which makes the top a half circle.
        c.DrawRoundRect(new SKRect(30, 10, 66, 60), 18, 18, Stroke(Palette.Muted, 9));
        RoundRect(c, 14, 40, 68, 50, 10, Fill(SKColors.White));
        c.DrawCircle(48, 60, 7, Fill(Palette.Locked));
        RoundRect(c, 45, 62, 6, 16, 3, Fill(Palette.Locked));
    }

    private static void DrawGear(SKCanvas c, SpriteDef s)
    {
        using var gear = Gear(48, 48, 44, 34, 8);
        c.DrawPath(gear, Fill(SKColors.White));
        c.DrawCircle(48, 48, 22, Fill(Palette.Muted));
        // Has to come last: it cuts through the white gear and the grey disc alike, leaving a grey
        // ring 10 pixels wide around a transparent hole.
        using var hole = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        c.DrawCircle(48, 48, 12, hole);
    }

    private static void DrawBack(SKCanvas c, SpriteDef s)
    {
        using var arrow = new SKPath();
        arrow.MoveTo(46, 18);
        arrow.LineTo(18, 48);
        arrow.LineTo(46, 78);
        // Drawn as one path, so the stroke's round join shapes the tip; the shaft starts at 22,
        // inside that tip.
        c.DrawPath(arrow, Stroke(SKColors.White, 12));
        c.DrawLine(22, 48, 80, 48, Stroke(SKColors.White, 12));
    }

    private static void DrawPlay(SKCanvas c, SpriteDef s)
    {
        using var tri = Polygon((28, 14), (82, 48), (28, 82));
        using var paint = Fill(SKColors.White);
        // The effect rounds the triangle's corners, which a filled path would otherwise keep
        // sharp.
        paint.PathEffect = SKPathEffect.CreateCorner(8);
        c.DrawPath(tri, paint);
    }

    private static void DrawClose(SKCanvas c, SpriteDef s)
    {
        // Round caps add 4.5 pixels, so the cross spans 11.5 to 52.5 of the 64.
        c.DrawLine(16, 16, 48, 48, Stroke(SKColors.White, 9));
        c.DrawLine(48, 16, 16, 48, Stroke(SKColors.White, 9));
    }

    private static void DrawCheck(SKCanvas c, SpriteDef s)
    {
        using var tick = new SKPath();
        tick.MoveTo(12, 34);
        tick.LineTo(26, 48);
        tick.LineTo(52, 18);
        c.DrawPath(tick, Stroke(SKColors.White, 9));
    }

    /// <summary>Points right (+x); the game turns it to the wind's direction.</summary>
    private static void DrawWindArrow(SKCanvas c, SpriteDef s)
    {
        // The shaft runs to 86 and the head starts at 78, so the head, drawn later, covers the
        // shaft's rounded end.
        RoundRect(c, 6, 26, 80, 12, 6, Fill(Palette.Muted));
        using var head = Polygon((78, 8), (124, 32), (78, 56));
        using var paint = Fill(SKColors.White);
        paint.PathEffect = SKPathEffect.CreateCorner(4);
        c.DrawPath(head, paint);
    }
}
