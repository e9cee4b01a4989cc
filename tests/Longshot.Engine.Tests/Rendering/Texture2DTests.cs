/*
 * Checks how a Texture2D gets, keeps and gives up its pixels. They can come from encoded image
 * data, from a painter function run on first read, or from code that sets them. ReleasePixels
 * frees memory only when the pixels can be made again, by decoding or painting; once code has set
 * a pixel, that change exists nowhere else and the call returns false. Counted supplies the
 * painted texture and counts its painter's runs.
 */
using Longshot.Engine.Rendering;

namespace Longshot.Engine.Tests.Rendering;

public sealed class Texture2DTests
{
    public static TheoryData<string, byte[], int, int> Images => new()
    {
        { "png", Tests.Platform.WebRequestTests.Png, 180, 44 },
        {
            "jpeg with an app segment first",
            [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x04, 0x4A, 0x46, 0xFF, 0xC0, 0x00, 0x11, 0x08, 0x00, 0x85, 0x01, 0x9C, 0x03],
            412, 133
        },
        { "progressive jpeg", [0xFF, 0xD8, 0xFF, 0xC2, 0x00, 0x11, 0x08, 0x00, 0x4B, 0x00, 0x4B, 0x03], 75, 75 },
    };

    [Theory]
    [MemberData(nameof(Images))]
    public void TheSizeIsReadFromTheImageHeader(string kind, byte[] data, int width, int height)
    {
        // The starting size matches none of the rows, so the right result can only come from the
        // image data.
        var texture = new Texture2D(720, 1280);
        Assert.True(texture.LoadImage(data), kind);
        Assert.Equal((width, height), (texture.width, texture.height));
        // The texture keeps the caller's array itself, so later changes to that array would show
        // in the texture.
        Assert.Same(data, texture.encoded);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47 })]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xC4, 0x00, 0x02 })]
    [InlineData(new byte[] { (byte)'<', (byte)'h', (byte)'t', (byte)'m', (byte)'l', (byte)'>' })]
    public void AnythingElseLeavesTheTextureAsItWas(byte[] data)
    {
        // A failed load must change nothing, neither the size nor the encoded data.
        var texture = new Texture2D(168, 44);
        Assert.False(texture.LoadImage(data));
        Assert.Equal((168, 44), (texture.width, texture.height));
        Assert.Null(texture.encoded);
    }

    [Fact]
    public void PixelsSetInCodeReplaceTheEncodedImage()
    {
        var texture = Texture2D.FromImage(Tests.Platform.WebRequestTests.Png)!;
        int version = texture.Version;
        texture.SetPixel(0, 0, Color.red);
        texture.Apply();

        // The encoded data no longer matches the picture, so it has to go; keeping it would let a
        // later decode undo the change.
        Assert.Null(texture.encoded);
        Assert.True(texture.Version > version);
        Assert.Equal(Color.red, texture.GetPixel(0, 0));
        Assert.Equal(180 * 44, texture.GetPixels32().Length);
    }

    /// <summary>
    /// The returned function reads the live counter, so it can be asked again after each step. Each
    /// pixel's red value is its index, which lets a test tell where a pixel came from.
    /// </summary>
    private static Texture2D Counted(out Func<int> paints)
    {
        int count = 0;
        paints = () => count;
        return Texture2D.Painted(3, 2, (px, w, h) =>
        {
            count++;
            for (int i = 0; i < w * h; i++) px[i] = new Color32((byte)i, 0, 0, 255);
        }, "counted");
    }

    [Fact]
    public void APaintedTextureIsPaintedWhenFirstReadAndOnlyThen()
    {
        var texture = Counted(out var paints);
        Assert.Equal((3, 2, "counted"), (texture.width, texture.height, texture.name));
        Assert.True(texture.Version > 0); // the host uploads it like any texture with pixels
        Assert.Equal(0, paints());
        Assert.False(texture.HasPixelsInMemory);

        Assert.Equal(5, texture.PixelSpan[5].r);
        // Pixels are stored row by row, so (1, 1) in a texture 3 wide is index 1 × 3 + 1 = 4.
        Assert.Equal(new Color32(4, 0, 0, 255), (Color32)texture.GetPixel(1, 1));
        Assert.Equal(1, paints());
    }

    [Fact]
    public void PaintedPixelsLetGoArePaintedAgainTheSame()
    {
        var texture = Counted(out var paints);
        var first = texture.GetPixels32();
        Assert.True(texture.ReleasePixels());
        Assert.False(texture.HasPixelsInMemory);
        Assert.Equal(first, texture.GetPixels32());
        // One run for the first read and one for the read after release.
        Assert.Equal(2, paints());
    }

    [Fact]
    public void PixelsSetInCodeAreNeverLetGo()
    {
        var set = new Texture2D(2, 2);
        set.SetPixels32([new(1, 2, 3, 4), new(5, 6, 7, 8), new(9, 9, 9, 9), new(0, 0, 0, 0)]);
        Assert.False(set.ReleasePixels());
        Assert.Equal(new Color32(5, 6, 7, 8), set.PixelSpan[1]);

        // A painted texture changed in code keeps the change: it is no longer the painter's picture.
        var changed = Counted(out var paints);
        // Setting one pixel needs the rest of the picture, so this runs the painter once before
        // the change.
        changed.SetPixel(0, 0, Color.white);
        Assert.False(changed.ReleasePixels());
        Assert.Equal(new Color32(255, 255, 255, 255), changed.PixelSpan[0]);
        Assert.Equal(1, paints());
    }

    [Fact]
    public void DecodedPixelsAreLetGoAndDecodedAgain()
    {
        var texture = Texture2D.FromImage(Tests.Platform.WebRequestTests.Png)!;
        // This read makes the texture decode its image, so that there are pixels to release.
        _ = texture.GetPixel(0, 0);
        Assert.True(texture.HasPixelsInMemory);
        Assert.True(texture.ReleasePixels());
        Assert.False(texture.HasPixelsInMemory);
        Assert.NotNull(texture.encoded);
    }
}
