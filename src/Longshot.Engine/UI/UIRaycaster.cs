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
    public static GameObject? Raycast(Vector2 screen)
    {
        var roots = UIRoot.LiveRoots();
        if (roots.Count == 0) return null;
        foreach (var r in roots) r.UpdateLayout();
        var entries = UIDrawCollector.Order(roots);

        GameObject? best = null;
        int bestOrder = -1;
        // Receivers without a widget of their own: measured by their widgets below, ordered by the top-most one.
        var containers = new Dictionary<GameObject, (int order, UIRoot root, Rect? clip)>();

        foreach (var e in entries)
        {
            var go = e.Widget.gameObject;
            var p = e.Root.ScreenToRoot(screen);
            if (e.Order > bestOrder && TakesInput(go, e.Widget) && (e.Clip is not { } clip || clip.Contains(p)) && Inside(e.Widget, e.Root, p))
            {
                best = go;
                bestOrder = e.Order;
            }
            for (var t = go.transform.parent; t != null && t != e.Root.transform.parent; t = t.parent)
            {
                var ancestor = t.gameObject;
                if (ancestor.GetComponent<UIWidget>() != null || !TakesInput(ancestor, null)) continue;
                if (!containers.TryGetValue(ancestor, out var c) || c.order < e.Order) containers[ancestor] = (e.Order, e.Root, e.Clip);
            }
        }
        foreach (var (go, c) in containers)
        {
            if (c.order <= bestOrder) continue;
            var p = c.root.ScreenToRoot(screen);
            if (c.clip is { } clip && !clip.Contains(p)) continue;
            if (UIGeometry.RelativeWidgetBounds(c.root.transform, go.transform) is { } bounds && bounds.Contains(p))
            {
                best = go;
                bestOrder = c.order;
            }
        }
        return best;
    }

    /// <summary>The object catches presses: its widget is a ray target, or a component on it receives input.</summary>
    public static bool TakesInput(GameObject go, UIWidget? widget)
    {
        if (widget is { raycastTarget: true }) return true;
        foreach (var r in go.GetComponents<IUIEventReceiver>())
            if (r is not EngineObject { IsDestroyed: true } && r.receivesInput) return true;
        return false;
    }

    private static bool Inside(UIWidget widget, UIRoot root, Vector2 p)
    {
        Span<Vector2> quad = stackalloc Vector2[4];
        var corners = widget.localCorners;
        for (int i = 0; i < 4; i++) quad[i] = UIGeometry.ToRoot(widget.transform, corners[i], root);
        return UIGeometry.InsideQuad(p, quad);
    }
}
