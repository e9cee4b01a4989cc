using System.Text.Json;
using SkiaSharp;

namespace Longshot.Desktop.Tests.Rendering;

/// <summary>The committed atlases are drawn with bilinear filtering: a sprite stretched far beyond its size (the
/// 8×8 "white" behind every full-screen backdrop) samples half a texel past its edge. Each sprite must therefore
/// sit in a ring of copies of its own edge pixels, or the stretched edge fades into a dark, soft band.</summary>
public class AtlasEdgeTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Atlas");

    [Theory]
    [InlineData("UI")]
    [InlineData("Lobby")]
    [InlineData("Flags")]
    public void EverySpriteIsRingedByItsOwnEdgePixels(string atlas)
    {
        using var image = DecodeUnpremultiplied(Path.Combine(Folder, atlas + ".png"));
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, atlas + ".atlas.json")));
        var faults = new List<string>();
        foreach (var s in doc.RootElement.GetProperty("sprites").EnumerateArray())
        {
            string name = s.GetProperty("name").GetString()!;
            int x0 = s.GetProperty("x").GetInt32(), y0 = s.GetProperty("y").GetInt32();
            int w = s.GetProperty("w").GetInt32(), h = s.GetProperty("h").GetInt32();
            Assert.True(x0 >= 1 && y0 >= 1 && x0 + w < image.Width && y0 + h < image.Height, name + ": no room for its ring");
            var fault = FirstRingFault(image, x0, y0, w, h);
            if (fault != null) faults.Add(name + ": " + fault);
        }
        Assert.True(faults.Count == 0, atlas + ":\n" + string.Join("\n", faults));
    }

    private static string? FirstRingFault(SKBitmap image, int x0, int y0, int w, int h)
    {
        for (int y = -1; y <= h; y++)
        for (int x = -1; x <= w; x++)
        {
            if (x >= 0 && y >= 0 && x < w && y < h) continue;
            var ring = image.GetPixel(x0 + x, y0 + y);
            var edge = image.GetPixel(x0 + Math.Clamp(x, 0, w - 1), y0 + Math.Clamp(y, 0, h - 1));
            if (ring != edge) return $"ring pixel ({x}, {y}) is {ring}, its edge pixel is {edge}";
        }
        return null;
    }

    /// <summary>The PNG's own values, without a round trip through premultiplied alpha.</summary>
    private static SKBitmap DecodeUnpremultiplied(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidOperationException("cannot read " + path);
        var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        var bitmap = new SKBitmap(info);
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, bitmap.GetPixels()));
        return bitmap;
    }
}
