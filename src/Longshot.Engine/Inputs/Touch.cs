using System.Numerics;

namespace Longshot.Engine.Inputs;

/// <summary>One finger on the screen this frame. Positions are pixels with the origin at the bottom left.</summary>
public struct Touch
{
    /// <summary>Which finger: always 0 for the desktop's pointer.</summary>
    public int fingerId { get; set; }

    /// <summary>Where the touch is, in pixels with the origin at the bottom left.</summary>
    public Vector2 position { get; set; }

    /// <summary>Movement since the last frame (zero when the touch began).</summary>
    public Vector2 deltaPosition { get; set; }

    /// <summary>Seconds since the touch last moved.</summary>
    public float deltaTime { get; set; }

    /// <summary>How many taps in a row the touch made.</summary>
    public int tapCount { get; set; }

    /// <summary>Whether the touch began, moved, held still or ended this frame.</summary>
    public TouchPhase phase { get; set; }
}
