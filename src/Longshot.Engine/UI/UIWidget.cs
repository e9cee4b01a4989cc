using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// A rectangle of the interface: size in interface pixels around its pivot, a draw depth inside its panel, a colour
/// and alpha, and optional anchors that tie its sides to another rectangle or the screen. A bare widget draws
/// nothing (it groups and sizes); sprites, textures and labels derive from it.
/// </summary>
public class UIWidget : UIRect
{
    private int widthValue = 100;
    private int heightValue = 100;

    /// <summary>The point of the widget that sits at its object's position.</summary>
    public UIPivot pivot = UIPivot.Center;
    /// <summary>Draw order inside the panel: higher draws on top (and is hit first).</summary>
    public int depth;
    /// <summary>The widget's colour; its opacity multiplies with its parents'.</summary>
    public Color color = Color.white;
    /// <summary>Takes presses even without a button or listener (blocking covers, drag areas).</summary>
    public bool raycastTarget;

    /// <summary>Part of the rectangle that is drawn, as fractions (left, bottom, right, top); progress bars shrink it.</summary>
    public Vector4 drawRegion = new(0, 0, 1, 1);

    /// <summary>The left side's tie to a target.</summary>
    public UIAnchorPoint leftAnchor = new();
    /// <summary>The right side's tie to a target.</summary>
    public UIAnchorPoint rightAnchor = new();
    /// <summary>The bottom side's tie to a target.</summary>
    public UIAnchorPoint bottomAnchor = new();
    /// <summary>The top side's tie to a target.</summary>
    public UIAnchorPoint topAnchor = new();

    /// <summary>Width in interface pixels.</summary>
    public int width
    {
        get => widthValue;
        set => widthValue = Math.Max(0, value);
    }

    /// <summary>Height in interface pixels.</summary>
    public int height
    {
        get => heightValue;
        set => heightValue = Math.Max(0, value);
    }

    /// <summary>The widget's own opacity.</summary>
    public override float alpha
    {
        get => color.a;
        set => color.a = value;
    }

    /// <summary>Whether any side is tied to a target.</summary>
    public bool isAnchored => leftAnchor.enabled || rightAnchor.enabled || bottomAnchor.enabled || topAnchor.enabled;

    /// <summary>Drawn this frame: active, enabled and not fully transparent.</summary>
    public bool isVisible => isActiveAndEnabled && finalAlpha > 0.001f;

    /// <summary>The widget's rectangle in its own transform's space (the pivot at the origin).</summary>
    public Rect localRect
    {
        get
        {
            var po = pivot.Offset();
            return new Rect(-po.X * widthValue, -po.Y * heightValue, widthValue, heightValue);
        }
    }

    /// <summary>The drawn part of <see cref="localRect"/> (see <see cref="drawRegion"/>).</summary>
    public Rect drawingRect
    {
        get
        {
            var r = localRect;
            return Rect.MinMaxRect(r.xMin + r.width * drawRegion.X, r.yMin + r.height * drawRegion.Y,
                r.xMin + r.width * drawRegion.Z, r.yMin + r.height * drawRegion.W);
        }
    }

    /// <summary>Corners in local space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] localCorners => UIGeometry.Corners(localRect);

    /// <summary>Corners in world space, in the order of <see cref="localCorners"/>.</summary>
    public Vector3[] worldCorners => localCorners.Select(c => transform.TransformPoint(c)).ToArray();

    /// <summary>Sets width and height together.</summary>
    public void SetDimensions(int w, int h)
    {
        width = w;
        height = h;
    }

    /// <summary>Ties all four sides to <paramref name="target"/> (null: the screen) with pixel insets from its edges.</summary>
    public void SetAnchor(Transform? target, float left, float bottom, float right, float top)
    {
        leftAnchor.Set(target, 0f, left);
        bottomAnchor.Set(target, 0f, bottom);
        rightAnchor.Set(target, 1f, right);
        topAnchor.Set(target, 1f, top);
    }

    /// <summary>
    /// Keeps the widget's size and puts its pivot at the point <paramref name="side"/> of <paramref name="target"/>
    /// (null: the screen), moved by <paramref name="offset"/> pixels. For buttons along the screen's edges.
    /// </summary>
    public void AnchorTo(UIPivot side, Transform? target, Vector2 offset)
    {
        var s = side.Offset();
        var p = pivot.Offset();
        leftAnchor.Set(target, s.X, offset.X - p.X * widthValue);
        rightAnchor.Set(target, s.X, offset.X + (1f - p.X) * widthValue);
        bottomAnchor.Set(target, s.Y, offset.Y - p.Y * heightValue);
        topAnchor.Set(target, s.Y, offset.Y + (1f - p.Y) * heightValue);
    }

    /// <summary>Sizes the widget to its content's natural size (a sprite's pixels, a label's text); nothing for a bare widget.</summary>
    public virtual void MakePixelPerfect()
    {
    }

    /// <summary>Fills what the renderer needs; false when there is nothing to draw.</summary>
    internal virtual bool Fill(UIDrawItem item) => false;

    /// <summary>Moves and sizes the widget to its anchors (root space is the interface root's local space).</summary>
    internal void UpdateAnchors(UIRoot root)
    {
        if (!isAnchored) return;
        var current = UIGeometry.RootRect(this, root);
        float left = current.xMin, right = current.xMax, bottom = current.yMin, top = current.yMax;
        float w = right - left, h = top - bottom;

        float Edge(UIAnchorPoint a, bool horizontal)
        {
            var t = UIGeometry.TargetRect(a.target, root);
            return horizontal ? t.xMin + (t.xMax - t.xMin) * a.relative + a.absolute
                              : t.yMin + (t.yMax - t.yMin) * a.relative + a.absolute;
        }

        if (leftAnchor.enabled && rightAnchor.enabled) { left = Edge(leftAnchor, true); right = Edge(rightAnchor, true); }
        else if (leftAnchor.enabled) { left = Edge(leftAnchor, true); right = left + w; }
        else if (rightAnchor.enabled) { right = Edge(rightAnchor, true); left = right - w; }
        if (bottomAnchor.enabled && topAnchor.enabled) { bottom = Edge(bottomAnchor, false); top = Edge(topAnchor, false); }
        else if (bottomAnchor.enabled) { bottom = Edge(bottomAnchor, false); top = bottom + h; }
        else if (topAnchor.enabled) { top = Edge(topAnchor, false); bottom = top - h; }

        var scale = UIGeometry.LocalToRootScale(transform, root);
        width = (int)MathF.Round((right - left) / scale.X);
        height = (int)MathF.Round((top - bottom) / scale.Y);
        var po = pivot.Offset();
        var pivotInRoot = new Vector3(left + po.X * (right - left), bottom + po.Y * (top - bottom), 0f);
        var world = root.transform.TransformPoint(pivotInRoot);
        var local = transform.parent != null ? transform.parent.InverseTransformPoint(world) : world;
        transform.localPosition = new Vector3(local.X, local.Y, transform.localPosition.Z);
    }
}
