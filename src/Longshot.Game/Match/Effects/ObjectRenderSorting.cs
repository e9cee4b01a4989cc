using Longshot.Engine.Rendering;

namespace Longshot.Game.Match;

/// <summary>Sets the render queue of its object's shared material when created.</summary>
public class ObjectRenderSorting : Behaviour
{
    public int queue = 3000;
    public bool applyToChildren;

    protected override void Awake() => SetRenderQueue();

    public void SetRenderQueue()
    {
        // With applyToChildren the settings are meant for the children's own sorting components.
        if (applyToChildren) return;
        if (GetComponent<Renderer>()?.sharedMaterial is { } material)
            material.renderQueue = queue;
        else
            Engine.Core.EngineLog.Warning("ObjectRenderSorting on '" + name +
                "' found no renderer; set applyToChildren to apply the settings to the children.");
    }
}
