using System.Numerics;

namespace Longshot.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed space (x right, y up, +z forward) meets Raylib's right-handed
/// one (x right, y up, −z forward): z changes sign. Meshes are uploaded as they are and mirrored by the model
/// matrix; the camera is mirrored with them, so on screen a triangle keeps the turn it has in the engine, where
/// front faces wind clockwise. OpenGL's front faces wind counter-clockwise, so the uploaded index order of each
/// triangle is reversed (<see cref="TriangleCorner"/>).
/// Raylib's matrices are the transpose of System.Numerics' (column vectors against row vectors).
/// </summary>
internal static class SpaceConversion
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>Which engine corner goes at place <paramref name="k"/> (0..2) of an uploaded triangle: a, c, b.</summary>
    public static int TriangleCorner(int k) => k == 0 ? 0 : 3 - k;

    public static Vector3 ToRaylib(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>An engine local-to-world matrix as the model matrix Raylib draws a mesh with.</summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 engineLocalToWorld) => Matrix4x4.Transpose(engineLocalToWorld * Mirror);
}
