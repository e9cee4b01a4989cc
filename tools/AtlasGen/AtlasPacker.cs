namespace Longshot.Tools.AtlasGen;

/// <summary>Shelf packing: sprites sorted by height, laid left to right in rows of a fixed-width page as tall as its rows.</summary>
internal static class AtlasPacker
{
    public const int Padding = 2;

    public readonly record struct Placement(SpriteDef Sprite, int X, int Y);

    public static (List<Placement> Placements, int Width, int Height) Pack(IReadOnlyList<SpriteDef> sprites, int width)
    {
        var placements = new List<Placement>();
        var ordered = sprites.OrderByDescending(s => s.Height).ThenByDescending(s => s.Width).ThenBy(s => s.Name, StringComparer.Ordinal);
        int x = Padding, y = Padding, rowHeight = 0;
        foreach (var s in ordered)
        {
            if (s.Width + 2 * Padding > width) throw new InvalidOperationException($"sprite {s.Name} is wider than the page");
            if (x + s.Width + Padding > width)
            {
                x = Padding;
                y += rowHeight + Padding;
                rowHeight = 0;
            }
            placements.Add(new Placement(s, x, y));
            x += s.Width + Padding;
            rowHeight = Math.Max(rowHeight, s.Height);
        }
        // The page ends below its last row (rounded up to four pixels) instead of at the next power of two: the
        // renderer maps sprites by the page's own size, and every empty row would cost memory on the GPU.
        int used = y + rowHeight + Padding;
        int height = (used + 3) / 4 * 4;
        return (placements, width, height);
    }
}
