using Longshot.Engine.UI;
using Raylib_cs;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// Whether every pixel of an atlas sprite is opaque. Each atlas's opaque pixels are noted once, one bit a pixel,
/// from the image decoded for its upload (<see cref="Learn"/>), so no atlas is decoded twice; a sprite's answer is
/// remembered.
/// </summary>
internal sealed class SpriteOpacity
{
    private sealed class Mask
    {
        public required int Width;
        public required int Height;
        public required ulong[] Bits;

        public bool Opaque(int x, int y)
        {
            int at = y * Width + x;
            return (Bits[at >> 6] & (1UL << (at & 63))) != 0;
        }
    }

    private readonly Dictionary<string, Mask?> masks = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Atlas, int X, int Y, int W, int H), bool> known = new();

    /// <summary>Notes the opaque pixels of an atlas from its decoded image (any format Raylib reads colours from).</summary>
    public unsafe void Learn(string atlas, Image image)
    {
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            masks[atlas] = null;
            return;
        }
        int w = image.Width, h = image.Height;
        var bits = new ulong[((long)w * h + 63) / 64];
        if (image.Format == PixelFormat.UncompressedR8G8B8A8)
        {
            var alpha = (byte*)image.Data + 3;
            for (int i = 0; i < w * h; i++)
                if (alpha[i * 4] == 255) bits[i >> 6] |= 1UL << (i & 63);
        }
        else
        {
            var colours = Raylib.LoadImageColors(image);
            try
            {
                for (int i = 0; i < w * h; i++)
                    if (colours[i].A == 255) bits[i >> 6] |= 1UL << (i & 63);
            }
            finally
            {
                Raylib.UnloadImageColors(colours);
            }
        }
        masks[atlas] = new Mask { Width = w, Height = h, Bits = bits };
        // Sprites asked about before their atlas was learned are asked again.
        if (known.Count > 0)
            foreach (var key in known.Keys.Where(k => k.Atlas == atlas).ToList()) known.Remove(key);
    }

    /// <summary>Whether the sprite is wholly opaque; false when its atlas is not learned or the sprite lies outside it.</summary>
    public bool IsOpaque(string atlas, UISpriteData sprite)
    {
        var key = (atlas, sprite.x, sprite.y, sprite.width, sprite.height);
        if (known.TryGetValue(key, out bool opaque)) return opaque;
        if (!masks.TryGetValue(atlas, out var mask)) return false;
        opaque = Read(mask, sprite);
        known[key] = opaque;
        return opaque;
    }

    private static bool Read(Mask? m, UISpriteData s)
    {
        if (m == null || s.width <= 0 || s.height <= 0) return false;
        if (s.x < 0 || s.y < 0 || s.x + s.width > m.Width || s.y + s.height > m.Height) return false;
        for (int y = s.y; y < s.y + s.height; y++)
        for (int x = s.x; x < s.x + s.width; x++)
            if (!m.Opaque(x, y)) return false;
        return true;
    }
}
