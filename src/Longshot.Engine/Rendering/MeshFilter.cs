using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    private bool ownMesh;

    /// <summary>The mesh as given (primitives are shared by every object that shows them).</summary>
    public Mesh? sharedMesh;

    /// <summary>This object's own mesh: reading it first copies the shared mesh, so changing it changes only this object.</summary>
    public Mesh? mesh
    {
        get
        {
            if (!ownMesh && sharedMesh != null)
            {
                sharedMesh = sharedMesh.Copy();
                ownMesh = true;
            }
            return sharedMesh;
        }
        set
        {
            sharedMesh = value;
            ownMesh = value != null;
        }
    }
}
