using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Puts the widgets of interface roots in drawing order and turns them into draw items.</summary>
internal static class UIDrawCollector
{
    /// <summary>An active, enabled widget with where it draws. <see cref="Order"/> rises from the bottom-most.</summary>
    internal sealed class Entry
    {
        public required UIWidget Widget;
        public required UIRoot Root;
        public UIPanel? Panel;
        public int PanelDepth;
        /// <summary>Clip rectangle in root space (the panel's and every clipping panel above it).</summary>
        public Rect? Clip;
        public int Order;
        public int Sequence;
    }

    private sealed class Group
    {
        public UIPanel? Panel;
        public int Depth;
        public int Sequence;
        public Rect? Clip;
        public readonly List<Entry> Entries = new();
    }

    public static List<Entry> Order(IReadOnlyList<UIRoot> roots)
    {
        var groups = new List<Group>();
        int sequence = 0;
        foreach (var root in roots)
        {
            var rootGroup = new Group { Depth = 0, Sequence = sequence++ };
            groups.Add(rootGroup);
            Walk(root.transform, root, rootGroup, groups, ref sequence);
        }
        groups.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Sequence.CompareTo(b.Sequence));
        var result = new List<Entry>();
        foreach (var g in groups)
        {
            g.Entries.Sort((a, b) => a.Widget.depth != b.Widget.depth ? a.Widget.depth.CompareTo(b.Widget.depth) : a.Sequence.CompareTo(b.Sequence));
            foreach (var e in g.Entries)
            {
                e.Order = result.Count;
                result.Add(e);
            }
        }
        return result;
    }

    private static void Walk(Transform t, UIRoot root, Group current, List<Group> groups, ref int sequence)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy || go.IsDestroyed) return;
        if (go.GetComponent<UIPanel>() is { } panel && panel.enabled)
        {
            Rect? clip = current.Clip;
            if (panel.clipping != UIClipping.None)
                clip = UIGeometry.Intersect(clip, UIGeometry.Bounds(panel.localClipCorners.Select(c => UIGeometry.ToRoot(panel.transform, c, root))));
            current = new Group { Panel = panel, Depth = panel.depth, Sequence = sequence++, Clip = clip };
            groups.Add(current);
        }
        foreach (var widget in go.GetComponents<UIWidget>())
        {
            if (!widget.enabled || widget.IsDestroyed) continue;
            current.Entries.Add(new Entry
            {
                Widget = widget, Root = root, Panel = current.Panel, PanelDepth = current.Depth, Clip = current.Clip, Sequence = sequence++,
            });
        }
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i), root, current, groups, ref sequence);
    }

    public static void Emit(List<Entry> entries, List<UIDrawItem> items)
    {
        foreach (var e in entries)
        {
            var w = e.Widget;
            float a = w.finalAlpha;
            if (a <= 0.001f) continue;
            var item = new UIDrawItem
            {
                Widget = w,
                PanelDepth = e.PanelDepth,
                WidgetDepth = w.depth,
                LocalRect = w.drawingRect,
                LocalToScreen = LocalToScreen(w.transform, e.Root),
                Color = WithAlpha(w.color, a),
            };
            if (e.Clip is { } clip)
            {
                var lo = e.Root.RootToScreen(new Vector2(clip.xMin, clip.yMin));
                var hi = e.Root.RootToScreen(new Vector2(clip.xMax, clip.yMax));
                var screenClip = Rect.MinMaxRect(lo.X, lo.Y, hi.X, hi.Y);
                if (!screenClip.Overlaps(item.ScreenRect)) continue;
                item.Clip = screenClip;
            }
            if (!w.Fill(item)) continue;
            items.Add(item);
        }
    }

    /// <summary>Widget-local pixels to screen pixels, through root space.</summary>
    public static Matrix3x2 LocalToScreen(Transform t, UIRoot root)
    {
        var o = root.RootToScreen(UIGeometry.ToRoot(t, Vector3.Zero, root));
        var x = root.RootToScreen(UIGeometry.ToRoot(t, Vector3.UnitX, root)) - o;
        var y = root.RootToScreen(UIGeometry.ToRoot(t, Vector3.UnitY, root)) - o;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, o.X, o.Y);
    }

    internal static Color WithAlpha(Color c, float alpha) => new(c.r, c.g, c.b, alpha);
}
