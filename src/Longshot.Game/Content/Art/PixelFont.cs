namespace Longshot.Game.Content;

/// <summary>
/// A small block font (5 × 7 cells) for the numbers painted into the range's textures: the rings of the boards,
/// the score flashes and the distance signs.
/// </summary>
internal static class PixelFont
{
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 7;

    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['0'] = new[] { ".###.", "#...#", "#..##", "#.#.#", "##..#", "#...#", ".###." },
        ['1'] = new[] { "..#..", ".##..", "..#..", "..#..", "..#..", "..#..", ".###." },
        ['2'] = new[] { ".###.", "#...#", "....#", "...#.", "..#..", ".#...", "#####" },
        ['3'] = new[] { "####.", "....#", "....#", ".###.", "....#", "....#", "####." },
        ['4'] = new[] { "...#.", "..##.", ".#.#.", "#..#.", "#####", "...#.", "...#." },
        ['5'] = new[] { "#####", "#....", "####.", "....#", "....#", "#...#", ".###." },
        ['6'] = new[] { "..##.", ".#...", "#....", "####.", "#...#", "#...#", ".###." },
        ['7'] = new[] { "#####", "....#", "...#.", "..#..", ".#...", ".#...", ".#..." },
        ['8'] = new[] { ".###.", "#...#", "#...#", ".###.", "#...#", "#...#", ".###." },
        ['9'] = new[] { ".###.", "#...#", "#...#", ".####", "....#", "...#.", ".##.." },
        ['m'] = new[] { ".....", ".....", "##.#.", "#.#.#", "#.#.#", "#.#.#", "#.#.#" },
    };

    /// <summary>Cells of <paramref name="text"/> across, with one empty cell between glyphs.</summary>
    public static int Width(string text) => text.Length == 0 ? 0 : text.Length * (GlyphWidth + 1) - 1;

    /// <summary>
    /// Paints <paramref name="text"/> centred on (<paramref name="cx"/>, <paramref name="cy"/>) (pixels, y down from
    /// the top row) with square cells of <paramref name="cell"/> pixels.
    /// </summary>
    public static void Draw(Color32[] pixels, int width, int height, string text, int cx, int cy, int cell, Color32 colour)
    {
        int x0 = cx - Width(text) * cell / 2;
        int y0 = cy - GlyphHeight * cell / 2;
        for (int i = 0; i < text.Length; i++)
        {
            if (!Glyphs.TryGetValue(text[i], out var rows)) continue;
            int gx = x0 + i * (GlyphWidth + 1) * cell;
            for (int row = 0; row < GlyphHeight; row++)
                for (int col = 0; col < GlyphWidth; col++)
                    if (rows[row][col] == '#') Fill(pixels, width, height, gx + col * cell, y0 + row * cell, cell, colour);
        }
    }

    private static void Fill(Color32[] pixels, int width, int height, int x, int y, int size, Color32 colour)
    {
        for (int yy = Math.Max(0, y); yy < Math.Min(height, y + size); yy++)
            for (int xx = Math.Max(0, x); xx < Math.Min(width, x + size); xx++)
                pixels[PixelIndex(width, height, xx, yy)] = colour;
    }

    /// <summary>Index of the pixel at (x, y from the top) in a texture's pixel array, whose first row is the bottom.</summary>
    public static int PixelIndex(int width, int height, int x, int yFromTop) => (height - 1 - yFromTop) * width + x;
}
