using Longshot.Engine.Rendering;

namespace Longshot.Game.Match;

/// <summary>Puts its object's material, and its direct children's, in a late render queue so it draws in front.</summary>
public class RenderFrontThanUI : Behaviour
{
    public int rQueue = 4000;

    protected override void Start()
    {
        var material = GetComponent<Renderer>()?.material;
        if (material is null) return;
        material.renderQueue = rQueue;
        foreach (var child in transform)
        {
            if (child.GetComponent<Renderer>()?.material is { } childMaterial) childMaterial.renderQueue = rQueue;
        }
    }
}
