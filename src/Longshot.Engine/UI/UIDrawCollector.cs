using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Puts the widgets of interface roots in drawing order and turns them into draw items. One walk down each root
/// carries the transform (to root space), the alpha and the clip, so each widget costs the same however deep.
/// </summary>
internal static class UIDrawCollector
{
    /// <summary>An object that takes input without a widget of its own (measured by the widgets under it).</summary>
    internal sealed class Container
    {
        public GameObject GameObject = null!;
        public Container? Parent;
        public Rect? Clip;
    }

    /// <summary>An active, enabled widget with where it draws. <see cref="Order"/> rises from the bottom-most.</summary>
    internal sealed class Entry
    {
        public UIWidget Widget = null!;
        public UIRoot Root = null!;
        public UIPanel? Panel;
        public int PanelDepth;
        /// <summary>Clip rectangle in root space (the panel's and every clipping panel above it).</summary>
        public Rect? Clip;
        /// <summary>Widget-local to root space.</summary>
        public Matrix3x2 ToRoot;
        /// <summary>Alpha times every widget and panel above.</summary>
        public float Alpha;
        /// <summary>Receivers without a widget above this widget (nearest first).</summary>
        public Container? Containers;
        public int Order;
        public int Sequence;
    }

    internal sealed class Group
    {
        public UIPanel? Panel;
        public int Depth;
        public int Sequence;
        public Rect? Clip;
        public readonly List<Entry> Entries = new();
    }

    /// <summary>
    /// What one caller's orderings reuse from call to call: the groups, entries and containers and the result list.
    /// A result from a buffer stays valid until the next ordering into that buffer.
    /// </summary>
    internal sealed class Buffer
    {
        public readonly List<Group> Groups = new();
        public readonly List<Entry> Result = new();
        public readonly List<UIWidget> Widgets = new();
        private readonly List<Group> groupPool = new();
        private readonly List<Entry> entryPool = new();
        private readonly List<Container> containerPool = new();
        private int groupsUsed, entriesUsed, containersUsed;

        public void Begin()
        {
            Groups.Clear();
            Result.Clear();
            groupsUsed = entriesUsed = containersUsed = 0;
        }

        public Group NewGroup(UIPanel? panel, int depth, int sequence, Rect? clip)
        {
            if (groupsUsed == groupPool.Count) groupPool.Add(new Group());
            var g = groupPool[groupsUsed++];
            g.Panel = panel; g.Depth = depth; g.Sequence = sequence; g.Clip = clip;
            g.Entries.Clear();
            Groups.Add(g);
            return g;
        }

        public Entry NewEntry()
        {
            if (entriesUsed == entryPool.Count) entryPool.Add(new Entry());
            return entryPool[entriesUsed++];
        }

        public Container NewContainer(GameObject go, Container? parent, Rect? clip)
        {
            if (containersUsed == containerPool.Count) containerPool.Add(new Container());
            var c = containerPool[containersUsed++];
            c.GameObject = go; c.Parent = parent; c.Clip = clip;
            return c;
        }
    }

    private static readonly Comparison<Group> ByGroupDepth = (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Sequence.CompareTo(b.Sequence);
    private static readonly Comparison<Entry> ByWidgetDepth = (a, b) => a.Widget.depth != b.Widget.depth ? a.Widget.depth.CompareTo(b.Widget.depth) : a.Sequence.CompareTo(b.Sequence);

    /// <summary>The widgets of <paramref name="roots"/> in drawing order, in a fresh buffer.</summary>
    public static List<Entry> Order(IReadOnlyList<UIRoot> roots, bool withContainers = false) => Order(roots, new Buffer(), withContainers);

    /// <summary>The widgets of <paramref name="roots"/> in drawing order, reusing <paramref name="buffer"/>.</summary>
    public static List<Entry> Order(IReadOnlyList<UIRoot> roots, Buffer buffer, bool withContainers = false)
    {
        buffer.Begin();
        int sequence = 0;
        for (int r = 0; r < roots.Count; r++) // an index, not foreach: the list's enumerator would be boxed
        {
            var root = roots[r];
            var rootGroup = buffer.NewGroup(null, 0, sequence++, null);
            Walk(root.transform, root, rootGroup, buffer, Matrix4x4.Identity, 1f, null, withContainers, ref sequence);
        }
        var groups = buffer.Groups;
        groups.Sort(ByGroupDepth);
        var result = buffer.Result;
        foreach (var g in groups)
        {
            g.Entries.Sort(ByWidgetDepth);
            foreach (var e in g.Entries)
            {
                e.Order = result.Count;
                result.Add(e);
            }
        }
        return result;
    }

    private static void Walk(Transform t, UIRoot root, Group current, Buffer buffer, Matrix4x4 parentToRoot, float alpha,
        Container? containers, bool withContainers, ref int sequence)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.IsDestroyed) return;
        var toRoot = t == root.transform
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition) * parentToRoot;
        var flat = new Matrix3x2(toRoot.M11, toRoot.M12, toRoot.M21, toRoot.M22, toRoot.M41, toRoot.M42);

        if (go.GetComponent<UIPanel>() is { } panel)
        {
            alpha *= panel.alpha;
            if (panel.enabled)
            {
                Rect? clip = current.Clip;
                if (panel.clipping != UIClipping.None)
                    clip = UIGeometry.Intersect(clip, BoundsThrough(panel.localClipRect, flat));
                current = buffer.NewGroup(panel, panel.depth, sequence++, clip);
            }
        }

        float childAlpha = alpha;
        bool hasWidget = false;
        var widgets = buffer.Widgets;
        go.GetComponents(widgets);
        foreach (var widget in widgets)
        {
            float own = widget.alpha * alpha;
            if (!hasWidget) childAlpha = own;
            hasWidget = true;
            if (!widget.enabled || widget.IsDestroyed) continue;
            var entry = buffer.NewEntry();
            entry.Widget = widget; entry.Root = root; entry.Panel = current.Panel; entry.PanelDepth = current.Depth; entry.Clip = current.Clip;
            entry.ToRoot = flat; entry.Alpha = own; entry.Containers = containers; entry.Sequence = sequence++; entry.Order = 0;
            current.Entries.Add(entry);
        }
        if (withContainers && !hasWidget && UIRaycaster.TakesInput(go, null))
            containers = buffer.NewContainer(go, containers, current.Clip);

        for (int i = 0; i < t.childCount; i++)
            Walk(t.GetChild(i), root, current, buffer, toRoot, childAlpha, containers, withContainers, ref sequence);
    }

    /// <summary>Corners of a local rectangle through a matrix: bottom left, top left, top right, bottom right.</summary>
    public static Vector2[] Corners(Rect r, Matrix3x2 m) => new[]
    {
        Vector2.Transform(new Vector2(r.xMin, r.yMin), m), Vector2.Transform(new Vector2(r.xMin, r.yMax), m),
        Vector2.Transform(new Vector2(r.xMax, r.yMax), m), Vector2.Transform(new Vector2(r.xMax, r.yMin), m),
    };

    /// <summary>Appends the entries' draw items to <paramref name="items"/>, each a fresh item.</summary>
    public static void Emit(List<Entry> entries, List<UIDrawItem> items) => Emit(entries, items, null);

    /// <summary>Axis-aligned bounds of a local rectangle through a matrix.</summary>
    public static Rect BoundsThrough(Rect r, Matrix3x2 m)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        Corners(r, m, c);
        var lo = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var hi = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return Rect.MinMaxRect(lo.X, lo.Y, hi.X, hi.Y);
    }

    /// <summary>The corners of <see cref="Corners(Rect, Matrix3x2)"/>, written into <paramref name="into"/> (four long).</summary>
    public static void Corners(Rect r, Matrix3x2 m, Span<Vector2> into)
    {
        into[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        into[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        into[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        into[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
    }

    /// <summary>
    /// Appends the entries' draw items to <paramref name="items"/>, taking the items of <paramref name="spare"/>
    /// (from an earlier list) before making new ones; <paramref name="spare"/> keeps what is left over.
    /// </summary>
    public static void Emit(List<Entry> entries, List<UIDrawItem> items, List<UIDrawItem>? spare)
    {
        UIDrawItem? unused = null;
        foreach (var e in entries)
        {
            var w = e.Widget;
            if (e.Alpha <= 0.001f) continue;
            var root = e.Root;
            var toScreen = e.ToRoot * Matrix3x2.CreateScale(root.pixelScale) * Matrix3x2.CreateTranslation(UIRoot.ScreenSize * 0.5f);
            UIDrawItem item;
            if (unused != null) { item = unused; unused = null; item.Reset(); }
            else if (spare is { Count: > 0 }) { item = spare[^1]; spare.RemoveAt(spare.Count - 1); item.Reset(); }
            else item = new UIDrawItem();
            item.Widget = w;
            item.PanelDepth = e.PanelDepth;
            item.WidgetDepth = w.depth;
            item.LocalRect = w.drawingRect;
            item.LocalToScreen = toScreen;
            item.Color = WithAlpha(w.color, e.Alpha);
            if (e.Clip is { } clip)
            {
                var lo = root.RootToScreen(new Vector2(clip.xMin, clip.yMin));
                var hi = root.RootToScreen(new Vector2(clip.xMax, clip.yMax));
                var screenClip = Rect.MinMaxRect(lo.X, lo.Y, hi.X, hi.Y);
                if (!screenClip.Overlaps(item.ScreenRect)) { unused = item; continue; }
                item.Clip = screenClip;
            }
            if (!w.Fill(item)) { unused = item; continue; }
            items.Add(item);
        }
        if (unused != null) spare?.Add(unused);
    }

    internal static Color WithAlpha(Color c, float alpha) => new(c.r, c.g, c.b, alpha);
}
