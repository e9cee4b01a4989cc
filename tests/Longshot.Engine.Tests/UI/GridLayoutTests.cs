/*
 * Checks the pure arithmetic that turns a cell count into positions, with no scene involved. Rows
 * run to the right and downwards, so y goes negative.
 */
using System.Numerics;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class GridLayoutTests
{
    [Fact]
    public void FourColumnsFillRowsDownwards()
    {
        var p = GridLayout.Positions(6, GridArrangement.Horizontal, 4, 100, 50, UIPivot.TopLeft);
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(200, 0), new Vector2(300, 0), new Vector2(0, -50), new Vector2(100, -50) }, p);
    }

    [Fact]
    public void VerticalFillsColumnsFirst()
    {
        var p = GridLayout.Positions(3, GridArrangement.Vertical, 2, 100, 50, UIPivot.TopLeft);
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(0, -50), new Vector2(100, 0) }, p);
    }

    /// <summary>
    /// Six cells in four columns span 300 by 50 between first and last positions. Center shifts the
    /// first cell by half of that, to (-150, 25), and BottomRight by all of it.
    /// </summary>
    [Theory]
    [InlineData(UIPivot.Center, -150f, 25f)]
    [InlineData(UIPivot.BottomRight, -300f, 50f)]
    public void PivotCentresTheBlock(UIPivot pivot, float firstX, float firstY)
    {
        var p = GridLayout.Positions(6, GridArrangement.Horizontal, 4, 100, 50, pivot);
        Assert.Equal(new Vector2(firstX, firstY), p[0]);
    }
}
