using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// Finds the object that takes a press at a screen point: the top-most (panel depth, then widget depth, then
/// hierarchy order) among objects that take input — a widget marked <see cref="UIWidget.raycastTarget"/>, or an
/// object with a receiving component (button, toggle, slider, listener, drag area), measured by its own widget or
/// else by the widgets under it — whose rectangle holds the point inside every clipping panel above it.
/// </summary>
internal static class UIRaycaster
{
    public static GameObject? Raycast(Vector2 screen) => Raycast(screen, Snapshot());

    /// <summary>The ordered widgets of every live root, for one or more ray tests against the same state.</summary>
    public static List<UIDrawCollector.Entry> Snapshot()
    {
        var roots = UIRoot.LiveRoots();
        foreach (var r in roots) r.UpdateLayout();
        return roots.Count == 0 ? new List<UIDrawCollector.Entry>() : UIDrawCollector.Order(roots, withContainers: true);
    }

    private static readonly List<UIRoot> FrameRoots = new();

    /// <summary>As <see cref="Snapshot()"/>, into <paramref name="buffer"/>: valid until the buffer's next use.</summary>
    public static List<UIDrawCollector.Entry> Snapshot(UIDrawCollector.Buffer buffer)
    {
        UIRoot.LiveRoots(FrameRoots);
        foreach (var r in FrameRoots) r.UpdateLayout();
        var entries = UIDrawCollector.Order(FrameRoots, buffer, withContainers: true);
        FrameRoots.Clear();
        return entries;
    }

    public static GameObject? Raycast(Vector2 screen, List<UIDrawCollector.Entry> entries)
    {

        // The top-most widget that takes input and holds the point.
        GameObject? best = null;
        int bestOrder = -1;
        bool anyContainer = false;
        Span<Vector2> quad = stackalloc Vector2[4];
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            anyContainer |= e.Containers != null;
            if (best != null) continue;
            var p = e.Root.ScreenToRoot(screen);
            if (e.Clip is { } clip && !clip.Contains(p)) continue;
            UIDrawCollector.Corners(e.Widget.localRect, e.ToRoot, quad);
            if (!UIGeometry.InsideQuad(p, quad)) continue;
            if (!TakesInput(e.Widget.gameObject, e.Widget)) continue;
            best = e.Widget.gameObject;
            bestOrder = e.Order;
        }
        if (!anyContainer) return best;

        // Receivers without a widget: the union of their widgets below, ordered by the top-most of those.
        var containers = new Dictionary<UIDrawCollector.Container, (int order, Rect bounds)>();
        foreach (var e in entries)
        {
            if (e.Containers is null) continue;
            var box = UIGeometry.Bounds(UIDrawCollector.Corners(e.Widget.localRect, e.ToRoot));
            for (var c = e.Containers; c != null; c = c.Parent)
            {
                containers[c] = containers.TryGetValue(c, out var known)
                    ? (Math.Max(known.order, e.Order), Union(known.bounds, box))
                    : (e.Order, box);
            }
        }
        foreach (var (c, (order, bounds)) in containers)
        {
            if (order <= bestOrder) continue;
            var root = c.GameObject.GetComponentInParent<UIRoot>(true);
            if (root is null) continue;
            var p = root.ScreenToRoot(screen);
            if (c.Clip is { } clip && !clip.Contains(p)) continue;
            if (!bounds.Contains(p)) continue;
            best = c.GameObject;
            bestOrder = order;
        }
        return best;
    }

    /// <summary>The object catches presses: its widget is a ray target, or a component on it receives input.</summary>
    public static bool TakesInput(GameObject go, UIWidget? widget)
    {
        if (widget is { raycastTarget: true }) return true;
        Receivers.Clear();
        go.GetComponents(Receivers);
        foreach (var r in Receivers)
            if (r is not EngineObject { IsDestroyed: true } && r.receivesInput) return true;
        return false;
    }

    private static readonly List<IUIEventReceiver> Receivers = new();

    private static Rect Union(Rect a, Rect b) =>
        Rect.MinMaxRect(MathF.Min(a.xMin, b.xMin), MathF.Min(a.yMin, b.yMin), MathF.Max(a.xMax, b.xMax), MathF.Max(a.yMax, b.yMax));
}
