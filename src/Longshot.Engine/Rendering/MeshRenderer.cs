using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>: sub-mesh i with material i (the last
/// material again for any further sub-meshes).</summary>
public sealed class MeshRenderer : Renderer
{
}
