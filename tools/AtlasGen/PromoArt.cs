/*
 * Draws an icon and a wide banner for the rows of the Games table, where a row joins a kind and a
 * picture name to two background colours and a motif method. Sprites wraps the rows as sprite
 * definitions that carry their drawing as a delegate, while WritePictures hands the pictures to
 * the PNG writer; both use Icon, so the atlas sprite and the icon file come from the same drawing.
 * A motif receives a centre and a radius r and sizes its shapes in multiples of r, which lets one
 * method serve the icon and both placements on the banner.
 */
using SkiaSharp;
using static Longshot.Tools.AtlasGen.Shapes;

namespace Longshot.Tools.AtlasGen;

/// <summary>
/// The art of our own promoted games (fictional ones of this studio): each game's icon, drawn on its own
/// colour, and a wide banner of the same motif. The icons go into the "Promo" atlas for the lobby's banner;
/// icons and banners are also written as pictures for the more-games pages.
/// </summary>
internal static class PromoArt
{
    public const int IconSize = 128;
    public const int BannerWidth = 800;
    public const int BannerHeight = 360;

    /// <summary>The games, by the banner kind the lobby knows them under, with their picture names.</summary>
    public static readonly (string Kind, string Picture, SKColor Back, SKColor Deep, Action<SKCanvas, float, float, float> Motif)[] Games =
    {
        ("PromoAlpha", "harbour_lights", SKColor.Parse("#1B6F80"), SKColor.Parse("#0E3A4A"), Lighthouse),
        ("PromoBeta", "pocket_orchard", SKColor.Parse("#4C9A2A"), SKColor.Parse("#255214"), Apple),
        ("PromoGamma", "paper_glider", SKColor.Parse("#3E8EDE"), SKColor.Parse("#1A4C86"), Glider),
        ("PromoDelta", "night_kart", SKColor.Parse("#4B2C7A"), SKColor.Parse("#1E1036"), Kart),
    };

    /// <summary>
    /// The sprite's name ends in the row's Kind while the files use Picture, so renaming a kind
    /// changes the atlas name and leaves the file names alone.
    /// </summary>
    public static IReadOnlyList<SpriteDef> Sprites() =>
        Games.Select(g => new SpriteDef("cross_banner_icon_" + g.Kind, IconSize, IconSize, (c, s) => Icon(c, g.Back, g.Deep, g.Motif, s.Width))).ToList();

    public static void WritePictures(string resources)
    {
        foreach (var g in Games)
        {
            var folder = Path.Combine(resources, "Graphics", "Promotion");
            MapPictures.WritePng(Path.Combine(folder, g.Picture + "_icon.png"), IconSize, IconSize, c => Icon(c, g.Back, g.Deep, g.Motif, IconSize));
            MapPictures.WritePng(Path.Combine(folder, g.Picture + "_banner.png"), BannerWidth, BannerHeight, c => Banner(c, g.Back, g.Deep, g.Motif));
        }
    }

    private static void Icon(SKCanvas c, SKColor back, SKColor deep, Action<SKCanvas, float, float, float> motif, int size)
    {
        // The rounded square leaves the canvas corners uncovered, and this keeps them transparent.
        c.Clear(SKColors.Transparent);
        using var paint = Gradient(0, size, back, deep);
        RoundRect(c, 0, 0, size, size, size * 0.22f, paint);
        // At 128 pixels r is 46.08, so a shape that reaches 1.3 r to the right of the centre ends
        // near 124, just inside the edge.
        motif(c, size / 2f, size / 2f, size * 0.36f);
    }

    private static void Banner(SKCanvas c, SKColor back, SKColor deep, Action<SKCanvas, float, float, float> motif)
    {
        using var paint = Gradient(0, BannerHeight, back, deep);
        c.DrawRect(0, 0, BannerWidth, BannerHeight, paint);
        // The seed comes from the background colour, so a game gets the same dots on each run, and
        // changing its colour also rearranges them.
        var rng = new Random(back.GetHashCode());
        using var dot = Fill(SKColors.White.WithAlpha(40));
        // Three draws per dot in the order x, y, size; reordering them changes the pattern. The
        // radius runs from 2 to 6.
        for (var i = 0; i < 40; i++) c.DrawCircle(rng.Next(BannerWidth), rng.Next(BannerHeight), 2 + rng.Next(5), dot);
        // The large motif sits right of the middle with r = 122.4, the small one on the left with
        // r = 64.8.
        motif(c, BannerWidth * 0.72f, BannerHeight * 0.52f, BannerHeight * 0.34f);
        motif(c, BannerWidth * 0.28f, BannerHeight * 0.62f, BannerHeight * 0.18f);
    }

    /// <summary>
    /// Both gradient points have x = 0, so the colour changes only downwards. The caller disposes
    /// the paint.
    /// </summary>
    private static SKPaint Gradient(float y0, float y1, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), new[] { top, bottom }, SKShaderTileMode.Clamp),
    };

    private static void Lighthouse(SKCanvas c, float x, float y, float r)
    {
        using var beam = Fill(SKColor.Parse("#FFE08A").WithAlpha(150));
        // The beam goes first, so that the lamp drawn later covers its pointed end.
        using (var path = Polygon((x, y - r * 0.7f), (x + r * 1.3f, y - r * 1.1f), (x + r * 1.3f, y - r * 0.3f)))
            c.DrawPath(path, beam);
        using (var tower = Polygon((x - r * 0.35f, y + r), (x + r * 0.35f, y + r), (x + r * 0.2f, y - r * 0.55f), (x - r * 0.2f, y - r * 0.55f)))
            c.DrawPath(tower, Fill(SKColors.White));
        using var red = Fill(SKColor.Parse("#E84A3C"));
        c.DrawRect(x - r * 0.3f, y + r * 0.1f, r * 0.6f, r * 0.22f, red);
        c.DrawRect(x - r * 0.26f, y - r * 0.9f, r * 0.52f, r * 0.36f, Fill(SKColor.Parse("#FFE08A")));
        c.DrawRect(x - r * 0.32f, y - r * 1.02f, r * 0.64f, r * 0.14f, red);
        // The ground starts at 0.95 r, a little above the tower's foot at r, and so hides the
        // foot's edge.
        c.DrawRect(x - r * 1.1f, y + r * 0.95f, r * 2.2f, r * 0.15f, Fill(SKColor.Parse("#0A2A36")));
    }

    private static void Apple(SKCanvas c, float x, float y, float r)
    {
        using var red = Fill(SKColor.Parse("#E84A3C"));
        // Two overlapping circles make the apple's broad shape; the shared opaque red leaves no
        // seam where they cross.
        c.DrawCircle(x - r * 0.32f, y + r * 0.1f, r * 0.62f, red);
        c.DrawCircle(x + r * 0.32f, y + r * 0.1f, r * 0.62f, red);
        c.DrawCircle(x - r * 0.3f, y - r * 0.1f, r * 0.18f, Fill(SKColors.White.WithAlpha(120)));
        c.DrawLine(x, y - r * 0.45f, x + r * 0.1f, y - r * 0.95f, Stroke(SKColor.Parse("#5A3A1A"), r * 0.14f));
        using var leaf = new SKPath();
        // The second curve ends where the first began, which closes the leaf without a Close call.
        leaf.MoveTo(x + r * 0.1f, y - r * 0.8f);
        leaf.QuadTo(x + r * 0.7f, y - r * 1.1f, x + r * 0.75f, y - r * 0.6f);
        leaf.QuadTo(x + r * 0.35f, y - r * 0.5f, x + r * 0.1f, y - r * 0.8f);
        c.DrawPath(leaf, Fill(SKColor.Parse("#8FD14F")));
    }

    private static void Glider(SKCanvas c, float x, float y, float r)
    {
        using (var wing = Polygon((x - r, y + r * 0.1f), (x + r, y - r * 0.6f), (x - r * 0.1f, y + r * 0.75f)))
            c.DrawPath(wing, Fill(SKColors.White));
        // The fold shares two corners with the wing and has its third inside it, so it shades a
        // strip along the wing's lower right edge.
        using (var fold = Polygon((x - r * 0.1f, y + r * 0.75f), (x + r, y - r * 0.6f), (x + r * 0.05f, y + r * 0.25f)))
            c.DrawPath(fold, Fill(SKColor.Parse("#C9D8EA")));
        using var trail = Stroke(SKColors.White.WithAlpha(140), r * 0.08f);
        // The stroke's round caps lengthen a dash by 0.04 r at both ends, so the 0.15 r gap shows
        // as about 0.07 r.
        trail.PathEffect = SKPathEffect.CreateDash(new[] { r * 0.2f, r * 0.15f }, 0);
        c.DrawLine(x - r * 1.1f, y + r * 0.9f, x - r * 0.3f, y + r * 0.6f, trail);
    }

    private static void Kart(SKCanvas c, float x, float y, float r)
    {
        using var body = Fill(SKColor.Parse("#FFB800"));
        RoundRect(c, x - r, y - r * 0.15f, r * 2f, r * 0.55f, r * 0.2f, body);
        // The nose's flat side is as tall as the body (from -0.15 r to 0.4 r) and shares its
        // paint, so the two read as one shape.
        using (var nose = Polygon((x + r * 0.6f, y - r * 0.15f), (x + r * 1.1f, y + r * 0.1f), (x + r * 0.6f, y + r * 0.4f)))
            c.DrawPath(nose, body);
        c.DrawCircle(x - r * 0.1f, y - r * 0.35f, r * 0.28f, Fill(SKColors.White));
        using var tyre = Fill(SKColor.Parse("#111111"));
        c.DrawCircle(x - r * 0.6f, y + r * 0.5f, r * 0.3f, tyre);
        c.DrawCircle(x + r * 0.6f, y + r * 0.5f, r * 0.3f, tyre);
        using var light = Fill(SKColor.Parse("#00FFF4").WithAlpha(160));
        c.DrawRect(x - r * 1.5f, y, r * 0.4f, r * 0.06f, light);
        c.DrawRect(x - r * 1.7f, y + r * 0.2f, r * 0.5f, r * 0.06f, light);
    }
}
