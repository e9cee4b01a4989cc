using System.Globalization;

namespace Longshot.Game.Content;

/// <summary>
/// The pictures of the range, painted in code and shared: the board face, the score flashes, the distance sign
/// numbers, and the ground and wall surfaces of the three maps. Each is painted the first time it is drawn or
/// read, so a run without a window never paints them.
/// </summary>
internal static class TextureArt
{
    private static readonly Dictionary<string, Texture2D> Cache = new(StringComparer.Ordinal);

    private static readonly Color32 White = new(255, 255, 255, 255);
    private static readonly Color32 Black = new(24, 24, 28, 255);
    private static readonly Color32 Red = new(220, 38, 38, 255);
    private static readonly Color32 Clear = new(0, 0, 0, 0);

    private static Texture2D Cached(string key, int width, int height, Action<Color32[], int, int> paint, bool clamp = false)
    {
        if (Cache.TryGetValue(key, out var known) && !known.IsDestroyed) return known;
        var texture = Texture2D.Painted(width, height, paint, key);
        texture.wrapMode = clamp ? TextureWrapMode.Clamp : TextureWrapMode.Repeat;
        Cache[key] = texture;
        return texture;
    }

    /// <summary>
    /// The round board's face: white, rings alternating black and white towards a red centre, each ring's number
    /// on it, drawn to the same radii as the ring colliders.
    /// </summary>
    public static Texture2D BoardFace() => Cached("BoardFace", 512, 512, (px, w, h) =>
    {
        float c = (w - 1) / 2f;
        var rings = BoardRings.All.ToArray();
        // The face is the same in its four quarters: each pixel of one is mirrored into the other three.
        for (int y = 0; y < (h + 1) / 2; y++)
            for (int x = 0; x < (w + 1) / 2; x++)
            {
                float f = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                var colour = FaceColour(f, rings);
                int mx = w - 1 - x, my = h - 1 - y;
                px[y * w + x] = colour;
                px[y * w + mx] = colour;
                px[my * w + x] = colour;
                px[my * w + mx] = colour;
            }
        foreach (var ring in BoardRings.All)
        {
            if (ring.Score is 12 or 10 or 0) continue;
            float mid = (ring.Inner + ring.Outer) / 2f * c;
            var ink = RingIsDark(ring.Score) ? White : Black;
            string text = ring.Score.ToString(CultureInfo.InvariantCulture);
            int cell = 3;
            PixelFont.Draw(px, w, h, text, (int)(c + mid), (int)c, cell, ink);
            PixelFont.Draw(px, w, h, text, (int)(c - mid), (int)c, cell, ink);
            PixelFont.Draw(px, w, h, text, (int)c, (int)(c - mid), cell, ink);
            PixelFont.Draw(px, w, h, text, (int)c, (int)(c + mid), cell, ink);
        }
    }, clamp: true);

    // Rings 9, 7, 5, 3, 1 white; 8, 6, 4, 2 black; the 10 ring black around the red centre.
    private static bool RingIsDark(int score) => score is 10 or 8 or 6 or 4 or 2;

    private static Color32 FaceColour(float fraction, BoardRings.Ring[] rings)
    {
        if (fraction > 1f) return Clear;
        int score = -1;
        for (int i = 0; i < rings.Length; i++)
            if (fraction < rings[i].Outer) { score = rings[i].Score; break; }
        if (score == 12) return Red;
        if (score == 0) return new Color32(200, 200, 200, 255);
        bool edge = false;
        for (int i = 0; i < rings.Length; i++)
            if (MathF.Abs(fraction - rings[i].Outer) < 0.004f) edge = true;
        var fill = RingIsDark(score) ? Black : White;
        if (!edge) return fill;
        return RingIsDark(score) ? new Color32(90, 90, 96, 255) : new Color32(60, 60, 66, 255);
    }

    /// <summary>
    /// The ring of a hit lit on the face, for the board's red flash: its two edges drawn solid and smooth, its band
    /// lightly filled, the rest clear, so the flash marks where the shot scored instead of laying a figure over the
    /// holes (the score's figure rises beside the board as its popup).
    /// </summary>
    public static Texture2D? AlertRing(int score)
    {
        BoardRings.Ring? found = null;
        foreach (var ring in BoardRings.All)
            if (ring.Score == score) found = ring;
        if (found is not { } lit) return null;
        return Cached("AlertRing" + score.ToString(CultureInfo.InvariantCulture), 256, 256, (px, w, h) =>
        {
            const float edge = 0.022f, soft = 0.008f;
            const byte fillAlpha = 70;
            float c = (w - 1) / 2f;
            // The ring is the same in its four quarters: each pixel of one is mirrored into the other three.
            for (int y = 0; y < (h + 1) / 2; y++)
                for (int x = 0; x < (w + 1) / 2; x++)
                {
                    float f = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
                    float fromEdge = MathF.Min(MathF.Abs(f - lit.Outer), lit.Inner > 0f ? MathF.Abs(f - lit.Inner) : float.MaxValue);
                    float line = Math.Clamp((edge - fromEdge) / soft + 0.5f, 0f, 1f);
                    float fill = f >= lit.Inner && f < lit.Outer ? fillAlpha / 255f : 0f;
                    var colour = new Color32(255, 255, 255, (byte)(255f * MathF.Max(line, fill)));
                    int mx = w - 1 - x, my = h - 1 - y;
                    px[y * w + x] = colour;
                    px[y * w + mx] = colour;
                    px[my * w + x] = colour;
                    px[my * w + mx] = colour;
                }
        }, clamp: true);
    }

    /// <summary>The flash textures of the round board, by score value 0 to 12 (none for 11, which no ring scores).</summary>
    public static Texture2D?[] AlertRings()
    {
        var textures = new Texture2D?[13];
        for (int i = 0; i < textures.Length; i++) textures[i] = AlertRing(i);
        return textures;
    }

    /// <summary>A distance sign's number ("300m"), dark on clear.</summary>
    public static Texture2D SignNumber(int metres) => Cached("Sign" + metres.ToString(CultureInfo.InvariantCulture), 256, 128, (px, w, h) =>
    {
        Array.Fill(px, Clear);
        string text = metres.ToString(CultureInfo.InvariantCulture) + "m";
        int cell = Math.Min(12, (w - 24) / PixelFont.Width(text));
        PixelFont.Draw(px, w, h, text, w / 2, h / 2, cell, new Color32(20, 20, 24, 255));
    }, clamp: true);

    /// <summary>Mown grass in light and dark stripes across the range.</summary>
    public static Texture2D Grass() => Cached("Grass", 64, 64, (px, w, h) =>
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                bool band = y / 16 % 2 == 0;
                int n = Noise(x, y) % 18;
                px[y * w + x] = band ? new Color32((byte)(96 + n), (byte)(150 + n), (byte)(70 + n / 2), 255)
                    : new Color32((byte)(84 + n), (byte)(136 + n), (byte)(62 + n / 2), 255);
            }
    });

    /// <summary>Trodden sand.</summary>
    public static Texture2D Sand() => Speckled("Sand", new Color32(214, 190, 140, 255), 22);

    /// <summary>Poured concrete with faint joints.</summary>
    public static Texture2D Concrete() => Cached("Concrete", 64, 64, (px, w, h) =>
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int n = Noise(x, y) % 14;
                byte v = (byte)(150 + n);
                if (x == 0 || y == 0) v = 128;
                px[y * w + x] = new Color32(v, v, (byte)(v + 4), 255);
            }
    });

    /// <summary>Wet asphalt: dark, with streaks of reflected light.</summary>
    public static Texture2D WetAsphalt() => Cached("WetAsphalt", 64, 64, (px, w, h) =>
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int n = Noise(x, y) % 12;
                bool streak = (x + y / 3) % 23 == 0;
                px[y * w + x] = streak ? new Color32(70, 84, 110, 255) : new Color32((byte)(26 + n), (byte)(30 + n), (byte)(42 + n), 255);
            }
    });

    /// <summary>A building's face at night: a grid of windows, some lit warm, most dark.</summary>
    public static Texture2D Windows() => Cached("Windows", 64, 128, (px, w, h) =>
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int cx = x / 8, cy = y / 8;
                bool window = x % 8 is >= 2 and <= 5 && y % 8 is >= 2 and <= 5;
                bool lit = Noise(cx * 7, cy * 13) % 5 < 2;
                px[y * w + x] = !window ? new Color32(18, 22, 34, 255)
                    : lit ? new Color32(255, 214, 140, 255) : new Color32(34, 42, 60, 255);
            }
    });

    private static Texture2D Speckled(string key, Color32 baseColour, int spread) => Cached(key, 64, 64, (px, w, h) =>
    {
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int n = Noise(x, y) % spread - spread / 2;
                px[y * w + x] = new Color32(Add(baseColour.r, n), Add(baseColour.g, n), Add(baseColour.b, n), 255);
            }
    });

    private static byte Add(byte v, int d) => (byte)Math.Clamp(v + d, 0, 255);

    // A fixed hash, so the pictures are the same on every run.
    private static int Noise(int x, int y)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263);
            h = (h ^ (h >> 13)) * 1274126177;
            return (int)((h ^ (h >> 16)) & 0x7FFFFFFF);
        }
    }
}
