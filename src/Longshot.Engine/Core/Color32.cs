namespace Longshot.Engine.Core;

/// <summary>A colour with byte channels.</summary>
public struct Color32 : IEquatable<Color32>
{
    /// <summary>Red, 0..255.</summary>
    public byte r;
    /// <summary>Green, 0..255.</summary>
    public byte g;
    /// <summary>Blue, 0..255.</summary>
    public byte b;
    /// <summary>Opacity, 0..255.</summary>
    public byte a;

    /// <summary>A colour from its red, green, blue and opacity bytes.</summary>
    public Color32(byte r, byte g, byte b, byte a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    /// <summary>The 0..1 colour rounded to bytes, held to 0..255.</summary>
    public static implicit operator Color32(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private static byte ToByte(float f) => (byte)MathF.Round(Mathx.Clamp01(f) * 255f);

    /// <inheritdoc/>
    public readonly bool Equals(Color32 other) => r == other.r && g == other.g && b == other.b && a == other.a;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is Color32 other && Equals(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
}
