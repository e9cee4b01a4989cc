using SkiaSharp;

namespace Longshot.Desktop.Text;

/// <summary>Where one rasterised glyph sits: its page and rectangle, and the offset from the pen position on the
/// baseline to the rectangle's top-left corner (pixels, y down). Empty glyphs (spaces) have no rectangle.</summary>
internal readonly record struct GlyphCell(int Page, int X, int Y, int Width, int Height, int OffsetX, int OffsetY)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}

/// <summary>
/// Glyphs rasterised once per face and pixel size into grey-and-alpha pages that the renderer uploads as textures.
/// A page is filled shelf by shelf; when it is full a new page starts. <see cref="GlyphPage.Dirty"/> tells the
/// renderer which pages changed since it last uploaded them.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    private readonly FontSet fonts;
    private readonly Dictionary<(int Face, ushort Glyph, int Size), GlyphCell> cells = new();
    private readonly Dictionary<(int Face, int Size), SKFont> skFonts = new();
    private readonly List<GlyphPage> pages = new();

    public GlyphAtlas(FontSet fonts, int pageSize = 1024)
    {
        this.fonts = fonts;
        PageSize = pageSize;
    }

    public int PageSize { get; }
    public IReadOnlyList<GlyphPage> Pages => pages;
    public int GlyphCount => cells.Count;

    /// <summary>The cell of a glyph at a pixel size, rasterising it on first use.</summary>
    public GlyphCell Get(int face, ushort glyph, int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, 1, 512);
        var key = (face, glyph, pixelSize);
        if (cells.TryGetValue(key, out var cell)) return cell;
        cell = Rasterise(face, glyph, pixelSize);
        cells[key] = cell;
        return cell;
    }

    private GlyphCell Rasterise(int face, ushort glyph, int pixelSize)
    {
        if (!skFonts.TryGetValue((face, pixelSize), out var font))
        {
            font = new SKFont(fonts.Faces[face].Typeface, pixelSize)
            {
                Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true,
            };
            skFonts[(face, pixelSize)] = font;
        }
        using var path = font.GetGlyphPath(glyph);
        if (path == null || path.IsEmpty) return default;
        var bounds = path.Bounds;
        int left = (int)MathF.Floor(bounds.Left) - 1, top = (int)MathF.Floor(bounds.Top) - 1;
        int width = (int)MathF.Ceiling(bounds.Right) + 1 - left, height = (int)MathF.Ceiling(bounds.Bottom) + 1 - top;
        if (width <= 0 || height <= 0) return default;
        width = Math.Min(width, PageSize - 2);
        height = Math.Min(height, PageSize - 2);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint);
        }

        var (pageIndex, x, y) = Allocate(width, height);
        var page = pages[pageIndex];
        var src = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes;
        for (int row = 0; row < height; row++)
        for (int col = 0; col < width; col++)
        {
            int at = ((y + row) * PageSize + x + col) * 2;
            page.Pixels[at] = 255;
            page.Pixels[at + 1] = src[row * stride + col];
        }
        page.Dirty = true;
        return new GlyphCell(pageIndex, x, y, width, height, left, top);
    }

    private (int Page, int X, int Y) Allocate(int width, int height)
    {
        if (pages.Count > 0 && pages[^1].TryPlace(width, height, out int x, out int y)) return (pages.Count - 1, x, y);
        var page = new GlyphPage(PageSize);
        pages.Add(page);
        if (!page.TryPlace(width, height, out x, out y)) throw new InvalidOperationException("glyph larger than a page");
        return (pages.Count - 1, x, y);
    }

    public void Dispose()
    {
        foreach (var f in skFonts.Values) f.Dispose();
        skFonts.Clear();
    }
}
