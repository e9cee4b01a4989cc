using System.Numerics;

namespace Longshot.Engine.UI;

/// <summary>
/// The inline colour markup of labels. "[RRGGBB]" starts a colour and keeps the alpha of the colour around it,
/// "[RRGGBBAA]" starts a colour with its own alpha, "[-]" goes back to the colour before. Colours nest.
/// Anything else in square brackets ("[b]", "[GG0000]", "[12345]") is ordinary text.
/// Colours are (r, g, b, a) in 0..1.
/// </summary>
public static class ColorMarkup
{
    /// <summary>A stretch of text in one colour.</summary>
    public readonly record struct Segment(string Text, Vector4 Color);

    /// <summary>Splits <paramref name="text"/> into coloured segments; text outside any tag has <paramref name="baseColor"/>.</summary>
    public static List<Segment> Parse(string? text, Vector4 baseColor)
    {
        var segments = new List<Segment>();
        if (string.IsNullOrEmpty(text)) return segments;
        var stack = new List<Vector4> { baseColor };
        var current = new System.Text.StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadTag(text, i, out int length, out Vector4? colour))
            {
                Flush(segments, current, stack[^1]);
                if (colour is { } c)
                {
                    if (length == 8) c.W = stack[^1].W; // [RRGGBB] keeps the alpha around it
                    stack.Add(c);
                }
                else if (stack.Count > 1)
                {
                    stack.RemoveAt(stack.Count - 1);
                }
                i += length;
                continue;
            }
            current.Append(text[i]);
            i++;
        }
        Flush(segments, current, stack[^1]);
        return segments;
    }

    /// <summary>The text without its colour tags (what is measured and shown).</summary>
    public static string Strip(string? text)
    {
        if (string.IsNullOrEmpty(text)) return string.Empty;
        var sb = new System.Text.StringBuilder(text.Length);
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadTag(text, i, out int length, out _)) { i += length; continue; }
            sb.Append(text[i]);
            i++;
        }
        return sb.ToString();
    }

    /// <summary>"RRGGBB" or "RRGGBBAA" (upper case) of a colour, for building markup.</summary>
    public static string Encode(Vector4 colour, bool withAlpha)
    {
        static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        var s = B(colour.X).ToString("X2", System.Globalization.CultureInfo.InvariantCulture)
              + B(colour.Y).ToString("X2", System.Globalization.CultureInfo.InvariantCulture)
              + B(colour.Z).ToString("X2", System.Globalization.CultureInfo.InvariantCulture);
        return withAlpha ? s + B(colour.W).ToString("X2", System.Globalization.CultureInfo.InvariantCulture) : s;
    }

    /// <summary>Reads a tag at <paramref name="start"/> ('['): a colour (pushed) or "[-]" (colour null, popped).</summary>
    private static bool TryReadTag(string text, int start, out int length, out Vector4? colour)
    {
        colour = null;
        length = 0;
        if (start + 2 < text.Length && text[start + 1] == '-' && text[start + 2] == ']')
        {
            length = 3;
            return true;
        }
        foreach (int digits in new[] { 6, 8 })
        {
            int close = start + 1 + digits;
            if (close >= text.Length || text[close] != ']') continue;
            if (!TryHex(text, start + 1, digits, out var c)) return false;
            colour = c;
            length = digits + 2;
            return true;
        }
        return false;
    }

    private static bool TryHex(string text, int start, int digits, out Vector4 colour)
    {
        colour = default;
        Span<float> channels = stackalloc float[4] { 0, 0, 0, 1 };
        for (int k = 0; k < digits / 2; k++)
        {
            int hi = HexValue(text[start + 2 * k]), lo = HexValue(text[start + 2 * k + 1]);
            if (hi < 0 || lo < 0) return false;
            channels[k] = (hi * 16 + lo) / 255f;
        }
        colour = new Vector4(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    private static int HexValue(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    private static void Flush(List<Segment> segments, System.Text.StringBuilder current, Vector4 colour)
    {
        if (current.Length == 0) return;
        segments.Add(new Segment(current.ToString(), colour));
        current.Clear();
    }
}
