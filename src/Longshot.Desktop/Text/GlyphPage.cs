namespace Longshot.Desktop.Text;

/// <summary>One square page of glyphs, two bytes a pixel (grey 255, then coverage as alpha), filled in shelves.</summary>
internal sealed class GlyphPage
{
    private const int Gap = 1;
    private int shelfX = Gap, shelfY = Gap, shelfHeight;

    public GlyphPage(int size)
    {
        Size = size;
        Pixels = new byte[size * size * 2];
    }

    public int Size { get; }
    public byte[] Pixels { get; }
    /// <summary>Set when a glyph was added; the renderer clears it after uploading.</summary>
    public bool Dirty { get; set; }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        if (shelfX + width + Gap > Size)
        {
            shelfX = Gap;
            shelfY += shelfHeight + Gap;
            shelfHeight = 0;
        }
        if (shelfY + height + Gap > Size || width + 2 * Gap > Size)
        {
            x = y = 0;
            return false;
        }
        x = shelfX;
        y = shelfY;
        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }
}
