using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Longshot.Desktop.Text;

/// <summary>
/// Draws shaped lines with Raylib: glyphs come from the glyph atlas (rasterised once per pixel size, pages
/// uploaded when they change) and are drawn as textured quads, so a line is as cheap as its glyph count.
/// Positions are in a caller's local space (y up) mapped to screen pixels (origin bottom left) by a matrix.
/// </summary>
internal sealed class TextDrawer : IDisposable
{
    private readonly List<RlTexture> pageTextures = new();
    private GlyphCell[] cells = new GlyphCell[64];

    public TextDrawer(FontSet fonts)
    {
        Fonts = fonts;
        Shaper = new TextShaper(fonts);
        Atlas = new GlyphAtlas(fonts);
        var primary = fonts.Regular[0];
        Ascent = primary.Ascent;
        Descent = primary.Descent;
    }

    public FontSet Fonts { get; }
    public TextShaper Shaper { get; }
    public GlyphAtlas Atlas { get; }
    /// <summary>Line metrics in ems, from the primary face.</summary>
    public float Ascent { get; }
    public float Descent { get; }
    public float LineHeightEm => Fonts.LineHeightEm;

    /// <summary>
    /// Draws one line whose top-left corner is <paramref name="topLeft"/> in local units; the font is
    /// <paramref name="size"/> local units tall and local units map to screen pixels by <paramref name="toScreen"/>
    /// (bottom-left origin), on a screen <paramref name="screenHeight"/> pixels tall.
    /// </summary>
    public void DrawLine(string text, bool bold, float size, Vector2 topLeft, Matrix3x2 toScreen, RlColor color, int screenHeight)
    {
        if (string.IsNullOrEmpty(text) || color.A == 0) return;
        var shaped = Shaper.Shape(text, bold);
        float scale = MathF.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        int pixelSize = Math.Max(1, (int)MathF.Round(size * scale));
        float k = pixelSize / size; // raster pixels per local unit
        bool upright = MathF.Abs(toScreen.M12) < 1e-4f && MathF.Abs(toScreen.M21) < 1e-4f && toScreen.M11 > 0 && toScreen.M22 > 0;
        float baseline = topLeft.Y - Ascent * size;

        // Rasterise first, so glyphs new in this line are on the GPU before their quads are drawn.
        if (cells.Length < shaped.Count) cells = new GlyphCell[Math.Max(shaped.Count, cells.Length * 2)];
        for (int i = 0; i < shaped.Count; i++) cells[i] = Atlas.Get(shaped.Faces[i], shaped.Glyphs[i], pixelSize);
        UploadDirtyPages();

        int currentPage = -1;
        for (int i = 0; i < shaped.Count; i++)
        {
            var cell = cells[i];
            if (cell.IsEmpty) continue;
            if (cell.Page != currentPage)
            {
                if (currentPage >= 0) Rlgl.End();
                var tex = PageTexture(cell.Page);
                Rlgl.SetTexture(tex.Id);
                Rlgl.Begin(DrawMode.Quads);
                currentPage = cell.Page;
            }
            float left = topLeft.X + shaped.X[i] * size + cell.OffsetX / k;
            float top = baseline - shaped.Y[i] * size - cell.OffsetY / k;
            float w = cell.Width / k, h = cell.Height / k;
            Vector2 tl, bl, br, tr;
            if (upright)
            {
                var p = Vector2.Transform(new Vector2(left, top), toScreen);
                float sx = MathF.Round(p.X), sy = MathF.Round(screenHeight - p.Y);
                float sw = w * toScreen.M11, sh = h * toScreen.M22;
                tl = new Vector2(sx, sy); bl = new Vector2(sx, sy + sh); br = new Vector2(sx + sw, sy + sh); tr = new Vector2(sx + sw, sy);
            }
            else
            {
                tl = Flip(Vector2.Transform(new Vector2(left, top), toScreen), screenHeight);
                bl = Flip(Vector2.Transform(new Vector2(left, top - h), toScreen), screenHeight);
                br = Flip(Vector2.Transform(new Vector2(left + w, top - h), toScreen), screenHeight);
                tr = Flip(Vector2.Transform(new Vector2(left + w, top), toScreen), screenHeight);
            }
            float page = Atlas.PageSize;
            float u0 = cell.X / page, v0 = cell.Y / page, u1 = (cell.X + cell.Width) / page, v1 = (cell.Y + cell.Height) / page;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
            Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
            Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
            Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        }
        if (currentPage >= 0)
        {
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    /// <summary>Sends changed glyph pages to their textures.</summary>
    public void UploadDirtyPages()
    {
        for (int i = 0; i < Atlas.Pages.Count; i++)
            if (Atlas.Pages[i].Dirty) PageTexture(i);
    }

    private static Vector2 Flip(Vector2 p, int screenHeight) => new(p.X, screenHeight - p.Y);

    private unsafe RlTexture PageTexture(int index)
    {
        var page = Atlas.Pages[index];
        while (pageTextures.Count <= index)
        {
            var image = new Image { Width = page.Size, Height = page.Size, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            fixed (byte* data = Atlas.Pages[pageTextures.Count].Pixels)
            {
                image.Data = data;
                var tex = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
                pageTextures.Add(tex);
            }
            Atlas.Pages[pageTextures.Count - 1].Dirty = false;
        }
        if (page.Dirty)
        {
            // The batch may still hold quads that read this page: draw them before the pixels change.
            Rlgl.DrawRenderBatchActive();
            fixed (byte* data = page.Pixels) Raylib.UpdateTexture(pageTextures[index], data);
            page.Dirty = false;
        }
        return pageTextures[index];
    }

    public void Dispose()
    {
        foreach (var t in pageTextures) Raylib.UnloadTexture(t);
        pageTextures.Clear();
        Atlas.Dispose();
    }
}
