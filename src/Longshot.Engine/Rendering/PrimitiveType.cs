namespace Longshot.Engine.Rendering;

/// <summary>The built-in shapes: a 1-unit cube, a 1-unit-wide sphere, a 2-unit-tall cylinder and capsule of
/// radius 0.5 along y, a 10×10 plane facing up, a 1×1 quad facing −z (towards a camera looking down-range).</summary>
public enum PrimitiveType
{
    /// <summary>A sphere of diameter 1.</summary>
    Sphere,
    /// <summary>A capsule 2 high and 1 across.</summary>
    Capsule,
    /// <summary>A cylinder 2 high and 1 across.</summary>
    Cylinder,
    /// <summary>A cube of side 1.</summary>
    Cube,
    /// <summary>A flat square of side 10 facing up.</summary>
    Plane,
    /// <summary>A flat square of side 1 facing back (-z).</summary>
    Quad,
}
