/*
 * Paints map scenes as full pages or as wide banners and saves pictures as PNG files. WritePng
 * owns the bitmap and the file and calls back for the drawing; for maps the callback is Paint,
 * which picks a scene by map name and lays the vignette over it. Each scene works from back to
 * front, and its banner form returns early, before the details tied to the rows of points. Those
 * details use RowY in absolute pixels, so a page must be drawn at PageWidth by PageHeight, while
 * backgrounds follow the width and height passed in.
 */
using SkiaSharp;
using static Longshot.Tools.AtlasGen.Shapes;

namespace Longshot.Tools.AtlasGen;

/// <summary>
/// The pictures of the three maps: a stage-map page (720 × 1040, one block of twenty stage points in five rows)
/// and the banner of a time-race button. Calm, low-contrast scenes, so the points and their numbers stay the
/// brightest things on the page. Every scene is drawn from a fixed seed, so a rerun gives the same files.
/// </summary>
internal static class MapPictures
{
    public const int PageWidth = 720;
    public const int PageHeight = 1040;

    /// <summary>Rows of stage points on a page, from the top of the picture (the map places them 180 apart).</summary>
    private static readonly float[] RowY = { 170, 350, 530, 710, 890 };

    /// <summary>
    /// These strings serve both as the keys Paint switches on and as the file names of the pages,
    /// so renaming one changes the output path too.
    /// </summary>
    public static readonly string[] Maps = { "OutDoorStadiumMap", "InDoorStadiumMap", "NightCityMap" };

    public static void Paint(SKCanvas c, string map, int w, int h, bool banner)
    {
        switch (map)
        {
            case "InDoorStadiumMap": Indoor(c, w, h, banner); break;
            case "NightCityMap": Night(c, w, h, banner); break;
            // The outdoor map has no case of its own. It arrives here together with null and any
            // name not listed above, the match being case-sensitive, so a misspelt map gives a
            // stadium picture and not an error.
            default: Outdoor(c, w, h, banner); break;
        }
        Vignette(c, w, h);
    }

    /// <summary>
    /// The path needs a folder part: for a bare file name GetDirectoryName returns an empty string,
    /// which CreateDirectory rejects. An existing file is overwritten.
    /// </summary>
    public static void WritePng(string file, int w, int h, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            // Starts from opaque black, so whatever the callback leaves unpainted is black in the
            // file and not transparent.
            canvas.Clear(SKColors.Black);
            paint(canvas);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }

    /// <summary>
    /// Colours are spread evenly from y0 to y1 in canvas coordinates, not relative to the shape, so
    /// callers pass the same limits as the rectangle they fill. Beyond the limits the end colours
    /// continue. The caller disposes the paint.
    /// </summary>
    private static SKPaint Vertical(float y0, float y1, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), colors, SKShaderTileMode.Clamp),
    };

    private static void Outdoor(SKCanvas c, int w, int h, bool banner)
    {
        // Draws are taken in sequence: a radius and then a step for each tree, later one for each
        // bush. An extra draw among the trees would therefore alter what follows it.
        var rng = new Random(101);
        float horizon = banner ? h * 0.42f : 120;
        using (var sky = Vertical(0, horizon, SKColor.Parse("#8EC5FF"), SKColor.Parse("#E6F3FF")))
            c.DrawRect(0, 0, w, horizon, sky);
        // Tree line on the horizon.
        using (var trees = Fill(SKColor.Parse("#2F6B3A")))
            for (float x = -20; x < w + 40; x += 26 + (float)rng.NextDouble() * 18)
                c.DrawCircle(x, horizon - 6, 22 + (float)rng.NextDouble() * 16, trees);
        // Mown stripes of grass, one per row of points, with sand berms between them.
        var light = SKColor.Parse("#6FB356");
        var dark = SKColor.Parse("#5DA34A");
        if (banner)
        {
            using var grass = Vertical(horizon, h, light, dark);
            c.DrawRect(0, horizon, w, h - horizon, grass);
            // On a 640 pixel banner the boards stand at x 352, 429, 506 and 582, with radii 18,
            // 15, 12 and 9.
            for (int i = 0; i < 4; i++)
                Board(c, w * (0.55f + i * 0.12f), horizon + 14 + i * 8, 18 - i * 3);
            return;
        }
        c.DrawRect(0, horizon, w, h - horizon, Fill(dark));
        for (int i = 0; i < RowY.Length; i++)
        {
            float top = RowY[i] - 90, bottom = i == RowY.Length - 1 ? h : RowY[i] + 90;
            // The clamp matters for the first row, whose band starts at 80, above the horizon at
            // 120: unclamped, its stripe would paint over sky and trees. It runs from 120 to 260
            // instead.
            c.DrawRect(0, Math.Max(top, horizon), w, bottom - Math.Max(top, horizon), Fill(i % 2 == 0 ? light : dark));
            // Drawn after its own stripe, since it straddles the border by 9 pixels each way and
            // the stripe would otherwise cover its lower half.
            if (i > 0) Berm(c, w, top);
        }
        // Boards and bushes at the edges, clear of the points.
        for (int i = 0; i < RowY.Length; i++)
        {
            float y = RowY[i];
            Bush(c, 34, y + 40, 26, rng);
            Bush(c, w - 34, y - 40, 24, rng);
            // The bushes take the lower left and upper right of a row. Even rows put the board at
            // the lower right, odd rows at the upper left, so it stands in a free corner.
            if (i % 2 == 0) Board(c, w - 36, y + 50, 16);
            else Board(c, 36, y - 50, 16);
        }
    }

    private static void Berm(SKCanvas c, int w, float y)
    {
        using var sand = Vertical(y - 10, y + 10, SKColor.Parse("#E2CC97"), SKColor.Parse("#C9AD6F"));
        c.DrawRoundRect(new SKRect(-10, y - 9, w + 10, y + 9), 9, 9, sand);
    }

    private static void Bush(SKCanvas c, float x, float y, float r, Random rng)
    {
        var green = SKColor.Parse("#3E8A41");
        c.DrawCircle(x - r * 0.5f, y + 4, r * 0.7f, Fill(Palette.Darker(green, 0.15f)));
        c.DrawCircle(x + r * 0.4f, y + 2, r * 0.75f, Fill(Palette.Darker(green, 0.08f)));
        // Drawn last so that it overlaps the two darker clumps. Its radius varies from 0.8 to 1.0
        // of r, at the cost of one random draw per bush.
        c.DrawCircle(x, y - r * 0.2f, r * (0.8f + (float)rng.NextDouble() * 0.2f), Fill(green));
    }

    private static void Board(SKCanvas c, float x, float y, float r)
    {
        // The post starts at the face's centre and the face then covers its upper part: for r = 16
        // it is 35.2 long, with 19.2 showing. The discs follow from largest to smallest, each
        // leaving a ring of the one before.
        c.DrawRect(x - 2, y, 4, r * 2.2f, Fill(SKColor.Parse("#4A3A2A")));
        c.DrawCircle(x, y, r, Fill(SKColors.White));
        c.DrawCircle(x, y, r * 0.72f, Fill(SKColor.Parse("#1A1A1A")));
        c.DrawCircle(x, y, r * 0.48f, Fill(SKColors.White));
        c.DrawCircle(x, y, r * 0.24f, Fill(Palette.Red));
    }

    private static void Indoor(SKCanvas c, int w, int h, bool banner)
    {
        float wall = banner ? h * 0.38f : 110;
        using (var back = Vertical(0, wall, SKColor.Parse("#3A4048"), SKColor.Parse("#4C535C")))
            c.DrawRect(0, 0, w, wall, back);
        // Ceiling lights along the back wall.
        for (float x = 30; x < w; x += 90)
        {
            using var glow = Fill(SKColors.White.WithAlpha(40));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            c.DrawRoundRect(new SKRect(x - 10, wall * 0.25f - 8, x + 50, wall * 0.25f + 16), 6, 6, glow);
            c.DrawRoundRect(new SKRect(x, wall * 0.25f, x + 40, wall * 0.25f + 8), 3, 3, Fill(SKColor.Parse("#F4F8FF")));
        }
        // Concrete floor running downrange, with lane lines meeting at the back wall.
        using (var floor = Vertical(wall, h, SKColor.Parse("#6B7178"), SKColor.Parse("#555B62")))
            c.DrawRect(0, wall, w, h - wall, floor);
        float vx = w / 2f;
        using var lane = Stroke(SKColor.Parse("#C9D1D9").WithAlpha(70), 3);
        // Nine lines spread from 40 apart at the wall to 260 apart at the foot of a page, or 160
        // on a banner. On a page the line for i = 1 runs from x 400 to 620, while those from i = 2
        // outward leave through the sides and are clipped.
        for (int i = -4; i <= 4; i++)
            c.DrawLine(vx + i * 40, wall, vx + i * (banner ? 160 : 260), h, lane);
        if (banner)
        {
            for (int i = 0; i < 3; i++) Board(c, vx - 60 + i * 60, wall + 18, 14);
            return;
        }
        // Floor seams across the lanes, between the rows of points.
        using var seam = Stroke(SKColor.Parse("#454B52"), 4);
        for (int i = 1; i < RowY.Length; i++) c.DrawLine(0, RowY[i] - 90, w, RowY[i] - 90, seam);
        // Amber distance marks at the hall's walls.
        for (int i = 0; i < RowY.Length; i++)
        {
            RoundRect(c, 8, RowY[i] - 20, 34, 40, 6, Fill(SKColor.Parse("#2A2F36")));
            RoundRect(c, 14, RowY[i] - 6, 22, 12, 3, Fill(Palette.Amber.WithAlpha(200)));
            RoundRect(c, w - 42, RowY[i] - 20, 34, 40, 6, Fill(SKColor.Parse("#2A2F36")));
            RoundRect(c, w - 36, RowY[i] - 6, 22, 12, 3, Fill(Palette.Amber.WithAlpha(200)));
        }
    }

    private static void Night(SKCanvas c, int w, int h, bool banner)
    {
        // The number of draws depends on the picture's size and on which windows light up, so a
        // page and a banner get different skylines from one seed, while banners of equal size come
        // out alike.
        var rng = new Random(303);
        float street = banner ? h * 0.5f : 150;
        using (var sky = Vertical(0, street, SKColor.Parse("#0B1530"), SKColor.Parse("#22305E")))
            c.DrawRect(0, 0, w, street, sky);
        // Skyline with lit windows.
        for (float x = -10; x < w;)
        {
            float bw = 40 + (float)rng.NextDouble() * 50, bh = street * (0.35f + (float)rng.NextDouble() * 0.55f);
            c.DrawRect(x, street - bh, bw, bh, Fill(SKColor.Parse("#141C33")));
            for (float wy = street - bh + 8; wy < street - 8; wy += 12)
            for (float wx = x + 6; wx < x + bw - 8; wx += 10)
                if (rng.NextDouble() < 0.35) c.DrawRect(wx, wy, 5, 6, Fill(SKColor.Parse("#FFD27A").WithAlpha((byte)rng.Next(120, 230))));
            x += bw + 4;
        }
        // Wet asphalt with soft reflections.
        using (var ground = Vertical(street, h, SKColor.Parse("#1E2740"), SKColor.Parse("#121829")))
            c.DrawRect(0, street, w, h - street, ground);
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rng.NextDouble() * w, y = street + (float)rng.NextDouble() * (h - street);
            using var streak = Fill(SKColor.Parse("#FFD27A").WithAlpha(18));
            c.DrawRoundRect(new SKRect(x - 3, y, x + 3, y + 30 + (float)rng.NextDouble() * 40), 3, 3, streak);
        }
        if (banner)
        {
            Lamp(c, w * 0.7f, street - 10, 50);
            Board(c, w * 0.82f, street + 20, 16);
            return;
        }
        // Dashed road marks between the rows; street lamps along both kerbs.
        using var dash = Stroke(Palette.Amber.WithAlpha(110), 5);
        dash.PathEffect = SKPathEffect.CreateDash(new[] { 28f, 22f }, 0);
        // Dashes of 28 and gaps of 22 repeat each 50 pixels, so a 720 pixel line holds 14 full
        // repeats and ends in a dash cut to 20.
        for (int i = 1; i < RowY.Length; i++) c.DrawLine(0, RowY[i] - 90, w, RowY[i] - 90, dash);
        for (int i = 0; i < RowY.Length; i++)
        {
            Lamp(c, 26, RowY[i] + 40, 60);
            Lamp(c, w - 26, RowY[i] - 30, 60);
        }
    }

    /// <summary>
    /// The point given is the foot of the post; the light sits height pixels above it. The glow's
    /// gradient reaches zero alpha at radius 46, the same as its circle, so no edge shows.
    /// </summary>
    private static void Lamp(SKCanvas c, float x, float y, float height)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(x, y - height), 46,
                new[] { SKColor.Parse("#FFD27A").WithAlpha(120), SKColor.Parse("#FFD27A").WithAlpha(0) }, SKShaderTileMode.Clamp),
        };
        c.DrawCircle(x, y - height, 46, glow);
        c.DrawRect(x - 2, y - height, 4, height, Fill(SKColor.Parse("#2E3A55")));
        c.DrawCircle(x, y - height, 6, Fill(SKColor.Parse("#FFE7B0")));
    }

    /// <summary>Darkens the corners a little and draws a thin navy edge where two pages meet.</summary>
    private static void Vignette(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), MathF.Max(w, h) * 0.75f,
                new[] { SKColors.Transparent, Palette.Navy.WithAlpha(140) }, new[] { 0.55f, 1f }, SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, paint);
        c.DrawRect(0, 0, 2, h, Fill(Palette.Navy.WithAlpha(160)));
        c.DrawRect(w - 2, 0, 2, h, Fill(Palette.Navy.WithAlpha(160)));
    }
}
