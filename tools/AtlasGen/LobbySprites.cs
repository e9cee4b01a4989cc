/*
 * Supplies the sprite table for the "Lobby" atlas and the vector drawing behind its entries. All
 * builds the table, pairing a name and a pixel size with a drawing callback, and Program hands the
 * list to the atlas writer. The callbacks draw with literal coordinates measured from the sprite's
 * top-left corner and ignore the SpriteDef they receive, so changing a size in the table does not
 * rescale the picture: its numbers must change too. They share the two tones and keep no state
 * between calls.
 */
using SkiaSharp;
using static Longshot.Tools.AtlasGen.Shapes;

namespace Longshot.Tools.AtlasGen;

/// <summary>The "Lobby" atlas: the lobby's menu and top-bar icons and its emblem. Every icon is white in two
/// tones (full and half alpha) so the widget's tint gives it its colour: navy on an amber button, white on a
/// panel, locked grey when disabled.</summary>
internal static class LobbySprites
{
    private static readonly SKColor Full = SKColors.White;
    /// <summary>
    /// Alpha 140 of 255 is about 55% opacity. The colour itself stays white, so the two tones
    /// differ in opacity alone and still differ after a tint is multiplied in.
    /// </summary>
    private static readonly SKColor Half = SKColors.White.WithAlpha(140);

    public static IReadOnlyList<SpriteDef> All() => new List<SpriteDef>
    {
        new("lobby_stage", 96, 96, DrawTarget),
        new("lobby_timerace", 96, 96, DrawStopwatch),
        new("lobby_versus", 96, 96, DrawVersus),
        new("lobby_equipment", 96, 96, DrawScope),
        new("lobby_leaderboard", 96, 96, DrawPodium),
        new("lobby_achievement", 96, 96, DrawTrophy),
        new("lobby_cloud", 96, 96, DrawCloud),
        new("lobby_plus", 64, 64, DrawPlus),
        new("lobby_gift", 96, 96, DrawGift),
        new("lobby_minigame", 96, 96, DrawParachuteBox),
        new("lobby_clock", 64, 64, DrawClock),
        new("lobby_level", 96, 96, DrawShield),
        new("lobby_emblem", 320, 320, DrawEmblem),
    };

    private static void DrawTarget(SKCanvas c, SpriteDef s)
    {
        // A stroke straddles its radius: this ring covers 36 to 44, which leaves a 4 pixel margin
        // in the 96 pixel sprite and an 8 pixel gap to the next ring, which covers 20 to 28.
        c.DrawCircle(48, 48, 40, Stroke(Half, 8));
        c.DrawCircle(48, 48, 24, Stroke(Full, 8));
        c.DrawCircle(48, 48, 9, Fill(Full));
    }

    private static void DrawStopwatch(SKCanvas c, SpriteDef s)
    {
        RoundRect(c, 40, 4, 16, 10, 3, Fill(Full));
        c.DrawLine(74, 22, 80, 16, Stroke(Full, 7));
        c.DrawCircle(48, 54, 34, Stroke(Full, 8));
        using var sweep = new SKPath();
        sweep.MoveTo(48, 54);
        // Angles run clockwise from three o'clock, so -90 is twelve o'clock and the 110 degree
        // sweep ends 20 degrees past three. With false the arc continues the current contour,
        // which adds the edge from the centre; Close adds the edge back. The radius of 26 leaves 4
        // pixels to the ring's inner edge at 30.
        sweep.ArcTo(new SKRect(22, 28, 74, 80), -90, 110, false);
        sweep.Close();
        c.DrawPath(sweep, Fill(Half));
        c.DrawLine(48, 54, 48, 34, Stroke(Full, 6));
    }

    /// <summary>Two rounds crossed.</summary>
    private static void DrawVersus(SKCanvas c, SpriteDef s)
    {
        void Round(float angle, SKColor tone)
        {
            // Save and Restore confine the rotation to one round. Without them the turns would add
            // up: -40 and then 40 would leave the second round upright.
            c.Save();
            c.RotateDegrees(angle, 48, 48);
            RoundRect(c, 40, 30, 16, 52, 3, Fill(tone));
            using var tip = new SKPath();
            tip.MoveTo(40, 32);
            tip.CubicTo(40, 16, 46, 10, 48, 8);
            tip.CubicTo(50, 10, 56, 16, 56, 32);
            tip.Close();
            c.DrawPath(tip, Fill(tone));
            RoundRect(c, 37, 80, 22, 8, 3, Fill(tone));
            c.Restore();
        }
        Round(-40, Half);
        Round(40, Full);
    }

    /// <summary>A rifle scope from the side: the tube, the two bells and the turret.</summary>
    private static void DrawScope(SKCanvas c, SpriteDef s)
    {
        RoundRect(c, 22, 42, 52, 14, 5, Fill(Full));
        // Both bells reach into the tube, this one by 4 pixels (70 to 74) and the back one by 2
        // (22 to 24), so no seam shows between the shapes.
        using var front = Polygon((70, 40), (90, 32), (90, 66), (70, 58));
        c.DrawPath(front, Fill(Full));
        using var back = Polygon((6, 36), (24, 40), (24, 58), (6, 62));
        c.DrawPath(back, Fill(Full));
        RoundRect(c, 40, 28, 14, 14, 3, Fill(Half));
        RoundRect(c, 36, 60, 8, 18, 2, Fill(Half));
        RoundRect(c, 56, 60, 8, 18, 2, Fill(Half));
    }

    private static void DrawPodium(SKCanvas c, SpriteDef s)
    {
        // The three steps stand on one floor at y 88: 50 + 38, 30 + 58 and 60 + 28. When changing
        // a step's height, move its top by the same amount.
        RoundRect(c, 8, 50, 24, 38, 4, Fill(Half));
        RoundRect(c, 36, 30, 24, 58, 4, Fill(Full));
        RoundRect(c, 64, 60, 24, 28, 4, Fill(Half));
        using var star = Star(48, 16, 12, 5);
        c.DrawPath(star, Fill(Full));
    }

    private static void DrawTrophy(SKCanvas c, SpriteDef s)
    {
        // From 90 degrees (the bottom) a clockwise half turn passes through the left side, giving
        // the left handle; starting at -90 gives the right one. False leaves the arcs open, with
        // no line to the centre.
        c.DrawArc(new SKRect(8, 16, 36, 48), 90, 180, false, Stroke(Half, 6));
        c.DrawArc(new SKRect(60, 16, 88, 48), -90, 180, false, Stroke(Half, 6));
        using var cup = new SKPath();
        cup.MoveTo(24, 12);
        cup.LineTo(72, 12);
        cup.CubicTo(72, 44, 62, 58, 48, 60);
        cup.CubicTo(34, 58, 24, 44, 24, 12);
        cup.Close();
        c.DrawPath(cup, Fill(Full));
        RoundRect(c, 42, 58, 12, 16, 2, Fill(Full));
        RoundRect(c, 28, 74, 40, 12, 4, Fill(Full));
    }

    private static void DrawCloud(SKCanvas c, SpriteDef s)
    {
        using var paint = Fill(Full);
        c.DrawCircle(34, 54, 18, paint);
        c.DrawCircle(54, 42, 24, paint);
        c.DrawCircle(72, 58, 14, paint);
        RoundRect(c, 16, 54, 70, 18, 9, paint);
        // Clear ignores the paint's colour and wipes pixels to transparent, so the upward arrow
        // becomes a hole in the cloud. It has to be drawn last, because a white shape painted
        // afterwards would fill the hole again.
        using var cut = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(50, 66, 50, 44, cut);
        c.DrawLine(41, 52, 50, 43, cut);
        c.DrawLine(59, 52, 50, 43, cut);
    }

    private static void DrawPlus(SKCanvas c, SpriteDef s)
    {
        c.DrawLine(32, 14, 32, 50, Stroke(Full, 10));
        c.DrawLine(14, 32, 50, 32, Stroke(Full, 10));
    }

    private static void DrawGift(SKCanvas c, SpriteDef s)
    {
        RoundRect(c, 14, 42, 68, 44, 6, Fill(Full));
        RoundRect(c, 8, 30, 80, 16, 5, Fill(Full));
        RoundRect(c, 42, 30, 12, 56, 2, Fill(Half));
        // The two loops of the bow meet at x 48, the middle of the box, and dip 2 pixels below the
        // lid's top edge at y 30 so that they join it.
        c.DrawOval(new SKRect(24, 12, 48, 32), Stroke(Full, 6));
        c.DrawOval(new SKRect(48, 12, 72, 32), Stroke(Full, 6));
    }

    /// <summary>A supply box under its canopy: the mini game's bonus drop.</summary>
    private static void DrawParachuteBox(SKCanvas c, SpriteDef s)
    {
        using var canopy = new SKPath();
        canopy.MoveTo(10, 40);
        // The curve does not reach its control points: at its middle y is 40 / 4 + 4 * 3 / 4 = 13,
        // the top of the canopy. The two curves after it return to the left as scallops that rise
        // to y 34.
        canopy.CubicTo(10, 4, 86, 4, 86, 40);
        canopy.CubicTo(74, 32, 62, 32, 48, 40);
        canopy.CubicTo(34, 32, 22, 32, 10, 40);
        canopy.Close();
        c.DrawPath(canopy, Fill(Full));
        c.DrawLine(14, 40, 36, 62, Stroke(Half, 3));
        c.DrawLine(82, 40, 60, 62, Stroke(Half, 3));
        c.DrawLine(48, 40, 48, 62, Stroke(Half, 3));
        // Painted after the cords, which end at y 62, so the box top at y 60 covers their ends.
        RoundRect(c, 32, 60, 32, 28, 4, Fill(Full));
    }

    private static void DrawClock(SKCanvas c, SpriteDef s)
    {
        c.DrawCircle(32, 32, 25, Stroke(Full, 6));
        c.DrawLine(32, 32, 32, 17, Stroke(Full, 5));
        c.DrawLine(32, 32, 42, 38, Stroke(Half, 5));
    }

    private static void DrawShield(SKCanvas c, SpriteDef s)
    {
        using var shield = new SKPath();
        shield.MoveTo(48, 4);
        shield.LineTo(88, 18);
        // The two lower curves mirror each other about x 48 (88 and 8, 72 and 24), so a change to
        // one side needs the same change to the other. Close draws the last top edge.
        shield.CubicTo(88, 58, 72, 80, 48, 92);
        shield.CubicTo(24, 80, 8, 58, 8, 18);
        shield.Close();
        c.DrawPath(shield, Fill(Full));
    }

    /// <summary>The lobby's emblem: a scope's view of a target, reticle over rings.</summary>
    private static void DrawEmblem(SKCanvas c, SpriteDef s)
    {
        const float m = 160;
        c.DrawCircle(m, m, 150, Stroke(Full, 6));
        c.DrawCircle(m, m, 112, Stroke(Half, 18));
        c.DrawCircle(m, m, 70, Stroke(Half, 18));
        c.DrawCircle(m, m, 28, Fill(Half));
        // The four hairs stop 34 pixels from the centre, which keeps them clear of the middle disc
        // of radius 28.
        c.DrawLine(m, 6, m, 126, Stroke(Full, 4));
        c.DrawLine(m, 194, m, 314, Stroke(Full, 4));
        c.DrawLine(6, m, 126, m, Stroke(Full, 4));
        c.DrawLine(194, m, 314, m, Stroke(Full, 4));
        for (var i = 1; i <= 4; i++)
        {
            // Ticks lie 30 + d from the centre, at 54, 78, 102 and 126, and are 16 pixels long.
            // They go on the lower, left and right arms; the upper arm stays plain.
            var d = 24f * i;
            c.DrawLine(m - 8, m + 30 + d, m + 8, m + 30 + d, Stroke(Full, 3));
            c.DrawLine(m - 30 - d, m - 8, m - 30 - d, m + 8, Stroke(Full, 3));
            c.DrawLine(m + 30 + d, m - 8, m + 30 + d, m + 8, Stroke(Full, 3));
        }
    }
}
