namespace Longshot.Engine.UI;

/// <summary>How a tween (or a path motion) goes on when it reaches its end.</summary>
public enum TweenStyle
{
    /// <summary>Plays once and stops at the end.</summary>
    Once,
    /// <summary>Starts again from the beginning.</summary>
    Loop,
    /// <summary>Turns round and plays back, forever.</summary>
    PingPong,
}
