using System.Numerics;
using Longshot.Engine.Inputs;
using Raylib_cs;

namespace Longshot.Desktop.Platform;

/// <summary>
/// Mouse and keyboard from the Raylib window. <see cref="Poll"/> runs many times a frame (about every millisecond
/// while the frame loop waits) and records every change, so a click shorter than a frame is still seen; <see cref="Sample"/> hands the game one change per button and key per
/// frame. The left button is the primary pointer (touch 0); positions become engine pixels, origin bottom left.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    private readonly InputEdgeQueue queue = new();
    private Vector2 scroll;

    /// <summary>Processes the window's pending events and records what changed.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        int height = Raylib.GetRenderHeight();
        var m = Raylib.GetMousePosition();
        var position = new Vector2(m.X, height - m.Y);
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        queue.ObservePointer(down, position);
        scroll += Raylib.GetMouseWheelMoveV();

        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (!KeyMap.ToEngine.TryGetValue(key, out var code)) continue;
            if (Raylib.IsKeyDown(key)) queue.ObserveKey((int)code, true);
            else queue.ObserveKeyTap((int)code);
        }
        foreach (var (rl, code) in KeyMap.Pairs)
            queue.ObserveKey((int)code, Raylib.IsKeyDown(rl));
    }

    public void Sample(InputSnapshot snapshot)
    {
        snapshot.PointerPosition = queue.Position;
        switch (queue.TakePointerEdge())
        {
            case true: snapshot.PressButton(0); break;
            case false: snapshot.ReleaseButton(0); break;
        }
        foreach (var (key, isDown) in queue.TakeKeyEdges())
        {
            if (isDown) snapshot.PressKey((KeyCode)key);
            else snapshot.ReleaseKey((KeyCode)key);
        }
        snapshot.ScrollDelta = scroll;
        scroll = Vector2.Zero;
    }
}
