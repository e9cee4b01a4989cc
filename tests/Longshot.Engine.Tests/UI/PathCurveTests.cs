/*
 * Checks the curve that paths are built on: it passes through its points, and a fraction from 0 to
 * 1 means a share of the distance travelled, not of the number of points.
 */
using System.Numerics;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class PathCurveTests
{
    [Fact]
    public void PassesThroughEveryPointAndEndsOnTheLast()
    {
        var points = new[] { new Vector3(0, 0, 0), new Vector3(10, 0, 0), new Vector3(10, 10, 0), new Vector3(0, 10, 0) };
        var curve = new PathCurve(points);
        Assert.Equal(points[0], curve.PointAt(0));
        Assert.Equal(points[3], curve.PointAt(1));
        // Each interior point is reached somewhere along the way.
        foreach (var p in points)
            Assert.Contains(Enumerable.Range(0, 1001).Select(i => curve.PointAt(i / 1000f)), q => Vector3.Distance(p, q) < 0.1f);
    }

    [Fact]
    public void EqualFractionsAreEqualDistances()
    {
        // Uneven spacing of the points must not make the speed uneven.
        var curve = new PathCurve(new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(10, 0, 0) });
        Assert.Equal(10f, curve.Length, 1);
        // Going by point index, half way would be the middle point at X = 1; going by distance it
        // is 5.
        Assert.Equal(5f, curve.PointAt(0.5f).X, 1);
        Assert.Equal(2.5f, curve.PointAt(0.25f).X, 1);
    }

    [Fact]
    public void TwoPointsAreAStraightLineAndOnePointStays()
    {
        var line = new PathCurve(new[] { Vector3.Zero, new Vector3(0, 0, 8) });
        Assert.Equal(new Vector3(0, 0, 2), line.PointAt(0.25f));
        Assert.Equal(Vector3.UnitZ, line.DirectionAt(0.5f));
        // A single point has no length to divide by, so each fraction has to give the point itself
        // and not NaN.
        var still = new PathCurve(new[] { Vector3.One });
        Assert.Equal(Vector3.One, still.PointAt(0.7f));
        Assert.Equal(0f, still.Length);
    }
}
