using System.Numerics;

namespace Longshot.Engine.Inputs;

/// <summary>One finger on the screen this frame. Positions are pixels with the origin at the bottom left.</summary>
public struct Touch
{
    public int fingerId { get; set; }

    public Vector2 position { get; set; }

    /// <summary>Movement since the last frame (zero when the touch began).</summary>
    public Vector2 deltaPosition { get; set; }

    public float deltaTime { get; set; }

    public int tapCount { get; set; }

    public TouchPhase phase { get; set; }
}
