using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>Rectangles of widgets, panels and the screen in an interface root's space (virtual pixels, origin at the screen's centre).</summary>
internal static class UIGeometry
{
    public static Vector2 ToRoot(Transform t, Vector3 local, UIRoot root)
    {
        var p = root.transform.InverseTransformPoint(t.TransformPoint(local));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The corners of a rectangle at z 0: bottom left, top left, top right, bottom right.</summary>
    public static Vector3[] Corners(Rect r) => new[]
    {
        new Vector3(r.xMin, r.yMin, 0), new Vector3(r.xMin, r.yMax, 0),
        new Vector3(r.xMax, r.yMax, 0), new Vector3(r.xMax, r.yMin, 0),
    };

    /// <summary>Bounding rectangle of a widget in root space.</summary>
    public static Rect RootRect(UIWidget widget, UIRoot root) => RootBounds(widget.transform, widget.localRect, root);

    /// <summary>Bounding rectangle in root space of <paramref name="t"/>'s local rectangle <paramref name="r"/>.</summary>
    public static Rect RootBounds(Transform t, Rect r, UIRoot root)
    {
        var a = ToRoot(t, new Vector3(r.xMin, r.yMin, 0), root);
        var b = ToRoot(t, new Vector3(r.xMin, r.yMax, 0), root);
        var c = ToRoot(t, new Vector3(r.xMax, r.yMax, 0), root);
        var d = ToRoot(t, new Vector3(r.xMax, r.yMin, 0), root);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMaxRect(lo.X, lo.Y, hi.X, hi.Y);
    }

    /// <summary>Root-space pixels per local pixel of <paramref name="t"/>, per axis.</summary>
    public static Vector2 LocalToRootScale(Transform t, UIRoot root)
    {
        var o = ToRoot(t, Vector3.Zero, root);
        float sx = Vector2.Distance(ToRoot(t, Vector3.UnitX, root), o);
        float sy = Vector2.Distance(ToRoot(t, Vector3.UnitY, root), o);
        return new Vector2(sx > 1e-6f ? sx : 1f, sy > 1e-6f ? sy : 1f);
    }

    /// <summary>The rectangle an anchor refers to: the screen, a clipping panel's view, a widget, or a point.</summary>
    public static Rect TargetRect(Transform? target, UIRoot root)
    {
        if (target is null || target.gameObject.GetComponent<UIRoot>() != null) return root.screenRect;
        if (target.gameObject.GetComponent<UIPanel>() is { } panel && panel.clipping != UIClipping.None)
            return RootBounds(panel.transform, panel.localClipRect, root);
        if (target.gameObject.GetComponent<UIWidget>() is { } widget) return RootRect(widget, root);
        var p = ToRoot(target, Vector3.Zero, root);
        return new Rect(p.X, p.Y, 0, 0);
    }

    public static Rect Bounds(IEnumerable<Vector2> points)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        bool any = false;
        foreach (var p in points)
        {
            any = true;
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        return any ? Rect.MinMaxRect(x0, y0, x1, y1) : default;
    }

    public static Rect? Intersect(Rect? a, Rect? b)
    {
        if (a is null) return b;
        if (b is null) return a;
        var x = a.Value;
        var y = b.Value;
        float x0 = MathF.Max(x.xMin, y.xMin), y0 = MathF.Max(x.yMin, y.yMin);
        float x1 = MathF.Min(x.xMax, y.xMax), y1 = MathF.Min(x.yMax, y.yMax);
        return Rect.MinMaxRect(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }

    /// <summary>True when <paramref name="point"/> lies inside the quad (corners in order, any winding).</summary>
    public static bool InsideQuad(Vector2 point, ReadOnlySpan<Vector2> quad)
    {
        float sign = 0;
        for (int i = 0; i < 4; i++)
        {
            var a = quad[i];
            var b = quad[(i + 1) % 4];
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            if (MathF.Abs(cross) < 1e-6f) continue;
            if (sign == 0) sign = MathF.Sign(cross);
            else if (MathF.Sign(cross) != sign) return false;
        }
        return true;
    }

    /// <summary>
    /// Bounds, in <paramref name="relativeTo"/>'s local space, of every visible widget at or under
    /// <paramref name="content"/>. Null when there is none.
    /// </summary>
    public static Rect? RelativeWidgetBounds(Transform relativeTo, Transform content)
    {
        var points = new List<Vector2>();
        foreach (var w in content.gameObject.GetComponentsInChildren<UIWidget>())
        {
            if (!w.isActiveAndEnabled) continue;
            foreach (var c in w.localCorners)
            {
                var p = relativeTo.InverseTransformPoint(w.transform.TransformPoint(c));
                points.Add(new Vector2(p.X, p.Y));
            }
        }
        return points.Count == 0 ? null : Bounds(points);
    }
}
