using System.Numerics;

namespace Longshot.Engine.Inputs;

/// <summary>
/// What the devices did since the last frame, as an input source reports it. Held states persist from frame
/// to frame; the pressed and released marks are cleared before every sample.
/// </summary>
public sealed class InputSnapshot
{
    /// <summary>Mouse buttons tracked: left, right, middle.</summary>
    public const int ButtonCount = 3;

    private readonly bool[] held = new bool[ButtonCount];
    private readonly bool[] pressed = new bool[ButtonCount];
    private readonly bool[] released = new bool[ButtonCount];

    /// <summary>Pointer position in pixels, origin at the bottom left of the game's screen.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>How far the wheel turned this frame.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>Keys held now.</summary>
    public HashSet<KeyCode> KeysHeld { get; } = new();

    /// <summary>Keys that went down this frame.</summary>
    public HashSet<KeyCode> KeysPressed { get; } = new();

    /// <summary>Keys that came up this frame.</summary>
    public HashSet<KeyCode> KeysReleased { get; } = new();

    /// <summary>Whether the button is held.</summary>
    public bool IsHeld(int button) => button is >= 0 and < ButtonCount && held[button];

    /// <summary>Whether the button went down this frame.</summary>
    public bool WasPressed(int button) => button is >= 0 and < ButtonCount && pressed[button];

    /// <summary>Whether the button came up this frame.</summary>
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

    /// <summary>Marks the key as going down this frame and held.</summary>
    public void PressKey(KeyCode key)
    {
        KeysHeld.Add(key);
        KeysPressed.Add(key);
    }

    /// <summary>Marks the key as coming up this frame.</summary>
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

    /// <summary>Forgets everything, held keys and buttons too (the window lost the input).</summary>
    public void ClearAll()
    {
        ClearEdges();
        Array.Clear(held);
        KeysHeld.Clear();
        PointerPosition = Vector2.Zero;
    }
}
