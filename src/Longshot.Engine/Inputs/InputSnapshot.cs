using System.Numerics;

namespace Longshot.Engine.Inputs;

/// <summary>
/// What the devices did since the last frame, as an input source reports it. Held states persist from frame
/// to frame; the pressed and released marks are cleared before every sample.
/// </summary>
public sealed class InputSnapshot
{
    public const int ButtonCount = 3;

    private readonly bool[] held = new bool[ButtonCount];
    private readonly bool[] pressed = new bool[ButtonCount];
    private readonly bool[] released = new bool[ButtonCount];

    /// <summary>Pointer position in pixels, origin at the bottom left of the game's screen.</summary>
    public Vector2 PointerPosition { get; set; }

    public Vector2 ScrollDelta { get; set; }

    public HashSet<KeyCode> KeysHeld { get; } = new();

    public HashSet<KeyCode> KeysPressed { get; } = new();

    public HashSet<KeyCode> KeysReleased { get; } = new();

    public bool IsHeld(int button) => button is >= 0 and < ButtonCount && held[button];

    public bool WasPressed(int button) => button is >= 0 and < ButtonCount && pressed[button];

    public bool WasReleased(int button) => button is >= 0 and < ButtonCount && released[button];

    /// <summary>A button went down (it is now held).</summary>
    public void PressButton(int button)
    {
        if (button is < 0 or >= ButtonCount) return;
        held[button] = true;
        pressed[button] = true;
    }

    /// <summary>A button came up.</summary>
    public void ReleaseButton(int button)
    {
        if (button is < 0 or >= ButtonCount) return;
        held[button] = false;
        released[button] = true;
    }

    public void PressKey(KeyCode key)
    {
        KeysHeld.Add(key);
        KeysPressed.Add(key);
    }

    public void ReleaseKey(KeyCode key)
    {
        KeysHeld.Remove(key);
        KeysReleased.Add(key);
    }

    /// <summary>Forgets the marks of the last frame (held states stay).</summary>
    public void ClearEdges()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        KeysPressed.Clear();
        KeysReleased.Clear();
        ScrollDelta = Vector2.Zero;
    }

    public void ClearAll()
    {
        ClearEdges();
        Array.Clear(held);
        KeysHeld.Clear();
        PointerPosition = Vector2.Zero;
    }
}
