using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>: sub-mesh i with material i (the last
/// material again for any further sub-meshes).</summary>
public sealed class MeshRenderer : Renderer
{
    public override Bounds bounds
    {
        get
        {
            var mesh = GetComponent<MeshFilter>()?.sharedMesh;
            if (mesh == null) return new Bounds(transform.position, System.Numerics.Vector3.Zero);
            return mesh.bounds.Transformed(transform.localToWorldMatrix);
        }
    }
}
