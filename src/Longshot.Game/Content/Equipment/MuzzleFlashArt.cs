namespace Longshot.Game.Content;

/// <summary>
/// The muzzle-flash pictures, drawn in code: star bursts seen along the barrel and flame tongues seen from the
/// side, white-hot in the middle and amber at the edge, transparent around.
/// </summary>
internal static class MuzzleFlashArt
{
    private const int Size = 64;
    private static Texture2D?[]? front;
    private static Texture2D?[]? side;
    private static Material? material;

    public static Texture2D?[] Front => front ??= new Texture2D?[] { Star(5, 0.1f), Star(6, 0.35f), Star(7, 0.7f) };

    public static Texture2D?[] Side => side ??= new Texture2D?[] { Tongue(0.55f), Tongue(0.8f) };

    /// <summary>The glowing material the flash quads share until a copy makes its own.</summary>
    public static Material Material => material ??= new Material("Particles/Additive") { name = "MuzzleFlash", color = Color.white };

    private static Texture2D Star(int points, float phase) =>
        Paint("MuzzleStar" + points, (x, y) =>
        {
            var r = MathF.Sqrt(x * x + y * y);
            var a = MathF.Atan2(y, x);
            var spikes = MathF.Pow(MathF.Abs(MathF.Cos(a * points * 0.5f + phase)), 6f);
            var reach = 0.35f + 0.6f * spikes;
            return Math.Clamp(1f - r / reach, 0f, 1f);
        });

    private static Texture2D Tongue(float length) =>
        Paint("MuzzleTongue" + length.ToString(System.Globalization.CultureInfo.InvariantCulture), (x, y) =>
        {
            var along = (x + 1f) / 2f;
            var width = 0.45f * (1f - along / length);
            if (along > length || width <= 0f) return 0f;
            return Math.Clamp(1f - MathF.Abs(y) / width, 0f, 1f) * (1f - along / length * 0.5f);
        });

    /// <summary>A picture whose brightness at (x, y) in −1..1 is <paramref name="heat"/>; hot is white, cooler amber.</summary>
    private static Texture2D Paint(string name, Func<float, float, float> heat)
    {
        var texture = Texture2D.Painted(Size, Size, (pixels, _, _) =>
        {
            for (var j = 0; j < Size; j++)
            for (var i = 0; i < Size; i++)
            {
                var h = heat(i / (Size - 1f) * 2f - 1f, j / (Size - 1f) * 2f - 1f);
                var g = (byte)(255 * Math.Clamp(0.55f + 0.45f * h, 0f, 1f));
                var b = (byte)(255 * Math.Clamp(h * h, 0f, 1f));
                pixels[j * Size + i] = new Color32(255, g, b, (byte)(255 * h));
            }
        }, name);
        texture.wrapMode = TextureWrapMode.Clamp;
        return texture;
    }
}
