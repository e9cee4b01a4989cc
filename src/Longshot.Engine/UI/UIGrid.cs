using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Lays its children out in cells of <see cref="cellWidth"/> × <see cref="cellHeight"/>, <see cref="maxPerLine"/>
/// to a row (or column), the first cell at the grid's origin and rows going down, shifted by <see cref="pivot"/>.
/// Hidden children and children being destroyed take no cell. Lays out at start, on <see cref="Reposition"/>, and
/// in the frame after <see cref="repositionNow"/> is set.
/// </summary>
public sealed class UIGrid : Behaviour
{
    /// <summary>Whether cells run in rows, in columns, or on a fixed cell grid.</summary>
    public GridArrangement arrangement = GridArrangement.Horizontal;
    /// <summary>The order children are placed in.</summary>
    public UIGridSorting sorting = UIGridSorting.None;
    /// <summary>Where the first cell sits relative to the grid's object.</summary>
    public UIPivot pivot = UIPivot.TopLeft;
    /// <summary>Cells in a row (or column) before the next starts; 0 for one line.</summary>
    public int maxPerLine;
    /// <summary>Width of one cell in interface pixels.</summary>
    public float cellWidth = 200f;
    /// <summary>Height of one cell in interface pixels.</summary>
    public float cellHeight = 200f;
    /// <summary>Whether inactive children are left out.</summary>
    public bool hideInactive = true;
    /// <summary>Set to place the children again at the next Update.</summary>
    public bool repositionNow;
    /// <summary>The order of a custom sort.</summary>
    public Comparison<Transform>? onCustomSort;
    /// <summary>Called after every layout.</summary>
    public Action? onReposition;

    /// <summary>The children that take a cell, in display order.</summary>
    public List<Transform> GetChildList()
    {
        var list = new List<Transform>();
        FillChildList(list);
        return list;
    }

    private void FillChildList(List<Transform> list)
    {
        list.Clear();
        for (int i = 0; i < transform.childCount; i++)
        {
            var t = transform.GetChild(i);
            if (t.IsDestroyed || t.gameObject.DestroyRequested) continue;
            if (hideInactive && !t.gameObject.activeSelf) continue;
            list.Add(t);
        }
        switch (sorting)
        {
            case UIGridSorting.Alphabetic:
                Stable(list, (a, b) => string.CompareOrdinal(a.name, b.name));
                break;
            case UIGridSorting.Horizontal:
                Stable(list, (a, b) => a.localPosition.X.CompareTo(b.localPosition.X));
                break;
            case UIGridSorting.Vertical:
                Stable(list, (a, b) => b.localPosition.Y.CompareTo(a.localPosition.Y));
                break;
            case UIGridSorting.Custom when onCustomSort != null:
                Stable(list, onCustomSort);
                break;
        }
    }

    /// <summary>
    /// Takes <paramref name="t"/> out of the grid (it is no longer a child; nothing is destroyed) and lays the rest
    /// out. False when it was not in the grid.
    /// </summary>
    public bool RemoveChild(Transform t)
    {
        if (t.parent != transform) return false;
        t.SetParent(null, true);
        Reposition();
        return true;
    }

    [NonSerialized] private readonly List<Transform> spareChildren = new();
    [NonSerialized] private Vector2[] spareCells = Array.Empty<Vector2>();

    /// <summary>Places the children in cells now.</summary>
    public void Reposition()
    {
        repositionNow = false;
        // A grid placed every frame (a bar whose buttons come and go) allocates nothing for it.
        var list = spareChildren;
        FillChildList(list);
        if (spareCells.Length < list.Count) spareCells = new Vector2[list.Count];
        var cells = spareCells.AsSpan(0, list.Count);
        GridLayout.Positions(cells, arrangement, maxPerLine, cellWidth, cellHeight, pivot);
        for (int i = 0; i < list.Count; i++)
            list[i].localPosition = new Vector3(cells[i].X, cells[i].Y, list[i].localPosition.Z);
        list.Clear();
        onReposition?.Invoke();
    }

    /// <summary>Places the children before the first frame.</summary>
    protected override void Start() => Reposition();

    /// <summary>Places the children again when <see cref="repositionNow"/> is set.</summary>
    protected override void Update()
    {
        if (repositionNow) Reposition();
    }

    private static void Stable(List<Transform> list, Comparison<Transform> compare)
    {
        var indexed = list.Select((t, i) => (t, i)).ToList();
        indexed.Sort((a, b) => compare(a.t, b.t) is var c && c != 0 ? c : a.i.CompareTo(b.i));
        for (int i = 0; i < list.Count; i++) list[i] = indexed[i].t;
    }
}
