using System.Globalization;
using System.Numerics;

namespace Longshot.Engine.Core;

/// <summary>An axis-aligned rectangle: x, y is the minimum corner.</summary>
public struct Rect : IEquatable<Rect>
{
    /// <summary>Left edge (or right, for a negative width).</summary>
    public float x;
    /// <summary>Bottom edge (or top, for a negative height).</summary>
    public float y;
    /// <summary>Width; may be negative.</summary>
    public float width;
    /// <summary>Height; may be negative.</summary>
    public float height;

    /// <summary>A rectangle from its corner and size.</summary>
    public Rect(float x, float y, float width, float height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    /// <summary>The smaller x edge.</summary>
    public readonly float xMin => MathF.Min(x, x + width);
    /// <summary>The larger x edge.</summary>
    public readonly float xMax => MathF.Max(x, x + width);
    /// <summary>The smaller y edge.</summary>
    public readonly float yMin => MathF.Min(y, y + height);
    /// <summary>The larger y edge.</summary>
    public readonly float yMax => MathF.Max(y, y + height);
    /// <summary>The centre point.</summary>
    public readonly Vector2 center => new(x + width / 2f, y + height / 2f);

    /// <summary>True when the point lies inside; the minimum edges count as inside, the maximum edges do not.</summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= xMin && point.X < xMax && point.Y >= yMin && point.Y < yMax;

    /// <summary>Whether the two rectangles share any area.</summary>
    public readonly bool Overlaps(Rect other) =>
        other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

    /// <summary>The rectangle between two corners.</summary>
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    /// <inheritdoc/>
    public readonly bool Equals(Rect other) =>
        x == other.x && y == other.y && width == other.width && height == other.height;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is Rect other && Equals(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);

    /// <inheritdoc/>
    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"(x:{x}, y:{y}, width:{width}, height:{height})");
}
