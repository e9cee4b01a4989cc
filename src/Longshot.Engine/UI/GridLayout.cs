using System.Numerics;

namespace Longshot.Engine.UI;

/// <summary>How a grid fills its cells.</summary>
public enum GridArrangement
{
    /// <summary>Left to right, then the next row down.</summary>
    Horizontal,
    /// <summary>Top to bottom, then the next column to the right.</summary>
    Vertical,
}

/// <summary>Cell positions of a grid: the first cell at the origin, rows going down (y negative), then shifted by the pivot.</summary>
public static class GridLayout
{
    /// <summary>
    /// The positions of <paramref name="count"/> cells of the given size, <paramref name="perLine"/> to a row
    /// (horizontal) or a column (vertical), 0 or less putting all on one line, shifted by the pivot.
    /// </summary>
    public static Vector2[] Positions(int count, GridArrangement arrangement, int perLine, float cellWidth, float cellHeight, UIPivot pivot)
    {
        var result = new Vector2[count];
        Positions(result, arrangement, perLine, cellWidth, cellHeight, pivot);
        return result;
    }

    /// <summary>As <see cref="Positions(int, GridArrangement, int, float, float, UIPivot)"/>, one cell for each
    /// element of <paramref name="result"/>, written into it.</summary>
    public static void Positions(Span<Vector2> result, GridArrangement arrangement, int perLine, float cellWidth, float cellHeight, UIPivot pivot)
    {
        int count = result.Length;
        int x = 0, y = 0, maxX = 0, maxY = 0;
        for (int i = 0; i < count; i++)
        {
            result[i] = arrangement == GridArrangement.Horizontal
                ? new Vector2(cellWidth * x, -cellHeight * y)
                : new Vector2(cellWidth * y, -cellHeight * x);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
            if (++x >= perLine && perLine > 0)
            {
                x = 0;
                ++y;
            }
        }
        if (pivot != UIPivot.TopLeft && count > 0)
        {
            var po = pivot.Offset();
            float fx, fy;
            if (arrangement == GridArrangement.Horizontal)
            {
                fx = maxX * cellWidth * po.X;
                fy = -maxY * cellHeight * (1f - po.Y);
            }
            else
            {
                fx = maxY * cellWidth * po.X;
                fy = -maxX * cellHeight * (1f - po.Y);
            }
            for (int i = 0; i < count; i++) result[i] -= new Vector2(fx, fy);
        }
    }
}
