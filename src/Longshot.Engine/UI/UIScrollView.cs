using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;

namespace Longshot.Engine.UI;

/// <summary>
/// A clipping panel whose content the player drags. The view's object moves (its panel's clip offset moves the
/// other way, so the visible rectangle stays on screen); content is what lies under the view's children.
/// Dragging goes on with momentum after release, and content dragged past its edge springs back. All motion runs in
/// real time, so a paused game still scrolls.
/// </summary>
public sealed class UIScrollView : Behaviour
{
    /// <summary>The axes the content can be dragged along.</summary>
    public enum Movement
    {
        /// <summary>Across only.</summary>
        Horizontal,
        /// <summary>Up and down only.</summary>
        Vertical,
        /// <summary>Both ways.</summary>
        Unrestricted,
    }

    /// <summary>What the content does when the drag ends.</summary>
    public enum DragEffect
    {
        /// <summary>It stops where it is.</summary>
        None,
        /// <summary>It glides on and slows down.</summary>
        Momentum,
        /// <summary>It glides on and springs back inside the view.</summary>
        MomentumAndSpring,
    }

    /// <summary>The axes the content can be dragged along.</summary>
    public Movement movement = Movement.Vertical;
    /// <summary>What the content does when the drag ends.</summary>
    public DragEffect dragEffect = DragEffect.MomentumAndSpring;
    /// <summary>Keeps the content inside the view (springs back when dragged past an edge).</summary>
    public bool restrictWithinPanel = true;
    /// <summary>No dragging along an axis on which the content fits the view.</summary>
    public bool disableDragIfFits;
    /// <summary>How fast the momentum dies away, per second.</summary>
    public float momentumDamping = 5f;

    private const float HeldStillDamping = 12f;
    /// <summary>Where content smaller than the view sits, and where <see cref="ResetPosition"/> puts it.</summary>
    public UIPivot contentPivot = UIPivot.TopLeft;

    /// <summary>Called when a drag starts.</summary>
    public Action? onDragStarted;
    /// <summary>Called when a drag ends.</summary>
    public Action? onDragFinished;
    /// <summary>Called when the content has come to rest.</summary>
    public Action? onStoppedMoving;
    /// <summary>Called whenever the content moved (drag, momentum, spring, drag amount, reset, centring).</summary>
    public Action? onMoved;

    private Vector2 velocity;
    private bool pressed;
    private bool dragging;
    private bool draggedThisFrame;

    /// <summary>The panel that clips the content (added when missing).</summary>
    public UIPanel panel => gameObject.GetComponent<UIPanel>() ?? gameObject.AddComponent<UIPanel>();

    /// <summary>Whether the content can move across.</summary>
    public bool canMoveHorizontally => movement != Movement.Vertical;
    /// <summary>Whether the content can move up and down.</summary>
    public bool canMoveVertically => movement != Movement.Horizontal;
    /// <summary>The momentum, interface pixels per second.</summary>
    public Vector2 currentMomentum => velocity;

    /// <summary>Bounds of the content in the view's local space (null without visible content).</summary>
    public Rect? bounds
    {
        get
        {
            Rect? result = null;
            for (int i = 0; i < transform.childCount; i++)
            {
                var child = transform.GetChild(i);
                if (!child.gameObject.activeInHierarchy) continue;
                if (UIGeometry.RelativeWidgetBounds(transform, child) is { } b)
                    result = result is { } r ? Rect.MinMaxRect(MathF.Min(r.xMin, b.xMin), MathF.Min(r.yMin, b.yMin), MathF.Max(r.xMax, b.xMax), MathF.Max(r.yMax, b.yMax)) : b;
            }
            return result;
        }
    }

    private bool ShouldMove(bool horizontal)
    {
        if (horizontal ? !canMoveHorizontally : !canMoveVertically) return false;
        if (!disableDragIfFits) return true;
        if (bounds is not { } b) return false;
        var clip = panel.localClipRect;
        return horizontal ? b.width > clip.width + 0.5f : b.height > clip.height + 0.5f;
    }

    /// <summary>Moves the content by <paramref name="delta"/> in the view's parent space.</summary>
    public void MoveRelative(Vector3 delta)
    {
        if (delta == Vector3.Zero) return;
        transform.localPosition += delta;
        panel.ShiftClipOffset(new Vector2(-delta.X, -delta.Y));
        onMoved?.Invoke();
    }

    /// <summary>
    /// Scrolls so the view shows the content at <paramref name="x"/>, <paramref name="y"/>: 0 the left / top end, 1 the
    /// right / bottom end. Nothing happens without content; an amount that is not a number (0 / 0 for a view of
    /// one page) leaves that axis where it is.
    /// </summary>
    public void SetDragAmount(float x, float y, bool updateScrollbars = false)
    {
        if (bounds is not { } b || b.width <= 0 || b.height <= 0) return;
        bool moveX = canMoveHorizontally && float.IsFinite(x), moveY = canMoveVertically && float.IsFinite(y);
        StopMotion();
        var clip = panel.finalClipRegion;
        float hx = clip.Z * 0.5f, hy = clip.W * 0.5f;
        float left = b.xMin + hx, right = b.xMax - hx, bottom = b.yMin + hy, top = b.yMax - hy;
        float ox = left + (right - left) * x;
        float oy = top + (bottom - top) * y;
        var move = new Vector3(moveX ? clip.X - ox : 0f, moveY ? clip.Y - oy : 0f, 0f);
        MoveRelative(move);
    }

    /// <summary>Back to the start of the content (its <see cref="contentPivot"/> corner), motion stopped.</summary>
    public void ResetPosition()
    {
        var pv = contentPivot.Offset();
        SetDragAmount(pv.X, 1f - pv.Y);
    }

    /// <summary>How far the content must move to sit inside the view (zero when it does).</summary>
    public Vector2 ConstrainOffset()
    {
        if (bounds is not { } b) return Vector2.Zero;
        var clip = panel.localClipRect;
        var pv = contentPivot.Offset();
        float Axis(float bMin, float bMax, float cMin, float cMax, float pivotFraction)
        {
            if (bMax - bMin <= cMax - cMin)
                return (cMin + (cMax - cMin) * pivotFraction) - (bMin + (bMax - bMin) * pivotFraction);
            if (bMin > cMin) return cMin - bMin;
            if (bMax < cMax) return cMax - bMax;
            return 0f;
        }
        float dx = canMoveHorizontally ? Axis(b.xMin, b.xMax, clip.xMin, clip.xMax, pv.X) : 0f;
        float dy = canMoveVertically ? Axis(b.yMin, b.yMax, clip.yMin, clip.yMax, pv.Y) : 0f;
        return new Vector2(MathF.Abs(dx) < 0.01f ? 0 : dx, MathF.Abs(dy) < 0.01f ? 0 : dy);
    }

    /// <summary>Brings content that was dragged past an edge back inside; false when it was inside.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var offset = ConstrainOffset();
        if (offset == Vector2.Zero) return false;
        var d = new Vector3(offset.X, offset.Y, 0f);
        if (instant || dragEffect != DragEffect.MomentumAndSpring) MoveRelative(d);
        else SpringPanel.Begin(gameObject, transform.localPosition + d, 13f);
        return true;
    }

    /// <summary>Scrolls so <paramref name="target"/> sits at the view's centre (gliding, unless instant).</summary>
    public void CenterOn(Transform target, bool instant = false, Action? onFinished = null)
    {
        var clip = panel.finalClipRegion;
        var local = transform.InverseTransformPoint(target.position);
        var d = new Vector3(canMoveHorizontally ? clip.X - local.X : 0f, canMoveVertically ? clip.Y - local.Y : 0f, 0f);
        StopMotion();
        if (instant)
        {
            MoveRelative(d);
            onFinished?.Invoke();
            return;
        }
        var spring = SpringPanel.Begin(gameObject, transform.localPosition + d, 8f);
        spring.onFinished = onFinished;
    }

    /// <summary>The pointer went down (true) or up (false) on the view or something in it.</summary>
    public void Press(bool down)
    {
        if (down)
        {
            pressed = true;
            dragging = false;
            StopMotion();
            return;
        }
        pressed = false;
        if (dragging)
        {
            dragging = false;
            onDragFinished?.Invoke();
        }
        if (restrictWithinPanel && velocity.Length() < 50f) RestrictWithinBounds(false);
    }

    /// <summary>The pressed pointer moved by <paramref name="delta"/> interface pixels.</summary>
    public void Drag(Vector2 delta)
    {
        var d = new Vector2(ShouldMove(true) ? delta.X : 0f, ShouldMove(false) ? delta.Y : 0f);
        if (d == Vector2.Zero) return;
        if (!dragging)
        {
            dragging = true;
            onDragStarted?.Invoke();
        }
        if (restrictWithinPanel && dragEffect == DragEffect.MomentumAndSpring && ConstrainOffset() != Vector2.Zero) d *= 0.5f;
        MoveRelative(new Vector3(d.X, d.Y, 0f));
        draggedThisFrame = true;
        float dt = MathF.Max(Time.unscaledDeltaTime, 1e-3f);
        velocity = dragEffect == DragEffect.None ? Vector2.Zero : Vector2.Lerp(velocity, d / dt, 0.5f);
    }

    private void StopMotion()
    {
        velocity = Vector2.Zero;
        if (gameObject.GetComponent<SpringPanel>() is { } spring) spring.enabled = false;
    }

    /// <summary>Glides the content on after a drag and springs it back inside the view.</summary>
    protected override void LateUpdate()
    {
        if (pressed)
        {
            // Held still, the pointer stops the content: letting go then is no flick.
            if (!draggedThisFrame) velocity = Vector2.Lerp(velocity, Vector2.Zero, MathF.Min(1f, Time.unscaledDeltaTime * HeldStillDamping));
            draggedThisFrame = false;
            return;
        }
        if (velocity == Vector2.Zero) return;
        float dt = Time.unscaledDeltaTime;
        MoveRelative(new Vector3(velocity.X * dt, velocity.Y * dt, 0f));
        velocity *= MathF.Exp(-momentumDamping * dt);
        if (restrictWithinPanel && ConstrainOffset() != Vector2.Zero)
        {
            velocity = Vector2.Zero;
            RestrictWithinBounds(false);
        }
        if (velocity.Length() < 5f)
        {
            velocity = Vector2.Zero;
            onStoppedMoving?.Invoke();
        }
    }

    /// <summary>Stops the glide when switched off.</summary>
    protected override void OnDisable()
    {
        pressed = dragging = false;
        velocity = Vector2.Zero;
    }
}
