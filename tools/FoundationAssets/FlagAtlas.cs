/*
 * Paints small flags into a grid on one transparent sheet and saves it as a PNG, with a JSON file
 * giving each sprite's name and rectangle. Write drives everything: it walks the flag table, calls
 * each entry's draw method on a canvas shifted and clipped to that flag's cell, then copies the
 * pixels to a bitmap, fills the padding and writes both files. A flag's index in the table fixes
 * its cell, and the drawing, the JSON and the padding pass all derive positions from it. The draw
 * methods work in local coordinates from (0, 0) to (W, H) and share helpers for rectangles,
 * circles, stars and shields.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace FoundationAssets;

/// <summary>
/// Draws the "Flags" atlas: simplified flags of the countries the game can give a player or the AI rival, and
/// the neutral "none" flag for every other country. Each flag is 120×80 (3:2), with a faint outline.
/// </summary>
internal static class FlagAtlas
{
    /// <summary>
    /// Sizes are in pixels. With padding on both sides a cell is 124×84, so nine flags in three
    /// columns make a 372×252 sheet. The draw methods scale mostly from W and H, but some stroke
    /// widths, offsets and the star size are fixed pixel values that would need adjusting with
    /// them.
    /// </summary>
    public const int W = 120;
    public const int H = 80;
    private const int Pad = 2;
    private const int Columns = 3;

    /// <summary>The countries a player's language or the AI rival can assign, plus the United Nations.</summary>
    public static readonly string[] Drawn = { "US", "KR", "JP", "TW", "PT", "ES", "ID", "UN" };

    /// <summary>
    /// Order decides the cell, filled left to right and then down. Inserting an entry moves those
    /// after it, and the JSON written in the same run moves with them. A code added to Drawn needs
    /// an entry here as well, since nothing checks one list against the other.
    /// </summary>
    private static readonly (string Name, Action<SKCanvas> Draw)[] Flags =
    {
        ("US", DrawUs), ("KR", DrawKr), ("JP", DrawJp), ("TW", DrawTw), ("PT", DrawPt),
        ("ES", DrawEs), ("ID", DrawId), ("UN", DrawUn), ("none", DrawNone),
    };

    /// <summary>
    /// Creates the folder if needed and replaces any existing Flags.png and Flags.atlas.json in it.
    /// </summary>
    public static void Write(string atlasDir)
    {
        Directory.CreateDirectory(atlasDir);
        // Rounds up, so a partly filled last row still gets space: 9 flags need 3 rows and 10 need
        // 4.
        var rows = (Flags.Length + Columns - 1) / Columns;
        var info = new SKImageInfo(Columns * (W + 2 * Pad), rows * (H + 2 * Pad), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);

        var json = new StringBuilder("{\"sprites\":[\n");
        for (var i = 0; i < Flags.Length; i++)
        {
            // The corner of the flag itself, inside the padding. Index 4 (PT) is column 1, row 1,
            // giving x = 126 and y = 86. The Extrude loop below repeats this formula, so change
            // both together.
            var x = i % Columns * (W + 2 * Pad) + Pad;
            var y = i / Columns * (H + 2 * Pad) + Pad;
            // Save and Restore undo the shift and clip before the next flag. The clip also cuts
            // whatever a draw method paints past its edge, which would otherwise land in the
            // padding or a neighbour.
            canvas.Save();
            canvas.Translate(x, y);
            canvas.ClipRect(new SKRect(0, 0, W, H));
            Flags[i].Draw(canvas);
            // The stroke is centred on the flag's edge, so the clip removes its outer half and
            // leaves a 1-pixel line inside the flag.
            using (var outline = new SKPaint { Color = new SKColor(0, 0, 0, 70), Style = SKPaintStyle.Stroke, StrokeWidth = 2, IsAntialias = true })
                canvas.DrawRect(new SKRect(0, 0, W, H), outline);
            canvas.Restore();
            // The rectangle excludes the padding. The comma is left out after the last entry, as
            // JSON allows no trailing comma, and names go in unescaped, so they must not contain
            // quotes or backslashes.
            json.Append(string.Create(CultureInfo.InvariantCulture,
                $"  {{\"name\":\"{Flags[i].Name}\",\"x\":{x},\"y\":{y},\"w\":{W},\"h\":{H}}}{(i + 1 < Flags.Length ? "," : "")}\n"));
        }
        json.Append("]}\n");

        // The canvas holds premultiplied colour, while this bitmap is unpremultiplied; ReadPixels
        // converts during the copy. It must come after all the drawing and before Extrude, which
        // edits the bitmap and not the canvas.
        using var page = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(page.Info, page.GetPixels(), page.RowBytes, 0, 0);
        for (var i = 0; i < Flags.Length; i++)
            Extrude(page, i % Columns * (W + 2 * Pad) + Pad, i / Columns * (H + 2 * Pad) + Pad);

        using (var image = SKImage.FromBitmap(page))
        using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(Path.Combine(atlasDir, "Flags.png")))
            data.SaveTo(file);
        File.WriteAllText(Path.Combine(atlasDir, "Flags.atlas.json"), json.ToString());
        Console.WriteLine($"{atlasDir}/Flags.png: {Flags.Length} flags");
    }

    /// <summary>Repeats a flag's outer pixels into the padding around it, so that bilinear filtering at the
    /// flag's edge blends the edge with itself rather than with clear pixels.</summary>
    private static void Extrude(SKBitmap page, int x0, int y0)
    {
        // Clamping picks the nearest pixel of the flag, so (-2, -1) copies (0, 0) and (121, 40)
        // copies (119, 40). Sources always lie inside the flag and targets outside it, so the loop
        // order does not matter, and writes stay within this flag's own cell.
        for (var y = -Pad; y < H + Pad; y++)
        for (var x = -Pad; x < W + Pad; x++)
            if (x < 0 || y < 0 || x >= W || y >= H)
                page.SetPixel(x0 + x, y0 + y, page.GetPixel(x0 + Math.Clamp(x, 0, W - 1), y0 + Math.Clamp(y, 0, H - 1)));
    }

    /// <summary>
    /// Returns a new paint that the caller must dispose. SKColor.Parse throws if the text is not a
    /// valid hex colour.
    /// </summary>
    private static SKPaint Fill(string hex) => new() { Color = SKColor.Parse(hex), IsAntialias = true, Style = SKPaintStyle.Fill };

    private static void Rect(SKCanvas c, string hex, float x, float y, float w, float h)
    {
        using var p = Fill(hex);
        c.DrawRect(new SKRect(x, y, x + w, y + h), p);
    }

    private static void Circle(SKCanvas c, string hex, float x, float y, float r)
    {
        using var p = Fill(hex);
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>
    /// Places vertices alternately on the outer and inner radius, 180/points degrees apart, so five
    /// points give ten vertices at 36° steps. It starts at -90°, which is straight up because y
    /// grows downwards. The default ratio gives the regular five-pointed star. The caller disposes
    /// the path.
    /// </summary>
    private static SKPath Star(float cx, float cy, float outer, int points = 5, float innerRatio = 0.382f)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : outer * innerRatio;
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        return path;
    }

    private static void DrawUs(SKCanvas c)
    {
        const float stripe = H / 13f;
        // Each stripe is about 6.15 px high, so its edges fall between pixels. The extra half
        // pixel runs under the next stripe, which is painted over it, and prevents a faint seam;
        // the clip cuts the last one.
        for (var i = 0; i < 13; i++) Rect(c, i % 2 == 0 ? "#B22234" : "#FFFFFF", 0, i * stripe, W, stripe + 0.5f);
        var cantonW = W * 0.4f;
        var cantonH = stripe * 7;
        Rect(c, "#3C3B6E", 0, 0, cantonW, cantonH);
        using var white = Fill("#FFFFFF");
        for (var row = 0; row < 9; row++)
        {
            var count = row % 2 == 0 ? 6 : 5;
            for (var col = 0; col < count; col++)
            {
                // Columns sit on twelfths of the 48 px canton: rows of six at 4, 12 up to 44, and
                // rows of five at 8 up to 40, which staggers them. Five long and four short rows
                // make 50 stars.
                var sx = cantonW / 12f * (2 * col + (row % 2 == 0 ? 1 : 2));
                var sy = cantonH / 10f * (row + 1);
                using var star = Star(sx, sy, 1.9f);
                c.DrawPath(star, white);
            }
        }
    }

    private static void DrawKr(SKCanvas c)
    {
        Rect(c, "#FFFFFF", 0, 0, W, H);
        var cx = W / 2f;
        var cy = H / 2f;
        var r = H / 4f;
        // The taegeuk's axis runs along the diagonal from the upper left to the lower right; red above, blue below.
        var angle = MathF.Atan2(H, W) * 180f / MathF.PI;
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(angle);
        // Layer order builds the curved divide: a full blue disc, a red half above the axis, then
        // two half-size discs centred on the axis. The red one bulges into the blue on the left,
        // the blue one into the red on the right. Everything is drawn level and turned by the
        // rotation, about 33.7°.
        Circle(c, "#0047A0", 0, 0, r);
        using (var red = Fill("#CD2E3A"))
        using (var upper = new SKPath())
        {
            upper.AddArc(new SKRect(-r, -r, r, r), 180, 180);
            upper.Close();
            c.DrawPath(upper, red);
        }
        Circle(c, "#CD2E3A", -r / 2, 0, r / 2);
        Circle(c, "#0047A0", r / 2, 0, r / 2);
        c.Restore();

        // Trigrams, clockwise from the upper left: heaven (3 whole), water (broken, whole, broken),
        // earth (3 broken), fire (whole, broken, whole); bars listed from the centre outwards.
        var trigrams = new (float Angle, bool[] Whole)[]
        {
            (180 + angle, new[] { true, true, true }),
            (360 - angle, new[] { false, true, false }),
            (angle, new[] { false, false, false }),
            (180 - angle, new[] { true, false, true }),
        };
        // After rotating, x points from the centre towards a corner and the bars lie across it.
        // Bars start 30, 35 and 40 px out. A broken bar is two halves of about 9.17 px, leaving a
        // gap of 1.67 px in the 20 px length.
        var barLen = H / 4f;
        var barThick = H / 24f;
        var gap = H / 48f;
        using var black = Fill("#000000");
        foreach (var (a, whole) in trigrams)
        {
            c.Save();
            c.Translate(cx, cy);
            c.RotateDegrees(a);
            for (var i = 0; i < 3; i++)
            {
                var x = r * 1.5f + i * (barThick + gap);
                if (whole[i])
                    c.DrawRect(new SKRect(x, -barLen / 2, x + barThick, barLen / 2), black);
                else
                {
                    var half = (barLen - gap) / 2;
                    c.DrawRect(new SKRect(x, -barLen / 2, x + barThick, -barLen / 2 + half), black);
                    c.DrawRect(new SKRect(x, barLen / 2 - half, x + barThick, barLen / 2), black);
                }
            }
            c.Restore();
        }
    }

    private static void DrawJp(SKCanvas c)
    {
        Rect(c, "#FFFFFF", 0, 0, W, H);
        Circle(c, "#BC002D", W / 2f, H / 2f, H * 0.3f);
    }

    /// <summary>
    /// Twelve white rays come from one star shape. The blue disc (8.4 px) then covers its middle
    /// and the smaller white disc (7.2 px) goes on top, leaving a thin blue ring between sun and
    /// rays, so the order matters.
    /// </summary>
    private static void DrawTw(SKCanvas c)
    {
        Rect(c, "#FE0000", 0, 0, W, H);
        Rect(c, "#000095", 0, 0, W / 2f, H / 2f);
        var cx = W / 4f;
        var cy = H / 4f;
        using var white = Fill("#FFFFFF");
        using var sun = Star(cx, cy, H * 0.19f, 12, 0.58f);
        c.DrawPath(sun, white);
        Circle(c, "#000095", cx, cy, H * 0.105f);
        Circle(c, "#FFFFFF", cx, cy, H * 0.09f);
    }

    /// <summary>
    /// The emblem is centred on the colour boundary at x = 48. The yellow circle and flattened oval
    /// go first, so the shields painted later cover their middle.
    /// </summary>
    private static void DrawPt(SKCanvas c)
    {
        var split = W * 0.4f;
        Rect(c, "#006600", 0, 0, split, H);
        Rect(c, "#FF0000", split, 0, W - split, H);
        var cy = H / 2f;
        using (var ring = new SKPaint { Color = SKColor.Parse("#FFCC00"), Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f, IsAntialias = true })
        {
            c.DrawCircle(split, cy, H * 0.25f, ring);
            c.DrawOval(new SKRect(split - H * 0.25f, cy - 4, split + H * 0.25f, cy + 4), ring);
        }
        // The shield: red with a white inner shield holding five small blue shields.
        using (var red = Fill("#FF0000"))
        using (var shield = ShieldPath(split, cy, H * 0.3f, H * 0.34f))
        {
            c.DrawPath(shield, red);
        }
        using (var white = Fill("#FFFFFF"))
        using (var inner = ShieldPath(split, cy, H * 0.19f, H * 0.22f))
            c.DrawPath(inner, white);
        // The unit for the five dots' cross: d is 4.4 px, so the side dots sit 6.16 px from the
        // centre and the upper and lower ones 6.6 px.
        var d = H * 0.055f;
        foreach (var (dx, dy) in new[] { (0f, 0f), (-1.4f, 0f), (1.4f, 0f), (0f, -1.5f), (0f, 1.5f) })
            Circle(c, "#003399", split + dx * d, cy + dy * d, d * 0.55f);
    }

    /// <summary>
    /// Fits a w by h box centred on (cx, cy). The sides run straight to a tenth of h below the
    /// centre, then two curves, with control points at the box's lower corners, meet at the bottom
    /// middle. The caller disposes the path.
    /// </summary>
    private static SKPath ShieldPath(float cx, float cy, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(cx - w / 2, cy - h / 2);
        p.LineTo(cx + w / 2, cy - h / 2);
        p.LineTo(cx + w / 2, cy + h * 0.1f);
        p.QuadTo(cx + w / 2, cy + h / 2, cx, cy + h / 2);
        p.QuadTo(cx - w / 2, cy + h / 2, cx - w / 2, cy + h * 0.1f);
        p.Close();
        return p;
    }

    private static void DrawEs(SKCanvas c)
    {
        // The civil flag: red, yellow twice as tall, red.
        Rect(c, "#AA151B", 0, 0, W, H / 4f);
        Rect(c, "#F1BF00", 0, H / 4f, W, H / 2f);
        Rect(c, "#AA151B", 0, H * 3 / 4f, W, H / 4f);
    }

    private static void DrawId(SKCanvas c)
    {
        Rect(c, "#FF0000", 0, 0, W, H / 2f);
        Rect(c, "#FFFFFF", 0, H / 2f, W, H / 2f);
    }

    private static void DrawUn(SKCanvas c)
    {
        Rect(c, "#009EDB", 0, 0, W, H);
        var cx = W / 2f;
        // Raised 2 px to leave room below for the branches, which lie 6 px outside the globe.
        var cy = H / 2f - 2;
        var r = H * 0.26f;
        using var line = new SKPaint { Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, IsAntialias = true };
        // A globe seen from above the pole: rings of latitude and meridians.
        for (var i = 1; i <= 4; i++) c.DrawCircle(cx, cy, r * i / 4f, line);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            c.DrawLine(cx, cy, cx + r * MathF.Cos(a), cy + r * MathF.Sin(a), line);
        }
        // Two olive branches along the lower rim.
        using var leaf = Fill("#FFFFFF");
        for (var side = -1; side <= 1; side += 2)
        {
            for (var k = 0; k < 6; k++)
            {
                // Starts 0.35 radians either side of straight down, leaving a gap at the bottom,
                // and climbs 0.36 per leaf. The sixth is 2.15 radians (about 123°) from the
                // bottom, so each branch passes the globe's widest point.
                var a = MathF.PI / 2 + side * (0.35f + k * 0.36f);
                var lx = cx + (r + 6) * MathF.Cos(a);
                var ly = cy + (r + 6) * MathF.Sin(a);
                c.Save();
                c.Translate(lx, ly);
                // A quarter turn beyond the leaf's own angle lays its long axis along the circle
                // instead of pointing outwards.
                c.RotateRadians(a + MathF.PI / 2);
                c.DrawOval(new SKRect(-4, -1.7f, 4, 1.7f), leaf);
                c.Restore();
            }
        }
    }

    /// <summary>
    /// A plain slate field with an inset frame and a ring, using no national colours or emblem, so
    /// it can stand for any country without a drawn flag.
    /// </summary>
    private static void DrawNone(SKCanvas c)
    {
        Rect(c, "#5A6B80", 0, 0, W, H);
        using var pen = new SKPaint { Color = SKColor.Parse("#9FB3C8"), Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true };
        c.DrawRect(new SKRect(8, 8, W - 8, H - 8), pen);
        c.DrawCircle(W / 2f, H / 2f, H * 0.16f, pen);
    }
}
