using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Longshot.Tools.AtlasGen;

/// <summary>Draws every sprite into one page and writes &lt;name&gt;.png and &lt;name&gt;.atlas.json.</summary>
internal static class AtlasWriter
{
    public static void Write(string directory, string atlasName, IReadOnlyList<SpriteDef> sprites, int pageWidth = 1024)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var s in sprites)
            if (!names.Add(s.Name)) throw new InvalidOperationException($"sprite {s.Name} appears twice in {atlasName}");

        var (placements, width, height) = AtlasPacker.Pack(sprites, pageWidth);
        using var page = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        page.Erase(SKColors.Transparent);

        foreach (var p in placements)
        {
            using var cell = new SKBitmap(new SKImageInfo(p.Sprite.Width, p.Sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(cell))
            {
                canvas.Clear(SKColors.Transparent);
                p.Sprite.Draw(canvas, p.Sprite);
            }
            CopyWithEdges(cell, page, p.X, p.Y);
        }

        Directory.CreateDirectory(directory);
        using (var image = SKImage.FromBitmap(page))
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(Path.Combine(directory, atlasName + ".png")))
            png.SaveTo(file);

        var json = new StringBuilder("{\"sprites\":[\n");
        var sorted = placements.OrderBy(p => p.Sprite.Name, StringComparer.Ordinal).ToList();
        for (int i = 0; i < sorted.Count; i++)
        {
            var p = sorted[i];
            json.Append(CultureInfo.InvariantCulture,
                $"  {{\"name\":\"{p.Sprite.Name}\",\"x\":{p.X},\"y\":{p.Y},\"w\":{p.Sprite.Width},\"h\":{p.Sprite.Height}");
            if (p.Sprite.Border is { } b)
                json.Append(CultureInfo.InvariantCulture, $",\"border\":[{b[0]},{b[1]},{b[2]},{b[3]}]");
            json.Append(i + 1 < sorted.Count ? "},\n" : "}\n");
        }
        json.Append("]}\n");
        File.WriteAllText(Path.Combine(directory, atlasName + ".atlas.json"), json.ToString());
        Console.WriteLine($"{atlasName}: {sprites.Count} sprites, {width}x{height}");
    }

    /// <summary>Copies the cell (un-premultiplied) and repeats its outer pixels, alpha and all, into the padding:
    /// bilinear filtering at a sprite's edge then blends the edge with itself, never with a neighbour or with
    /// clear pixels, so a small sprite stretched over a large area keeps a hard edge of its own colour.</summary>
    private static void CopyWithEdges(SKBitmap cell, SKBitmap page, int x0, int y0)
    {
        int w = cell.Width, h = cell.Height, pad = AtlasPacker.Padding / 2;
        for (int y = -pad; y < h + pad; y++)
        for (int x = -pad; x < w + pad; x++)
        {
            page.SetPixel(x0 + x, y0 + y, cell.GetPixel(Math.Clamp(x, 0, w - 1), Math.Clamp(y, 0, h - 1)));
        }
    }
}
