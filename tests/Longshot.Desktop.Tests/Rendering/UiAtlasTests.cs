/*
 * Reads UI.png and its JSON sprite list from the output folder and checks one against the other.
 * The list is flattened into tuples first; the names, the bounds, the borders and each pair of
 * rectangles are then tested on those, and one pixel of the image is sampled last.
 */
using System.Text.Json;
using SkiaSharp;

namespace Longshot.Desktop.Tests.Rendering;

/// <summary>The committed interface atlas, as the generator in tools/AtlasGen wrote it.</summary>
public class UiAtlasTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Atlas");

    [Fact]
    public void EverySpriteLiesInsideTheImageWithoutOverlapAndTheNamedOnesExist()
    {
        using var image = SKBitmap.Decode(Path.Combine(Folder, "UI.png"));
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, "UI.atlas.json")));
        // Only the border is optional and becomes null when absent; GetProperty throws if a name
        // or coordinate is missing, which fails the test.
        var sprites = doc.RootElement.GetProperty("sprites").EnumerateArray().Select(s => (
            Name: s.GetProperty("name").GetString()!, X: s.GetProperty("x").GetInt32(), Y: s.GetProperty("y").GetInt32(),
            W: s.GetProperty("w").GetInt32(), H: s.GetProperty("h").GetInt32(),
            Border: s.TryGetProperty("border", out var b) ? b.EnumerateArray().Select(x => x.GetInt32()).ToArray() : null)).ToList();

        foreach (var name in new[] { "BronzeMedal", "SilverMedal", "GoldMedal", "star", "star_2", "coin", "cash", "white", "button", "panel", "lock", "gear", "back", "play", "wind_arrow" })
            Assert.Contains(sprites, s => s.Name == name);
        // Names must be unique because the overlap loop below skips a sprite by its name; two
        // sprites sharing one would never be compared.
        Assert.Equal(sprites.Count, sprites.Select(s => s.Name).Distinct().Count());
        foreach (var a in sprites)
        {
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.W <= image.Width && a.Y + a.H <= image.Height, a.Name);
            if (a.Border is { } border)
            {
                Assert.Equal(4, border.Length);
                // Left plus right and top plus bottom must stay strictly below the size, so at
                // least one pixel of centre is left to stretch.
                Assert.True(border[0] + border[2] < a.W && border[1] + border[3] < a.H, a.Name + ": border wider than the sprite");
            }
            foreach (var b in sprites)
                if (a.Name != b.Name)
                    Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a.Name} overlaps {b.Name}");
        }
        var white = sprites.Single(s => s.Name == "white");
        Assert.Equal(SKColors.White, image.GetPixel(white.X + white.W / 2, white.Y + white.H / 2));
    }
}
