/*
 * Draws a small atlas with known flaws, hands it to SpriteOpacity under a name, and checks the
 * answers for rectangles laid over it. Learn has to run before IsOpaque can say yes for that
 * atlas. The image is unloaded straight after Learn, so the answers must come from what Learn
 * kept.
 */
using Longshot.Desktop.Rendering;
using Longshot.Engine.UI;
using Raylib_cs;

namespace Longshot.Desktop.Tests.Rendering;

/// <summary>A sprite is opaque only when every pixel of its rectangle in the atlas image is.</summary>
public sealed class SpriteOpacityTests
{
    // An 80×40 atlas: opaque everywhere but one pixel at (50, 10) and a see-through block from x = 70.
    private static Image Atlas(PixelFormat format)
    {
        var image = Raylib.GenImageColor(80, 40, Color.White);
        // Alpha 254 is one step short of full, so a check that accepts nearly opaque pixels fails
        // here.
        Raylib.ImageDrawPixel(ref image, 50, 10, new Color(255, 255, 255, 254));
        Raylib.ImageDrawRectangle(ref image, 70, 0, 10, 40, new Color(0, 0, 0, 0));
        if (format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, format);
        return image;
    }

    private static UISpriteData Sprite(int x, int y, int w, int h) => new("s", x, y, w, h, 0, 0, 0, 0);

    /// <summary>
    /// Right and bottom edges are exclusive: x = 51 with width 10 covers 51 to 60 and misses the
    /// pixel at 50, while x = 60 with width 11 covers 60 to 70 and takes in one clear column.
    /// </summary>
    public static TheoryData<string, int, int, int, int, bool> Cases => new()
    {
        { "wholly opaque", 0, 0, 40, 40, true },
        { "one pixel just short of opaque", 45, 5, 10, 10, false },
        { "right beside that pixel", 51, 0, 10, 40, true },
        { "touching the clear block", 60, 0, 11, 10, false },
        { "reaching past the atlas", 60, 30, 10, 20, false },
        { "empty", 0, 0, 0, 10, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ReadsTheSpriteRectangleOfTheAtlas(string what, int x, int y, int w, int h, bool opaque)
    {
        // The two formats keep alpha at different places in a pixel, so each case must hold for
        // both layouts.
        foreach (var format in new[] { PixelFormat.UncompressedR8G8B8A8, PixelFormat.UncompressedGrayAlpha })
        {
            var opacity = new SpriteOpacity();
            var image = Atlas(format);
            opacity.Learn("A", image);
            Raylib.UnloadImage(image);
            Assert.True(opacity.IsOpaque("A", Sprite(x, y, w, h)) == opaque, $"{what} ({format})");
        }
    }

    [Fact]
    public void AnAtlasNotYetLearnedIsNotOpaqueAndIsAskedAgainOnceLearned()
    {
        var opacity = new SpriteOpacity();
        var sprite = Sprite(0, 0, 20, 20);
        Assert.False(opacity.IsOpaque("A", sprite));
        var image = Atlas(PixelFormat.UncompressedR8G8B8A8);
        opacity.Learn("A", image);
        Raylib.UnloadImage(image);
        Assert.True(opacity.IsOpaque("A", sprite));
        Assert.False(opacity.IsOpaque("B", sprite));
    }
}
