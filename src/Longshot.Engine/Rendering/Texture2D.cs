using System.Buffers.Binary;
using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// A picture the host can draw: an encoded image (PNG or JPEG, whose size the engine reads from the header
/// and which the host decodes when it first draws it), pixels set in code, or a picture painted by code the first
/// time it is drawn or read (<see cref="Painted"/>), so a run that never draws it never paints it. Pixels run bottom
/// row first, as the texture coordinates run from (0, 0) at the bottom left. Every change bumps
/// <see cref="Version"/>, so the host uploads the texture again.
/// </summary>
public sealed class Texture2D : Texture
{
    private int w;
    private int h;
    private Color32[]? pixels;
    private Action<Color32[], int, int>? painter;

    /// <summary>Decodes PNG or JPEG bytes into (width, height, pixels bottom row first); the host sets it.
    /// Pixels of an encoded texture read in code are blank without it.</summary>
    public static Func<byte[], (int Width, int Height, Color32[] Pixels)?>? Decoder { get; set; }

    /// <summary>A texture of the given size, all pixels clear.</summary>
    public Texture2D(int width, int height)
    {
        w = Math.Max(0, width);
        h = Math.Max(0, height);
    }

    /// <inheritdoc/>
    public override int width => w;

    /// <inheritdoc/>
    public override int height => h;

    /// <summary>
    /// A texture whose pixels <paramref name="paint"/> fills (given the cleared pixels, bottom row first, and the
    /// width and height) the first time they are drawn or read. The host may let the painted pixels go once it
    /// has its own copy (<see cref="ReleasePixels"/>); a later read paints them again, so the painter must paint
    /// the same picture every time. Setting pixels or an image in code ends the painting.
    /// </summary>
    public static Texture2D Painted(int width, int height, Action<Color32[], int, int> paint, string name = "")
    {
        var texture = new Texture2D(width, height) { name = name, painter = paint };
        texture.Version++;
        return texture;
    }

    /// <summary>Whether the pixels are held in memory now (false for a painted texture not yet painted, or let go).</summary>
    public bool HasPixelsInMemory => pixels != null;

    /// <summary>The encoded image, when the texture was made from one (and not changed pixel by pixel since).</summary>
    public byte[]? encoded { get; private set; }

    /// <summary>The host's own object for this texture (a GPU texture); null until the host makes one.</summary>
    public object? HostHandle { get; set; }

    /// <summary>Bumped whenever the image changes, so the host knows to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the picture with an encoded PNG or JPEG; false (texture unchanged) when it is neither.</summary>
    public bool LoadImage(byte[] data)
    {
        if (!TryReadSize(data, out var width, out var height)) return false;
        w = width;
        h = height;
        encoded = data;
        pixels = null;
        painter = null;
        Version++;
        return true;
    }

    /// <summary>A texture made from encoded image bytes, or null when they are not a PNG or JPEG.</summary>
    public static Texture2D? FromImage(byte[] data, string name = "")
    {
        var texture = new Texture2D(0, 0) { name = name };
        return texture.LoadImage(data) ? texture : null;
    }

    /// <summary>A copy of the pixels, row by row from the bottom.</summary>
    public Color32[] GetPixels32() => (Color32[])Pixels().Clone();

    /// <summary>The pixels, row by row from the bottom, to read without a copy (painted or decoded first when needed).</summary>
    public ReadOnlySpan<Color32> PixelSpan => Pixels();

    /// <summary>
    /// Lets the pixels in memory go when they can be had again: painted again by a painted texture's painter, or
    /// decoded again from the encoded image. Pixels set in code are their only copy and stay. The host calls it
    /// once the texture is on the GPU. True when no pixels are held afterwards.
    /// </summary>
    public bool ReleasePixels()
    {
        if (pixels != null && painter == null && encoded == null) return false;
        pixels = null;
        return true;
    }

    /// <summary>The pixel at (x, y), from the bottom left; outside the texture, the nearest edge pixel.</summary>
    public Color GetPixel(int x, int y)
    {
        if (w == 0 || h == 0) return Color.clear;
        return Pixels()[Math.Clamp(y, 0, h - 1) * w + Math.Clamp(x, 0, w - 1)];
    }

    /// <summary>Sets the pixel at (x, y), from the bottom left; nothing outside the texture.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= w || y >= h) return;
        Pixels()[y * w + x] = color;
        encoded = null;
        painter = null;
    }

    /// <summary>Sets every pixel, row by row from the bottom; the array must hold one colour per pixel.</summary>
    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != w * h) throw new ArgumentException("one colour per pixel", nameof(colors));
        pixels = (Color32[])colors.Clone();
        encoded = null;
        painter = null;
    }

    /// <summary>Sends the pixel changes to the host.</summary>
    public void Apply() => Version++;

    private Color32[] Pixels()
    {
        if (pixels != null) return pixels;
        if (painter != null)
        {
            var painted = new Color32[w * h];
            painter(painted, w, h);
            return pixels = painted;
        }
        if (encoded != null && Decoder?.Invoke(encoded) is { } decoded && decoded.Width == w && decoded.Height == h)
            pixels = decoded.Pixels;
        else
            pixels = new Color32[w * h];
        return pixels;
    }

    /// <summary>Reads the pixel size from a PNG or JPEG header.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> data, out int width, out int height)
    {
        width = height = 0;
        ReadOnlySpan<byte> png = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (data.Length >= 24 && data[..8].SequenceEqual(png) && data.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            width = BinaryPrimitives.ReadInt32BigEndian(data.Slice(16, 4));
            height = BinaryPrimitives.ReadInt32BigEndian(data.Slice(20, 4));
            return width > 0 && height > 0;
        }
        if (data.Length >= 4 && data[0] == 0xFF && data[1] == 0xD8) return TryReadJpegSize(data, out width, out height);
        return false;
    }

    private static bool TryReadJpegSize(ReadOnlySpan<byte> data, out int width, out int height)
    {
        width = height = 0;
        var i = 2;
        while (i + 4 <= data.Length)
        {
            if (data[i] != 0xFF) return false;
            var marker = data[i + 1];
            if (marker == 0xFF) { i++; continue; }
            if (marker is 0xD8 or 0x01 or (>= 0xD0 and <= 0xD7)) { i += 2; continue; }
            var length = BinaryPrimitives.ReadUInt16BigEndian(data.Slice(i + 2, 2));
            // Start-of-frame markers carry the size (C0..CF except C4 DHT, C8 JPG, CC DAC).
            if (marker is >= 0xC0 and <= 0xCF && marker is not (0xC4 or 0xC8 or 0xCC))
            {
                if (i + 9 > data.Length) return false;
                height = BinaryPrimitives.ReadUInt16BigEndian(data.Slice(i + 5, 2));
                width = BinaryPrimitives.ReadUInt16BigEndian(data.Slice(i + 7, 2));
                return width > 0 && height > 0;
            }
            if (length < 2) return false;
            i += 2 + length;
        }
        return false;
    }
}
