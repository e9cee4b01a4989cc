namespace Longshot.Engine.Rendering;

/// <summary>The built-in shapes: a 1-unit cube, a 1-unit-wide sphere, a 2-unit-tall cylinder and capsule of
/// radius 0.5 along y, a 10×10 plane facing up, a 1×1 quad facing −z (towards a camera looking down-range).</summary>
public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}
