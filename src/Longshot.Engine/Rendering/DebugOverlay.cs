using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;

namespace Longshot.Engine.Rendering;

/// <summary>One small window of the debug overlay, in screen pixels from the top left.</summary>
public readonly record struct OverlayWindow(int Id, Rect Rect, string Text, Color Tint, int FontSize);

/// <summary>
/// An immediate-mode overlay for development tools: each frame a tool states its windows again; the host draws
/// the frame's windows over everything (a filled box in the tint with the text centred in white). A window may
/// be dragged with the pointer: a press inside it takes hold, and it follows until the release.
/// </summary>
public static class DebugOverlay
{
    private static readonly List<OverlayWindow> Frame = new();
    private static int? dragging;
    private static Vector2 dragPointer;

    static DebugOverlay()
    {
        EngineLoop.FrameStarted += Frame.Clear;
        EngineLoop.WorldReset += () =>
        {
            Frame.Clear();
            dragging = null;
        };
    }

    /// <summary>The windows stated this frame, in the order they were stated.</summary>
    public static IReadOnlyList<OverlayWindow> Windows => Frame;

    /// <summary>States window <paramref name="id"/> for this frame and returns its rectangle after any drag.</summary>
    public static Rect Window(int id, Rect rect, string text, Color tint, int fontSize, bool draggable)
    {
        if (draggable) rect = Drag(id, rect);
        else if (dragging == id) dragging = null;
        Frame.RemoveAll(w => w.Id == id);
        Frame.Add(new OverlayWindow(id, rect, text, tint, fontSize));
        return rect;
    }

    private static Rect Drag(int id, Rect rect)
    {
        // Pointer positions come bottom-left; the overlay is laid out from the top left.
        var pointer = new Vector2(Input.mousePosition.X, Screen.height - Input.mousePosition.Y);
        if (dragging is null && Input.GetMouseButtonDown(0) && rect.Contains(pointer))
        {
            dragging = id;
        }
        else if (dragging == id)
        {
            if (!Input.GetMouseButton(0))
            {
                dragging = null;
                return rect;
            }
            rect.x += pointer.X - dragPointer.X;
            rect.y += pointer.Y - dragPointer.Y;
        }
        if (dragging == id) dragPointer = pointer;
        return rect;
    }
}
