using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Timing;

namespace Longshot.Engine.UI;

/// <summary>
/// Routes the pointer (touch 0, or the mouse while no touch is down) to the interface once a frame: the object that
/// takes the press (see <see cref="Raycast"/>) gets press, drag and release; a release over the same object is a
/// click, unless the press dragged a scroll view. Hover follows the mouse. Each event goes to the object's
/// receiving components and, as the messages "OnPress" (bool), "OnClick", "OnDrag" (Vector2) and "OnHover"
/// (bool), to its behaviours. A scroll view above the pressed object is dragged along.
/// The engine runs it right after input is sampled, before any behaviour's Update.
/// </summary>
public static class UICamera
{
    private static int processedFrame = -1;
    private static GameObject? hovered;
    private static GameObject? pressedGo;
    private static UIScrollView? pressedScroll;
    private static Vector2 pressStart;
    private static bool dragStarted;
    private static bool clickCancelled;
    private static List<UIDrawCollector.Entry>? frameSnapshot;
    private static Vector2 lastHoverPosition = new(float.NaN, float.NaN);
    private static int hoverFrame;

    /// <summary>Movement (interface pixels) before a press counts as a drag.</summary>
    public static float dragThreshold = 8f;
    /// <summary>Movement (interface pixels) of a press in a scroll view after which its release is no click.</summary>
    public static float clickThreshold = 24f;

    /// <summary>The object the pointer went down on, while it is down.</summary>
    public static GameObject? pressedObject => pressedGo;

    /// <summary>Screen position (pixels, origin bottom left) of the last pointer event.</summary>
    public static Vector2 lastEventPosition { get; private set; }

    /// <summary>The object that takes a press at a screen point, or null.</summary>
    public static GameObject? Raycast(Vector2 screenPosition) => UIRaycaster.Raycast(screenPosition);

    /// <summary>
    /// True when the pointer is over an interface object that takes input (or a press on one is held): the game's
    /// own touch handling leaves such a press alone. Checked at the pointer's current position, whenever asked.
    /// </summary>
    public static bool IsPointerOverUI()
    {
        if (EngineObject.Alive(pressedGo) && pressedGo!.activeInHierarchy) return true;
        return Raycast(PointerPosition()) != null;
    }

    /// <summary>Like <see cref="IsPointerOverUI"/> at a given screen position.</summary>
    public static bool IsOverUI(Vector2 screenPosition) => Raycast(screenPosition) != null;

    /// <summary>Handles this frame's pointer (once a frame).</summary>
    internal static void ProcessFrame()
    {
        if (processedFrame == Time.frameCount) return;
        processedFrame = Time.frameCount;
        frameSnapshot = null;
        try { Route(); }
        finally { frameSnapshot = null; }
    }

    /// <summary>A ray test against the interface as it stood when this frame's routing began.</summary>
    private static GameObject? FrameRaycast(Vector2 position) => UIRaycaster.Raycast(position, frameSnapshot ??= UIRaycaster.Snapshot(FrameBuffer));

    // The frame's snapshot reuses its storage from frame to frame.
    private static readonly UIDrawCollector.Buffer FrameBuffer = new();

    private static void Route()
    {

        if (pressedGo != null && (!EngineObject.Alive(pressedGo) || !pressedGo.activeInHierarchy)) CancelPress();

        if (Input.touchCount > 0)
        {
            var touch = Input.GetTouch(0);
            lastEventPosition = touch.position;
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    if (pressedGo != null) Release(touch.position, allowClick: false);
                    Press(touch.position);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    Move(touch.position, touch.deltaPosition);
                    break;
                case TouchPhase.Ended:
                    Move(touch.position, touch.deltaPosition);
                    Release(touch.position, allowClick: true);
                    break;
                case TouchPhase.Canceled:
                    Release(touch.position, allowClick: false);
                    break;
            }
        }
        else if (pressedGo != null)
        {
            Release(lastEventPosition, allowClick: false);
        }
        UpdateHover();
    }

    private static Vector2 PointerPosition()
    {
        if (Input.touchCount > 0) return Input.GetTouch(0).position;
        var m = Input.mousePosition;
        return new Vector2(m.X, m.Y);
    }

    private static void UpdateHover()
    {
        GameObject? now = null;
        if (pressedGo == null && Input.touchCount == 0)
        {
            // A still mouse is tested again every few frames only (the interface may move under it).
            var m = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
            if (m == lastHoverPosition && Time.frameCount - hoverFrame < 6 && (hovered is null || EngineObject.Alive(hovered))) return;
            lastHoverPosition = m;
            hoverFrame = Time.frameCount;
            now = FrameRaycast(m);
        }
        else if (pressedGo != null)
        {
            now = hovered; // keep the hover of the pressed object until it is released
        }
        if (now == hovered) return;
        var old = hovered;
        hovered = now;
        if (EngineObject.Alive(old)) Notify(old!, r => r.OnPointerHover(false), "OnHover", false);
        if (now != null) Notify(now, r => r.OnPointerHover(true), "OnHover", true);
    }

    private static void Press(Vector2 position)
    {
        var target = FrameRaycast(position);
        pressStart = position;
        dragStarted = false;
        clickCancelled = false;
        if (target == null) return;
        pressedGo = target;
        pressedScroll = ScrollViewOf(target);
        if (hovered != target)
        {
            if (EngineObject.Alive(hovered)) Notify(hovered!, r => r.OnPointerHover(false), "OnHover", false);
            hovered = target;
            Notify(target, r => r.OnPointerHover(true), "OnHover", true);
        }
        Notify(target, r => r.OnPointerPress(true), "OnPress", true);
        pressedScroll?.Press(true);
    }

    private static void Move(Vector2 position, Vector2 screenDelta)
    {
        if (pressedGo == null) return;
        var root = pressedGo.GetComponentInParent<UIRoot>(true);
        float scale = root?.pixelScale ?? 1f;
        var delta = screenDelta / scale;
        float moved = Vector2.Distance(position, pressStart) / scale;
        if (!dragStarted && moved > dragThreshold) dragStarted = true;
        if (pressedScroll != null && moved > clickThreshold) clickCancelled = true;
        if (!dragStarted || delta == Vector2.Zero) return;
        var target = pressedGo;
        Notify(target, r => r.OnPointerDrag(delta), "OnDrag", delta);
        pressedScroll?.Drag(delta);
    }

    private static void Release(Vector2 position, bool allowClick)
    {
        var target = pressedGo;
        var scroll = pressedScroll;
        pressedGo = null;
        pressedScroll = null;
        lastHoverPosition = new Vector2(float.NaN, float.NaN);
        if (target == null || !EngineObject.Alive(target)) return;
        Notify(target, r => r.OnPointerPress(false), "OnPress", false);
        if (EngineObject.Alive(scroll)) scroll!.Press(false);
        if (allowClick && !clickCancelled && EngineObject.Alive(target) && target.activeInHierarchy && FrameRaycast(position) == target)
            Notify(target, r => r.OnPointerClick(), "OnClick", null);
        dragStarted = false;
    }

    private static void CancelPress()
    {
        var scroll = pressedScroll;
        pressedGo = null;
        pressedScroll = null;
        dragStarted = false;
        if (EngineObject.Alive(scroll)) scroll!.Press(false);
    }

    private static UIScrollView? ScrollViewOf(GameObject go)
    {
        if (go.GetComponent<UIDragScrollView>() is { scrollView: { } explicitView }) return explicitView;
        return go.GetComponentInParent<UIScrollView>();
    }

    private static void Notify(GameObject go, Action<IUIEventReceiver> call, string message, object? argument)
    {
        foreach (var receiver in go.GetComponents<IUIEventReceiver>())
        {
            if (receiver is Behaviour b && (b.IsDestroyed || !b.isActiveAndEnabled)) continue;
            try { call(receiver); }
            catch (Exception e) { EngineLog.Exception(e, "Error in an interface event of '" + go.name + "'"); }
        }
        if (EngineObject.Alive(go)) go.SendMessage(message, argument, SendMessageOptions.DontRequireReceiver);
    }

    /// <summary>Forgets the pointer's state (between tests, on a scene change).</summary>
    internal static void ResetState()
    {
        processedFrame = -1;
        frameSnapshot = null;
        lastHoverPosition = new Vector2(float.NaN, float.NaN);
        hovered = null;
        pressedGo = null;
        pressedScroll = null;
        dragStarted = false;
        clickCancelled = false;
    }
}
