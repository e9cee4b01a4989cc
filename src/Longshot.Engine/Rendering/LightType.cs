namespace Longshot.Engine.Rendering;

/// <summary>The kind of a light.</summary>
public enum LightType
{
    /// <summary>A cone from a point (not drawn).</summary>
    Spot,
    /// <summary>Parallel rays along the light's forward.</summary>
    Directional,
    /// <summary>Light all around a point (not drawn).</summary>
    Point,
}
