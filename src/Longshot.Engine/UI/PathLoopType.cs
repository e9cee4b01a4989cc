namespace Longshot.Engine.UI;

/// <summary>What a path motion does at the end of its path.</summary>
public enum PathLoopType
{
    /// <summary>Stops at the last point and removes itself.</summary>
    None,
    /// <summary>Jumps back to the first point and goes again.</summary>
    Loop,
    /// <summary>Goes back along the path, then forward again, and so on.</summary>
    PingPong,
}
