namespace Longshot.Engine.Rendering;

/// <summary>A transform property a clip can animate.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    LocalEulerAngles,
    LocalScale,
}
