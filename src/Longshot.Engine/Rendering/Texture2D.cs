using System.Buffers.Binary;

namespace Longshot.Engine.Rendering;

/// <summary>
/// A picture the host can draw: its size, its encoded image (PNG or JPEG) and whatever handle the host made
/// from it. The engine never decodes pixels; it reads the size from the image header.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    public string name { get; set; } = "";

    public int width { get; private set; }

    public int height { get; private set; }

    /// <summary>The encoded image, when the texture was made from one.</summary>
    public byte[]? encoded { get; private set; }

    /// <summary>The host's own object for this texture (a GPU texture); null until the host makes one.</summary>
    public object? HostHandle { get; set; }

    /// <summary>Bumped whenever the image changes, so the host knows to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the picture with an encoded PNG or JPEG; false (texture unchanged) when it is neither.</summary>
    public bool LoadImage(byte[] data)
    {
        if (!TryReadSize(data, out var w, out var h)) return false;
        width = w;
        height = h;
        encoded = data;
        Version++;
        return true;
    }

    /// <summary>A texture made from encoded image bytes, or null when they are not a PNG or JPEG.</summary>
    public static Texture2D? FromImage(byte[] data, string name = "")
    {
        var texture = new Texture2D(0, 0) { name = name };
        return texture.LoadImage(data) ? texture : null;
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
