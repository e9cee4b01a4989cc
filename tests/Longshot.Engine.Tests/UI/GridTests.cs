/*
 * Checks how a grid component places its child transforms when children are destroyed, detached,
 * hidden or renamed. FourColumns builds the grid and the first host step lays it out. After a
 * change a test either calls Reposition for an immediate layout or sets repositionNow and steps
 * again.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class GridTests : HostTest
{
    /// <summary>
    /// Cells are named "0", "1" and so on by index, so a list of names shows which children survive
    /// and in what order. Nothing is positioned until the caller steps or repositions.
    /// </summary>
    private static (UIGrid Grid, List<Transform> Cells) FourColumns(int cells)
    {
        var grid = new GameObject("grid").AddComponent<UIGrid>();
        grid.maxPerLine = 4;
        grid.cellWidth = 100;
        grid.cellHeight = 50;
        var list = new List<Transform>();
        for (int i = 0; i < cells; i++)
        {
            var cell = new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            cell.transform.SetParent(grid.transform, false);
            list.Add(cell.transform);
        }
        return (grid, list);
    }

    private static Vector2 At(Transform t) => new(t.localPosition.X, t.localPosition.Y);

    [Fact]
    public void DestroyedChildLeavesItsCellToTheNext()
    {
        var (grid, cells) = FourColumns(6);
        Host.Step();
        Assert.Equal(new Vector2(0, -50), At(cells[4]));
        // Afterwards the cells behind it each move up one place: cell 4 goes from the second row
        // to (300, 0) and cell 5 takes its old place.
        EngineObject.Destroy(cells[1].gameObject);
        grid.Reposition();   // same frame: the child is on its way out and takes no cell
        Assert.Equal(new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(200, 0), new Vector2(300, 0), new Vector2(0, -50) },
            new[] { cells[0], cells[2], cells[3], cells[4], cells[5] }.Select(At));
        Assert.Equal(new[] { "0", "2", "3", "4", "5" }, grid.GetChildList().Select(t => t.name));
    }

    [Fact]
    public void RemovedChildIsKeptButOutOfTheGridAndHiddenOnesTakeNoCell()
    {
        var (grid, cells) = FourColumns(6);
        Host.Step();
        // Removing detaches the child without destroying it, and the result tells whether it was
        // in the grid, hence false on the second try below.
        Assert.True(grid.RemoveChild(cells[0]));
        Assert.False(cells[0].IsDestroyed);
        Assert.Null(cells[0].parent);
        cells[3].gameObject.SetActive(false);
        grid.Reposition();
        Assert.Equal(new[] { "1", "2", "4", "5" }, grid.GetChildList().Select(t => t.name));
        // With cell 0 gone and cell 3 hidden, cell 5 is fourth in line and gets column 3.
        Assert.Equal(new Vector2(300, 0), At(cells[5]));
        Assert.False(grid.RemoveChild(cells[0]));
    }

    [Fact]
    public void RepositionNowLaysOutInTheNextFrameSorted()
    {
        var (grid, cells) = FourColumns(3);
        grid.sorting = UIGridSorting.Alphabetic;
        // Sorted by name the order is "1", "2", "9", so the first child created ends up third, at
        // x 200.
        cells[0].name = "9";
        Host.Step();
        Assert.Equal(new Vector2(200, 0), At(cells[0]));
        cells[0].name = "0";
        // The flag only asks for a layout; the new place shows after the next step.
        grid.repositionNow = true;
        Host.Step();
        Assert.Equal(new Vector2(0, 0), At(cells[0]));
        Assert.Equal(new Vector2(100, 0), At(cells[1]));
    }
}
