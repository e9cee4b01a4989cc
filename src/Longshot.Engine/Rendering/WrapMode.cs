namespace Longshot.Engine.Rendering;

/// <summary>What a clip does when its time passes its length.</summary>
public enum WrapMode
{
    /// <summary>Whatever the clip (or the player) says; plays once when nothing does.</summary>
    Default,
    /// <summary>Stops at the end; the state rewinds.</summary>
    Once,
    /// <summary>Starts again at the start.</summary>
    Loop,
    /// <summary>Plays back and forth.</summary>
    PingPong,
    /// <summary>Holds the last frame and keeps playing.</summary>
    ClampForever,
}
