using System.Numerics;

namespace Longshot.Engine.Inputs;

/// <summary>
/// The input of this frame, sampled once before anything else runs. The pointer is also touch 0 (began,
/// moved, stationary, ended). Escape and Backspace are both the back key.
/// </summary>
public static class Input
{
    private static readonly InputSnapshot Snapshot = new();
    private static readonly Touch[] Touches = new Touch[1];
    private static int touchTotal;
    private static bool touchDown;
    private static bool endPending;
    private static Vector2 lastTouchPosition;

    /// <summary>
    /// Whether more than one touch is reported; the start-up turns it off, and the desktop's one pointer never makes
    /// more.
    /// </summary>
    public static bool multiTouchEnabled { get; set; } = true;

    /// <summary>Touches this frame: the left button as touch 0, from the frame it goes down to the frame it comes up.</summary>
    public static int touchCount => touchTotal;

    /// <summary>The touch at <paramref name="index"/> this frame.</summary>
    public static Touch GetTouch(int index)
    {
        if (index < 0 || index >= touchTotal) throw new ArgumentOutOfRangeException(nameof(index), "No touch with that index this frame.");
        return Touches[index];
    }

    /// <summary>Pointer position in pixels, origin bottom left (z is 0).</summary>
    public static Vector3 mousePosition => new(Snapshot.PointerPosition.X, Snapshot.PointerPosition.Y, 0f);

    /// <summary>How far the wheel turned this frame.</summary>
    public static Vector2 mouseScrollDelta => Snapshot.ScrollDelta;

    /// <summary>Whether the mouse button (0 left, 1 right, 2 middle) is held.</summary>
    public static bool GetMouseButton(int button) => Snapshot.IsHeld(button);

    /// <summary>Whether the mouse button went down this frame.</summary>
    public static bool GetMouseButtonDown(int button) => Snapshot.WasPressed(button);

    /// <summary>Whether the mouse button came up this frame.</summary>
    public static bool GetMouseButtonUp(int button) => Snapshot.WasReleased(button);

    /// <summary>
    /// Whether the key is held. Asking for Escape is also true for Backspace (both are the back key).
    /// </summary>
    public static bool GetKey(KeyCode key) =>
        Snapshot.KeysHeld.Contains(key) || (key == KeyCode.Escape && Snapshot.KeysHeld.Contains(KeyCode.Backspace));

    /// <summary>Down this frame. Asking for Escape is also true for Backspace (both are the back key).</summary>
    public static bool GetKeyDown(KeyCode key) =>
        Snapshot.KeysPressed.Contains(key) || (key == KeyCode.Escape && Snapshot.KeysPressed.Contains(KeyCode.Backspace));

    /// <summary>Whether the key came up this frame. Asking for Escape is also true for Backspace.</summary>
    public static bool GetKeyUp(KeyCode key) =>
        Snapshot.KeysReleased.Contains(key) || (key == KeyCode.Escape && Snapshot.KeysReleased.Contains(KeyCode.Backspace));

    /// <summary>The back key (Escape or Backspace) went down this frame.</summary>
    public static bool backKeyDown => GetKeyDown(KeyCode.Escape);

    internal static void Reset()
    {
        Snapshot.ClearAll();
        touchTotal = 0;
        touchDown = false;
        endPending = false;
        lastTouchPosition = Vector2.Zero;
        multiTouchEnabled = true;
    }

    /// <summary>Start of a frame: ask the source what happened, then work out touch 0 from the pointer.</summary>
    internal static void Sample(IInputSource source)
    {
        Snapshot.ClearEdges();
        try
        {
            source.Sample(Snapshot);
        }
        catch (Exception ex)
        {
            Core.EngineLog.Exception(ex, "Input source");
        }
        var position = Snapshot.PointerPosition;
        var pressed = Snapshot.WasPressed(0);
        var released = Snapshot.WasReleased(0);
        var held = Snapshot.IsHeld(0);
        touchTotal = 0;
        if (pressed)
        {
            // A press and a release inside one frame: began now, ended next frame.
            SetTouch(TouchPhase.Began, position, Vector2.Zero);
            touchDown = true;
            endPending = released && !held;
        }
        else if (touchDown && (released || endPending || !held))
        {
            SetTouch(TouchPhase.Ended, position, position - lastTouchPosition);
            touchDown = false;
            endPending = false;
        }
        else if (touchDown)
        {
            var delta = position - lastTouchPosition;
            SetTouch(delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, position, delta);
        }
        if (touchTotal > 0) lastTouchPosition = position;
    }

    private static void SetTouch(TouchPhase phase, Vector2 position, Vector2 delta)
    {
        Touches[0] = new Touch
        {
            fingerId = 0,
            position = position,
            deltaPosition = delta,
            deltaTime = Timing.Time.unscaledDeltaTime,
            tapCount = 1,
            phase = phase,
        };
        touchTotal = 1;
    }
}
