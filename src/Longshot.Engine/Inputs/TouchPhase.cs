namespace Longshot.Engine.Inputs;

/// <summary>What a touch did this frame.</summary>
public enum TouchPhase
{
    /// <summary>The touch went down this frame.</summary>
    Began,
    /// <summary>The touch moved this frame.</summary>
    Moved,
    /// <summary>The touch is down and did not move.</summary>
    Stationary,
    /// <summary>The touch came up this frame.</summary>
    Ended,
    /// <summary>The system took the touch away.</summary>
    Canceled,
}
