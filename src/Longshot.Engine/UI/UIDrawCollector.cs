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
        public required GameObject GameObject;
        public required Container? Parent;
        public Rect? Clip;
    }

    /// <summary>An active, enabled widget with where it draws. <see cref="Order"/> rises from the bottom-most.</summary>
    internal sealed class Entry
    {
        public required UIWidget Widget;
        public required UIRoot Root;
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

    private sealed class Group
    {
        public UIPanel? Panel;
        public int Depth;
        public int Sequence;
        public Rect? Clip;
        public readonly List<Entry> Entries = new();
    }

    public static List<Entry> Order(IReadOnlyList<UIRoot> roots, bool withContainers = false)
    {
        var groups = new List<Group>();
        int sequence = 0;
        foreach (var root in roots)
        {
            var rootGroup = new Group { Depth = 0, Sequence = sequence++ };
            groups.Add(rootGroup);
            Walk(root.transform, root, rootGroup, groups, Matrix4x4.Identity, 1f, null, withContainers, ref sequence);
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

    private static void Walk(Transform t, UIRoot root, Group current, List<Group> groups, Matrix4x4 parentToRoot, float alpha,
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
                    clip = UIGeometry.Intersect(clip, UIGeometry.Bounds(Corners(panel.localClipRect, flat)));
                current = new Group { Panel = panel, Depth = panel.depth, Sequence = sequence++, Clip = clip };
                groups.Add(current);
            }
        }

        float childAlpha = alpha;
        bool hasWidget = false;
        foreach (var widget in go.GetComponents<UIWidget>())
        {
            float own = widget.alpha * alpha;
            if (!hasWidget) childAlpha = own;
            hasWidget = true;
            if (!widget.enabled || widget.IsDestroyed) continue;
            current.Entries.Add(new Entry
            {
                Widget = widget, Root = root, Panel = current.Panel, PanelDepth = current.Depth, Clip = current.Clip,
                ToRoot = flat, Alpha = own, Containers = containers, Sequence = sequence++,
            });
        }
        if (withContainers && !hasWidget && UIRaycaster.TakesInput(go, null))
            containers = new Container { GameObject = go, Parent = containers, Clip = current.Clip };

        for (int i = 0; i < t.childCount; i++)
            Walk(t.GetChild(i), root, current, groups, toRoot, childAlpha, containers, withContainers, ref sequence);
    }

    /// <summary>Corners of a local rectangle through a matrix: bottom left, top left, top right, bottom right.</summary>
    public static Vector2[] Corners(Rect r, Matrix3x2 m) => new[]
    {
        Vector2.Transform(new Vector2(r.xMin, r.yMin), m), Vector2.Transform(new Vector2(r.xMin, r.yMax), m),
        Vector2.Transform(new Vector2(r.xMax, r.yMax), m), Vector2.Transform(new Vector2(r.xMax, r.yMin), m),
    };

    public static void Emit(List<Entry> entries, List<UIDrawItem> items)
    {
        foreach (var e in entries)
        {
            var w = e.Widget;
            if (e.Alpha <= 0.001f) continue;
            var root = e.Root;
            var toScreen = e.ToRoot * Matrix3x2.CreateScale(root.pixelScale) * Matrix3x2.CreateTranslation(UIRoot.ScreenSize * 0.5f);
            var item = new UIDrawItem
            {
                Widget = w,
                PanelDepth = e.PanelDepth,
                WidgetDepth = w.depth,
                LocalRect = w.drawingRect,
                LocalToScreen = toScreen,
                Color = WithAlpha(w.color, e.Alpha),
            };
            if (e.Clip is { } clip)
            {
                var lo = root.RootToScreen(new Vector2(clip.xMin, clip.yMin));
                var hi = root.RootToScreen(new Vector2(clip.xMax, clip.yMax));
                var screenClip = Rect.MinMaxRect(lo.X, lo.Y, hi.X, hi.Y);
                if (!screenClip.Overlaps(item.ScreenRect)) continue;
                item.Clip = screenClip;
            }
            if (!w.Fill(item)) continue;
            items.Add(item);
        }
    }

    internal static Color WithAlpha(Color c, float alpha) => new(c.r, c.g, c.b, alpha);
}
