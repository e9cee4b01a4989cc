using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// Draws something of its object with one or more materials. Enabled renderers on active objects are the ones
/// the cameras see. <see cref="material"/> and <see cref="materials"/> give this renderer its own copies
/// (changing them changes only this object); the shared ones are the templates' materials as they are.
/// </summary>
public abstract class Renderer : TrackedBehaviour<Renderer>
{
    private Material?[] shared = Array.Empty<Material?>();
    private bool ownCopies;

    /// <summary>The first of the shared materials (setting it gives up this renderer's own copies).</summary>
    public Material? sharedMaterial
    {
        get => shared.Length > 0 ? shared[0] : null;
        set
        {
            if (shared.Length == 0) shared = new Material?[1];
            else shared = (Material?[])shared.Clone();
            shared[0] = value;
            ownCopies = false;
        }
    }

    /// <summary>The materials shared with the template (a copy of the list; setting it gives up own copies).</summary>
    public Material?[] sharedMaterials
    {
        get => (Material?[])shared.Clone();
        set
        {
            shared = (Material?[])value.Clone();
            ownCopies = false;
        }
    }

    /// <summary>This renderer's own first material (copied from the shared one on first use).</summary>
    public Material? material
    {
        get
        {
            MakeOwnCopies();
            return shared.Length > 0 ? shared[0] : null;
        }
        set
        {
            sharedMaterial = value;
            ownCopies = true;
        }
    }

    /// <summary>This renderer's own materials (copied from the shared ones on first use).</summary>
    public Material?[] materials
    {
        get
        {
            MakeOwnCopies();
            return (Material?[])shared.Clone();
        }
        set
        {
            sharedMaterials = value;
            ownCopies = true;
        }
    }

    /// <summary>The materials to draw with, without copying.</summary>
    public ReadOnlySpan<Material?> DrawMaterials => shared;

    private void MakeOwnCopies()
    {
        if (ownCopies) return;
        shared = shared.Select(m => m == null ? null : new Material(m) { name = m.name + " (Instance)" }).ToArray();
        ownCopies = true;
    }
}
