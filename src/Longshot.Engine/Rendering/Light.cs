using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>A light. The renderer uses the brightest enabled directional light (shining along its object's
/// forward); point and spot lights add a little of their colour around them.</summary>
public sealed class Light : TrackedBehaviour<Light>
{
    public LightType type = LightType.Directional;
    public Color color = Color.white;
    public float intensity = 1f;

    /// <summary>The light the scene is lit by: the most intense enabled directional light, or null.</summary>
    public static Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var l in Enabled)
                if (l.type == LightType.Directional && (sun == null || l.intensity > sun.intensity)) sun = l;
            return sun;
        }
    }
}
