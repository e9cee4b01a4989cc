using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.UI;

/// <summary>
/// A group of widgets drawn together: panels draw in the order of their depth (higher on top), then their widgets
/// by widget depth. A panel has an alpha for everything in it and may clip to a rectangle; a scroll view moves its
/// panel's object and shifts <see cref="clipOffset"/> the other way, so the view stays put while the content moves.
/// </summary>
public class UIPanel : UIRect
{
    private float alphaValue = 1f;

    /// <summary>Drawing order of panels: lower depths first.</summary>
    public int depth;
    /// <summary>Whether the panel clips what it draws to its view.</summary>
    public UIClipping clipping = UIClipping.None;
    /// <summary>The view rectangle in the panel's local space: centre x, centre y, width, height.</summary>
    public Vector4 baseClipRegion = new(0, 0, 720, 1280);
    /// <summary>How far the panel's view has been scrolled, in its local pixels.</summary>
    public Vector2 clipOffset;
    /// <summary>Called whenever <see cref="clipOffset"/> changes (the panel's content was scrolled).</summary>
    public Action<UIPanel>? onClipMove;

    /// <summary>The panel's opacity, multiplying its widgets'.</summary>
    public override float alpha
    {
        get => alphaValue;
        set => alphaValue = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The view rectangle after the scroll offset: centre x, centre y, width, height (local space).</summary>
    public Vector4 finalClipRegion => new(baseClipRegion.X + clipOffset.X, baseClipRegion.Y + clipOffset.Y, baseClipRegion.Z, baseClipRegion.W);

    /// <summary>The view rectangle in the panel's local space, scrolled by <see cref="clipOffset"/>.</summary>
    public Rect localClipRect
    {
        get
        {
            var c = finalClipRegion;
            return new Rect(c.X - c.Z * 0.5f, c.Y - c.W * 0.5f, c.Z, c.W);
        }
    }

    internal Vector3[] localClipCorners => UIGeometry.Corners(localClipRect);

    internal void ShiftClipOffset(Vector2 delta)
    {
        if (delta == Vector2.Zero) return;
        clipOffset += delta;
        onClipMove?.Invoke(this);
    }
}
