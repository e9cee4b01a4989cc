using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Engine.Collisions;

/// <summary>
/// A collider's world matrix, kept until its transform or any parent changes. Checking is cheap: each level's
/// local position, rotation, scale and the chain of parents are compared exactly with what the matrix was built
/// from, so a moved, turned, re-scaled or re-parented object is always seen where it is.
/// </summary>
internal sealed class PoseCache
{
    private Level[] levels = new Level[4];
    private int depth = -1;
    private Matrix4x4 matrix;
    private Vector3 scales;

    public Matrix4x4 Matrix(Transform transform, out Vector3 axisScales)
    {
        if (!Matches(transform)) Rebuild(transform);
        axisScales = scales;
        return matrix;
    }

    private bool Matches(Transform transform)
    {
        var i = 0;
        for (var t = transform; t is not null; t = t.parent, i++)
        {
            if (i >= depth) return false;
            ref readonly var level = ref levels[i];
            if (!ReferenceEquals(level.Transform, t) || level.Position != t.localPosition
                || level.Rotation != t.localRotation || level.Scale != t.localScale) return false;
        }
        return i == depth;
    }

    private void Rebuild(Transform transform)
    {
        var i = 0;
        for (var t = transform; t is not null; t = t.parent, i++)
        {
            if (i == levels.Length) Array.Resize(ref levels, levels.Length * 2);
            levels[i] = new Level(t, t.localPosition, t.localRotation, t.localScale);
        }
        depth = i;
        matrix = WorldMatrix.Of(transform);
        scales = new Vector3(
            new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
            new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(),
            new Vector3(matrix.M31, matrix.M32, matrix.M33).Length());
    }

    private readonly record struct Level(Transform Transform, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
