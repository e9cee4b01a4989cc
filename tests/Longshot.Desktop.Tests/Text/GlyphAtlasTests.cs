/*
 * Shapes short texts with TextShaper, asks a GlyphAtlas for the cell of each resulting glyph, and
 * inspects the cells and the page pixels behind them. The shaper and the atlas must use the same
 * FontSet, because the face index from shaping is what the atlas looks up.
 */
using Longshot.Desktop.Text;

namespace Longshot.Desktop.Tests.Text;

public class GlyphAtlasTests
{
    [Fact]
    public void AGlyphIsRasterisedOnceAndHasInk()
    {
        using var atlas = new GlyphAtlas(Fonts.Set);
        var shaped = new TextShaper(Fonts.Set).Shape("A");
        var cell = atlas.Get(shaped.Faces[0], shaped.Glyphs[0], 40);

        Assert.Equal(cell, atlas.Get(shaped.Faces[0], shaped.Glyphs[0], 40));
        // The second Get found the stored cell; a fresh rasterisation would have counted 2.
        Assert.Equal(1, atlas.GlyphCount);
        Assert.True(cell.Height > 20 && cell.OffsetY < -20); // a capital rises well above the baseline
        Assert.True(atlas.Pages[0].Dirty);
        Assert.Contains(Alpha(atlas.Pages[0], cell), a => a == 255);
    }

    [Fact]
    public void ASpaceTakesNoCell()
    {
        using var atlas = new GlyphAtlas(Fonts.Set);
        var shaped = new TextShaper(Fonts.Set).Shape(" ");

        Assert.True(atlas.Get(shaped.Faces[0], shaped.Glyphs[0], 30).IsEmpty);
    }

    [Fact]
    public void CellsNeverOverlapAndAFullPageStartsANewOne()
    {
        // A 128-pixel page fits only about three 36-pixel glyphs across, so this text is sure to
        // spill onto a second page.
        using var atlas = new GlyphAtlas(Fonts.Set, pageSize: 128);
        var shaped = new TextShaper(Fonts.Set).Shape("한국어日本語ภาษาไทยहिन्दीABCDEFGHIJ");
        var cells = new List<GlyphCell>();
        for (int i = 0; i < shaped.Count; i++) cells.Add(atlas.Get(shaped.Faces[i], shaped.Glyphs[i], 36));

        Assert.True(atlas.Pages.Count > 1);
        // Empty cells take up no room, and a glyph that occurs twice gives the same cell twice;
        // both would disturb the pair check.
        var inked = cells.Where(c => !c.IsEmpty).Distinct().ToList();
        foreach (var a in inked)
        {
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= 128 && a.Y + a.Height <= 128);
            foreach (var b in inked)
                if (!a.Equals(b) && a.Page == b.Page)
                    Assert.False(a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height, $"{a} overlaps {b}");
        }
    }

    /// <summary>
    /// A page stores two bytes per pixel, row by row, with alpha second: on a 128-pixel page, pixel
    /// (3, 2) has its alpha at (2 × 128 + 3) × 2 + 1 = 519.
    /// </summary>
    private static IEnumerable<byte> Alpha(GlyphPage page, GlyphCell cell)
    {
        for (int y = cell.Y; y < cell.Y + cell.Height; y++)
        for (int x = cell.X; x < cell.X + cell.Width; x++)
            yield return page.Pixels[(y * page.Size + x) * 2 + 1];
    }
}
