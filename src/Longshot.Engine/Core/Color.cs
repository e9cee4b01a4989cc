using System.Globalization;

namespace Longshot.Engine.Core;

/// <summary>A colour with float channels in [0, 1].</summary>
public struct Color : IEquatable<Color>
{
    /// <summary>Red, 0..1.</summary>
    public float r;
    /// <summary>Green, 0..1.</summary>
    public float g;
    /// <summary>Blue, 0..1.</summary>
    public float b;
    /// <summary>Opacity, 0..1.</summary>
    public float a;

    /// <summary>A colour from its red, green, blue and opacity (0..1).</summary>
    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    /// <summary>Opaque white.</summary>
    public static Color white => new(1f, 1f, 1f, 1f);
    /// <summary>Opaque black.</summary>
    public static Color black => new(0f, 0f, 0f, 1f);
    /// <summary>Opaque red.</summary>
    public static Color red => new(1f, 0f, 0f, 1f);
    /// <summary>Fully transparent black.</summary>
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>
    /// The colour between <paramref name="a"/> and <paramref name="b"/> at <paramref name="t"/>, held to 0..1.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathx.Clamp01(t);
        return new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    /// <summary>Parses "RRGGBB" or "RRGGBBAA" (with or without a leading '#'); null when it is not a colour.</summary>
    public static Color? TryFromHex(string? hex)
    {
        if (hex is null) return null;
        var text = hex.StartsWith('#') ? hex[1..] : hex;
        if (text.Length != 6 && text.Length != 8) return null;
        if (!uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return null;
        if (text.Length == 6) value = (value << 8) | 0xFF;
        return new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>Parses "RRGGBB" or "RRGGBBAA"; throws <see cref="FormatException"/> for anything else.</summary>
    public static Color FromHex(string hex) =>
        TryFromHex(hex) ?? throw new FormatException("Not a colour: '" + hex + "'");

    /// <summary>"RRGGBB" (or "RRGGBBAA" with <paramref name="withAlpha"/>), upper-case.</summary>
    public string ToHex(bool withAlpha = false)
    {
        Color32 c = this;
        return withAlpha
            ? string.Create(CultureInfo.InvariantCulture, $"{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}")
            : string.Create(CultureInfo.InvariantCulture, $"{c.r:X2}{c.g:X2}{c.b:X2}");
    }

    /// <summary>The colours multiplied channel by channel (tinting).</summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>Every channel, opacity too, times <paramref name="f"/>.</summary>
    public static Color operator *(Color x, float f) => new(x.r * f, x.g * f, x.b * f, x.a * f);

    /// <summary>Whether every channel is equal.</summary>
    public static bool operator ==(Color x, Color y) => x.Equals(y);

    /// <summary>Whether any channel differs.</summary>
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    /// <summary>The byte colour as 0..1 channels.</summary>
    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    /// <inheritdoc/>
    public readonly bool Equals(Color other) => r == other.r && g == other.g && b == other.b && a == other.a;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    /// <inheritdoc/>
    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");
}
