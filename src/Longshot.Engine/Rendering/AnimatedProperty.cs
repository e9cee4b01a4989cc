namespace Longshot.Engine.Rendering;

/// <summary>A transform property a clip can animate.</summary>
public enum AnimatedProperty
{
    /// <summary>The local position.</summary>
    LocalPosition,
    /// <summary>The local rotation as Euler angles in degrees.</summary>
    LocalEulerAngles,
    /// <summary>The local scale.</summary>
    LocalScale,
}
