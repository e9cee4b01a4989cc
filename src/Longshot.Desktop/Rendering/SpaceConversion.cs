using System.Numerics;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed space (x right, y up, +z forward) meets Raylib's right-handed
/// one (x right, y up, −z forward): z changes sign. Meshes are uploaded as they are and mirrored by the model
/// matrix, which also turns the engine's clockwise front faces into OpenGL's counter-clockwise ones.
/// Raylib's matrices are the transpose of System.Numerics' (column vectors against row vectors).
/// </summary>
internal static class SpaceConversion
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>An engine local-to-world matrix as the model matrix Raylib draws a mesh with.</summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 engineLocalToWorld) => Matrix4x4.Transpose(engineLocalToWorld * Mirror);
}
