using SkiaSharp;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>Reading a window screenshot for the window tests: the frame itself and counts of its pixels.</summary>
internal static class FramePixels
{
    /// <summary>The screenshot at <paramref name="png"/>; fails unless it is a 540 × 960 picture.</summary>
    public static SKBitmap Decode(string png)
    {
        var bitmap = SKBitmap.Decode(png);
        Assert.NotNull(bitmap);
        Assert.Equal((540, 960), (bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public static bool Near(SKColor c, int r, int g, int b, int tolerance) =>
        Math.Abs(c.Red - r) <= tolerance && Math.Abs(c.Green - g) <= tolerance && Math.Abs(c.Blue - b) <= tolerance;

    public static bool Near(SKColor c, SKColor to, int tolerance) => Near(c, to.Red, to.Green, to.Blue, tolerance);

    /// <summary>The pixels in rows <paramref name="fromRow"/> up to (not including) <paramref name="toRow"/> that match.</summary>
    public static int Count(SKBitmap bitmap, int fromRow, int toRow, Func<SKColor, bool> match)
    {
        int n = 0;
        for (int y = fromRow; y < Math.Min(toRow, bitmap.Height); y++)
        for (int x = 0; x < bitmap.Width; x++)
            if (match(bitmap.GetPixel(x, y))) n++;
        return n;
    }
}
